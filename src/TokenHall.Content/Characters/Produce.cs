/*
 * Models ten fruit and vegetable characters, one public method for each. A method describes the
 * surface as a Shell and passes it to Grown, which draws legs, arms and face and then opens the
 * head's bone. The body, leaves and markings that follow land on that bone, because the returned
 * scope stays open until the method ends. Angles around a Shell count in degrees from 0 at the
 * front, so the markings leave gaps there for the face. No state is kept between calls.
 */
using TokenHall.Content.Modelling;
using static TokenHall.Content.Characters.Features;
using static TokenHall.Content.Modelling.Palette;

namespace TokenHall.Content.Characters;

/// <summary>The fruit and vegetable customers, as their cards picture them. Each is all head.</summary>
internal static class Produce
{
    private static readonly Color Leafy = Color.Hex(0x5FD052);
    private static readonly Color DeepGreen = Color.Hex(0x1F8A48);

    public static void Strawberry(ModelBuilder model)
    {
        var red = Color.Hex(0xFF4560);
        // The points must run downwards, because Spot takes the first point lower than the asked
        // height and blends from the one before it. Heights painted on this shell therefore have
        // to lie above 0.26 and no higher than 1.28; outside that there is no pair to blend and
        // the lookup throws.
        var berry = new Shell((0, 1.28), (0.24, 1.25), (0.38, 1.12), (0.42, 0.88), (0.33, 0.6), (0.18, 0.36), (0, 0.26));
        using var head = Grown(model, berry, red, shoes: Blue);
        berry.Draw(model, red);
        foreach (var around in Around(6, from: 30))
        {
            model.Leaf((0, 1.32, 0), around, lean: 98, length: 0.38, width: 0.2, Leafy);
            berry.Dot(model, around, 0.76, (0.025, 0.04), Yellow, sides: 4);
            berry.Dot(model, around + 30, 0.58, (0.025, 0.04), Yellow, sides: 4);
        }

        // These seeds sit higher and keep off the face: nothing falls between 298 and 62 degrees,
        // a gap of 124 across the front. Even indexes go to 1.08 and odd ones to 0.93, so 62 is
        // high, 92 low and 122 high again.
        foreach (var (index, around) in ((int[])[62, 92, 122, 152, 180, 208, 238, 268, 298]).Index())
        {
            berry.Dot(model, around, index % 2 == 0 ? 1.08 : 0.93, (0.025, 0.04), Yellow, sides: 4);
        }

        Stalk(model, berry.Top, Green);
    }

    public static void Potato(ModelBuilder model)
    {
        var skin = Color.Hex(0xE0AC6C);
        var tuber = new Shell((0, 1.4), (0.17, 1.36), (0.29, 1.22), (0.34, 0.86), (0.4, 0.58), (0.33, 0.36), (0, 0.27));
        using var head = Grown(model, tuber, skin, shoes: Pink);
        tuber.Draw(model, skin);
        // Angles may be negative, since Spot only takes their sine and cosine; -35 and 325 are the
        // same place.
        foreach (var (around, height) in ((int, double)[])[(-35, 1.28), (-58, 1.16), (35, 0.66),
            (-40, 0.62), (90, 1.1), (150, 0.8), (190, 1.26), (235, 1), (280, 0.75)])
        {
            tuber.Dot(model, around, height, (0.04, 0.03), Wood.Darker(0.3f));
        }

        LeafPair(model, tuber.Top, lean: 42, length: 0.27);
    }

    public static void Grape(ModelBuilder model)
    {
        // This shell is only handed to Grown and is never drawn. The ball drawn below is a little
        // smaller, 0.295 against 0.3 across, so it stays just inside the surface given for the
        // face.
        var middle = Shell.Ball(0.95, 0.3, 0.29);
        using var head = Grown(model, middle, Violet, shoes: Green);
        model.Ball((0, 0.95, 0), (0.295, 0.285, 0.295), Violet.Lighter(0.45f));
        Point[] berries =
        [
            (-0.15, 1.26, -0.06), (0.15, 1.26, -0.06), (-0.32, 1.05, -0.06), (0.32, 1.05, -0.06), (0, 1.1, -0.27),
            (-0.22, 0.72, 0.09), (0.22, 0.72, 0.09), (-0.18, 0.8, -0.2), (0.18, 0.8, -0.2), (0, 0.49, 0.04),
        ];
        foreach (var (index, berry) in berries.Index())
        {
            // Indexes 0, 3, 6 and 9 get the lighter violet, which tells neighbouring berries
            // apart.
            model.Ball(berry, 0.185, index % 3 == 0 ? Violet.Lighter(0.15f) : Violet, sides: 7);
        }

        // The height is written out because the shell's own top, 0.95 + 0.29 = 1.24, lies below
        // the upper berries, which reach 1.26 + 0.185 = 1.445.
        Stalk(model, 1.38, Wood);
        model.Leaf((0, 1.42, 0), -90, lean: 62, length: 0.38, width: 0.26, Leafy);
    }

