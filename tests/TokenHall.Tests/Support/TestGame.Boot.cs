using TokenHall.Content.Scenes;
using TokenHall.Game.Core.World;
using TokenHall.Game.UI.Screens.Main;
using TokenHall.Tools.Staging;

namespace TokenHall.Tests.Support;

public sealed partial class TestGame
{
    /// <summary>The hall of the game that is running.</summary>
    public GameMap World => App.Stage.FindComponent<GameMap>() ?? throw new InvalidOperationException("The game is not booted.");

    /// <summary>Runs the start-up on whatever is stored and stops with the loading cover still up.</summary>
    public TestGame Launch()
    {
        App.Stage.LoadScene(BootScene.Name);
        RunFrames();
        return this;
    }

    /// <summary>Starts the game on whatever is stored, as a new player if nothing is, and waits for the cover to go.</summary>
    public TestGame Boot()
    {
        Launch().RunSeconds(UILoadingPanel.CoverSeconds + UILoadingPanel.RevealDelay + 2 * FrameSeconds);
        Log.AssertNoErrors();
        return this;
    }

    /// <summary>Starts a game in progress: <c>using var game = new TestGame().Boot(new() { Level = 5, Coins = 900 });</c></summary>
    public TestGame Boot(PreparedSave save) => Prepare(save).Boot();

    /// <summary>Stores a game in progress for the next start.</summary>
    public TestGame Prepare(PreparedSave save)
    {
        save.Store();
        return Reopen(save.Away);
    }

    /// <summary>Quits in order, stays away for a while and boots again.</summary>
    public TestGame Restart(TimeSpan away = default)
    {
        Runtime.Quit();
        return Reopen(away).Boot();
    }

    private TestGame Reopen(TimeSpan away)
    {
        Clock.Advance(away);
        StartProcess();
        return this;
    }
}
