using TokenHall.Content.Scenes;
using TokenHall.Game.UI.Screens.Main;
using TokenHall.Tools.Staging;

namespace TokenHall.Tools;

internal sealed partial class Studio
{
    /// <summary>Runs the start-up on whatever is stored and stops with the loading cover still up.</summary>
    public void Launch()
    {
        App.Stage.LoadScene(BootScene.Name);
        RunFrame();
    }

    /// <summary>Starts the game on whatever is stored, as a new player if nothing is, and waits for the cover to go.</summary>
    public void Boot()
    {
        Launch();
        RunSeconds(UILoadingPanel.CoverSeconds + UILoadingPanel.RevealDelay + 2 * FrameSeconds);
    }

    /// <summary>Starts a game in progress: <c>studio.Boot(new() { Level = 5, Coins = 900 });</c></summary>
    public void Boot(PreparedSave save)
    {
        save.Store();
        Restart(save.Away);
    }

    /// <summary>Quits in order, stays away for a while and boots again.</summary>
    public void Restart(TimeSpan away = default)
    {
        Runtime.Quit();
        Clock.Advance(away);
        StartProcess(_storage);
        Boot();
    }
}
