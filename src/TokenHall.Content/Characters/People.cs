/*
 * Models the human customers and the tourist. A figure starts with Person, which draws the shared
 * body and returns the open scope of the head's bone. The caller keeps it in a using variable, so
 * the hair and hats that follow move with the head. Clothes added later open the torso's bone
 * inside that scope, and the head's is in use again afterwards.
 */
using TokenHall.Content.Modelling;
using static TokenHall.Content.Characters.Features;
using static TokenHall.Content.Modelling.Palette;

namespace TokenHall.Content.Characters;

/// <summary>The plain customers and the tourist.</summary>
internal static class People
{
    private static readonly Color Fair = Color.Hex(0xFFDCC0);
    private static readonly Color Warm = Color.Hex(0xFFC99E);
    private static readonly Color Tan = Color.Hex(0xE5A674);
    private static readonly Color Deep = Color.Hex(0xB5754C);
    private static readonly Color BlackHair = Color.Hex(0x3B2F5E);
    private static readonly Color Ginger = Color.Hex(0xF0762B);

    /// <summary>
    /// The skin, the face, the fringe and the sunglasses are all placed on this one shell, so a
    /// change of its shape carries them along.
    /// </summary>
    private static readonly Shell Head = Shell.Ball(0.98, 0.33, 0.31);
    /// <summary>
    /// Pairs of radius and height, from the neck down. Person names the point where the second
    /// colour takes over, so adding a point above it shifts that border.
    /// </summary>
    private static readonly Shell Shirt = new((0.1, 0.73), (0.2, 0.62), (0.23, 0.4), (0.21, 0.27));
    /// <summary>
    /// Narrowest at the waist, then flares to 0.33 at a height of 0.19, below the hips, which hides
    /// the tops of the legs.
    /// </summary>
    private static readonly Shell Dress = new((0.1, 0.73), (0.18, 0.6), (0.19, 0.48), (0.31, 0.26), (0.33, 0.19));

    public static void BoyInCap(ModelBuilder model)
    {
        using var head = Person(model, Warm, Brown, top: Yellow, legs: Blue, shoes: Red);
        Fringe(model, Brown);
        using (model.At((0, 1.13, -0.05), turnX: -26, turnZ: -6))
        {
            model.Ball(default, (0.32, 0.27, 0.32), Red, upTo: 90);
            model.Ball((0, 0.27, 0), 0.05, White, sides: 5);
            // Turns the peak 65 degrees to the side, so the cap sits askew. The peak is centred on
            // the rim, at 0.32, with its inner half hidden in the dome.
            using (model.At(default, turnY: 65))
            {
                model.Ball((0, 0.01, 0.32), (0.22, 0.04, 0.25), White, sides: 8, upTo: 90);
            }
        }
    }

    public static void GirlWithPigtails(ModelBuilder model)
    {
        using var head = Person(model, Fair, Yellow, top: Pink, legs: White, shoes: Violet, wearsDress: true);
        Fringe(model, Yellow);
        foreach (var side in BothSides)
        {
            // The tails hang down from here, so tilting by the side's sign swings both of them
            // away from the head.
            using (model.At((side * 0.31, 1.2, -0.08), turnZ: side * 26))
            {
                model.Ball(default, 0.085, Pink, sides: 6);
                model.Lathe((side * 0.09, 0, 0), [(0, 0.06), (0.11, -0.02), (0.135, -0.16), (0.08, -0.32), (0, -0.44)], Yellow, sides: 6);
            }
        }
    }

    public static void BoyWithHeadphones(ModelBuilder model)
    {
        using var head = Person(model, Deep, BlackHair, top: Orange, legs: Navy, shoes: White);
        model.Ball((0, 1.24, -0.14), (0.37, 0.29, 0.33), BlackHair);
        foreach (var side in BothSides)
        {
            model.Rod((side * 0.3, 1.02, 0), (side * 0.43, 1.02, 0), 0.13, Cyan, sides: 7);
            // Two straight rods on each side and one across the top make the band. Their ends
            // overlap a little, 1.36 against 1.38 in height, which closes the bends.
            model.Rod((side * 0.38, 1.1, -0.02), (side * 0.36, 1.38, -0.06), 0.04, White, sides: 4);
            model.Rod((side * 0.37, 1.36, -0.06), (side * 0.14, 1.52, -0.08), 0.04, White, sides: 4);
        }

        model.Rod((-0.16, 1.52, -0.08), (0.16, 1.52, -0.08), 0.045, Cyan, sides: 4);
    }

