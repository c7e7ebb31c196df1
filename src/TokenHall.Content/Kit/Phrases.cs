/*
 * Pairs each text with its translation and picks one whenever Text is read: English if that is the
 * current language, Chinese for any other. Nothing is cached, so text already on show changes only
 * when it is read again, as PhraseLabel does when the language changes.
 */
using TokenHall.Game.Core.Settings;

namespace TokenHall.Content.Kit;

/// <summary>A text that the text table has no row for.</summary>
public sealed record Phrase(string English, string Chinese)
{
    /// <summary>The text in the player's language.</summary>
    public string Text => Localization.GetCurrentLangageType() == Localization.LanguageType.English ? English : Chinese;
}

/// <summary>The words that only templates need.</summary>
public static class Phrases
{
    public static readonly Phrase Score = new("Score", "得分");
    public static readonly Phrase Time = new("Time", "时间");
    /// <summary>
    /// The line break is part of the text in both languages, so its label needs room for two lines.
    /// </summary>
    public static readonly Phrase HowToThrow = new("Tap a ball to throw it.\nAim ahead of the hoop!", "点击篮球投篮，\n记得瞄准篮筐的前方！");
    public static readonly Phrase Paused = new("Paused", "暂停");
    public static readonly Phrase LeavingPaysNothing = new("An unfinished match wins no gems.", "中途退出不会获得钻石。");
    public static readonly Phrase ComeBackTomorrow = new("Come back tomorrow for more!", "明天再来领取吧！");
    public static readonly Phrase PrivacyPolicy = new("Privacy Policy", "隐私政策");
    public static readonly Phrase TapToContinue = new("Tap to continue", "点击继续");
    public static readonly Phrase RateTitle = new("Having fun?", "玩得开心吗？");
    public static readonly Phrase RateRequest = new("Tell others about your arcade and get a gift!", "给我们一个好评，就能领取礼物！");
    public static readonly Phrase Rate = new("Rate", "去评分");
}