    public static void Radish(ModelBuilder model)
    {
        var root = new Shell((0, 1.3), (0.2, 1.26), (0.33, 1.14), (0.4, 0.88), (0.33, 0.62), (0.14, 0.38), (0, 0.18));
        using var head = Grown(model, root, White, shoes: Violet);
        // Point 2 is (0.33, 1.14): pink covers the profile from 1.3 down to there and white the
        // rest. Both halves include that point, so they meet without a gap.
        root.Draw(model, Pink, point: 2, White);
        model.Leaf((0, 1.25, 0), 180, lean: 6, length: 0.62, width: 0.28, Leafy);
        foreach (var around in (int[])[-75, 75, 180])
        {
            model.Leaf((0, 1.25, 0), around, lean: 44, length: 0.54, width: 0.27, Green);
        }
    }

    public static void Peach(ModelBuilder model)
    {
        var skin = Color.Hex(0xFFB3A6);
        var fruit = new Shell((0, 1.38), (0.1, 1.28), (0.28, 1.14), (0.42, 0.88), (0.44, 0.68), (0.36, 0.46), (0.2, 0.35), (0, 0.33));
        using var head = Grown(model, fruit, skin, shoes: Blue);
        fruit.Draw(model, skin);
        foreach (var around in (int[])[0, 180])
        {
            // Height 1.21 is halfway between the profile points at 1.28 and 1.14, so the stroke
            // sits at a radius of about 0.19, midway between 0.1 and 0.28. Changing the profile
            // moves it along.
            fruit.Stroke(model, around, 1.21, (0.03, 0.22), Pink);
        }

        LeafPair(model, 1.3, lean: 68, length: 0.46);
    }

    public static void Pumpkin(ModelBuilder model)
    {
        var front = Shell.Ball(0.82, 0.42, 0.42);
        using var head = Grown(model, front, Orange, shoes: Violet, reach: 0.54);
        // Squeezes the core to 0.425 * 0.72 = 0.306 sideways but leaves its depth, so the front
        // still matches the shell used for the face. The scope closes before the ribs, which must
        // not be squeezed.
        using (model.Stretched(0.72f, 1, 1))
        {
            model.Ball((0, 0.82, 0), 0.425, Orange, sides: 12);
        }

        // The front and back are left to the core. Each rib is pushed 0.22 out along its own
        // direction and reaches 0.22 + 0.27 = 0.49 from the axis, past the default arm reach of
        // 0.47.
        foreach (var around in (int[])[52, 90, 128, -52, -90, -128])
        {
            using (model.At((0, 0.82, 0), turnY: around))
            {
                model.Ball((0, 0, 0.22), (0.22, 0.41, 0.27), Math.Abs(around) == 90 ? Orange : Color.Hex(0xF9822A), sides: 8);
            }
        }

        model.Cone((0, 1.33, 0), 0.11, 0.06, 0.26, Green, sides: 5);
        model.Leaf((0, 1.28, 0), -110, lean: 72, length: 0.32, width: 0.22, Leafy);
    }

    public static void Cabbage(ModelBuilder model)
    {
        var heart = Shell.Ball(0.88, 0.39, 0.42);
        using var head = Grown(model, heart, Leafy, shoes: Yellow, reach: 0.52);
        heart.Draw(model, Color.Hex(0xCFF59E));
        foreach (var around in Around(5, from: 36))
        {
            // Front means within 60 degrees of 0 on either side, for angles given from 0 to 360; a
            // negative angle would always count as front. Front leaves are set lower and shorter
            // to keep the face clear.
            var isFront = around is < 60 or > 300;
            // The turn has to come first: the inner step of 0.3 and the tilt then follow the
            // leaf's own direction instead of the head's.
            using (model.At((0, isFront ? 0.58 : 0.76, 0), turnY: around))
            using (model.At((0, 0, 0.3), turnX: isFront ? 32 : 18))
            {
                model.Ball(default, (0.29, isFront ? 0.26 : 0.42, 0.13), isFront ? Leafy : Green, sides: 8);
            }

            heart.Stroke(model, around, 1.22, (0.03, 0.24), Green, slant: 50);
        }
    }

