/*
 * Each call is written as a prefixed log line, and the only state is the flag that Initialise sets
 * before it reports completion.
 */
using TokenHall.Game.Services.Analytics;
using static System.FormattableString;

namespace TokenHall.Desktop.Bridge;

/// <summary>Writes what it is told to the log, and sends nothing.</summary>
internal sealed class LoggedSocialSdk : ISocialSdk
{
    public bool IsInitialised { get; private set; }

    public void Initialise(Action onComplete)
    {
        // Set before the callback runs, so code in onComplete already sees true.
        IsInitialised = true;
        Write("initialised");
        onComplete();
    }

    public void ActivateApp() => Write("app activated");

    /// <summary>
    /// A null value leaves nothing after the equals sign, and 1.5 keeps its point in every culture.
    /// </summary>
    public void LogEvent(string name, IReadOnlyDictionary<string, object?> parameters) =>
        Write($"event {name}{string.Concat(parameters.Select(pair => Invariant($" {pair.Key}={pair.Value}")))}");

    private static void Write(string what) => Log.Info("Social: " + what);
}
