namespace TokenHall.Game.Services.Bridge;

/// <summary>The platform's service for games.</summary>
public interface IGameService
{
    /// <summary>Signs the local user in, and reports whether that worked.</summary>
    void Authenticate(Action<bool> onResult);
}
