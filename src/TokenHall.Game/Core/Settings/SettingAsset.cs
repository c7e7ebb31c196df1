namespace TokenHall.Game.Core.Settings;

/// <summary>The settings that are packaged with the application, as a resource.</summary>
public sealed class SettingAsset
{
    public const string ResourceName = "SettingAsset";

    private static SettingAsset? s_packaged;

    static SettingAsset() => StaticState.OnReset(() => s_packaged = null);

    /// <summary>The language of the packaged asset, which is loaded once.</summary>
    public static SystemLanguage CurrentLanguage => (s_packaged ??= Load()).Language;

    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    private static SettingAsset Load()
    {
        if (App.Resources.Load<SettingAsset>(ResourceName) is { } asset)
        {
            return asset;
        }

        Log.Error("Resources 资源目录中无法找到 配置文件 -> " + ResourceName);
        return new SettingAsset();
    }
}
