using System.Globalization;
using TokenHall.Game.Tables;

namespace TokenHall.Game.Core.Settings;

/// <summary>The texts of the interface in the player's language.</summary>
public static class Localization
{
    public const string ChineseCode = "ch";
    public const string EnglishCode = "en";

    private const string LanguageKey = "Language";
    private const string MissingText = "请配置string-key";

    private static string mLanguage = "";

    static Localization() => StaticState.OnReset(() => mLanguage = "");

    public enum LanguageType
    {
        Chinese = 0,
        English = 1,
    }

    /// <summary>The code of the language that the player chose; empty when they have not chosen.</summary>
    public static string language => mLanguage == "" ? mLanguage = App.Preferences.GetString(LanguageKey) : mLanguage;

    public static LanguageType GetCurrentLangageType() => language switch
    {
        ChineseCode => LanguageType.Chinese,
        EnglishCode => LanguageType.English,
        _ => SettingAsset.CurrentLanguage == SystemLanguage.Chinese ? LanguageType.Chinese : LanguageType.English,
    };

    public static void SwitchLanguage(string lan)
    {
        mLanguage = lan;
        App.Preferences.SetString(LanguageKey, lan);
        LocalizationManager.RaiseLocalize();
    }

    public static string Get(string key) => TextOf(StringTemplate.Tem(key));

    public static string Get(int key) => TextOf(StringTemplate.Tem(key));

    /// <summary>A text with its placeholders filled, the same under every culture.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), values);

    private static string TextOf(StringTemplate? row) =>
        (GetCurrentLangageType() == LanguageType.English ? row?.english : row?.chinese) ?? MissingText;
}
