/*
 * Draws the egg machine and moves it from a single number, the share of a clip's time that has
 * passed. Waiting loops a calm clip of lights with a brief stir, while Working plays one draw:
 * shake, drop, rise and burst. Both create a machine of their own and pose it through Stir, and
 * Working adds a prize capsule beside the body so that it outlasts the body's fade. Poses are
 * computed afresh from the time, so no frame depends on the one before.
 */
using TokenHall.Content.Kit;
using TokenHall.Game.UI.Screens.Cards;
using static TokenHall.Content.Kit.Ui;
using static TokenHall.Engine.Maths.Calc;

namespace TokenHall.Content.Screens.Cards;

/// <summary>The egg machine: a globe full of capsules over a crank and a chute.</summary>
internal sealed class EggMachine
{
    private const float Height = 1200;
    private const float CapsuleSize = 150;
    /// <summary>
    /// The prize is drawn at its final size and scaled down until then.
    /// </summary>
    private const float PrizeSize = 620;
    /// <summary>
    /// Odd, so that the whole-number half puts the middle bulb at 0 and the others evenly about it,
    /// from -246 to 246.
    /// </summary>
    private const int BulbCount = 7;

    // The stages of a draw, as shares of its time.
    private const float ShakeEnd = 0.5f;
    /// <summary>
    /// The stages must keep ascending, as each one runs from the end of the one before.
    /// </summary>
    private const float DropEnd = 0.72f;
    private const float RiseEnd = 0.86f;

    private static readonly Vector2 GlobeCenter = new(0, 170);

    /// <summary>
    /// Where the capsules rest, one capsule for each place.
    /// </summary>
    private static readonly Vector2[] Heap =
    [
        new(-118, 338), new(14, 346), new(-192, 228), new(-62, 232), new(70, 226), new(198, 240), new(-252, 120), new(-128, 112),
        new(2, 116), new(130, 110), new(252, 124), new(-194, 2), new(-64, -4), new(66, -2), new(194, 4),
    ];

    private static readonly Color[] Colors = [Tone.Pink.Bottom, Tone.Blue.Bottom, Tone.Yellow.Bottom, Tone.Green.Top, Tone.Violet.Top];

    /// <summary>
    /// The prize's height against the share of the drop: it leaves the chute, lands at half time,
    /// hops once and settles.
    /// </summary>
    private static readonly KeyframeCurve Bounce =
        KeyframeCurve.Through((0, -430), (0.2f, -450), (0.5f, -660), (0.72f, -570), (0.9f, -660), (1, -650));

    /// <summary>
    /// Steps of two through five colours reach them all and keep neighbours in the list different:
    /// 0, 2, 4, 1, 3.
    /// </summary>
    private readonly RectNode[] _capsules = [.. Heap.Select((_, i) => Capsule(Colors[i * 2 % Colors.Length], CapsuleSize))];
    private readonly Image[] _bulbs = new Image[BulbCount];
    private readonly RectNode _crank = Drawing("Egg/crank", 160, "Crank").At(0, -252);
    private readonly Fade _fade = new();
    private readonly RectNode _body;

    /// <summary>
    /// The capsules come before the cabinet, so that it covers the lower ones. The pivot at the
    /// foot makes the body rock and squash from the ground, and half the height down keeps it
    /// centred.
    /// </summary>
    private EggMachine() => _body = Drawing("Egg/globe", Height, "Body").Pivoted(Anchor.Bottom).At(0, -Height / 2).Has(_fade)
        .With(_capsules)
        .With(Drawing("Egg/cabinet", Height, "Cabinet"), _crank)
        .With(Enumerable.Range(0, BulbCount)
            .Select(i => Drawing("Egg/bulb", 52, "Bulb").At((i - BulbCount / 2) * 82, -110).Bind(out _bulbs[i])));

    /// <summary>A machine that waits for a player, its lights running.</summary>
    public static RectNode Waiting()
    {
        // The heap lies still for 2.8 of the 4 seconds, then stirs by at most 4 percent. The force
        // is back at 0 when the clip starts over, so there is no jump.
        var machine = new EggMachine();
        return Group("Machine").With(machine._body)
            .Moving(new NodeClip(4, (_, t) => machine.Stir(t, 0.04f * Wave(Progress(0.7f, 1, t) / 2))));
    }

