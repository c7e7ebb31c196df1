/*
 * Checks that a level-up reward is paid exactly once, whichever way the player leaves the screen.
 * The constructor fills the experience bar and opens the screen, so each test starts with level 4
 * reached and the reward unclaimed. The tests then claim, quit or crash, and compare the coins
 * with the reward from the level table.
 */
using TokenHall.Game.Tables;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Screens.Main;

namespace TokenHall.Tests.Game.UI.Screens.Main;

public sealed class LevelUpTests : ScreenTest
{
    private static readonly int Reward = MissionLevelTemplate.Require(1004).levelreward;

    private readonly UILevelUpPanel _screen;

    public LevelUpTests()
    {
        Game.Boot(new() { Level = 3 });
        // The button must be hidden until the bar is full, or the click below would prove nothing.
        Assert.False(TopBar.BtnLevelUp.Node.IsActive);
        Player.AddExp(float.MaxValue);
        _screen = Open<UILevelUpPanel>(TopBar.BtnLevelUp);
    }

    [Fact]
    public void ThePlainClaimComesAfterASecondAndLetsExperienceCountAgain()
    {
        var star = _screen.Node.Get<Label>("Offset/Prize/Star/Level");
        // The level has already risen and the bar is empty, but the plain claim stays hidden for
        // the first second.
        Assert.Equal(("4", "4", 0, false), (TopBar.TextLevel.Text, star.Text, TopBar.Slider.Value, _screen.BtnGet.Node.IsActive));
        Game.RunSeconds(1);
        Game.Click(_screen.BtnGet);
        Assert.Equal((Reward, false, false), (Coins, IsOpen<UILevelUpPanel>(), Player.isExpFull));
    }

    [Theory]
    [InlineData(VideoOutcome.Watched, 2)]
    [InlineData(VideoOutcome.Skipped, 0)]
    [InlineData(VideoOutcome.NotReady, 0)]
    public void OnlyAWatchedVideoDoublesTheReward(VideoOutcome outcome, int factor)
    {
        Game.Bridge.Videos = outcome;
        Game.Click(_screen.BtnGetAD);
        // A factor of 0 stands for a refused claim: no coins are paid and the screen stays open
        // for another try.
        Assert.Equal((Reward * factor, factor == 0), (Coins, IsOpen<UILevelUpPanel>()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuittingPaysThePlainRewardOnce(bool isClosedFirst)
    {
        if (isClosedFirst)
        {
            UIMgr.CloseAllPanel();
        }

        // The first restart pays the open reward, and the second would show a payment that is
        // repeated.
        Game.Restart().Restart();
        Assert.Equal((4, Reward), (Player.Level, Coins));
    }

    [Fact]
    public void AfterAKillTheScreenComesBackUntilItsRewardIsClaimed()
    {
        Game.Crash();
        var screen = Screen<UILevelUpPanel>();
        // The level survives the crash but the coins are still 0, so the screen has to return with
        // the claim open.
        Assert.Equal((4, 0, "+4.00k"), (Player.Level, Coins, screen.TextAdd.Text));

        Game.RunSeconds(1);
        Game.Click(screen.BtnGet);
        // Crashing straight after the click shows that the claim is stored at once, not at an
        // orderly quit.
        Game.Crash();
        Assert.Equal((4, Reward, false), (Player.Level, Coins, IsOpen<UILevelUpPanel>()));
    }

    [Fact]
    public void ADoubledClaimOutlivesAKill()
    {
        Game.Click(_screen.BtnGetAD);
        Game.Crash();
        Assert.Equal((4, 2 * Reward, false), (Player.Level, Coins, IsOpen<UILevelUpPanel>()));
    }
}
