using TokenHall.Content.Scenes;
using TokenHall.Game.UI.Screens.Main;

namespace TokenHall.Staging;

/// <summary>The ways to start a staged game: <c>new TestGame().Boot(new() { Level = 5, Coins = 900 })</c></summary>
public static class Booting
{
    extension<T>(T game) where T : StagedGame
    {
        /// <summary>Runs the start-up on whatever is stored and stops with the loading cover still up.</summary>
        public T Launch()
        {
            App.Stage.LoadScene(BootScene.Name);
            game.RunFrames();
            return game;
        }

        /// <summary>Starts the game on whatever is stored, as a new player if nothing is, and waits for the cover to go.</summary>
        public T Boot()
        {
            game.Launch().RunSeconds(UILoadingPanel.CoverSeconds + UILoadingPanel.RevealDelay + 2 * game.FrameSeconds);
            return game;
        }

        /// <summary>Starts a game in progress.</summary>
        public T Boot(PreparedSave save) => game.Prepare(save).Boot();

        /// <summary>Stores a game in progress for the next start.</summary>
        public T Prepare(PreparedSave save)
        {
            save.Store();
            return game.Reopen(save.Away);
        }

        /// <summary>Quits in order, stays away for a while and boots again.</summary>
        public T Restart(TimeSpan away = default)
        {
            game.Runtime.Quit();
            return game.Reopen(away).Boot();
        }

        /// <summary>Ends without warning, as a crash, a killed task or a power cut does, stays away and boots again.</summary>
        public T Crash(TimeSpan away = default) => game.Reopen(away).Boot();

        /// <summary>Plays on the real bridge. Its browser opens every page, unless another is given.</summary>
        public T UseDesktopBridge(Func<string, Task<bool>>? browser = null)
        {
            game.ConnectRealBridge(browser ?? (_ => Task.FromResult(true)));
            return game;
        }

        private T Reopen(TimeSpan away)
        {
            game.Clock.Advance(away);
            game.StartProcess();
            return game;
        }
    }
}
