using TokenHall.Content.Cities.Props;
using TokenHall.Content.Modelling;

namespace TokenHall.Content.Cities;

/// <summary>The colours and ornaments of one city's hall.</summary>
/// <param name="Trim">The tops of the walls, and the arch.</param>
/// <param name="Stripe">Every other stripe of the corridor.</param>
/// <param name="Rugs">One for each room, round and round.</param>
/// <param name="Pot">What grows in the hall's plant pots.</param>
/// <param name="Emblem">The figure on its rugs, its corridor and its forecourt.</param>
/// <param name="Eaves">One piece of what runs along the tops of the tall walls.</param>
internal sealed record HallStyle(
    Color Wall, Color Trim, Color Floor, Color Stripe, Color Neon, Color Pavement, Color[] Rugs, Action<ModelBuilder> Pot,
    Emblem Emblem, Action<ModelBuilder, int> Eaves);
