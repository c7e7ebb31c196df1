namespace TokenHall.Game.Services.Bridge;

/// <summary>The platform's side of the bridge. It answers later, between frames, with a <see cref="NativeMessage"/>.</summary>
public interface INativeBridge
{
    /// <summary>The entry point "android_callaction_void".</summary>
    void Call(int action, string parameter);

    /// <summary>The entry point "android_callaction_retstring".</summary>
    string? Ask(int action, string parameter);

    /// <summary>The entry point "android_callaction_void_callback".</summary>
    void CallWithCallback(int action, int callbackTag, string parameter);
}
