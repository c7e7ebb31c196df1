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
        var debts = Player.Debts;
        CardDraws.DrawOwed();
        if (debts.WheelGems > 0)
        {
            debts.PayWheelGems();
        }

        if (debts.MatchGems > 0)
        {
            debts.PayMatchGems(factor: 1);
        }

        // A level-up is owed only at the level that it reached.
        if (debts.LevelUp == MapScale.Key(Player.CurMissionId, Player.Level).ToText())
        {
            UIMgr.OpenPanel<UILevelUpPanel>(UILevel.Forward, new UILevelUpPanelData { levelKey = debts.LevelUp });
        }
        else if (debts.LevelUp != "")
        {
            debts.ForgetLevelUp();
        }
    }
}
