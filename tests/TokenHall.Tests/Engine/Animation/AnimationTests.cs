/*
 * Runs animators, skeletons, particles and scale tweens on a test stage and checks them after a
 * counted number of frames. The constructor makes a frame a quarter of a second, so expected
 * values follow from frames times 0.25. Callbacks are recorded with Note, and AssertNoted compares
 * what was noted since its previous call.
 */
namespace TokenHall.Tests.Engine.Animation;

public sealed class AnimationTests : StageTest
{
    public AnimationTests() => Game.FrameSeconds = 0.25f;

    [Fact]
    public void AnAnimatorLoopsOrHoldsItsStateAtItsSpeed()
    {
        var slide = new NodeClip(1, (node, progress) => node.At(progress, 0, 0));
        var animator = new Animator(new Dictionary<string, Clip> { ["Loop"] = slide, ["Once"] = slide with { Loops = false } }, "Loop");
        var node = App.Stage.Add(new Node("Model").Has(animator));
        Game.RunFrames(5);
        // Playing the state that already runs doesn't restart it, and an unknown name only logs an
        // error. Six frames make 1.5 seconds, which wraps to 0.5; a restart would have given 0.25.
        animator.Play("Loop");
        animator.Play("Missing");
        Game.Log.ExpectError("Missing");
        Game.RunFrames();
        Assert.Equal(0.5f, node.LocalPosition.X);
        animator.Play("Once");
        // At triple speed one frame covers 0.75 of the clip; the next would reach 1.5 and is held
        // at 1.
        animator.Speed = 3;
        Game.RunFrames();
        Assert.Equal(0.75f, node.LocalPosition.X);
        Game.RunFrames();
        Assert.Equal(1, node.LocalPosition.X);
    }

    [Fact]
    public void ASkeletonsTracksAddToItsSetupPose()
    {
        var (arm, skeleton) = (new Node("Arm").At(10, 20, 0), Puppet());
        App.Stage.Add(new Node("Puppet").Has(skeleton).With(arm));
        skeleton.SetAnimation(0, "reach", loops: false);
        skeleton.SetAnimation(1, "wave", loops: true);
        // After 1.5 seconds the reach holds its full 8 on X and the looping wave is at 4 on Y,
        // both added to (10, 20).
        Game.RunFrames(6);
        Near.Equal(new(18, 24, 0), arm.LocalPosition);
        // Track 1 now adds 4 on X to the 8 that track 0 still holds, and without the wave Y
        // returns to 20.
        skeleton.SetAnimation(1, "reach", loops: false);
        Game.RunFrames(2);
        Near.Equal(new(22, 20, 0), arm.LocalPosition);
        skeleton.ClearTracks();
        skeleton.ResetToSetupPose();
        Game.RunFrames();
        Near.Equal(new(10, 20, 0), arm.LocalPosition);
    }

    [Theory]
    [InlineData(false, "stopped")]
    [InlineData(true, "")]
    public void ParticlesStopOnceAfterTheLastIsGoneUnlessTheyLoop(bool loops, string expected)
    {
        var particles = new ParticleSystem(new ParticleEffect { EmitSeconds = 0.5f, LifeSeconds = 1 }) { Loops = loops };
        particles.Stopped += () => Note("stopped");
        App.Stage.Add(new Node("Burst").Has(particles));
        // Emission ends at 0.5 seconds and particles live for 1, so they are not yet all gone at
        // 1.25 seconds but are at 2.5.
        Game.RunFrames(5);
        AssertNoted("");
        Game.RunFrames(5);
        AssertNoted(expected);
        Assert.Equal(loops, particles.IsPlaying);
    }

    [Fact]
    public void AScaleTweenCompletesUnlessAllAreStopped()
    {
        var node = App.Stage.Add(new Node("Popup"));
        var tween = ScaleTween.Start(node, new(3), 0.5f, () => Note("complete"));
        Game.RunFrames();
        Assert.False(tween.UntilDone.Condition!());
        Game.RunFrames(3);
        Assert.True(tween.UntilDone.Condition!());
        ScaleTween.Start(node, Vector3.One, 0.5f, () => Note("stopped too late"));
        Game.RunFrames();
        // Halfway from 3 to 1 the scale is 2; stopping leaves it there and drops the completion
        // callback.
        ScaleTween.StopAll();
        Game.RunFrames(3);
        Near.Equal(new(2), node.LocalScale);
        AssertNoted("complete");
    }

    internal static Skeleton Puppet() => new(new Dictionary<string, SkeletonClip>
    {
        ["reach"] = new(1, new BoneCurve("Arm", BoneChannel.X, KeyframeCurve.Through((0, 0), (1, 8)))),
        ["wave"] = new(1, new BoneCurve("Arm", BoneChannel.Y, KeyframeCurve.Through((0, 0), (1, 8)))),
    });
}
