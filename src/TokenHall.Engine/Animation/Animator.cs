namespace TokenHall.Engine.Animation;

/// <summary>Plays one of its named states at a time. The state starts over whenever the animator becomes live.</summary>
public sealed class Animator(IReadOnlyDictionary<string, Clip> states, string initialState) : Component, IAnimated
{
    private const string OnlyState = "Idle";
    private const float BlendSeconds = 0.15f;

    private Clip _clip = states[initialState];
    private float _time;
    private PoseClip? _fadingClip;
    private float _fadingProgress;
    private float _blendLeft;

    /// <summary>An animator with the one state "Idle".</summary>
    public Animator(Clip clip)
        : this(new Dictionary<string, Clip> { [OnlyState] = clip }, OnlyState)
    {
    }

    public string State { get; private set; } = initialState;

    public float Speed { get; set; } = 1;

    /// <summary>Whether it runs on while game time stands still.</summary>
    public bool IgnoresTimeScale { get; init; }

    public bool HasState(string state) => states.ContainsKey(state);

    /// <summary>Changes to a state. The state that is playing already, and the empty name, change nothing.</summary>
    public void Play(string state)
    {
        if (state != State && state.Length > 0)
        {
            Restart(state);
        }
    }

    /// <summary>Plays a state from its beginning.</summary>
    public void Restart(string state)
    {
        if (!states.TryGetValue(state, out var clip))
        {
            Log.Error($"{Node.Path} has no animator state {state}.");
            return;
        }

        (_fadingClip, _fadingProgress, _blendLeft) = (_clip as PoseClip, _clip.ProgressAt(_time), BlendSeconds);
        (State, _clip, _time) = (state, clip, 0);
    }

    public void Animate()
    {
        var seconds = IgnoresTimeScale ? App.Time.UnscaledDelta : App.Time.Delta;
        _blendLeft = MathF.Max(0, _blendLeft - seconds);
        _time += seconds * Speed;
        if (_clip.Loops && _time >= _clip.Seconds)
        {
            _time %= _clip.Seconds;
        }

        (_clip as NodeClip)?.Apply(Node, _clip.ProgressAt(_time));
    }

    internal void Sample(Pose pose)
    {
        (_clip as PoseClip)?.Apply(pose, _clip.ProgressAt(_time));
        if (_blendLeft > 0 && _fadingClip is not null)
        {
            var fading = new Pose(stackalloc BonePose[pose.Bones.Length]);
            _fadingClip.Apply(fading, _fadingProgress);
            pose.BlendTowards(fading, _blendLeft / BlendSeconds);
        }
    }

    protected override void OnEnable() => (_time, _blendLeft) = (0, 0);
}
