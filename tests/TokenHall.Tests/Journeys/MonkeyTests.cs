
/*
 * Boots the game from one of four saves and lets a Monkey act on it 25,000 times, checking the log
 * and the monkey's ledger after each action. At intervals a RobotPlayer must also find its way
 * back to the hall, which proves that the player is not locked out, and the labels are checked
 * there.
 */
namespace TokenHall.Tests.Journeys;

/// <summary>Random input from a seed: a failure names its action's number, and happens again on the next run.</summary>
[Trait("Length", "Long")]
public sealed class MonkeyTests
{
    private const int ActionsPerRun = 25_000;
    /// <summary>
    /// A run makes 62 returns, the last at action 24,800.
    /// </summary>
    private const int ActionsBetweenReturns = 400;

    private static readonly PreparedSave?[] Saves =
    [
        null,
        new() { Level = 4, Coins = 50_000, Gems = 1200, Machines = 5, HasTutorial = true },
        new() { Level = 30, Coins = 400_000_000, Gems = 5000, Machines = 20, Income = 20, Beverage = 2, Away = TimeSpan.FromHours(3) },
        PreparedSave.FullyUpgraded(4) with { Gems = 50_000 },
    ];

    [Theory]
    [InlineData(0, 101)]
    [InlineData(1, 102)]
    [InlineData(2, 103)]
    [InlineData(3, 104)]
    public void NoInputBreaksTheGameOrLocksThePlayerOut(int save, int seed)
    {
        using var game = new TestGame(seed);
        game.Bridge.InterstitialsReady = true;
        _ = Saves[save] is { } prepared ? game.Boot(prepared) : game.Boot();
        // The monkey is made after Boot, because its ledger reads the player's gems as it is
        // built.
        var (monkey, player) = (new Monkey(game, seed), new RobotPlayer(game));
        for (var action = 1; action <= ActionsPerRun; action++)
        {
            try
            {
                monkey.Act();
                if (action % ActionsBetweenReturns == 0)
                {
                    player.ReturnToHall();
                    game.RunFrames();
                    Assert.Empty(LabelCheck.Faults());
                }

                game.Log.AssertNoErrors();
                monkey.Ledger.Check();
            }
            catch (Xunit.Sdk.XunitException failure)
            {
                // Only failed assertions get the action's number; another exception ends the test
                // as it stands.
                Assert.Fail(FormattableString.Invariant($"At action {action}: {failure.Message}"));
            }
        }
    }
}
