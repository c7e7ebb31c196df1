/*
 * Supplies three line-ups of the customers in the fluid table plus the tourist, one each for
 * idling, running and cheering. Lineup builds the models, sets their animation and hands them to
 * Showroom, which places them four to a row.
 */
using TokenHall.Content.Characters;
using TokenHall.Content.Cities;
using TokenHall.Game.Core.World;
using TokenHall.Game.Tables;

namespace TokenHall.Tools.Gallery;

/// <summary>Every customer and the tourist, at about twice the size that they have in the hall.</summary>
internal static class CharacterShots
{
    private const float FacingCamera = HallPlan.CameraYaw + 180;

    public static IEnumerable<Shot> All =>
    [
        Lineup("customers", "Idle", FacingCamera - 15),
        Lineup("customers-running", "Run", FacingCamera + 130),
        Lineup("customers-cheering", "Win", 0),
    ];

    private static Shot Lineup(string name, string state, float turn) => new(name, studio =>
    {
        // The list is built at once: a lazy query would build new models when they are arranged,
        // and those would not have the state set in the loop.
        var customers = FluidTemplate.Lis().Select(row => App.Resources.Load<Template>("Prefabs/" + row.model_name)!.Build()).ToList();
        foreach (var customer in customers.Select(node => node.Get<Customer>()))
        {
            customer.Enabled = false;
            customer.m_animator.Play(state);
        }

        Showroom.Arrange([.. customers.Append(Figures.Tourist()).Select(model => model.Turned(y: turn))],
            columns: 4, new Vector2(1.7f, 2.3f));
        studio.RunSeconds(0.3f);
    });
}
