/*
 * Enumerates each routine's steps, one wait at a time. Start runs a routine to its first wait at
 * once; Run then ticks the list, and a routine whose wait is over moves to its next. Finished
 * routines and those of destroyed owners are removed only after the pass.
 */
namespace TokenHall.Engine.Timing;

/// <summary>Resumes routines once a frame. A routine rests while its owner is inactive and ends with it.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];

    public void Start(Component owner, IEnumerable<Wait> steps, GameClock time)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        _routines.Add(routine);
        routine.Resume(time);
    }

    public void Run(GameClock time)
    {
        // Indexed because a step may call Start, which appends in mid-pass and would break a
        // foreach.
        for (var i = 0; i < _routines.Count; i++)
        {
            _routines[i].Tick(time);
        }

        _routines.RemoveAll(static routine => routine.IsOver);
    }

    private sealed class Routine(Component owner, IEnumerator<Wait> steps)
    {
        private Wait _wait;
        private float _waited;
        private long _resumedInFrame;
        private bool _hasEnded;

        public bool IsOver => _hasEnded || owner.IsDestroyed;

        public void Tick(GameClock time)
        {
            // A routine started in this frame isn't charged this frame's time.
            if (IsOver || !owner.IsLive || _resumedInFrame == time.FrameCount)
            {
                return;
            }

            _waited += _wait.IsUnscaled ? time.UnscaledDelta : time.Delta;
            if (_waited >= _wait.Duration)
            {
                Resume(time);
            }
        }

        public void Resume(GameClock time)
        {
            try
            {
                // While this is false the elapsed time stays, so the next tick asks again.
                if (_wait.Condition?.Invoke() == false)
                {
                    return;
                }

                _resumedInFrame = time.FrameCount;
                // Overshoot is dropped: a 0.05 s wait at 0.02 s frames takes three.
                _waited = 0;
                _hasEnded = !steps.MoveNext();
                _wait = _hasEnded ? default : steps.Current;
            }
            catch (Exception exception)
            {
                _hasEnded = true;
                Log.Error(exception);
            }
        }
    }
}
