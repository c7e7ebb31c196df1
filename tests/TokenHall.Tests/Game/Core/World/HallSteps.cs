using TokenHall.Content.Cities;
using TokenHall.Game.Core.Events;
using TokenHall.Game.Core.State;
using TokenHall.Game.Core.World;

namespace TokenHall.Tests.Game.Core.World;

/// <summary>What the tests of the hall look at and do again and again.</summary>
internal static class HallSteps
{
    public static UserDataManager Player => UserDataManager.instance;

    public static decimal Coins => decimal.Parse(Player.TotalCoin.value, System.Globalization.CultureInfo.InvariantCulture);

    public static Camera View => App.Stage.MainCamera!;

    public static Machine FirstMachine(this TestGame game) => game.World.machineRoom.Machines[0];

    public static List<Customer> Customers(this TestGame game) =>
        [.. game.World.m_entrance.m_customNode.AllBelow<Customer>().Where(customer => customer.IsLive)];

    /// <summary>Waits until the customer of the first machine does something.</summary>
    public static Customer WaitFor(this TestGame game, AnimatorControllerType doing)
    {
        var machine = game.FirstMachine();
        game.RunUntil(() => machine.m_curCustomer?.m_curAnimatorControllerType == doing);
        return machine.m_curCustomer!;
    }

    public static string? Mood(this Customer customer) =>
        customer.Node.Find(Customer.EmojiName)?.Children.SingleOrDefault(mark => mark.IsActive)?.Name;

    /// <summary>Gives the scenery a plain box as the stand's takings, so that the rules are tested apart from any model.</summary>
    public static Node PlacePigBank(this TestGame game) => game.World.m_environment!.PigBank = App.Stage.Add(
        new Node("PigBank") { Layer = GameMap.PigBankLayer }
            .At(HallPlan.Of(Player.CurMissionId).Stand + Vector3.UnitY)
            .Has(new BoxCollider(Bounds.Around(Vector3.Zero, Vector3.One))));

    public static void AddMachine() => EventMgr.Notify(EventUtil.onClickMainBtn_AddQuantity);

    public static void MoveTo(int map)
    {
        Player.CurMissionId = map;
        EventMgr.Notify(EventUtil.onChangeMission);
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected} but found {actual}.");
}
