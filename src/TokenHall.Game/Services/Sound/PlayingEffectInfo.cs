namespace TokenHall.Game.Services.Sound;

/// <summary>One effect source of <see cref="ZephSound2D"/>.</summary>
public sealed class PlayingEffectInfo
{
    public required AudioSource Source { get; init; }

    /// <summary>Whether the source stays for reuse for good.</summary>
    public bool IsInPool { get; init; }

    /// <summary>When it last started, in real seconds since start-up.</summary>
    public float StartTime { get; set; }

    public int KeyEffectId { get; set; }

    public bool IsPause { get; set; }
}
