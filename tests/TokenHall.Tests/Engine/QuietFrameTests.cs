/*
 * Fills a canvas with a list, a puppet, sparks and a spinner, starts a repeating call, a tween and
 * a timer, and checks that running frames then allocates no managed memory. Everything is created
 * before the measuring starts, so only the frames themselves are counted.
 */
using TokenHall.Game.Core.Events;
using TokenHall.Game.Core.Timers;
using TokenHall.Game.Core.Tweens;
using TokenHall.Tests.Engine.Animation;

namespace TokenHall.Tests.Engine;

public sealed class QuietFrameTests : StageTest
{
    [Fact]
    public void AFrameInWhichThingsOnlyMoveAllocatesNothing()
    {
        var skeleton = AnimationTests.Puppet();
        var rows = new RectNode("Rows").Has(new GridLayout(1, new(100), 0)).With(
            new RectNode("Row").Sized(500, 100).Has(new RowLayout()).With(new RectNode("Text").Has(new Label { Text = "Coins" })));
        var canvas = AddCanvas(
            new RectNode("List").Stretch().Has(new ScrollView(rows), new Button()).With(rows),
            new RectNode("Puppet").Has(skeleton).With(new RectNode("Arm")),
            new RectNode("Sparks").Has(new ParticleSystem(new ParticleEffect()) { Loops = true }),
            new RectNode("Spinner").Has(new Animator(new NodeClip(1, (node, progress) => node.Turned(z: progress * 360)))));
        skeleton.SetAnimation(0, "wave", loops: true);
        skeleton.Repeat(() => { }, 0, 0.1f);
        AnimSystem.Scale(canvas.Child("Sparks"), null, new(2), 0.1f, InterpType.OutBack, repeatType: RepeatType.PingPang);
        Timer.Init();
        Timer.CallBackOfIntervalTimer(0.1f, _ => { });
        App.Input.QueueMove(App.ScreenSize / 2);

        // The first run's result is thrown away, because one-time work such as filling caches or
        // growing buffers may allocate. Only the steady state after it has to come to zero.
        BytesAllocatedInASecond();
        Assert.Equal(0, BytesAllocatedInASecond());
    }

    /// <summary>
    /// The runtime's counter only grows and covers the current thread alone, so the difference is
    /// what these 60 frames allocated on this thread.
    /// </summary>
    private long BytesAllocatedInASecond()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 60; frame++)
        {
            Game.Runtime.RunFrame(Game.FrameSeconds);
            EventMgr.Notify(EventUtil.onApplicationUpdate);
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
