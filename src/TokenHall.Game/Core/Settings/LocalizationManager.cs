namespace TokenHall.Game.Core.Settings;

/// <summary>Tells whoever shows texts that the language has been switched.</summary>
public static class LocalizationManager
{
    static LocalizationManager() => StaticState.OnReset(() => OnLocalize = null);

    public static event Action? OnLocalize;

    internal static void RaiseLocalize() => OnLocalize?.Invoke();
}
