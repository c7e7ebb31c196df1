using TokenHall.Desktop.Bridge;
using TokenHall.Game.Services.Bridge;
using TokenHall.Tools.Staging;

namespace TokenHall.Tools;

internal sealed partial class Studio
{
    private DesktopBridge? _desktop;

    /// <summary>The platform. Unless a shot says otherwise, every video is watched at once and no interstitial is ready.</summary>
    public ScriptedBridge Bridge { get; private set; } = null!;

    /// <summary>What the real bridge draws above the game, when it is in use.</summary>
    public Runtime? Overlay => _desktop?.Overlay;

    /// <summary>Puts the real bridge in place of the scripted one, until the next start.</summary>
    public void UseDesktopBridge() => _desktop = new DesktopBridge(Runtime, _ => Task.FromResult(false));

    private void ConnectBridge()
    {
        (Bridge, _desktop) = (new ScriptedBridge(), null);
        App.Plugins.Set<INativeBridge>(Bridge);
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
