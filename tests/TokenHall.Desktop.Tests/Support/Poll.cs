using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Threading;

namespace TokenHall.Desktop.Tests.Support;

/// <summary>Waiting for another process, with patience enough for a busy machine.</summary>
internal static class Poll
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    public static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(20);

    /// <param name="remarks">What a wait in vain adds to its message.</param>
    public static void Until(
        Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "", Func<string>? remarks = null)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed >= Patience)
            {
                Assert.Fail($"Waited in vain for {what}\n{remarks?.Invoke()}");
            }

            Thread.Sleep(Pause);
        }
    }
}
