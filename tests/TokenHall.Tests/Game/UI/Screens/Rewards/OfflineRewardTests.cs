/*
 * Checks the greeting that pays for the time the player was away. Most tests boot the shared save
 * of an hour's absence and then claim, refuse, quit or crash. Takings works out the plain reward
 * for that hour from the running game, and the coins are compared with multiples of it.
 */
using System.Globalization;
using TokenHall.Game.Core.Economy;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Screens.Rewards;

namespace TokenHall.Tests.Game.UI.Screens.Rewards;

public sealed class OfflineRewardTests : ScreenTest
{
    /// <summary>
    /// Tests that need other values copy this with a with expression, so the shared save stays
    /// unchanged.
    /// </summary>
    private static readonly PreparedSave AnHourAway = new() { Level = 10, Machines = 5, Gems = 20, Away = TimeSpan.FromHours(1) };

    private static UIOfflineRewardPanel Greeting => Screen<UIOfflineRewardPanel>();

    /// <summary>
    /// Computed at each call from the current state, so a game has to be booted first.
    /// </summary>
    private static decimal Takings =>
        decimal.Parse(CardManager.instance.GetOfflineRewardByTime(3600).GetValue(), CultureInfo.InvariantCulture);

    [Theory]
    [InlineData(300, null)]
    [InlineData(301, "0h 5min 1s")]
    [InlineData(36000, "2h 0min 0s")]
    public void ItComesAfterFiveMinutesAndCountsUpToTwoHours(int secondsAway, string? counted)
    {
        // With no spin left, the start-up saves before it counts.
        Game.Boot(new() { Away = TimeSpan.FromSeconds(secondsAway), Change = record => record.welfareWatchAdsNum = 0 });
        // A missing panel gives null, which is what the first case expects.
        Assert.Equal(counted is null ? null : $"Your arcade has been open for {counted}.",
            UIMgr.GetPanel<UIOfflineRewardPanel>()?.TextOffLineTime.Text);
    }

    [Theory]
    [InlineData("BtnClose", 1, 20)]
    [InlineData("Hours/BtnGetManager", 1, 20)]
    [InlineData("BtnGet", 2, 0)]
    [InlineData("BtnGetAD", 3, 20)]
    public void EachClaimPaysItsFactorOfTheCoinsAndTheExperienceOnce(string button, int factor, int gemsLeft)
    {
        Game.Boot(AnHourAway with { Level = 30 });
        // Taken before the click, because the claim raises the total.
        var expected = Player.TotalExp + CardManager.instance.GetOfflineExpByTime(3600);
        Game.Click(Greeting.Node.Get<Button>("Offset/" + button));
        Assert.Equal((Takings * factor, gemsLeft, expected, false), (Coins, Player.Gem, Player.TotalExp, IsOpen<UIOfflineRewardPanel>()));
    }

    [Fact]
    public void TooFewGemsOrASkippedVideoLeaveItOpen()
    {
        // 19 gems are one short of the price, and the skipped video rules out the other claim.
        Game.Boot(AnHourAway with { Gems = 19 }).Bridge.Videos = VideoOutcome.Skipped;
        Game.Click(Greeting.BtnGet);
        Game.Click(Greeting.BtnGetAD);
        Assert.Equal((0, 19, true), (Coins, Player.Gem, IsOpen<UIOfflineRewardPanel>()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void GoingAwayEarlyPaysThePlainTakingsOnce(bool isClosedFirst)
    {
        Game.Boot(AnHourAway);
        if (isClosedFirst)
        {
            UIMgr.CloseAllPanel();
        }

        // If closing the panel has already paid, the restart must not pay again.
        Game.Restart();
        Assert.Equal((Takings, false), (Coins, IsOpen<UIOfflineRewardPanel>()));
    }

    [Fact]
    public void AfterAKillTheTakingsAreOfferedAgainWithTheTimeSince()
    {
        Game.Boot(AnHourAway);
        Game.Crash(TimeSpan.FromMinutes(10));
        // 60 minutes plus the 10 after the crash give 1h 10min. The seconds are left open.
        Assert.StartsWith("Your arcade has been open for 1h 10min", Greeting.TextOffLineTime.Text, StringComparison.Ordinal);

        Game.Click(Greeting.BtnClose);
        // One minute is below the five that a greeting needs.
        Game.Restart(TimeSpan.FromMinutes(1));
        Assert.False(IsOpen<UIOfflineRewardPanel>());
        // The coins may cover at most 60 + 10 + 1 = 71 minutes, and at least the first hour.
        Assert.InRange(Coins, Takings, Takings * 71 / 60);
    }
}
