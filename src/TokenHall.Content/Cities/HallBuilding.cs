/*
 * Builds the hall and its forecourt in coordinates measured from the door, with x falling towards
 * the back and the Y of a Vector2 standing for world z. Build paints the flat ground in numbered
 * layers, the higher ones meant to lie on top, then adds walls, arch, plants, prizes, the name
 * board and a node for each room. FromDoor brings the plan's world positions into these
 * coordinates. Colours and ornaments come from the style, and the depth of the hall from the
 * plan's number of rooms.
 */
using TokenHall.Content.Cities.Props;
using TokenHall.Content.Kit;
using TokenHall.Content.Modelling;
using static TokenHall.Content.Cities.HallPlan;
using static TokenHall.Content.Modelling.Palette;

namespace TokenHall.Content.Cities;

/// <summary>The arcade itself and its forecourt: tall walls at the back, knee-high ones in front, and the rooms between them.</summary>
internal sealed partial class HallBuilding(Site site, HallStyle style)
{
    public const float Front = -0.5f;
    /// <summary>
    /// Half the corridor, three machines and a margin: 1.1 + 3 * 1.5 + 0.3 puts this side at z =
    /// -5.9, and TallSide at 7.
    /// </summary>
    public const float LowSide = -(CorridorHalfWidth + MachinesPerRoom * MachinePitch + 0.3f);

    /// <summary>The tall side wall stands back from the machines, behind a strip for the prizes.</summary>
    public const float TallSide = -LowSide + 1.1f;

    public const float WallHeight = 2.5f;

    /// <summary>Where the forecourt ends and the street, or whatever a city has in its place, begins.</summary>
    public const float Kerb = 4.6f;

    private const float KneeHeight = 0.42f;
    private const float WallThickness = 0.26f;
    private const float Opening = CorridorHalfWidth + 0.1f;

    /// <summary>
    /// Rooms stand in pairs, so half their number counts the rows. Six rooms give -0.5 - 0.2 - 3 *
    /// 2.7 = -8.8, which is 0.1 behind the last row's depth of floor.
    /// </summary>
    public float Back { get; } = Front - 0.2f - site.Plan.Rooms / 2 * RoomDepth;

    /// <summary>The place of the doorway of the building in which the queue's carpet ends.</summary>
    public Vector2 QueueEnd => FromDoor(site.Plan.QueueEnd);

    /// <summary>The place of the doorway into which they leave.</summary>
    public Vector2 Departure => FromDoor(site.Plan.WayOut[^1]) + Vector2.UnitX * DoorwayDepth;

    public void Build()
    {
        Forecourt();
        Floor();
        site.Put(0, 0, Walls, radius: 0);
        site.Put(Front, 0, Arch, turn: -90);
        site.Put(Front - 0.5, TallSide - 0.6, Potted);
        Prizes();
        site.Put(0.25, -1.9, Potted);
        site.Put(0.25, LowSide + 0.4, Potted);
        NameBoard();
        site.Root.With(Enumerable.Range(0, site.Plan.Rooms).Select(Room));
    }

    /// <summary>
    /// Subtracts the door's z as well as its x, so a map whose corridor lies at z = 3 still has its
    /// hall around (0, 0).
    /// </summary>
    public Vector2 FromDoor(Vector3 point) => new(point.X - site.Plan.Door.X, point.Z - site.Plan.Door.Z);

    private void Forecourt()
    {
        var turn = FromDoor(site.Plan.WayOut[1]);
        // The yard around the hall, the queue's side of it, then three legs of a path two wide:
        // out of the back, along z to the turn, and along x to the departure. They share layers,
        // so they are cut to meet at their edges without overlapping.
        Rect[] areas =
        [
            Site.Between(Back - 1, LowSide - 1.6, Kerb, TallSide + 1),
            Site.Between(Front - 0.3, TallSide + 1, Kerb, QueueEnd.Y + 4.4),
            Site.Between(Back - 1, -1, turn.X - 1, 1),
            Site.Between(turn.X - 1, -1, turn.X + 1, turn.Y - 1),
            Site.Between(turn.X - 1, turn.Y - 1, Departure.X - 2, turn.Y + 1),
        ];
        foreach (var area in areas)
        {
            site.Pave(2, area, style.Pavement);
            site.Chequer(3, area, 1, style.Pavement.Darker(0.04f));
        }

        // The carpet is an L whose two arms meet below the turn of the queue. Gold reaches 0.62 to
        // each side and the red above it 0.54, which leaves a gold hem of 0.08.
        site.Paint(4, Site.Between(Front, -0.62, QueueOffset + 0.62, 0.62), Gold);
        site.Paint(4, Site.Between(QueueOffset - 0.62, 0.62, QueueOffset + 0.62, QueueEnd.Y + 2), Gold);
        site.Paint(5, Site.Between(Front, -0.54, QueueOffset + 0.54, 0.54), Red);
        site.Paint(5, Site.Between(QueueOffset - 0.54, 0.54, QueueOffset + 0.54, QueueEnd.Y + 2), Red);
        for (var z = 0f; z < QueueEnd.Y; z += 1.2f)
        {
            Stamp(QueueOffset, z, 0.3f, Red.Lighter(0.4f), Gold);
        }

        // The beverage stand will stand on this mosaic.
        var stand = FromDoor(site.Plan.Stand);
        site.Paint(4, ground => ground.Disc((stand.X, 0, stand.Y), 1.6, White, sides: 28));
        site.Paint(5, ground => ground.Disc((stand.X, 0, stand.Y), 1.48, style.Stripe, sides: 28));
        Stamp(stand.X, stand.Y, 1.2f, White, Gold);
    }

