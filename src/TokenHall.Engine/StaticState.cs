namespace TokenHall.Engine;

/// <summary>Puts every class with static state back to how a new process finds it, so that one process can run many games.</summary>
public static class StaticState
{
    private static readonly List<Action> Resets = [];

    /// <summary>Called from the static constructor of each class that has mutable static state.</summary>
    public static void OnReset(Action reset) => Resets.Add(reset);

    public static void Reset()
    {
        // By index: a reset may be the first use of another class, which then adds its own.
        for (var i = 0; i < Resets.Count; i++)
        {
            Resets[i]();
        }
    }
}
