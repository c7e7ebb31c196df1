/*
 * Supplies line-ups of the machines in the carrier table, with or without a player, and hands them
 * to Showroom in rows of three. Both Exhibit and the columns rely on the table holding its
 * machines kind by kind, three tiers each. The close-ups split it after 4 × 3 = 12 machines.
 */
using TokenHall.Content.Characters;
using TokenHall.Content.Machines;
using TokenHall.Game.Core.World;
using TokenHall.Game.Tables;

namespace TokenHall.Tools.Gallery;

/// <summary>Every machine, a kind to a row and a tier to a column: played, at rest, and from close by.</summary>
internal static class MachineShots
{
    private const int Tiers = 3;
    private const int KindsInCloseUp = 4;

    public static IEnumerable<Shot> All =>
    [
        Lineup("machines", .., isPlayed: true, seconds: 2.3f),
        Lineup("machines-resting", .., isPlayed: false, seconds: 0),
        Lineup("machines-close1", ..(KindsInCloseUp * Tiers), isPlayed: true, seconds: 0.65f),
        Lineup("machines-close2", (KindsInCloseUp * Tiers).., isPlayed: true, seconds: 0.65f),
    ];

    private static Shot Lineup(string name, Range rows, bool isPlayed, float seconds) => new(name, studio =>
    {
        // Numbered before the range is taken, so the index counts from the start of the table: the
        // second close-up begins at 12, which is kind 4.
        var exhibits = CarrierTemplate.Lis().Index().Take(rows).Select(row => Exhibit(row.Index, row.Item.model, isPlayed));
        Showroom.Arrange([.. exhibits], Tiers, new Vector2(2.3f, 2.8f));
        studio.RunSeconds(seconds);
    });

    private static Node Exhibit(int index, string name, bool isPlayed)
    {
        var model = App.Resources.Load<Template>("Prefabs/" + name)!.Build();
        var stand = new Node("Stand").At(0.7f, 0, -0.3f).With(model);
        if (isPlayed)
        {
            model.Get<Animator>().Play(Machine.WorkingState);
            model.Child(Machine.EffectName).IsActive = true;
            var cards = FluidTemplate.Lis();
            // Index 13 gives kind 13 / 3 = 4 for the animation. The remainder starts the customers
            // over when there are more machines than customers.
            stand.With(new Node("Player").Has(
                new Animator(CustomerMoves.States, MachineCatalog.Kinds[index / Tiers].AnimName),
                new MeshRenderer(CustomerCatalog.MeshOf(cards[index % cards.Count].model_name))));
        }

        // The outer node is the one that Showroom moves, so the stand keeps its own offset inside
        // it.
        return new Node(name).With(stand);
    }
}
