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
    public const int Single = OwedRewards.Single;
    public const int Ten = OwedRewards.Ten;
    public const int DrawsOfTen = OwedRewards.MostDraws;

    private static UserDataManager Player => UserDataManager.instance;

    /// <summary>Owes the draws of a purchase, and takes its price in gems in the same write.</summary>
    public static void Buy(int source, float gemPrice) => Player.Debts.BuyDraws(source == Ten ? DrawsOfTen : 1, source, gemPrice);

    /// <summary>Hands over the draws that a run which ended without warning still owed.</summary>
    public static void DrawOwed()
    {
        while (Player.Debts.Draws > 0)
        {
            DrawUnseen(Player.Debts.DrawSource);
        }
    }

    /// <summary>Draws a card and opens its screen, which counts the draw in the write that ends its debt.</summary>
    public static void DrawAndShow(int source) => Player.Debts.DeliverDraw(() =>
        UIMgr.OpenPanel<UIGetGiftPanel>(UILevel.Forward, new UIGetGiftPanelData { cardKey = Draw(), source = source }));

    /// <summary>Hands over a draw that was paid for and whose screen has gone.</summary>
    public static void DrawUnseen(int source) => Player.Debts.DeliverDraw(() =>
    {
        var cardKey = Draw();
        RaiseLevel(cardKey);
        Count(cardKey, source);
    });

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

    /// <summary>Records a chip for the card drawn.</summary>
    private static int Draw() => int.Parse(CardManager.instance.GetCustomerCardWithLottery(), CultureInfo.InvariantCulture);
}