    /// <summary>A machine that shakes, drops a capsule and lets it burst open just as the result is due.</summary>
    public static RectNode Working()
    {
        var machine = new EggMachine();
        var (flash, prize) = (Rays(1500).Scaled(0), Capsule(Tone.Pink.Bottom, PrizeSize).Scaled(0));
        var (lid, cup) = ((RectNode)prize.Child("Lid"), (RectNode)prize.Child("Cup"));
        var draw = new NodeClip(UIEggPanel.Seconds, Loops: false, Apply: (_, t) =>
        {
            machine.Work(t);
            Deliver(prize, t);
            var open = Smooth(Progress(RiseEnd, 1, t));
            lid.At(-60 * open, 260 * open).Turned(z: 24 * open);
            cup.At(0, -140 * open);
            flash.Scaled(open);
        });

        // On game time, like the timer that ends the draw.
        return new RectNode("Machine") { Tag = UIEggPanel.MachineTag }.With(machine._body, flash, prize).Has(new Animator(draw));
    }

    private static RectNode Capsule(Color color, float size) => Group("Capsule").With(
        Drawing("Egg/capsule-lid", size, "Lid").Set<Image>(lid => lid.Color = color).With(Drawing("Egg/capsule-gloss", size, "Gloss")),
        Drawing("Egg/capsule-cup", size, "Cup"));

    /// <summary>
    /// The prize has no size until the shake ends. It reaches 150 within the first fifth of the
    /// drop and 225 at its end, then rises to the middle while growing to 620. One full turn in
    /// each stage leaves it upright for the burst.
    /// </summary>
    private static void Deliver(RectNode prize, float t)
    {
        var (drop, rise) = (Progress(ShakeEnd, DropEnd, t), Smooth(Progress(DropEnd, RiseEnd, t)));
        var size = Lerp(CapsuleSize * (Smooth(5 * drop) + 0.5f * drop), PrizeSize, rise);
        prize.At(0, Bounce.Evaluate(drop) * (1 - rise)).Scaled(size / PrizeSize).Turned(z: -360 * (drop + rise));
    }

    private void Work(float t)
    {
        var shake = Progress(0, ShakeEnd, t);
        // The wave is raised beyond 1 and levelled off by Smooth, which holds full force from
        // about a fifth to four fifths of the shake.
        var force = Smooth(1.6f * Wave(shake / 2));
        // One whole wave about the moment the capsule drops: first wide and low, then narrow and
        // tall.
        var squash = 0.07f * Wave(Progress(ShakeEnd - 0.06f, ShakeEnd + 0.1f, t));
        _fade.Opacity = 1 - Progress(DropEnd, RiseEnd, t);
        _crank.Turned(z: -720 * Smooth(shake));
        _body.Turned(z: 3.5f * force * Wave(6 * shake)).LocalScale = new Vector3(1 + squash, 1 - squash, 1);
        Stir(2 * t, force);
    }

    /// <summary>Runs the lights, and whirls the capsules out of their heap by a force from 0 to 1.</summary>
    private void Stir(float t, float force)
    {
        for (var i = 0; i < _capsules.Length; i++)
        {
            // Even capsules circle one way and odd ones the other. Whole turns for each unit of
            // time bring them back to their start when a clip loops.
            var turns = i * 0.38f + t * (i % 2 == 0 ? 2 : -3);
            var whirled = GlobeCenter + new Vector2(Wave(turns), Wave(turns + 0.25f)) * (255 - i % 4 * 50);
            var at = Vector2.Lerp(Heap[i], whirled, force);
            _capsules[i].At(at.X, at.Y).Turned(z: i * 47 % 130 - 65 + 160 * force * Wave(turns));
        }

        for (var i = 0; i < _bulbs.Length; i++)
        {
            // Every third bulb is white: 0, 3 and 6 at first, then 2 and 5. Twelve steps are a
            // multiple of three, so the lights loop without a break.
            _bulbs[i].Color = (i + (int)(t * 12)) % 3 == 0 ? Color.White : Tone.Yellow.Bottom;
        }
    }
}
