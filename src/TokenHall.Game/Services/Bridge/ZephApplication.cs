/*
 * Takes in the platform's messages on the one application node and hands the text of each
 * Native_Callback to ZephUtils, which acts on it. On waking it names the node, claims AppInstance,
 * sets the frame rate, adds the sound player and keeps the node across scenes. OnWake and OnStart
 * are sealed, so a subclass hooks in through the Super methods, OnApplicationStart and
 * OnMoreGameEvent.
 */
using TokenHall.Game.Services.Sound;

namespace TokenHall.Game.Services.Bridge;

/// <summary>The base of the one application object, to which the platform sends its messages. It outlives scenes.</summary>
public class ZephApplication : Component, ILateUpdatable, IMessageReceiver
{
    private const int FrameRate = 60;

    static ZephApplication() => StaticState.OnReset(() =>
        (AppInstance, onApplicationDidEnterBackground, onApplicationWillEnterForeground) = (null, null, null));

    public static event Action? onApplicationDidEnterBackground;

    public static event Action? onApplicationWillEnterForeground;

    public enum MoreGameEvent
    {
        Show = 0,
        Close = 1,
        Selected = 2,
    }

    public static ZephApplication? AppInstance { get; private set; }

    public void Native_Callback(string param) => ZephUtils.Native_Callback(param);

    public void Receive(string name, string argument)
    {
        if (name == NativeMessage.Method)
        {
            Native_Callback(argument);
        }
    }

    public void LateUpdate()
    {
        if (App.Input.WasReleased(Key.Menu))
        {
            // The game doesn't quit here. The platform sends the same action back as a yes, and
            // ZephUtils.Dispatch then calls App.Quit.
            ZephUtils.CallAction_Void(ZephUtils.ACTION_VOID_CONFIRM_QUIT, "");
        }

        SuperLateUpdate();
    }

    public virtual void ApplicationDidEnterBackground() => onApplicationDidEnterBackground?.Invoke();

    public virtual void ApplicationWillEnterForeground() => onApplicationWillEnterForeground?.Invoke();

    public virtual void OnMoreGameEvent(MoreGameEvent e)
    {
    }

    protected sealed override void OnWake()
    {
        Node.Name = NativeMessage.ReceiverName;
        SuperOnAwake();
    }

    protected sealed override void OnStart() => SuperOnStart();

    protected virtual void SuperOnAwake()
    {
        // A destroyed instance may be replaced, but a live one makes the second throw before it
        // changes the frame rate or adds a player. An override must call this base, or AppInstance
        // stays null.
        if (AppInstance is { IsDestroyed: false })
        {
            throw new InvalidOperationException("VNTLibrary: There can be only one instance for ZephApplication.");
        }

        App.Time.TargetFrameRate = FrameRate;
        AppInstance = this;
        Node.Add(new ZephSound2D());
        App.Stage.KeepAcrossScenes(Node);
    }

    protected virtual void SuperOnStart() => OnApplicationStart();

    protected virtual void SuperLateUpdate()
    {
    }

    protected virtual void OnApplicationStart()
    {
    }
}
