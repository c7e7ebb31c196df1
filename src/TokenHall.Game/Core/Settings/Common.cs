using TokenHall.Game.Services.Bridge;
using TokenHall.Game.Tables;

namespace TokenHall.Game.Core.Settings;

/// <summary>Reminder texts, sounds by their key, and the native banner and interstitial.</summary>
public static partial class Common
{
    private const char BannerSize = '5';
    private const int BannerCentred = -2;
    private const int BannerAtTop = -1;
    private const int BannerAtBottom = -2;

    static Common() => StaticState.OnReset(Reset);

    public enum AdsPosition
    {
        Top = 0,
        Bottom = 1,
    }

    /// <summary>Where the banner was last asked for.</summary>
    public static AdsPosition s_lastAdPos { get; private set; } = AdsPosition.Bottom;

    /// <summary>A reminder text in the packaged language, or in English when it has none; empty for an unknown key.</summary>
    public static string GetString(string key)
    {
        if (StringsTemplate.Tem(key) is not { } row)
        {
            return "";
        }

        var text = SettingAsset.CurrentLanguage switch
        {
            SystemLanguage.Chinese => row.text_zh,
            SystemLanguage.ChineseTraditional => row.text_cht,
            SystemLanguage.Japanese => row.text_jp,
            SystemLanguage.Korean => row.text_kr,
            SystemLanguage.French => row.text_fr,
            SystemLanguage.German => row.text_de,
            SystemLanguage.Russian => row.text_ru,
            SystemLanguage.Spanish => row.text_es,
            SystemLanguage.Portuguese => row.text_pt,
            SystemLanguage.Arabic => row.text_ar,
            _ => row.text_en,
        };
        return text == "" ? row.text_en : text;
    }

    public static void ShowBanner(AdsPosition adPos)
    {
        s_lastAdPos = adPos;
        ZephUtils.ShowAds("", BannerSize, BannerCentred, adPos == AdsPosition.Top ? BannerAtTop : BannerAtBottom);
    }

    /// <summary>Shows an interstitial if one is ready.</summary>
    public static void ShowInterstitial()
    {
        if (ZephUtils.IsInterstitialReady())
        {
            ZephUtils.CallAction_Void(ZephUtils.ACTION_VOID_CHARTBOOST, "");
        }
    }

    private static void Reset()
    {
        s_lastAdPos = AdsPosition.Bottom;
        s_soundIds.Clear();
        s_localization_audio_path = null;
    }
}
