/*
 * Models four toy animals. Bunny, Cat and Bear start with Plush, which draws limbs, face, tummy
 * and head from two shared shells and returns with the head's bone open for ears and other extras.
 * Chicken has a single egg-shaped shell instead and does those steps itself. Parts that belong to
 * the body open the torso's bone in a nested scope, after which drawing goes on at the head.
 */
using TokenHall.Content.Modelling;
using static TokenHall.Content.Characters.Features;
using static TokenHall.Content.Modelling.Palette;

namespace TokenHall.Content.Characters;

/// <summary>The four toys, as their cards picture them.</summary>
internal static class Toys
{
    /// <summary>
    /// Spans heights from 0.98 - 0.31 = 0.67 to 1.29, so whatever is painted on it must lie above
    /// 0.67 and no higher than 1.29. Plush animals share it, so a change here reshapes all three.
    /// </summary>
    private static readonly Shell Head = Shell.Ball(0.98, 0.37, 0.31);
    /// <summary>
    /// The profile does not close to radius 0 at either end. Its top at 0.74 lies inside the head,
    /// which reaches down to 0.67.
    /// </summary>
    private static readonly Shell Tummy = new((0.12, 0.74), (0.24, 0.58), (0.28, 0.36), (0.16, 0.18));

    public static void Bunny(ModelBuilder model)
    {
        var fur = Color.Hex(0xFFA6C9);
        using var head = Plush(model, fur, patches: White, nose: Pink);
        foreach (var side in BothSides)
        {
            // The side mirrors both the place and the sideways tilt, and the frame's origin is the
            // root of the ear, so the ear leans from there.
            using (model.At((side * 0.15, 1.2, -0.02), turnX: -14, turnZ: side * -13))
            {
                model.Ball((0, 0.3, 0), (0.125, 0.38, 0.07), fur, sides: 8);
                model.Leaf((0, 0.08, 0.06), 0, lean: 0, length: 0.5, width: 0.14, Pink);
            }
        }

        // Bow and tail go on the torso's bone so that they follow the body and not the head.
        // Positive z is the front, so the ball at -0.3 is behind.
        using (model.On(Body.Torso))
        {
            model.Bow((0, 0.6, 0.27), 0.18, Blue);
            model.Ball((0, 0.34, -0.3), 0.11, White, sides: 6);
        }
    }

    public static void Chicken(ModelBuilder model)
    {
        var egg = new Shell((0, 1.33), (0.17, 1.28), (0.3, 1.13), (0.37, 0.86), (0.43, 0.55), (0.32, 0.3), (0, 0.22));
        model.Legs(Orange, Orange, thickness: 0.04);
        model.Face(egg, eyesApart: 26);
        foreach (var (side, arm, _) in Body.Sides)
        {
            // Each wing is drawn on an arm's bone and so moves with it. These scopes must close
            // before the head's is opened below.
            using (model.On(arm))
            {
                model.Leaf((side * 0.33, 0.74, 0), side * 90, lean: 122, length: 0.42, width: 0.32, Gold);
            }
        }

        using var head = model.On(Body.Head);
        egg.Draw(model, Color.Hex(0xFFE35C));
        model.Leaf((0, 0.55, -0.34), 180, lean: 50, length: 0.36, width: 0.28, Gold);
        foreach (var offset in (double[])[-0.13, 0, 0.13])
        {
            // The middle ball is highest: at offset 0 it stands at 1.43, at 0.13 to either side at
            // 1.365, which follows the round of the head.
            model.Ball((offset, 1.43 - Math.Abs(offset) / 2, 0), (0.085, 0.14, 0.08), Red, sides: 6);
        }

        // In this frame y points out of the surface, so an upright cone sticks out forwards as the
        // beak.
        using (egg.Spot(model, 0, Body.MouthHeight))
        {
            model.Cone((0, 0.07, 0), 0.085, 0, 0.16, Orange, sides: 4);
        }

        // Here z runs down the surface, so negative z is up: the long hand points up and the two
        // pink balls sit at the top. The layers rise from 0.055 to 0.06, above the cylinder's face
        // at 0.05, so that none of them share a plane.
        using (egg.Spot(model, 0, 0.62))
        {
            model.Cylinder(default, 0.22, 0.1, Blue);
            model.Disc((0, 0.055, 0), 0.165, White);
            model.Tile((0, 0.06, -0.055), 0.035, 0.14, Ink);
            model.Tile((0.045, 0.06, 0), 0.11, 0.035, Ink);
            foreach (var side in BothSides)
            {
                model.Ball((side * 0.16, 0, -0.19), 0.075, Pink, sides: 6);
            }
        }
    }

