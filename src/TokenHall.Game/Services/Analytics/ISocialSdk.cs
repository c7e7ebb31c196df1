namespace TokenHall.Game.Services.Analytics;

/// <summary>The social network's SDK for app events.</summary>
public interface ISocialSdk
{
    bool IsInitialised { get; }

    void Initialise(Action onComplete);

    void ActivateApp();

    void LogEvent(string name, IReadOnlyDictionary<string, object?> parameters);
}
