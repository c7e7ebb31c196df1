namespace TokenHall.Engine.Animation;

/// <summary>
/// Plays a particle effect from the moment that it becomes live. A particle's flight is worked out from its age when it
/// is painted, by a <see cref="ParticleRenderer"/> in the world or a <see cref="ParticleGraphic"/> on a canvas.
/// </summary>
public sealed class ParticleSystem(ParticleEffect effect) : Component, IAnimated
{
    private const float GrowShare = 0.15f;
    private const float ShrinkShare = 0.3f;
    private const float SmallestScale = 0.6f;

    private double _time;
    private uint _seed;

    /// <summary>Raised when the last particle of an effect that does not loop is gone.</summary>
    public event Action? Stopped;

    public bool Loops { get; set; }

    public bool IgnoresTimeScale { get; init; }

    public bool IsPlaying { get; private set; }

    public void Animate()
    {
        _time += IgnoresTimeScale ? App.Time.UnscaledDelta : App.Time.Delta;
        if (IsPlaying && !Loops && _time >= effect.EmitSeconds + effect.LifeSeconds)
        {
            IsPlaying = false;
            Stopped?.Invoke();
        }
    }

    internal void Paint(IPainter painter, float opacity)
    {
        var emitter = painter.Transform;
        for (var i = 0; IsPlaying && i < effect.Count; i++)
        {
            var lives = (_time - (Loops ? effect.LifeSeconds : effect.EmitSeconds) * i / effect.Count) / effect.LifeSeconds;
            if (lives < 0 || (lives >= 1 && !Loops))
            {
                continue;
            }

            var dice = new Dice(_seed + (uint)i + (uint)lives * (uint)effect.Count);
            var sprite = effect.Sprites[i % effect.Sprites.Length];
            var tint = effect.Tints[i % effect.Tints.Count];
            painter.Transform = Flight(ref dice, (float)(lives % 1)) * emitter;
            var box = Rect.Around(Vector2.Zero, sprite.Size * (effect.Size / sprite.Size.Y));
            painter.DrawSprite(sprite, box, new SpriteStyle(tint with { A = tint.A * opacity }));
        }
    }

    // The look of an effect must not use up the game's random numbers.
    protected override void OnEnable() => (_time, _seed, IsPlaying) = (0, (uint)App.Time.FrameCount * 7919, true);

    private Matrix3x2 Flight(ref Dice dice, float life)
    {
        var age = life * effect.LifeSeconds;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(dice.Range(effect.Direction)));
        var birthplace = effect.Area * new Vector2(dice.Range((-0.5f, 0.5f)), dice.Range((-0.5f, 0.5f)));
        var position = birthplace + new Vector2(cos, sin) * dice.Range(effect.Speed) * age - Vector2.UnitY * effect.Gravity * age * age / 2;
        var scale = dice.Range((SmallestScale, 1)) * Calc.Smooth(life / GrowShare) * Calc.Smooth((1 - life) / ShrinkShare);
        var turn = float.DegreesToRadians(dice.Range((-effect.Spin, effect.Spin)) * age);
        return Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(position);
    }

    /// <summary>The same few random numbers for the same particle, in every frame.</summary>
    private struct Dice(uint state)
    {
        public float Range((float Min, float Max) range)
        {
            state = (state + 0x9E3779B9) * 0x85EBCA6B;
            state = (state ^ (state >> 15)) * 0xC2B2AE35;
            state ^= state >> 13;
            return Calc.Lerp(range.Min, range.Max, state / (float)uint.MaxValue);
        }
    }
}
