/*
 * Checks when timers fire, how they are removed, and how a stopwatch keeps its total. Timers
 * advance only when Tick raises the update event after a frame, so Timer.Init has to come first.
 * Callbacks leave notes, and the order of these notes shows the order of the turns in a pass.
 */
using TokenHall.Game.Core.Events;
using TokenHall.Game.Core.Timers;

namespace TokenHall.Tests.Game.Core.Timers;

public sealed class TimerTests : StageTest
{
    public TimerTests()
    {
        Game.FrameSeconds = 0.25f;
        Timer.Init();
    }

    [Theory]
    [InlineData(Timer.Once, "t")]
    [InlineData(3, "t t t")]
    [InlineData(Timer.Endless, "t t t t t")]
    public void ATimerFiresAsOftenAsAskedAndDropsTheTimeBeyondItsInterval(int count, string expected)
    {
        // With frames of 0.25 s, an interval of 0.3 s is reached at 0.5 s, and the surplus of 0.2
        // s is dropped. Ten frames therefore give 5 firings; carrying the surplus over would give
        // 8.
        Timer.CallBackOfIntervalTimer(0.3f, count, objs => Note((string)objs[0]), "t");
        Tick(10);
        AssertNoted(expected);
    }

    [Fact]
    public void RemovalsAndFailuresInAPassCostNoTimerItsTurn()
    {
        Add("first", Timer.Endless);
        Add("once", Timer.Once);
        Add("self", Timer.Endless, () => Timer.DestroyTimer("self"));
        Add("killer", Timer.Once, () => Timer.DestroyTimer("first"));
        Add("failing", Timer.Once, () => throw new InvalidOperationException("Jammed"));
        Add("parent", Timer.Once, () => Add("child", Timer.Once));
        Tick();
        // The child added during the pass still gets its turn in it, and the exception from
        // "failing" is logged without stopping those behind it.
        AssertNoted("first once self killer failing parent child");
        Game.Log.ExpectError("Jammed");
        Tick();
        AssertNoted("");
    }

    [Fact]
    public void DestroyingByNameTakesEveryNamesake()
    {
        var timers = "x x y x".Split(' ').Select(name => Add(name, Timer.Endless)).ToList();
        Timer.DestroyTimer("x", isCallBack: true);
        Tick();
        // The three x come from the removal itself, which calls each callback once; the tick then
        // reaches only y.
        AssertNoted("x x x y");
        Timer.DestroyTimer(timers[0]);
        Game.Log.ExpectError("Timer DestroyTimer error: dont exist timer TimerEvent");
        Assert.Throws<InvalidOperationException>(() => Timer.GetTimer("x"));
    }

    [Fact]
    public void APauseHoldsOnlyTheTimersOnGameTime()
    {
        Timer.DelayCallBack(0.5f, _ => Note("scaled"));
        Timer.DelayCallBack(0.5f, true, _ => Note("unscaled"));
        App.Time.Scale = 0;
        Tick(9);
        AssertNoted("unscaled");
    }

    [Fact]
    public void AStopwatchAddsUpFractionsAndKeepsItsTotalUnderItsKey()
    {
        var watch = new GameTimer("played");
        Game.Clock.Advance(TimeSpan.FromSeconds(2.9));
        // Reading gives whole seconds but keeps the fraction: 2.9 reads as 2, and with 0.2 more it
        // is 3.1, which reads as 3.
        Assert.Equal(2, watch.GetTotalTime());
        Game.Clock.Advance(TimeSpan.FromSeconds(0.2));
        watch.TimeEnd();
        Game.Clock.Advance(TimeSpan.FromHours(1));
        // The watch has already ended, so the hour in between is not added.
        watch.TimeEnd();
        Game.StartProcess();
        Assert.Equal(3, new GameTimer("played").GetTotalTime());
        Assert.Equal(0, new GameTimer("").GetTotalTime());
        Assert.False(App.Preferences.Has(""));
    }

    private TimerEvent Add(string name, int count, Action? then = null) => Timer.AddTimer(0, false, count, name, _ =>
    {
        // The note comes before the action, so a timer whose action throws is still seen to have
        // had its turn.
        Note(name);
        then?.Invoke();
    });

    private void Tick(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Game.RunFrames();
            EventMgr.Notify(EventUtil.onApplicationUpdate);
        }
    }
}
