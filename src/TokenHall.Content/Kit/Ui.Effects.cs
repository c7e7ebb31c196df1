using TokenHall.Content.Art;

namespace TokenHall.Content.Kit;

public static partial class Ui
{
    /// <summary>Sunbeams that turn slowly behind a prize.</summary>
    public static RectNode Rays(float size) => Drawing("Effects/rays", size, "Rays").Moving(Motions.Spin(24));

    /// <summary>Stars that twinkle within a rectangle.</summary>
    public static RectNode Twinkles(float width, float height, string name = "Twinkles") => Particles(name, loops: true,
        new ParticleEffect(Artwork.Get("Effects/sparkle"))
        {
            Count = 9,
            LifeSeconds = 1.4f,
            Size = 72,
            Area = new Vector2(width, height),
            Speed = (0, 20),
            Spin = 40,
            Tints = [Tone.Yellow.Bottom, Tone.Pink.Top, Tone.Blue.Top],
        });

    /// <summary>One burst of confetti each time that the node is shown.</summary>
    public static RectNode Confetti(string name = "Confetti") => Particles(name, loops: false,
        new ParticleEffect(Artwork.Get("Effects/confetti"))
        {
            Count = 48,
            EmitSeconds = 0.2f,
            LifeSeconds = 2,
            Size = 64,
            Direction = (40, 140),
            Speed = (600, 1500),
            Gravity = 1500,
            Spin = 500,
            Tints = [Tone.Yellow.Top, Tone.Pink.Bottom, Tone.Blue.Top, Tone.Green.Top, Tone.Violet.Top],
        });

    public static RectNode Particles(string name, bool loops, ParticleEffect effect) =>
        Group(name).Has(new ParticleSystem(effect) { Loops = loops, IgnoresTimeScale = true }, new ParticleGraphic());

    /// <summary>Gives a node one of the <see cref="Motions"/>, which goes on while the game is paused.</summary>
    public static RectNode Moving(this RectNode node, Clip motion) => node.Has(new Animator(motion) { IgnoresTimeScale = true });
}
