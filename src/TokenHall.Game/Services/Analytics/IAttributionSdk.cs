namespace TokenHall.Game.Services.Analytics;

/// <summary>The SDK that tells which campaign an install came from.</summary>
public interface IAttributionSdk
{
    void SetDeveloperKey(string key);

    void SetAppId(string appId);

    void ReportLaunch();

    void Initialise(string developerKey, string callbackNodeName);

    void SetCollectImei(bool isOn);

    void SetCollectAndroidId(bool isOn);

    void SetMinTimeBetweenSessions(int seconds);

    void LogEvent(string name, IReadOnlyDictionary<string, string> parameters);
}
