using TokenHall.Content.Art;
using TokenHall.Content.Modelling;

namespace TokenHall.Content.Cities;

/// <summary>Greets its node with a burst of confetti whenever that is shown in a city that was on show already.</summary>
internal sealed class Flourish(Vector3 offset = default) : Component
{
    private static readonly ParticleEffect Burst = new(Artwork.Get("Effects/confetti"), Artwork.Get("Effects/sparkle"))
    {
        Count = 28,
        LifeSeconds = 1.1f,
        Size = 44,
        Area = new Vector2(160, 80),
        Direction = (40, 140),
        Speed = (250, 560),
        Gravity = 800,
        Spin = 400,
        Tints = [Palette.Yellow, Palette.Pink, Palette.Cyan, Palette.Lime, Palette.White],
    };

    public static void Play(Node place, Vector3 offset = default) => Play(place, offset, Burst, nameof(Flourish));

    /// <summary>Plays an effect once under a node, which loses it again when it ends.</summary>
    public static void Play(Node place, Vector3 offset, ParticleEffect effect, string name)
    {
        var burst = new ParticleSystem(effect);
        burst.Stopped += () => burst.Node.Destroy();
        place.With(new Node(name).At(offset).Has(burst, new ParticleRenderer()));
    }

    protected override void OnEnable()
    {
        if (Node.TryGetAbove<CityScenery>()?.ShownInFrame < App.Time.FrameCount)
        {
            Play(Node, offset);
        }
    }
}