    private void Floor()
    {
        const float Stripe = RoomDepth / 4;
        site.Paint(4, Site.Between(Back, LowSide, Front, TallSide), style.Floor);
        site.Chequer(5, Site.Between(Back, -LowSide - 0.2, Front, TallSide), 0.65f, style.Floor.Lighter(0.18f));
        site.Paint(5, Site.Between(Back, -CorridorHalfWidth + 0.1, Front, CorridorHalfWidth - 0.1), Cream);
        // A stripe is a quarter of a room deep and every other one is painted, two to a room. The
        // test looks at the stripe's far edge, so none runs out behind the back wall: with Back at
        // -8.8 the last one ends at -7.925.
        for (var x = Front; x - Stripe > Back; x -= 2 * Stripe)
        {
            site.Paint(6, Site.Between(x, -CorridorHalfWidth + 0.1, x - Stripe, CorridorHalfWidth - 0.1), style.Stripe);
            Stamp(x - Stripe / 2, 0, 0.27f, White, Gold);
        }
    }

    private void Stamp(float x, float z, float radius, Color color, Color heart) =>
        site.Paint(7, ground => Stamp(ground, (x, 0, z), radius, color, heart));

    private void Stamp(ModelBuilder model, Point center, float radius, Color color, Color heart)
    {
        using var placed = model.At(center);
        // Emblems are drawn at unit size and stretched to the radius; the height keeps its factor
        // of 1.
        using var sized = model.Stretched(radius, 1, radius);
        style.Emblem(model, color, heart);
    }

    /// <summary>The prize counter behind the dolls, and claw machines for as long as the wall goes on.</summary>
    private void Prizes()
    {
        const float CounterX = Front - 7.3f;
        const float ClawPitch = 1.2f;
        site.Put(CounterX, TallSide - 0.55, Stalls.PrizeCounter);
        // The 0.7 keeps more than half a pitch free between the last claw machine and the back
        // wall. From the counter at -7.8, six rooms leave space for none, eight for two and ten
        // for four.
        for (var i = 1; CounterX - (i + 0.7f) * ClawPitch > Back; i++)
        {
            // The index does not wrap, so ten rooms need a style with at least five rugs.
            site.Put(CounterX - 0.25 - i * ClawPitch, TallSide - 0.55, Stalls.ClawMachine(style.Rugs[i]));
        }
    }

    private void Walls(ModelBuilder model)
    {
        Wall(model, Site.Between(Back, LowSide, Front, LowSide), KneeHeight);
        // The two front pieces leave z from -1.2 to 1.2 free, and the arch's columns stand at
        // those same ends.
        Wall(model, Site.Between(Front, LowSide, Front, -Opening), KneeHeight);
        Wall(model, Site.Between(Front, Opening, Front, TallSide), KneeHeight);
        TallWall(model, (Back, 0, TallSide), turn: 0, Front - Back);
        // A turn of -90 sends the wall's own +x along the hall's +z, and its dressed -z side
        // towards the front. This piece is 5.9 - 1.2 = 4.7 long and stops at the way out; the next
        // starts on the other side of it.
        TallWall(model, (Back, 0, LowSide), turn: -90, -Opening - LowSide);
        TallWall(model, (Back, 0, Opening), turn: -90, TallSide - Opening);

        // The way out, under a green light with an arrow.
        using (model.At((Back, WallHeight, 0), turnY: -90))
        {
            model.RoundedBox((0, -0.1, 0), (2 * Opening + 0.3, 0.44, 0.3), style.Trim);
            using (model.Glowing())
            {
                model.Panel((0, -0.1, -0.16), 0.9, 0.3, Green);
                model.Shape((0, -0.1, -0.17), [(0, 0.11), (-0.16, -0.1), (0.16, -0.1)], White);
            }
        }
    }

    private void Wall(ModelBuilder model, Rect line, float height)
    {
        // The rectangle is a line without thickness. Adding 0.26 both ways thickens it and also
        // carries each end 0.13 further, which fills the corners where walls meet.
        var size = line.Size + new Vector2(WallThickness);
        model.Box((line.Center.X, height / 2, line.Center.Y), (size.X, height, size.Y), style.Wall);
        model.RoundedBox((line.Center.X, height + 0.04, line.Center.Y), (size.X + 0.12, 0.14, size.Y + 0.12), style.Trim);
    }

