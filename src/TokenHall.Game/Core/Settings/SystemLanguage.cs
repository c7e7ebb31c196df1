namespace TokenHall.Game.Core.Settings;

/// <summary>The languages that an edition can be packaged for. The names are also folders of localised sounds.</summary>
public enum SystemLanguage
{
    English,
    Chinese,
    ChineseTraditional,
    Japanese,
    Korean,
    French,
    German,
    Russian,
    Spanish,
    Portuguese,
    Arabic,
}
