using System.Threading;
using TokenHall.Game.Tables;
using Xunit.Abstractions;

namespace TokenHall.Desktop.Tests;

public sealed class HallTests(ITestOutputHelper output)
{
    private static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan CountingTime = TimeSpan.FromSeconds(60);
    private const float FramesASecond = 60;
    private const float Margin = 0.05f;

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
        var interval = 1 / MinorTemplate.Require(MapScale.Key(1, NineTenthsASecond)).rate;

        // Arrivals come in whole frames: the next one's timer is armed inside the timer pass and advanced in it, so at the
        // window's sixty frames a second each one follows the last after (⌈I/f⌉ − 1)·f seconds. Slower frames on a busy
        // machine bring them up to four per cent sooner while they are no longer than a fifteenth of a second.
        var arriving = 1 / ((MathF.Ceiling(interval * FramesASecond) - 1) / FramesASecond);
        output.WriteLine(FormattableString.Invariant($"{served:F3} visitors a second served, {arriving:F3} arriving"));
        Assert.InRange(served, (1 - Margin) * arriving, (1 + Margin) * arriving);
    }
}
