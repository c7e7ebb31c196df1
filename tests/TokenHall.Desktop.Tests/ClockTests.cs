/*
 * Runs the game twice, the second time in a zone far to the west, and checks that the earlier
 * local time neither lengthens nor resets the cool-downs.
 */
namespace TokenHall.Desktop.Tests;

public sealed class ClockTests
{
    /// <summary>Twelve hours behind universal time, and so behind the zone of the tests on most machines.</summary>
    private const string FarWest = "Etc/GMT+12";

    private const float CoolDown = 597;

    [Fact]
    public void AJourneyWestLeavesTheCoolDownsAsTheyWere()
    {
        using var game = new RealGame(new()
        {
            Change = record => (record.welfareCDTime, record.babyGameBallCDTime, record.welfareWatchAdsNum) = (CoolDown, CoolDown, 0),
        });
        game.Start().Close();
        var left = game.Stored;

        game.Variables["TZ"] = FarWest;
        var found = game.Start().Save();
        game.Close();

        // This confirms the premise: the second run really saw an earlier clock than the first.
        Assert.True(found.lastLeaveDate < left.lastLeaveDate);
        Assert.InRange(found.welfareCDTime, left.welfareCDTime - 60, left.welfareCDTime);
        Assert.Equal((left.babyGameBallCDTime, 0), (found.babyGameBallCDTime, found.welfareWatchAdsNum));
    }
}
