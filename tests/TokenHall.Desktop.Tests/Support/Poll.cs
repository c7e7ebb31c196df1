using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Threading;

namespace TokenHall.Desktop.Tests.Support;

/// <summary>Waiting for another process, with patience enough for a busy machine.</summary>
internal static class Poll
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    public static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(20);

    public static void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < Patience, $"Waited in vain for {what}");
            Thread.Sleep(Pause);
        }
    }
}
