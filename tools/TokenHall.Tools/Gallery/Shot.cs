using TokenHall.Game.Core.Settings;

namespace TokenHall.Tools.Gallery;

/// <summary>One picture: its name, and how an empty studio is brought into the state that it shows.</summary>
internal sealed record Shot(string Name, Action<Studio> Arrange)
{
    /// <summary>The same state in English and in Chinese.</summary>
    public static IEnumerable<Shot> InBothLanguages(string name, Action<Studio> arrange) =>
        from language in (string[])[Localization.EnglishCode, Localization.ChineseCode]
        select new Shot($"{name}.{language}", studio =>
        {
            Localization.SwitchLanguage(language);
            arrange(studio);
        });
}
