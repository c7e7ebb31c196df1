using System.Globalization;
using TokenHall.Game.Core.Economy;
using TokenHall.Game.Core.Events;
using TokenHall.Game.Core.State;
using TokenHall.Game.Services.Tracking;
using TokenHall.Game.UI.Framework;

namespace TokenHall.Game.UI.Screens.Cards;

/// <summary>The booking of draws, whether or not a screen gets to show them.</summary>
internal static class CardDraws
{
    public const int Single = 1;
    public const int Ten = 2;
    public const int DrawsOfTen = 10;

    private static UserDataManager Player => UserDataManager.instance;

    /// <summary>Notes draws as owed. It comes before the gems are taken, so that the save that takes them holds the draws too.</summary>
    public static void Owe(int source) => (Player.Owed.draws, Player.Owed.drawSource) = (source == Ten ? DrawsOfTen : 1, source);

    /// <summary>Hands over the draws that a run which ended without warning still owed.</summary>
    public static void DrawOwed()
    {
        while (Player.Owed.draws > 0)
        {
            DrawUnseen(Player.Owed.drawSource);
        }
    }

    public static void DrawAndShow(int source) =>
        UIMgr.OpenPanel<UIGetGiftPanel>(UILevel.Forward, new UIGetGiftPanelData { cardKey = Draw(), source = source });

    /// <summary>Hands over a draw that was paid for and whose screen has gone.</summary>
    public static void DrawUnseen(int source)
    {
        var cardKey = Draw();
        RaiseLevel(cardKey);
        Count(cardKey, source);
    }

    public static void Count(int cardKey, int source)
    {
        Player.CumulativeOpenEggNum++;
        LumBrookHelper.Track(LumBrookHelper.LX_EVENT_GASHAPON, Player.CumulativeOpenEggNum, source, cardKey);
        EventMgr.Notify(EventUtil.onFlushCardRed, true);
        Player.SaveUserData();
    }

    /// <summary>Answers whether the card had the chips for its next level.</summary>
    public static bool RaiseLevel(int cardKey)
    {
        if (!CardManager.instance.IsCollectCardAllById(cardKey))
        {
            return false;
        }

        EventMgr.Notify(EventUtil.onOpenScenePart);
        LumBrookHelper.Track(LumBrookHelper.LX_EVENT_ILLUSTRATION, Player.CumulativeTime, cardKey);
        return true;
    }

    /// <summary>Records a chip for the card drawn. The save that counts it also ends the draw's debt.</summary>
    private static int Draw()
    {
        Player.Owed.draws = Math.Max(0, Player.Owed.draws - 1);
        return int.Parse(CardManager.instance.GetCustomerCardWithLottery(), CultureInfo.InvariantCulture);
    }
}