    public static void Pineapple(ModelBuilder model)
    {
        var fruit = new Shell((0, 1.28), (0.2, 1.25), (0.33, 1.13), (0.38, 0.86), (0.38, 0.58), (0.28, 0.36), (0, 0.3));
        using var head = Grown(model, fruit, Gold, shoes: Pink);
        fruit.Draw(model, Color.Hex(0xFFCC3A));
        foreach (var around in Around(8))
        {
            // Towards the front only the lower row at 0.7 is painted, which leaves the face free;
            // elsewhere there are two rows. The two strokes at 45 and -45 degrees cross in one
            // spot and form an X.
            foreach (var height in around is < 60 or > 300 ? [0.7] : (double[])[0.7, 0.99])
            {
                fruit.Stroke(model, around, height, (0.03, 0.35), Color.Hex(0xE07E14), slant: 45);
                fruit.Stroke(model, around, height, (0.03, 0.35), Color.Hex(0xE07E14), slant: -45);
            }
        }

        foreach (var around in Around(5, from: 36))
        {
            model.Leaf((0, 1.24, 0), around, lean: 52, length: 0.42, width: 0.16, DeepGreen.Lighter(0.12f));
            // Turned by 36 degrees, half of the 72 between five leaves, so the steeper inner
            // leaves fill the gaps of the outer ring.
            model.Leaf((0, 1.24, 0), around + 36, lean: 20, length: 0.58, width: 0.16, Leafy);
        }
    }

    public static void Broccoli(ModelBuilder model)
    {
        var pale = Color.Hex(0xC4EE88);
        var stem = new Shell((0, 1.3), (0.29, 1.22), (0.3, 0.84), (0.24, 0.36), (0, 0.27));
        using var head = Grown(model, stem, pale, shoes: Pink, reach: 0.38);
        stem.Draw(model, pale);
        model.Ball((0, 1.5, -0.14), 0.27, Color.Hex(0x3DB552), sides: 8);
        foreach (var (index, around) in Around(6).Index())
        {
            // The crown sits on the back of the head, or it would hide the face from above.
            using (model.At((0, 1.28, -0.13), turnX: -30))
            using (model.At(default, turnY: around))
            {
                // The outer frame tips the whole ring back and the inner one turns within it, so
                // the balls stay in one tilted plane.
                model.Ball((0, 0, 0.29), 0.21, index % 2 == 0 ? Color.Hex(0x2FA34D) : DeepGreen, sides: 8);
            }
        }
    }

    public static void Watermelon(ModelBuilder model)
    {
        var melon = Shell.Ball(0.8, 0.45, 0.48);
        using var head = Grown(model, melon, Green, shoes: Yellow, reach: 0.52);
        melon.Draw(model, Color.Hex(0x86DE68));
        foreach (var around in Around(6))
        {
            foreach (var (index, height) in ((double[])[1.25, 1.17, 1.05, 0.92, 0.77, 0.62, 0.49]).Index())
            {
                // At the front, angle 0, only 1.25, 1.17, 0.62 and 0.49 pass, and the three
                // heights between them are left out for the face. The index still counts the
                // skipped ones, so the zigzag keeps its rhythm below the gap.
                if (around > 0 || height is > 1.1 or < 0.7)
                {
                    melon.Stroke(model, around, height, (0.075, 0.19), DeepGreen, slant: index % 2 == 0 ? 24 : -24);
                }
            }
        }

        Stalk(model, melon.Top, DeepGreen);
    }

    /// <summary>Draws the limbs and the face, and leaves the head's bone in use for the body.</summary>
    private static ModelBuilder.Scope Grown(ModelBuilder model, Shell body, Color limbs, Color shoes, double reach = 0.47)
    {
        // Limbs and face come before the head's bone is opened, so they are not drawn inside its
        // scope. The caller must dispose the returned scope, and only after drawing everything
        // that belongs to the head.
        model.Legs(limbs, shoes, thickness: 0.055);
        model.Arms(limbs, limbs, reach, thickness: 0.05);
        model.Face(body, eyesApart: 21);
        return model.On(Body.Head);
    }

    /// <summary>
    /// Starts 0.03 below the given height so that the foot is sunk into the body: from 1.28 it runs
    /// from 1.25 to 1.5.
    /// </summary>
    private static void Stalk(ModelBuilder model, double from, Color color) =>
        model.Rod((0, from - 0.03, 0), (0.06, from + 0.22, -0.02), 0.04, color, sides: 4);

    private static void LeafPair(ModelBuilder model, double height, float lean, double length)
    {
        // Multiplying by the side mirrors the leaf, and 105 rather than 90 degrees turns both
        // slightly to the back. The width follows the length, so 0.46 gives 0.276.
        foreach (var side in BothSides)
        {
            model.Leaf((0, height - 0.02, 0), side * 105, lean, length, length * 0.6, Leafy);
        }
    }
}
