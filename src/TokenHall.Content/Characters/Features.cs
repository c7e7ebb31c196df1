/*
 * Adds limbs, faces and ornaments to a ModelBuilder. Legs, Arms and Face choose their own bones,
 * which lets the poses move those parts separately. Leaf and Bow choose none and go onto the bone
 * that the caller has in use. The scopes nest, and the end of a using block restores what was in
 * use before it.
 */
using TokenHall.Content.Modelling;
using static TokenHall.Content.Modelling.Palette;

namespace TokenHall.Content.Characters;

/// <summary>The parts that all characters are made of.</summary>
internal static class Features
{
    /// <summary>
    /// Signs for mirroring a part's x or its angle; Body.Sides serves where the limb's bone is
    /// needed too.
    /// </summary>
    public static readonly int[] BothSides = [-1, 1];

    private static readonly Color Lips = Color.Hex(0xA82850);
    private static readonly Color Cheeks = Color.Hex(0xFF86A8);

    /// <summary>Degrees around a full circle.</summary>
    public static IEnumerable<float> Around(int count, float from = 0) => Enumerable.Range(0, count).Select(i => from + 360f * i / count);

    extension(ModelBuilder model)
    {
        public void Legs(Color legs, Color shoes, double thickness = 0.08)
        {
            foreach (var (side, _, leg) in Body.Sides)
            {
                var x = side * (Body.HipSpread + 0.015);
                using (model.On(leg))
                {
                    // The pairs are a radius and a height. The leg reaches up to 0.46, well above
                    // the hip at 0.3, so its top stays inside the body as it swings.
                    model.Lathe((x, 0, 0), [(thickness, 0.46), (thickness, 0.05)], legs, sides: 5);
                    // Only the upper half is made, which leaves a flat sole at height 0, where the
                    // body stands.
                    model.Ball((x, 0, 0.04), (0.1, 0.12, 0.15), shoes, sides: 6, upTo: 90);
                }
            }
        }

        /// <param name="reach">How far from the middle the hands hang.</param>
        public void Arms(Color sleeves, Color hands, double reach = 0.3, double thickness = 0.065)
        {
            foreach (var (side, arm, _) in Body.Sides)
            {
                using (model.On(arm))
                {
                    model.Rod((side * 0.17, 0.66, 0), (side * reach, 0.4, 0), thickness, sleeves, sides: 5);
                    // The hand is wider than the sleeve by a fixed 0.018, so it covers the
                    // sleeve's end at whatever thickness is asked for.
                    model.Ball((side * reach, 0.38, 0), thickness + 0.018, hands, sides: 6);
                }
            }
        }

        /// <summary>Shining eyes, red cheeks and a smile.</summary>
        /// <param name="muzzle">How far the mouth stands off the head.</param>
        public void Face(Shell head, double eyesApart = 23, double muzzle = 0)
        {
            foreach (var side in BothSides)
            {
                using (model.On(Body.Head))
                {
                    // The cheeks sit farther round than the eyes, at 23 * 1.8, about 41 degrees,
                    // and belong to the head, so that blinking doesn't squash them.
                    head.Dot(model, side * eyesApart * 1.8, Body.MouthHeight, (0.055, 0.038), Cheeks);
                }

                using (model.On(Body.Eyes))
                using (head.Spot(model, side * eyesApart, Body.EyeHeight, lift: 0.006))
                using (model.Stretched(1, 1, 1.3f))
                {
                    model.Disc(default, 0.052, Ink, sides: 8);
                    using (model.Glowing())
                    {
                        // The offset isn't mirrored, so both eyes shine on the same side, as if
                        // lit by one lamp.
                        model.Disc((0.014, 0.004, -0.018), 0.019, White, sides: 5);
                    }
                }
            }

            // The mouth has its own bone because the poses widen it. The extra 0.004 keeps it from
            // lying flush with the skin.
            using (model.On(Body.Mouth))
            using (head.Spot(model, 0, Body.MouthHeight, muzzle + 0.004))
            using (model.At(default, turnX: 90))
            {
                model.Shape(default, [(-0.062, -0.012), (0.062, -0.012), (0.048, 0.04), (0, 0.062), (-0.048, 0.04)], Lips);
            }
        }

        /// <summary>A pointed blade that grows from a root, leaning outwards by degrees from upright.</summary>
        public void Leaf(Point root, float around, float lean, double length, double width, Color color)
        {
            using (model.At(root, lean, around))
            using (model.Stretched(1, 1, 0.3f))
            {
                // Four sides flattened to 0.3 make a thin blade, widest at about a third of its
                // length.
                model.Lathe(default, [(0, length), (width * 0.42, length * 0.7), (width / 2, length * 0.35), (0, 0)], color, sides: 4);
            }
        }

        /// <summary>Two wings and a knot, facing +z.</summary>
        public void Bow(Point center, double size, Color color)
        {
            // The bow is modelled with wings of length 1, so the size is the reach of one wing:
            // 0.3 gives a bow 0.6 across.
            using (model.At(center, scale: (float)size))
            {
                model.Ball(default, 0.3, color.Darker(0.15f), sides: 5);
                foreach (var side in BothSides)
                {
                    using (model.At(default, turnZ: side * 90))
                    using (model.Stretched(1, 1, 0.5f))
                    {
                        model.Lathe(default, [(0, 1), (0.6, 0.9), (0.1, 0)], color, sides: 5);
                    }
                }
            }
        }
    }
}
