using TokenHall.Game.Core.Settings;
using TokenHall.Game.Core.State;
using TokenHall.Game.Tables;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Screens.Cards;
using TokenHall.Game.UI.Screens.Main;

namespace TokenHall.Game.UI.Screens;

/// <summary>Settles, once the game shows, what a run that ended without warning still owed the player.</summary>
internal static class UnpaidRewards
{
    private static UserDataManager Player => UserDataManager.instance;

    /// <summary>Hands over the draws and the gems, and offers the level-up's reward again. Offline takings open at the start-up.</summary>
    public static void Settle()
    {
        var owed = Player.Owed;
        CardDraws.DrawOwed();
        if (owed.wheelGems > 0)
        {
            var gems = owed.wheelGems;
            owed.wheelGems = 0;
            GemLedger.Grant(gems, GemSource.PrizeWheel);
        }

        // A level-up is owed only at the level that it reached.
        if (owed.levelUp == MapScale.Key(Player.CurMissionId, Player.Level).ToText())
        {
            UIMgr.OpenPanel<UILevelUpPanel>(UILevel.Forward, new UILevelUpPanelData { levelKey = owed.levelUp });
        }
        else
        {
            owed.levelUp = "";
        }
    }
}