    public static void GirlWithBow(ModelBuilder model)
    {
        using var head = Person(model, Tan, Brown, top: Teal, legs: Tan, shoes: Red, wearsDress: true);
        Fringe(model, Brown);
        // Long hair, set back by 0.16 so that it reaches forward only to z 0.08 and stays behind
        // the face.
        model.Ball((0, 0.86, -0.16), (0.38, 0.38, 0.24), Brown);
        model.Bow((0, 1.38, -0.02), 0.3, Red);
    }

    public static void BoyInBobbleHat(ModelBuilder model)
    {
        using var head = Person(model, Fair, Ginger, top: Violet, legs: Slate, shoes: Yellow);
        Fringe(model, Ginger);
        using (model.At((0, 1.14, -0.07), turnX: -28))
        {
            model.Lathe(default, [(0, 0.4), (0.17, 0.32), (0.28, 0.16), (0.3, 0.08)], Blue);
            // The cuff is wider than the crown, 0.34 against 0.3, and covers its lower edge.
            model.Lathe(default, [(0.28, 0.11), (0.34, 0.08), (0.34, -0.03)], White);
            model.Ball((0, 0.45, 0), 0.12, White, sides: 7);
        }

        // The scarf belongs to the torso, so it stays put when the head turns.
        using (model.On(Body.Torso))
        {
            model.Ring((0, 0.66, 0), 0.18, 0.07, Lime, sides: 6);
            model.Box((0.09, 0.5, 0.23), (0.1, 0.26, 0.04), Lime);
        }
    }

    public static void Tourist(ModelBuilder model)
    {
        using var head = Person(model, Tan, Brown, top: Sky, legs: Tan, shoes: Orange);
        foreach (var side in BothSides)
        {
            // Sunglasses over the eyes that Person has drawn: larger than those, and lifted 0.02,
            // which clears the eyes at 0.006 and their shine 0.004 above that.
            Head.Dot(model, side * 21, Body.EyeHeight, (0.11, 0.085), Ink, sides: 8, lift: 0.02);
        }

        using (model.At((0, 1.19, -0.09), turnX: -32))
        {
            model.Lathe(default, [(0, 0.27), (0.22, 0.22), (0.28, 0.04)], Yellow.Lighter());
            model.Cylinder((0, 0.04, 0), 0.5, 0.03, Yellow.Lighter());
            // The band follows the slope of the crown about 0.018 outside it: at a height of 0.14
            // the crown's radius is some 0.247 and the band's 0.265.
            model.Lathe(default, [(0.265, 0.14), (0.295, 0.05)], Red);
        }

        using (model.On(Body.Torso))
        {
            model.Ring((0, 0.33, 0), 0.29, 0.1, Pink);
        }
    }

    /// <summary>Draws all but the hairdo, and leaves the head's bone in use for that.</summary>
    private static ModelBuilder.Scope Person(ModelBuilder model, Color skin, Color hair, Color top,
        Color legs, Color shoes, bool wearsDress = false)
    {
        model.Legs(legs, shoes, wearsDress ? 0.06 : 0.085);
        model.Arms(top, skin);
        model.Face(Head);
        using (model.On(Body.Torso))
        {
            (wearsDress ? Dress : Shirt).Draw(model, top, point: wearsDress ? 3 : 2, wearsDress ? White : legs);
        }

        // Opened last and not closed here; the caller has to dispose of the scope that is
        // returned.
        var head = model.On(Body.Head);
        Head.Draw(model, skin);
        // Tipping the cap of hair back by 50 degrees covers the crown and the back of the head and
        // leaves the face free.
        using (model.At((0, 1, -0.025), turnX: -50))
        {
            model.Ball(default, (0.36, 0.34, 0.335), hair, sides: 12, upTo: 92);
        }

        return head;
    }

    /// <summary>
    /// Draws onto the bone in use, so it has to follow Person, while the head's scope is open.
    /// </summary>
    private static void Fringe(ModelBuilder model, Color hair)
    {
        // Uneven angles keep the three tufts from looking mirrored.
        foreach (var around in (int[])[-48, -4, 42])
        {
            using (Head.Spot(model, around, 1.19))
            {
                model.Ball(default, (0.115, 0.05, 0.085), hair, sides: 6, upTo: 90);
            }
        }
    }
}