    public static void Cat(ModelBuilder model)
    {
        using var head = Plush(model, White, patches: Gold, nose: Pink, hasMuzzle: false);
        // A positive angle lies on the side of positive x, the same side as the orange ear below.
        Head.Dot(model, 40, 1.2, (0.13, 0.09), Orange, sides: 8);
        foreach (var side in BothSides)
        {
            using (model.At((side * 0.22, 1.3, 0), turnX: -12, turnZ: side * -24))
            {
                model.Cone(default, 0.16, 0, 0.3, side > 0 ? Orange : White, sides: 4);
                model.Cone((0, -0.01, 0.055), 0.11, 0, 0.22, Pink, sides: 4);
            }

            // Slant counts from upright, so -75 and 80 give nearly level whiskers. The factor side
            // mirrors them on the other cheek.
            Head.Stroke(model, side * 62, 1, (0.018, 0.2), Ink, slant: side * -75);
            Head.Stroke(model, side * 62, 0.93, (0.018, 0.2), Ink, slant: side * 80);
        }

        using (model.On(Body.Torso))
        {
            model.Ring((0, 0.66, 0), 0.21, 0.055, Red, sides: 8);
            model.Ball((0, 0.6, 0.29), 0.075, Gold, sides: 6);
            model.Rod((0, 0.28, -0.22), (0.2, 0.4, -0.44), 0.06, Orange, sides: 5);
            // Starts just short of where the first rod ends, so the two overlap and the bend in
            // the tail shows no gap.
            model.Rod((0.19, 0.37, -0.43), (0.26, 0.72, -0.46), 0.06, Orange, sides: 5);
        }
    }

    public static void Bear(ModelBuilder model)
    {
        var (fur, pale) = (Color.Hex(0xC4834F), Color.Hex(0xFFE3BC));
        using var head = Plush(model, fur, pale, nose: Ink);
        foreach (var side in BothSides)
        {
            using (model.At((side * 0.3, 1.25, 0), turnX: 65))
            {
                model.Ball(default, (0.15, 0.08, 0.15), fur, sides: 8);
                // Lies 0.002 above the ball's flat half-height of 0.08, or it would be buried in
                // the ear.
                model.Disc((0, 0.082, 0), 0.075, pale, sides: 6);
            }
        }

        using (model.At((0, 1.25, -0.02), turnX: -12, turnY: -40))
        {
            model.Ball(default, (0.19, 0.19, 0.19), Blue, sides: 8, upTo: 90);
            model.Disc((0, 0.04, 0.19), 0.13, Sky, sides: 8);
        }

        using (model.On(Body.Torso))
        {
            model.Ring((0, 0.66, 0), 0.21, 0.055, Red, sides: 6);
            // Partly overlaps the pale patch, which reaches up to 0.42 + 0.15 on the same shell,
            // so the lift holds it clear of that.
            Tummy.Dot(model, 0, 0.57, (0.19, 0.15), Red, sides: 3, lift: 0.035);
        }
    }

    /// <summary>Draws a soft animal without its ears, and leaves the head's bone in use for those.</summary>
    private static ModelBuilder.Scope Plush(ModelBuilder model, Color fur, Color patches, Color nose, bool hasMuzzle = true)
    {
        // Limbs, face and torso are finished before the head's bone is opened, because that scope
        // stays open on return. It is not in a using here: the caller owns it and must dispose it.
        model.Legs(fur, fur, thickness: 0.1);
        model.Arms(fur, fur, reach: 0.36, thickness: 0.08);
        model.Face(Head, eyesApart: 26, muzzle: 0.008);
        using (model.On(Body.Torso))
        {
            Tummy.Draw(model, fur);
            Tummy.Dot(model, 0, 0.42, (0.14, 0.15), patches, sides: 8);
        }

        var head = model.On(Body.Head);
        Head.Draw(model, fur);
        if (hasMuzzle)
        {
            Head.Dot(model, 0, Body.MouthHeight, (0.125, 0.105), patches, sides: 8);
        }

        using (Head.Spot(model, 0, 1))
        {
            model.Ball(default, (0.045, 0.04, 0.032), nose, sides: 5);
        }

        return head;
    }
}
