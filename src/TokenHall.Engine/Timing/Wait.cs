namespace TokenHall.Engine.Timing;

/// <summary>What a routine waits for before it goes on. It always waits at least until the next frame.</summary>
public readonly record struct Wait(float Duration, bool IsUnscaled, Func<bool>? Condition)
{
    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new(seconds, false, null);

    public static Wait UnscaledSeconds(float seconds) => new(seconds, true, null);

    public static Wait Until(Func<bool> condition) => new(0, false, condition);
}
