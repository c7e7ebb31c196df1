using TokenHall.Content.Art;
using TokenHall.Content.Kit;

namespace TokenHall.Content.Bridge;

/// <summary>Paints the drawings of one frame of a clip. x counts from the middle of the picture, y from its bottom.</summary>
internal readonly struct Easel(IPainter painter)
{
    private const int ConfettiCount = 44;

    /// <summary>The customers' card pictures, in the order of <see cref="Actor"/>.</summary>
    private static readonly Sprite[] Cast = Array.ConvertAll(Enum.GetNames<Actor>(), name => Artwork.Get("Cards/img_Customer_" + name));

    private static readonly Color[] PartyColors = [Tone.Yellow.Top, Tone.Pink.Top, Tone.Blue.Top, Tone.Green.Top, Tone.Violet.Top];

    private readonly Matrix3x2 _frame = Matrix3x2.CreateTranslation(GameContent.ScreenSize.X / 2, 0) * painter.Transform;

    public static Color PartyColor(int index) => PartyColors[index % PartyColors.Length];

    /// <summary>A number from 0 to 1 that looks random, and is the same in every frame.</summary>
    public static float Scatter(int index, int salt = 0) => MathF.Abs(MathF.Sin(index * 12.9898f + salt * 78.233f)) * 437.585f % 1;

    /// <summary>The height of one hop for each whole number, from 0 on the ground to 1.</summary>
    public static float Hop(float hops) => 4 * (hops % 1) * (1 - hops % 1);

    public void Backdrop(string drawing) => Draw(drawing, new(0, GameContent.ScreenSize.Y / 2), GameContent.ScreenSize.Y);

    /// <summary>Draws at a height with its pivot, by default its middle, on a point.</summary>
    public void Draw(string drawing, Vector2 at, float height, float turn = 0, float scale = 1,
        Color? tint = null, Vector2? pivot = null) =>
        Place(Artwork.Get(drawing), at, height, turn, new Vector2(scale), tint ?? Color.White, pivot ?? Anchor.Center);

    /// <summary>Draws one of the cast by its feet. A stretch above 1 makes it taller and thinner.</summary>
    public void Pose(Actor actor, Vector2 feet, float height, float turn = 0, float stretch = 1) =>
        Place(Cast[(int)actor], feet, height, turn, new Vector2(1 / stretch, stretch), Color.White, Anchor.Bottom);

    /// <summary>Draws one of the cast at a point of a hop, squashed as it lands, above its shadow.</summary>
    public void Hopper(Actor actor, Vector2 ground, float height, float hop, float hopHeight, float turn = 0)
    {
        Draw("Clips/shadow", ground + new Vector2(0, height * 0.05f), height * 0.17f, scale: 1 - 0.3f * hop);
        Pose(actor, ground + new Vector2(0, hop * hopHeight), height, turn, stretch: Calc.Lerp(0.88f, 1.04f, hop * 2));
    }

    /// <summary>Confetti that bursts from a point, some seconds after it did.</summary>
    public void Confetti(Vector2 from, float age)
    {
        for (var i = 0; i < ConfettiCount && age > 0; i++)
        {
            var speed = new Vector2(2200 * (Scatter(i) - 0.5f), 900 + 1700 * Scatter(i, 1));
            var at = from + speed * age / (1 + age) - new Vector2(0, 380 * age * age);
            Draw("Effects/confetti", at, 70, turn: 360 * Scatter(i, 2) + 420 * age, tint: PartyColor(i));
        }
    }

    private void Place(Sprite sprite, Vector2 at, float height, float turn, Vector2 scale, Color tint, Vector2 pivot)
    {
        // Growing and squashing go into the transform, so that the drawing is rasterised at one size only.
        var (size, outer) = (sprite.Size * (height / sprite.Size.Y), painter.Transform);
        painter.Transform = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(turn))
            * Matrix3x2.CreateTranslation(at) * _frame;
        painter.DrawSprite(sprite, new Rect(-size * pivot, size), new SpriteStyle(tint));
        painter.Transform = outer;
    }
}
