namespace TokenHall.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a node. It wakes when its node first becomes active on the stage and starts before its first
/// update. For per-frame callbacks it implements <see cref="IUpdatable"/> or one of its kin.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private bool _isAwake;
    private bool _hasStarted;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>Whether it is enabled on a node that is active on the stage, and so gets its callbacks.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Counts how often it has become live.</summary>
    internal int LiveSpell { get; private set; }

    /// <summary>Takes the component off its node at once.</summary>
    public void Destroy()
    {
        Dispose();
        Node.Remove(this);
    }

    /// <summary>Runs a routine up to its first wait now, and the rest in later frames.</summary>
    public void StartRoutine(IEnumerable<Wait> routine) => Runtime.Current.Routines.Start(this, routine, App.Time);

    /// <summary>Calls an action again and again on game time.</summary>
    public void Repeat(Action action, float firstAfter, float interval)
    {
        StartRoutine(Repeating());

        IEnumerable<Wait> Repeating()
        {
            for (var wait = firstAfter; ; wait = interval)
            {
                yield return Wait.Seconds(wait);
                Log.Guard(action, static call => call());
            }
        }
    }

    /// <summary>Runs whichever of waking, enabling and disabling the state of the node calls for.</summary>
    internal void Refresh()
    {
        var isOnStage = !IsDestroyed && Node is { IsActiveOnStage: true };
        if (isOnStage && !_isAwake)
        {
            _isAwake = true;
            Log.Guard(this, static component => component.OnWake());
            Refresh();
            return;
        }

        if (IsLive == (isOnStage && _enabled))
        {
            return;
        }

        IsLive = !IsLive;
        if (IsLive)
        {
            LiveSpell++;
            App.Stage.Enlist(this, needsStart: !_hasStarted);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal void StartOnce()
    {
        if (IsLive && !_hasStarted)
        {
            _hasStarted = true;
            Log.Guard(this, static component => component.OnStart());
        }
    }

    internal void Dispose()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        Refresh();
        if (_isAwake)
        {
            Log.Guard(this, static component => component.OnDestroy());
        }
    }

    protected virtual void OnWake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }
}
