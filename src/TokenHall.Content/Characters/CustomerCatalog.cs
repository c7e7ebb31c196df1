using TokenHall.Content.Cities;
using TokenHall.Content.Hall;
using TokenHall.Content.Modelling;
using TokenHall.Game.Core.World;
using TokenHall.Game.Tables;

namespace TokenHall.Content.Characters;

/// <summary>The template of every customer model that the card table names.</summary>
internal static class CustomerCatalog
{
    public const string Tourist = "Idle_tourist_004";

    /// <summary>
    /// How far the facets of a customer's small variant fall inside the surface. Customers are smaller than machines and
    /// always on the move, so their small variant is made for the size at which the hall shows them in the window that the
    /// game opens with, some 35 pixels to a unit, with facets up to about two and a half pixels inside there. It has a third
    /// to a half of the full model's triangles, and what moves costs the rasteriser in proportion to its triangles.
    /// </summary>
    public const float SmallStray = 0.065f;

    /// <summary>The most pixels to a unit at which a customer's small variant shows it, where its facets stay within 2.5 pixels.</summary>
    public const float SmallUpTo = 38;

    private static readonly Dictionary<string, Lazy<Mesh>> Looks = new()
    {
        ["Idle_Customer_Male01"] = Look(People.BoyInCap),
        ["Idle_Customer_Female01"] = Look(People.GirlWithPigtails),
        ["Idle_Customer_Male02"] = Look(People.BoyWithHeadphones),
        ["Idle_Customer_Female02"] = Look(People.GirlWithBow),
        ["Idle_Customer_Male03"] = Look(People.BoyInBobbleHat),
        [Tourist] = Look(People.Tourist),
        ["idle_doll_rabbit"] = Look(Toys.Bunny),
        ["idle_doll_chicken"] = Look(Toys.Chicken),
        ["idle_doll_cat"] = Look(Toys.Cat),
        ["idle_doll_bear"] = Look(Toys.Bear),
        ["Idle_Customer_Strawberry"] = Look(Produce.Strawberry),
        ["Idle_Customer_Potato"] = Look(Produce.Potato),
        ["Idle_Customer_Grape"] = Look(Produce.Grape),
        ["Idle_Customer_Radish"] = Look(Produce.Radish),
        ["Idle_Customer_Peach"] = Look(Produce.Peach),
        ["Idle_Customer_Pumpkin"] = Look(Produce.Pumpkin),
        ["Idle_Customer_Cabbage"] = Look(Produce.Cabbage),
        ["Idle_Customer_lemon"] = Look(Produce.Pineapple),
        ["Idle_Customer_Cauliflower"] = Look(Produce.Broccoli),
        ["Idle_Customer_Watermelon"] = Look(Produce.Watermelon),
    };

    /// <summary>The mesh of a model, for the scenery to show it too.</summary>
    public static Mesh MeshOf(string model) => Looks[model].Value;

    public static void Register(ResourceLibrary resources)
    {
        var built = 0;
        foreach (var model in FluidTemplate.Dic().Values.Select(card => card.model_name))
        {
            resources.AddTemplate("Prefabs/" + model, () => Build(model, built++));
        }
    }

    private static Lazy<Mesh> Look(Action<ModelBuilder> describe) => new(() => ModelBuilder.BuildWithSmall(describe, Body.Rig, SmallStray, SmallUpTo));

    private static Node Build(string name, int serial)
    {
        var animator = new Animator(CustomerMoves.StatesOf(serial), "Idle");
        return new Node(name).Has(new Customer { m_animator = animator }, new Appearance()).With(
            new Node("Model").Scaled(HallPlan.FigureScale).Has(animator, new MeshRenderer(MeshOf(name)), new Glide()));
    }
}
