namespace TokenHall.Engine.Animation;

/// <summary>How sprites are thrown about an emitter, in the plane of the screen. Each range is drawn from evenly.</summary>
public sealed record ParticleEffect(params Sprite[] Sprites)
{
    public int Count { get; init; } = 12;

    /// <summary>Over how many seconds the particles are born; 0 is one burst. A looping effect never pauses.</summary>
    public float EmitSeconds { get; init; }

    public float LifeSeconds { get; init; } = 1;

    /// <summary>The height of a particle at its largest.</summary>
    public float Size { get; init; } = 48;

    /// <summary>The size of the rectangle in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) Speed { get; init; } = (100, 200);

    /// <summary>The fastest turn either way, in degrees a second.</summary>
    public float Spin { get; init; }

    public float Gravity { get; init; }

    public IReadOnlyList<Color> Tints { get; init; } = [Color.White];
}
