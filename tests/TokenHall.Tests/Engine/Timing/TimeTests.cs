/*
 * Checks fixed steps, routines and repeating calls against a clock that advances a set amount per
 * frame. The constructor puts one Stepper on the stage, which counts its fixed updates and also
 * owns the routines and calls, so deactivating or destroying its node shows how they depend on
 * their owner.
 */
namespace TokenHall.Tests.Engine.Timing;

public sealed class TimeTests : StageTest
{
    private readonly Stepper _owner = new();

    public TimeTests()
    {
        Game.FrameSeconds = 0.25f;
        App.Stage.Add(new Node("Owner").Has(_owner));
    }

    /// <summary>
    /// A step is 0.02 seconds and the remainder carries over: 61 frames of 1/60 make 1.017 seconds,
    /// or 50 whole steps. A 30-second frame counts as a third of a second, so 61 of them make 20.33
    /// seconds and 1016 steps.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f, 1, 50)]
    [InlineData(1 / 60f, 2, 101)]
    [InlineData(1 / 60f, 0, 0)]
    [InlineData(30, 1, 1016)]
    public void FixedStepsKeepPaceWithCappedGameTime(float frameSeconds, float scale, int steps)
    {
        (Game.FrameSeconds, App.Time.Scale) = (frameSeconds, scale);
        Game.RunFrames(61);
        Assert.Equal(steps, _owner.Steps);
    }

    [Fact]
    public void ARoutineWaitsForEachThingInTurn()
    {
        var isOpen = false;
        _owner.StartRoutine(Steps(Wait.Seconds(0.5f), Wait.UnscaledSeconds(0.5f), Wait.Until(() => isOpen), Wait.Seconds(0.1f)));
        Game.RunFrames();
        AssertNoted("step");
        Game.RunFrames();
        AssertNoted("step");
        // With game time at a standstill only the unscaled wait can end. The routine then stays at
        // the condition through the remaining frames until isOpen turns true.
        App.Time.Scale = 0;
        Game.RunFrames(9);
        AssertNoted("step");
        isOpen = true;
        Game.RunFrames(9);
        AssertNoted("step");
    }

    [Fact]
    public void ARepeatingCallRestsWhileItsOwnerIsInactiveAndEndsWithIt()
    {
        // Calls fall at 0.25 and 1.25 seconds. The 2.25 seconds spent inactive bring no burst of
        // missed calls afterwards, and destroying the node ends the series.
        _owner.Repeat(() => Note("call"), firstAfter: 0.25f, interval: 1);
        Game.RunFrames(5);
        AssertNoted("call call");
        _owner.Node.IsActive = false;
        Game.RunFrames(9);
        _owner.Node.IsActive = true;
        Game.RunFrames(4);
        AssertNoted("call");
        _owner.Node.Destroy();
        Game.RunFrames(9);
        AssertNoted("");
    }

    [Fact]
    public void AFailingRoutineEndsAlone()
    {
        // The failing routine notes one step before its condition throws and never reaches its
        // second. The other notes both of its own, which makes three.
        _owner.StartRoutine(Steps(Wait.Until(() => throw new InvalidOperationException("Jammed")), Wait.NextFrame));
        _owner.StartRoutine(Steps(Wait.NextFrame, Wait.NextFrame));
        Game.RunFrames(3);
        AssertNoted("step step step");
        Game.Log.ExpectError("Jammed");
    }

    /// <summary>
    /// Notes a step before handing over each wait, so a new note means that the wait before it is
    /// over.
    /// </summary>
    private IEnumerable<Wait> Steps(params Wait[] waits)
    {
        foreach (var wait in waits)
        {
            Note("step");
            yield return wait;
        }
    }

    private sealed class Stepper : Component, IFixedUpdatable
    {
        public int Steps { get; private set; }

        public void FixedUpdate() => Steps++;
    }
}
