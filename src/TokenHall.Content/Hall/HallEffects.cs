using TokenHall.Content.Art;
using TokenHall.Content.Kit;
using TokenHall.Game.Core.World;

namespace TokenHall.Content.Hall;

/// <summary>The flat effects that show in the world: mood marks, the money burst and the two boosts.</summary>
internal static class HallEffects
{
    private const float MoodHeight = 0.9f;

    /// <summary>The stretch of the view that a boost fills, in overlay units.</summary>
    private static readonly Vector2 BoostArea = new(1300, 1700);

    public static Node MoodMarks() => new Node(Customer.EmojiName).With(
        Mood(CustomerEmoji.happy), Mood(CustomerEmoji.angry), Mood(CustomerEmoji.gift));

    public static Node MoneyBurst() => Emitter("moneyEffect", loops: false, new ParticleEffect(
        Artwork.Get("Icons/coin"), Artwork.Get("Icons/coin"), Artwork.Get("Effects/sparkle"))
    {
        Count = 9,
        EmitSeconds = 0.12f,
        LifeSeconds = 0.8f,
        Size = 48,
        Direction = (55, 125),
        Speed = (260, 440),
        Gravity = 1000,
        Spin = 300,
    }).Has(new ParticleSystem_money());

    /// <summary>Flyers and stars rain on the hall while experience is doubled.</summary>
    public static Node FlyerRain() => Emitter("FlyerRain", loops: true, new ParticleEffect(
        Artwork.Get("Effects/flyer"), Artwork.Get("Effects/flyer"), Artwork.Get("Icons/star"))
    {
        Count = 30,
        LifeSeconds = 3,
        Size = 88,
        Area = BoostArea,
        Direction = (235, 275),
        Speed = (70, 130),
        Spin = 70,
    });

    /// <summary>The hall fizzes like a shaken drink while play speed is doubled.</summary>
    public static Node Fizz() => Emitter("Fizz", loops: true, new ParticleEffect(
        Artwork.Get("Effects/bubble"), Artwork.Get("Effects/bubble"), Artwork.Get("Effects/zap"))
    {
        Count = 36,
        LifeSeconds = 1.6f,
        Size = 84,
        Area = BoostArea,
        Direction = (82, 98),
        Speed = (140, 260),
        Spin = 15,
    });

    private static Node Mood(CustomerEmoji mood) => new Node(mood.ToString()).Hidden().At(0, MoodHeight / 2, 0)
        .Has(new SpriteRenderer(Artwork.Get($"Moods/{mood}"), MoodHeight), new Animator(Motions.PopIn));

    private static Node Emitter(string name, bool loops, ParticleEffect effect) =>
        new Node(name).Has(new ParticleSystem(effect) { Loops = loops }, new ParticleRenderer());
}
