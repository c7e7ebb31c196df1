using TokenHall.Game.Services.Bridge;

namespace TokenHall.Desktop.Bridge;

/// <summary>The desktop has no accounts, so nobody is ever signed in.</summary>
internal sealed class NoGameService : IGameService
{
    public void Authenticate(Action<bool> onResult) => onResult(false);
}
