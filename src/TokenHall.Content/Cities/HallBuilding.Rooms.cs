/*
 * Makes the rooms of the hall, each with two floors: a finished rug, and bare boards with wrapped
 * goods on them. Room builds both as child nodes of one node and hands them to a RoomOpening
 * together with the room's number. Rug and Unopened only draw, around the room's middle, in the
 * colour that Room picks.
 */
using TokenHall.Content.Cities.Props;
using TokenHall.Content.Modelling;
using static TokenHall.Content.Cities.HallPlan;
using static TokenHall.Content.Modelling.Palette;

namespace TokenHall.Content.Cities;

internal sealed partial class HallBuilding
{
    private const float RugDepth = RoomDepth - 0.16f;
    private const float RugLength = MachinesPerRoom * MachinePitch;

    /// <summary>Pale and plain inside its border, so that machines of any colour stand out against it.</summary>
    private void Rug(ModelBuilder model, Color color)
    {
        // Flat layers rise in steps of 0.004 so that each lies clear above the last; a new layer
        // needs a height of its own.
        model.Tile((0, 0.004, 0), RugDepth, RugLength, color);
        model.Tile((0, 0.008, 0), RugDepth - 0.3, RugLength - 0.3, color.Lighter(0.5f));
        for (var seat = -1; seat <= 1; seat++)
        {
            model.Disc((-0.35, 0.012, seat * MachinePitch), 0.55, color.Lighter(0.35f), sides: 16);
            Stamp(model, (-0.35, 0.016, seat * MachinePitch), 0.4f, color.Lighter(0.7f), Cream);
        }
    }

    /// <summary>Boards washed in the colour of the rug to come, with the machines still in their wrapping.</summary>
    private void Unopened(ModelBuilder model, Color color, int room)
    {
        const int Boards = 6;
        for (var i = 0; i < Boards; i++)
        {
            // Six boards share the rug's depth of 2.54, so their middles run from -1.06 to 1.06
            // and they cover the same ground as the rug.
            model.Tile(((i + 0.5) * RugDepth / Boards - RugDepth / 2, 0.004, 0), RugDepth / Boards, RugLength,
                Color.Lerp(Cream, color, i % 2 == 0 ? 0.2f : 0.3f));
        }

        for (var seat = -1; seat <= 1; seat++)
        {
            Stamp(model, (0.8, 0.008, seat * MachinePitch), 0.3f, White, color.Lighter());
        }

        // Stays in force to the end of the method, so roll, presents and balloons all turn
        // together, while the boards and stamps above do not.
        using var turned = model.At(default, turnY: room % 3 == 0 ? 0 : 180);
        model.Rod((-0.8, 0.16, -1.9), (-0.7, 0.16, -0.3), 0.16, color, sides: 8);
        using (model.At((0, 0, 0.5), turnY: 25 * room))
        {
            HallProps.Present(model, color.Lighter(), White, 0.85);
        }

        using (model.At((-0.4, 0, 1.5), turnY: 40))
        {
            HallProps.Present(model, Cream, color, 0.55);
        }

        using (model.At((0.4, 0, -1.2)))
        {
            HallProps.Balloons(model, color, Yellow, White);
        }
    }

    private Node Room(int room)
    {
        var color = style.Rugs[room % style.Rugs.Length];
        var open =
            new Node("Rug").Has(new MeshRenderer(ModelBuilder.Build(model => Rug(model, color))) { IsStatic = true, CastsShadow = false });
        var waiting = Site.Fixture("Unopened", model => Unopened(model, color, room));
        // Machine 3 * room + 1 has the middle seat of its room, so its place is the room's centre;
        // subtracting the door makes it relative to the hall.
        return new Node("Room").At(site.Plan.MachinePlace(room * MachinesPerRoom + 1) - site.Plan.Door)
            .Has(new RoomOpening(room, waiting, open)).With(open, waiting);
    }
}
