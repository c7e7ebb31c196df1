/*
 * Draws the ornaments that a style can hang on the tall walls, one short piece for each call. The
 * hall's wall code places the pieces PieceLength apart, numbers them from 0 and calls the style's
 * choice; each method uses that number to vary colour or shape along the row. Pieces are centred
 * on the origin and face the hall on their -z side.
 */
using TokenHall.Content.Modelling;
using static TokenHall.Content.Modelling.Palette;

namespace TokenHall.Content.Cities.Props;

/// <summary>What a city hangs along the top of its hall's walls: one piece, and its number in the row.</summary>
internal static class Eaves
{
    public const float PieceLength = 0.6f;

    private static readonly Color[] Festive = [Red, Yellow, Cyan, Lime, Pink];

    public static void Garland(ModelBuilder model, int piece)
    {
        model.Ball(default, (0.36, 0.2, 0.24), piece % 2 == 0 ? Green : Green.Lighter(0.2f), sides: 6, upTo: 90);
        using var facing = model.At((0, 0.17, -0.14), turnX: -40, scale: 0.16f);
        Emblems.Blossom(model, piece % 2 == 0 ? White : Blush, Gold);
    }

    public static void Thatch(ModelBuilder model, int piece)
    {
        foreach (var side in (int[])[-1, 1])
        {
            // Neighbouring tufts hang 0.14, 0.26 and 0.20 in turn, across the joints between
            // pieces too. The + 1 keeps the remainder from going negative at piece 0.
            var hang = 0.14 + 0.06 * ((piece + side + 1) % 3);
            using var across = model.At((side * PieceLength / 4, 0, 0), turnY: 90);
            model.Prism(default, [(-0.3, -hang), (0.3, -hang), (0.2, 0.1), (0, 0.2), (-0.2, 0.1)],
                PieceLength / 2, Gold.Lighter(side > 0 ? 0.2f : 0.42f));
        }
    }

    public static void Pennant(ModelBuilder model, int piece)
    {
        model.Box((0, -0.1, -0.21), (PieceLength, 0.03, 0.03), White);
        model.Shape((0, -0.1, -0.22), [(-0.24, 0), (0, -0.36), (0.24, 0)], ((Color[])[Green, White, Orange, Sky])[piece % 4]);
    }

    public static void Icicles(ModelBuilder model, int piece)
    {
        // Snow varies by threes and the icicle by twos, so the shapes repeat only after six
        // pieces.
        model.Ball(default, (0.46, 0.16 + 0.05 * (piece % 3), 0.26), White, sides: 7, upTo: 90);
        model.Shape((0.16, -0.1, -0.2), [(-0.08, 0), (0, -0.24 - 0.1 * (piece % 2)), (0.08, 0)], Cyan.Lighter(0.6f));
        Bulb(model, piece);
    }

    public static void Bulb(ModelBuilder model, int piece)
    {
        using var glowing = model.Glowing();
        model.Ball((-0.12, -0.08, -0.25), 0.085, Festive[piece % Festive.Length], sides: 5);
    }
}
