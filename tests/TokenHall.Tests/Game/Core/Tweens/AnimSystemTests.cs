/*
 * Checks how tweens run, repeat, stop and fail, by looking at the target after whole frames. A
 * frame is 0.25 s, so a tween of 0.5 s is halfway after one frame and done after two. Completion
 * callbacks leave notes, which show whether and when a tween counted as finished.
 */
using TokenHall.Game.Core.Tweens;

namespace TokenHall.Tests.Game.Core.Tweens;

public sealed class AnimSystemTests : StageTest
{
    private readonly RectNode _box = new RectNode("Box").Has(new Image());

    public AnimSystemTests()
    {
        Game.FrameSeconds = 0.25f;
        AddCanvas(_box);
    }

    /// <summary>
    /// A callback runs inside the frame, before that frame's position is noted, so "end" stands in
    /// front of the final 8. The delay of 0.5 s adds two frames at 0. A loop count of 0 still gives
    /// one run, 2 gives two, and PingPang with -1 keeps turning back.
    /// </summary>
    [Theory]
    [InlineData(RepeatType.Once, -1, 0, "4 end 8 8 8 8 8")]
    [InlineData(RepeatType.Once, -1, 0.5f, "0 0 4 end 8 8 8")]
    [InlineData(RepeatType.Loop, 0, 0, "4 end 8 8 8 8 8")]
    [InlineData(RepeatType.Loop, 2, 0, "4 end 8 4 end 8 8 8")]
    [InlineData(RepeatType.PingPang, -1, 0, "4 end 8 4 end 0 4 end 8")]
    public void ATweenWaitsRunsAndRepeats(RepeatType repeat, int count, float delay, string expected)
    {
        AnimSystem.UIMove(_box, null, new(8, 0, 0), 0.5f, delay, repeatType: repeat, repeatCount: count, callBack: _ => Note("end"));
        for (var frame = 0; frame < 6; frame++)
        {
            Game.RunFrames();
            Note(FormattableString.Invariant($"{_box.AnchoredPosition.X}"));
        }

        AssertNoted(expected);
    }

    [Fact]
    public void StoppingLeavesTheTargetHalfwayAndFinishingTakesItToTheEnd()
    {
        AnimSystem.Scale(_box, null, new(3), 0.5f, callBack: _ => Note("stopped"));
        Game.RunFrames();
        AnimSystem.StopAnim(_box);
        Game.RunFrames(2);
        // One of two frames takes the scale from 1 to 2, and stopping leaves it there without
        // calling back.
        Near.Equal(new(2), _box.LocalScale);
        // Finishing does not wait for the 9 s: the scale goes to its end value and the callback is
        // called.
        AnimSystem.FinishAnim(AnimSystem.Scale(_box, null, new(5), 9, callBack: _ => Note("finished")));
        Game.RunFrames(2);
        Near.Equal(new(5), _box.LocalScale);
        AssertNoted("finished");
    }

    [Fact]
    public void ATweenWhoseTargetIsDestroyedFailsOnceWithoutItsCallback()
    {
        AnimSystem.Scale(_box, null, new(3), 0.5f, callBack: _ => Note("end"));
        _box.DestroyNow();
        Game.RunFrames(3);
        // Three frames pass but the error is expected once, so the failed tween must be dropped
        // and not tried again.
        Game.Log.ExpectError("AnimSystem Error ! Box");
        AssertNoted("");
    }

    [Fact]
    public void AMoveTowardsANodeArrivesWhereThatHasGoneAndComesBackFromThere()
    {
        var (model, goal) = (App.Stage.Add(new Node("Model")), App.Stage.Add(new Node("Goal").At(4, 0, 0)));
        AnimSystem.Move(model, Vector3.Zero, goal, new TweenTiming(0.5f, RepeatType: RepeatType.PingPang));
        Game.RunFrames();
        Near.Equal(new(2, 0, 0), model.Position);
        // The goal moves while the tween is halfway, so the end point has to be read from the node
        // during the run and not stored at the start.
        goal.Position = new(4, 6, 0);
        Game.RunFrames();
        Near.Equal(goal.Position, model.Position);
        Game.RunFrames(2);
        Near.Equal(Vector3.Zero, model.Position);
    }

    [Fact]
    public void TheOtherKindsAreHalfwayAfterHalfTheirTime()
    {
        var (timing, model, value) = (new TweenTiming(0.5f), App.Stage.Add(new Node("Model")), 0f);
        AnimSystem.UISizeDelta(_box, Vector2.Zero, new(8, 4), timing);
        AnimSystem.UIColor(_box, Color.Black, Color.White, timing);
        AnimSystem.UIAlpha(_box, 1, 0, timing);
        AnimSystem.BezierMove(model, Vector3.Zero, new(4, 0, 0), [new(2, 4, 0)], timing);
        AnimSystem.Rotate(model, Vector3.Zero, new(0, 180, 0), timing);
        AnimSystem.Blink(model, 0.2f, timing);
        AnimSystem.CustomMethodToFloat(now => value = now, 2, 4, timing);
        Game.RunFrames();
        Near.Equal(new Vector2(4, 2), _box.Size);
        // The colour tween runs on the same image, so the alpha of 0.5 shows that it does not undo
        // what UIAlpha sets.
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.5f), _box.Get<Image>().Color);
        // The curve's middle is half of (2, 4, 0) plus a quarter of (4, 0, 0), that is (2, 2, 0).
        // Half the turn is 90 degrees about Y, which points the unit Z along X and gives (3, 2,
        // 0).
        Near.Equal(new(3, 2, 0), model.ToWorld(Vector3.UnitZ));
        // The first blink falls at 0.2 s, before the frame ends at 0.25 s.
        Assert.False(model.IsActive);
        Assert.Equal(3, value);
    }
}
