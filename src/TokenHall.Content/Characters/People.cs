using TokenHall.Content.Modelling;
using static TokenHall.Content.Modelling.Palette;

namespace TokenHall.Content.Characters;

/// <summary>The plain customers.</summary>
internal static class People
{
    public static void Boy(ModelBuilder model) => Person(model, skin: Color.Hex(0xFFD2B0), hair: Brown, shirt: Red, trousers: Navy);

    private static void Person(ModelBuilder model, Color skin, Color hair, Color shirt, Color trousers)
    {
        foreach (var (side, arm, leg) in Body.Sides)
        {
            using (model.On(leg))
            {
                model.Rod((side * Body.HipSpread, 0.34, 0), (side * Body.HipSpread, 0.06, 0), 0.085, trousers, sides: 5);
                model.Ball((side * Body.HipSpread, 0, 0.04), (0.095, 0.11, 0.14), White, sides: 6, upTo: 90);
            }

            using (model.On(arm))
            {
                model.Rod((side * 0.21, 0.63, 0), (side * 0.28, 0.42, 0), 0.065, shirt, sides: 5);
                model.Ball((side * 0.29, 0.37, 0), 0.075, skin, sides: 6);
            }
        }

        using (model.On(Body.Torso))
        {
            model.Lathe(default, [(0.1, 0.72), (0.2, 0.62), (0.23, 0.4), (0.21, 0.28)], shirt, sides: 8);
        }

        using (model.On(Body.Head))
        {
            model.Ball((0, 0.98, 0), (0.33, 0.31, 0.31), skin, sides: 12);
            using (model.At((0, 1, -0.02), turnX: -38))
            {
                model.Ball(default, (0.355, 0.335, 0.34), hair, sides: 12, upTo: 92);
            }
        }

        Face(model);
    }

    private static void Face(ModelBuilder model)
    {
        using (model.On(Body.Eyes))
        {
            model.Ball((-0.12, Body.EyeHeight, 0.275), (0.045, 0.06, 0.03), Ink, sides: 6);
            model.Ball((0.12, Body.EyeHeight, 0.275), (0.045, 0.06, 0.03), Ink, sides: 6);
        }

        using (model.On(Body.Mouth))
        {
            model.Ball((0, Body.MouthHeight, 0.275), (0.06, 0.03, 0.025), Red.Darker(), sides: 6);
        }
    }
}
