using TokenHall.Desktop.Bridge;
using TokenHall.Game.Services.Bridge;
using TokenHall.Tools.Staging;

namespace TokenHall.Tests.Support;

public sealed partial class TestGame
{
    private DesktopBridge? _desktop;
    private Func<string, Task<bool>>? _browser;

    /// <summary>The platform. Unless a test says otherwise, every video is watched at once and no interstitial is ready.</summary>
    public ScriptedBridge Bridge { get; } = new();

    public TestNetwork Network { get; } = new();

    /// <summary>The real bridge, after <see cref="UseDesktopBridge"/>.</summary>
    public DesktopBridge Desktop => _desktop ?? throw new InvalidOperationException("The game runs on the scripted bridge.");

    /// <summary>Puts the real bridge, with its clips and dialogs, in place of the scripted one, for good.</summary>
    public TestGame UseDesktopBridge(Func<string, Task<bool>>? browser = null)
    {
        _browser = browser ?? (_ => Task.FromResult(true));
        ConnectBridge();
        return this;
    }

    /// <summary>Clicks a button of the clip or the dialog that the real bridge shows.</summary>
    public void ClickOverlay(string buttonName)
    {
        Vector2 point;
        using (Desktop.Overlay.Enter())
        {
            var button = App.Stage.Find(buttonName)?.Get<Button>();
            Assert.True(button is not null && CanClick(button), $"The overlay offers no {buttonName}.");
            point = button.Box.ScreenRect.Center;
        }

        Desktop.Input.QueuePress(point);
        Desktop.Input.QueueRelease(point);
        RunFrames(2);
    }

    private void ConnectBridge()
    {
        App.Plugins.Set<INativeBridge>(Bridge);
        _desktop = _browser is null ? null : new DesktopBridge(Runtime, _browser);
    }

    private void RunBridgedFrame()
    {
        if (_desktop is null)
        {
            Bridge.RunFrame(Runtime, FrameSeconds);
        }
        else
        {
            _desktop.RunFrame(FrameSeconds);
        }
    }
}