    /// <summary>A wall from a point along its own +x, dressed on the side that faces into the hall.</summary>
    private void TallWall(ModelBuilder model, Point start, float turn, float length)
    {
        // Just 0.01 in front of the wall's surface, so that panels and posters are not buried in
        // it.
        const float Face = -WallThickness / 2 - 0.01f;
        using var placed = model.At(start, turnY: turn);
        Wall(model, Site.Between(0, 0, length, 0), WallHeight);
        model.Panel((length / 2, 0.3, Face), length, 0.6, style.Trim.Lighter(0.3f));
        // A piece is hung as long as its middle is on the wall. A length of 4.7 takes eight pieces
        // of 0.6, the last reaching 0.1 past the end.
        for (var piece = 0; (piece + 0.5) * Eaves.PieceLength < length; piece++)
        {
            using (model.At(((piece + 0.5) * Eaves.PieceLength, WallHeight + 0.1, 0)))
            {
                style.Eaves(model, piece);
            }
        }

        // Lasts to the end of the method, so the posters glow along with the two strips.
        using var glowing = model.Glowing();
        model.Box((length / 2, WallHeight - 0.2, Face), (length - 0.3, 0.06, 0.06), style.Neon);
        model.Box((length / 2, 0.63, Face), (length - 0.3, 0.05, 0.05), White);
        // Rounds down, then spreads the posters over the whole wall: 4.7 gives three, about 1.57
        // apart.
        var posters = (int)(length / 1.35f);
        for (var i = 0; i < posters; i++)
        {
            using (model.At(((i + 0.5) * length / posters, 1.5, Face)))
            {
                HallProps.Poster(model, style.Rugs[i % style.Rugs.Length], motif: i);
            }
        }
    }

    private void Arch(ModelBuilder model)
    {
        const int Segments = 8;
        const float Spring = 1.55f;
        foreach (var side in (int[])[-1, 1])
        {
            model.RoundedBox((side * Opening, 0.25, 0), (0.46, 0.5, 0.46), style.Trim);
            model.Cylinder((side * Opening, Spring / 2, 0), 0.15, Spring, Cream, sides: 8);
        }

        for (var i = 0; i <= Segments; i++)
        {
            // Colours mirror about the top, 0 1 2 3 4 3 2 1 0, so the arch too needs five rugs in
            // the style.
            model.Ball(Bow(i), 0.22, style.Rugs[Math.Min(i, Segments - i)], sides: 8);
            using (model.Glowing())
            {
                model.Ball(Bow(i) + new Vector3(0, 0.09f, -0.17f), 0.075, Cream, sides: 6);
            }
        }

        using (model.At((0, Spring + 1.3, 0), turnX: 20))
        {
            HallProps.Token(model, 0.38);
        }

        // Both coordinates come from the same Wave, x a quarter ahead of y, while i / 16 goes from
        // 0 to 0.5 along the bow.
        static Vector3 Bow(int i) =>
            new(Opening * Calc.Wave(i / (2f * Segments) + 0.25f), Spring + 0.8f * Calc.Wave(i / (2f * Segments)), 0);
    }

    private void Potted(ModelBuilder model)
    {
        model.Cone((0, 0.2, 0), 0.2, 0.28, 0.4, Wood, sides: 8);
        // The style's plant is drawn at full size, as the cities also use it outdoors, and shrunk
        // here to fit the pot.
        using (model.At((0, 0.3, 0), scale: 0.4f))
        {
            style.Pot(model);
        }
    }

    /// <summary>The game's name in lights, on top of the tall side wall.</summary>
    private void NameBoard()
    {
        const float Width = 5.2f;
        const float Height = 1.3f;
        // The label is measured in overlay units, hence the factor. It keeps its own facing so
        // that the letters lie on the tilted board.
        var lettering = new WorldLabel(Theme.Loud(88, Yellow), new Vector2(Width - 0.6f, Height) * WorldOverlay.UnitsPerWorldUnit)
        {
            FacesCamera = false,
            Text = "Token Hall",
        };
        var board = Site.Fixture("NameBoard", model =>
        {
            model.RoundedBox((0, 0, 0.1), (Width, Height, 0.2), style.Trim, bevel: 0.1);
            model.Panel((0, 0, -0.01), Width - 0.2, Height - 0.2, Night);
            using var glowing = model.Glowing();
            for (var x = -Width / 2 + 0.2; x < Width / 2; x += 0.4)
            {
                model.Ball((x, Height / 2 - 0.06, -0.02), 0.07, Cream, sides: 6);
                model.Ball((x, -Height / 2 + 0.06, -0.02), 0.07, style.Neon, sides: 6);
            }
        });
        // The board's middle is 0.72 above the wall and half its height is 0.65, so its lower edge
        // just clears the wall top.
        site.Root.With(board.Has(lettering).At(Front - Width / 2 - 1.3f, WallHeight + 0.72f, TallSide).Turned(x: 18));
    }
}
