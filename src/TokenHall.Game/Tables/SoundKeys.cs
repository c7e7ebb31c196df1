/*
 * Gives each sound's key one constant, used both for its row in SoundTemplate and for the lists of
 * sounds that exclude each other, so the two spellings cannot drift apart.
 */
namespace TokenHall.Game.Tables;

/// <summary>The keys of <see cref="SoundTemplate"/>.</summary>
public static class SoundKeys
{
    public const string Music = "BGM:music_game";
    public const string Coins = "Common:sound_golden";
    public const string Gems = "Common:sound_diamonds";
    public const string EggMachine = "Common:sound_eggmachine";
    public const string EggMachinePrize = "Common:sound_eggmachine_get";
    public const string Button = "Common:sound_button";
    public const string Upgrade = "Common:sound_cultivate";
    public const string LevelUp = "Common:sound_level";
}
