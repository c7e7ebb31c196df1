/*
 * Measures what a full hall costs per frame once at least 100 customers are in it. The hall is
 * filled first, then 1200 short frames are run and those without any allocation are counted. The
 * time per frame is only reported, since it depends on the machine.
 */
using System.Diagnostics;
using TokenHall.Game.Tables;
using Xunit.Abstractions;

namespace TokenHall.Tests.Game.Core.World;

public sealed class CrowdTests(ITestOutputHelper output)
{
    [Fact]
    public void AHundredCustomersAllocateNothingInAQuietFrame()
    {
        const int Frames = 1200;
        var top = MapScale.All[^1].TopMinorLevel;
        using var game = new TestGame().Boot(new() { Map = 5, Machines = 30, Speed = 60, QueueLength = top, ArrivalRate = top });
        game.RunUntil(withinSeconds: 120, condition: () =>
        {
            game.World.m_entrance.CreateCustom(throughTarget: true);
            return game.Customers().Count >= 100;
        });

        var (quietFrames, start) = (0, Stopwatch.GetTimestamp());
        for (var frame = 0; frame < Frames; frame++)
        {
            // The counter covers the current thread alone, so work on other threads does not
            // disturb the comparison.
            var before = GC.GetAllocatedBytesForCurrentThread();
            // A tenth of the usual step makes events rare: 1200 frames cover the game time of 120,
            // and at least 1080 must be quiet.
            game.Runtime.RunFrame(game.FrameSeconds / 10);
            quietFrames += GC.GetAllocatedBytesForCurrentThread() == before ? 1 : 0;
        }

        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds / Frames;
        output.WriteLine(FormattableString.Invariant(
            $"{game.Customers().Count} customers: {milliseconds:F3} ms a frame, {quietFrames} of {Frames} frames quiet"));

        // The rest are the frames in which somebody arrives, starts to play or pays.
        Assert.InRange(quietFrames, Frames * 0.9, Frames);
    }
}
