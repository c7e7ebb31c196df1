/*
 * Drives the game through one level-up, first skipping the rewarded clip and then watching it, and
 * checks the coins after both.
 */
namespace TokenHall.Desktop.Tests;

public sealed class ClipTests
{
    /// <summary>So high that what customers pay during the test is nothing beside the reward.</summary>
    private const int Level = 40;

    [Fact]
    public void ASkippedClipPaysNothingAndAWatchedOneDoublesTheLevelUpReward()
    {
        using var game = new RealGame(new() { Level = Level, Change = record => record.totalExp *= 2 }).Start();
        var reward = game.ClickUntil(Places.Of.LevelUp, record => record.level > Level).LevelReward;

        ClickUntilLogged(Places.Of.ClaimDoubled, "rewarded video began");
        ClickUntilLogged(Places.Of.Skip, "rewarded video was skipped");
        // The tenth leaves room for customers' payments: a reward of 1,000 allows up to 100 coins
        // here, and 2,000 to 2,100 after the watched clip.
        Assert.InRange(game.Save().Coins, 0, reward / 10);

        ClickUntilLogged(Places.Of.ClaimDoubled, "rewarded video was watched");
        game.Close();
        Assert.InRange(game.Stored.Coins, 2 * reward, 2 * reward + reward / 10);

        void ClickUntilLogged(Vector2 place, string text) => game.ClickUntil(place, () => game.CountLogged(text) > 0);
    }
}
