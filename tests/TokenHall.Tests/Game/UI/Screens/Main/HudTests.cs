/*
 * Boots whole games and checks what the HUD panel draws over the world: rings above machines and
 * floating numbers at points given by event. Each test advances the world in simulated frames or
 * sends events, then reads the nodes under the panel's parents. AssertOver links the two sides by
 * projecting a world point through the view and comparing it with the widget's position.
 */
using TokenHall.Game.Core.Events;
using TokenHall.Game.Core.World;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Screens.Main;
using TokenHall.Tests.Game.Core.World;
using static TokenHall.Tests.Game.Core.World.HallSteps;

namespace TokenHall.Tests.Game.UI.Screens.Main;

public sealed class HudTests
{
    private static UIHudPanel Hud => UIMgr.GetPanel<UIHudPanel>()!;

    [Fact]
    public void ARingFillsOverAPlayingCustomerFollowsTheViewAndWaitsOutAPause()
    {
        using var game = new TestGame().Boot(new());
        game.WaitFor(AnimatorControllerType.Win);
        game.WaitFor(AnimatorControllerType.Play);
        var ring = Assert.Single(Hud.Parent.Children).Get<HudSchedule>();
        game.RunSeconds(Player.FinalSpeedTime / 2);

        // With the scale at zero the five seconds run below must leave the ring half full, though
        // it still has to follow the shifted view.
        App.Time.Scale = 0;
        View.Node.LocalPosition += Vector3.UnitX;
        game.RunFrames();
        AssertOver(game.FirstMachine().HudScheduleTrs.Position, ring.Node);
        game.RunSeconds(5);
        Assert.Equal(0.5, ring.value.FillAmount, 0.02);

        App.Time.Scale = 1;
        game.WaitFor(AnimatorControllerType.Win);
        Assert.False(ring.Node.IsActive);
    }

    [Fact]
    public void NumbersShowForASecondAndAreReusedOnceFree()
    {
        using var game = new TestGame().Boot(new());
        var (machine, other) = (game.FirstMachine().HudScheduleTrs, App.Stage.Add(new Node("Stand").At(-36, 1, -4)));
        EventMgr.Notify(EventUtil.onShowHudNumber, machine, 12345678f);
        EventMgr.Notify(EventUtil.onShowHudNumber, other, 12.5f);
        // The target is gone before a frame runs, so its number has to live on without it.
        other.Destroy();
        game.RunSeconds(0.9f);

        var numbers = Hud.ParentNumber.Children.ToList();
        // 12345678 is 12.345678 million and shows as 12.34, so further digits are cut, not
        // rounded.
        Assert.Equal(["+12.34m", "+12.5"], numbers.Where(number => number.IsActive).Select(number => number.Get<Label>().Text));
        AssertOver(machine.Position, numbers[0]);
        AssertOver(new Vector3(-36, 2, -4), numbers[1]);

        // 0.9 + 0.2 seconds is past the one-second life. The next number takes the first node
        // again and moves it to the end, so there are still two children.
        game.RunSeconds(0.2f);
        EventMgr.Notify(EventUtil.onShowHudNumber, machine, 1f);
        Assert.Equal([(numbers[1], false), (numbers[0], true)], Hud.ParentNumber.Children.Select(number => (number, number.IsActive)));
    }

    [Fact]
    public void PlacingTheMachinesAnewEndsTheirRingsButNotTheStands()
    {
        using var game = new TestGame().Boot(new() { Machines = 3, Beverage = 1 });
        game.PlacePigBank();
        EventMgr.Notify(EventUtil.onBeginPigBank);
        game.WaitFor(AnimatorControllerType.Play);

        AddMachine();

        // Assert.All passes on an empty list, so this line makes sure that there are rings to
        // check.
        Assert.NotEmpty(Hud.Parent.Children);
        Assert.All(Hud.Parent.Children, ring => Assert.False(ring.IsActive));
        Assert.True(Hud.Parent_pig.Children[^1].IsActive);
    }

    private static void AssertOver(Vector3 worldPoint, Node widget) =>
        AssertNear(View.WorldToScreen(worldPoint) with { Z = 0 }, widget.Position, within: 0.1f);
}
