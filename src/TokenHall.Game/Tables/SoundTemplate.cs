namespace TokenHall.Game.Tables;

/// <summary>The sounds, by group and name.</summary>
public sealed class SoundTemplate : DesignTable<SoundTemplate>, ITableRows<SoundTemplate>
{
    /// <summary>Keys, separated by commas, whose playing keeps this sound from starting.</summary>
    public string MutexSoundID { get; internal init; } = "";

    /// <summary>Keys, separated by commas, that this sound stops.</summary>
    public string MutexAndStopSoundID { get; internal init; } = "";

    public float MutexGapTime { get; internal init; }

    /// <summary>Clip names separated by colons, of which one is picked at random.</summary>
    public string Name { get; internal init; } = "";

    public float Delay { get; internal init; }

    public bool IsLoop { get; internal init; }

    public float Volume { get; internal init; } = 1;

    static IEnumerable<SoundTemplate> ITableRows<SoundTemplate>.Rows() =>
    [
        new() { key = SoundKeys.Music, Name = "bg", IsLoop = true },
        new() { key = SoundKeys.Coins, Name = "sound_golden", MutexSoundID = SoundKeys.Coins },
        new() { key = SoundKeys.Gems, Name = "sound_diamonds" },
        new() { key = SoundKeys.EggMachine, Name = "sound_eggmachine" },
        new() { key = SoundKeys.EggMachinePrize, Name = "sound_eggmachine01" },
        new() { key = SoundKeys.Button, Name = "sound_button" },
        new() { key = SoundKeys.Upgrade, Name = "sound_cultivate" },
        new() { key = SoundKeys.LevelUp, Name = "sound_level" },
    ];
}
