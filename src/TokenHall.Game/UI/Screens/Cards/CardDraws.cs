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

    private static UserDataManager Player => UserDataManager.instance;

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

    private static int Draw() => int.Parse(CardManager.instance.GetCustomerCardWithLottery(), CultureInfo.InvariantCulture);
}
