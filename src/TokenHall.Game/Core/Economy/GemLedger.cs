using TokenHall.Game.Core.State;
using TokenHall.Game.Services.Tracking;

namespace TokenHall.Game.Core.Economy;

/// <summary>Where gems come from, as the reports number it.</summary>
internal enum GemSource
{
    SignIn = 1,
    Task = 2,
    MiniGame = 3,
    PrizeWheel = 4,
}

/// <summary>What gems are spent on, as the reports number it.</summary>
internal enum GemUse
{
    Secretary = 1,
    CardDraw = 2,
    OfflineRevenue = 3,
}

/// <summary>Pays and takes gems, each with its report.</summary>
internal static class GemLedger
{
    private static UserDataManager Player => UserDataManager.instance;

    public static void Grant(int gems, GemSource source)
    {
        Player.Gem += gems;
        LumBrookHelper.Track(LumBrookHelper.LX_EVENT_GETDIAMOND, gems, (int)source, Player.Gem, "");
    }

    public static void Spend(float gems, GemUse use)
    {
        Player.Gem -= (int)gems;
        LumBrookHelper.Track(LumBrookHelper.LX_EVENT_USEDIAMOND, gems, (int)use, Player.CumulativeTime);
    }
}
