/*
 * Each call becomes one line of text that goes through Write, which puts the same prefix before
 * it; nothing is kept between calls, so their order doesn't matter.
 */
using TokenHall.Game.Services.Analytics;
using static System.FormattableString;

namespace TokenHall.Desktop.Bridge;

/// <summary>Writes what it is told to the log, except for the key, and sends nothing.</summary>
internal sealed class LoggedAttributionSdk : IAttributionSdk
{
    public void SetDeveloperKey(string key) => Write("developer key set");

    public void SetAppId(string appId) => Write("app id " + appId);

    public void ReportLaunch() => Write("launch");

    /// <summary>
    /// Only the node's name is logged: the key is dropped, and no callback is made to the node.
    /// </summary>
    public void Initialise(string developerKey, string callbackNodeName) => Write("initialised for " + callbackNodeName);

    public void SetCollectImei(bool isOn) => Write($"collect IMEI {isOn}");

    public void SetCollectAndroidId(bool isOn) => Write($"collect Android id {isOn}");

    public void SetMinTimeBetweenSessions(int seconds) => Write(Invariant($"at least {seconds} s between sessions"));

    /// <summary>
    /// Event "buy" with a=1 and b=2 gives "event buy a=1 b=2"; with no parameters only the name is
    /// left.
    /// </summary>
    public void LogEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        Write($"event {name}{string.Concat(parameters.Select(pair => $" {pair.Key}={pair.Value}"))}");

    private static void Write(string what) => Log.Info("Attribution: " + what);
}
