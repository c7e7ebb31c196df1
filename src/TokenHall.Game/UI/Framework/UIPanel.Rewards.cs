namespace TokenHall.Game.UI.Framework;

public abstract partial class UIPanel
{
    private Action? _owed;

    public bool IsOwing => _owed is not null;

    /// <summary>Pays what the screen still owes, and answers whether there was anything.</summary>
    internal bool PayWhatIsOwed()
    {
        var pay = _owed;
        _owed = null;
        pay?.Invoke();
        return pay is not null;
    }

    /// <summary>
    /// Notes that the player has earned something here. Unless <see cref="Settle"/> comes first, the plain reward is
    /// paid when the screen closes or the game quits. What must outlive a process that is killed is owed in
    /// <see cref="Core.State.Debts"/> as well.
    /// </summary>
    protected void PayOnClose(Action payPlainReward)
    {
        _owed = payPlainReward;

        // A video can outlast the screen that asked for it.
        if (IsClosed)
        {
            PayWhatIsOwed();
        }
    }

    /// <summary>Answers whether a reward is owed, and leaves paying it to the caller: it is true only once.</summary>
    protected bool Settle()
    {
        var wasOwed = IsOwing;
        _owed = null;
        return wasOwed;
    }
}
