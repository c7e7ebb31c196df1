using System.Threading;
using TokenHall.Game.Tables;
using Xunit.Abstractions;

namespace TokenHall.Desktop.Tests;

public sealed class HallTests(ITestOutputHelper output)
{
    private static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan CountingTime = TimeSpan.FromSeconds(60);
    private const float MostAboveTheRate = 1.25f;

    [Fact]
    public void WithMachinesToSpareCustomersAreServedAsFastAsTheyArrive()
    {
        const int QueueOfFive = 2;
        const int NineTenthsASecond = 10;
        var machines = MainTemplate.Lis().Count(row => row.key[0] == '1');
        var save = new PreparedSave { Machines = machines, Speed = machines, QueueLength = QueueOfFive, ArrivalRate = NineTenthsASecond };
        using var game = new RealGame(save).Start();
        Thread.Sleep(SettlingTime);
        var first = game.Save();
        Thread.Sleep(CountingTime);
        var last = game.Save();
        game.Close();

        var served = (last.goneCustomerCount - first.goneCustomerCount) / (last.cumulativeTime - first.cumulativeTime);
        var arriving = MinorTemplate.Require(MapScale.Key(1, NineTenthsASecond)).rate;
        output.WriteLine(FormattableString.Invariant($"{served:F2} of {arriving:F2} visitors a second served"));
        // Above the rate only by chance and by a queue that was fuller at the first save than at the last: five of about
        // fifty-four customers in a minute.
        Assert.InRange(served, 0.8f * arriving, arriving * MostAboveTheRate);
    }
}
