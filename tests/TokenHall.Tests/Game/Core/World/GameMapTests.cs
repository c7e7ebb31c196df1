/*
 * Checks what the hall shows and pays as the player moves between maps, uses boosts, taps the
 * stand and earns decorations. Each test boots a game in a chosen state, acts through events,
 * clicks or Player, and then looks at the nodes of game.World and at the player's values. Where
 * something happens only as customers act, the test runs the game until it does.
 */
using TokenHall.Content.Cities;
using TokenHall.Game.Core.Events;
using TokenHall.Game.Core.World;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Screens.Main;
using static TokenHall.Tests.Game.Core.World.HallSteps;

namespace TokenHall.Tests.Game.Core.World;

public sealed class GameMapTests
{
    [Fact]
    public void MovingToAnotherMapStartsAfreshWithJustItsStartCoins()
    {
        using var game = new TestGame().Boot(new() { Level = 9, Machines = 7, Coins = 123456, Beverage = 1 });
        game.WaitFor(AnimatorControllerType.Win);
        var oldCustomers = game.Customers();
        // The boost is started just before the move, so that its effect is showing and the move
        // has something to switch off.
        EventMgr.Notify(EventUtil.onUseSkill, 3, 60f);

        MoveTo(4);
        game.RunSeconds(2);

        Assert.Equal((15000m, 1, 0f, 0), (Coins, Player.Level, Player.TotalExp, Player.GoneCustomerCount));
        Assert.Equal("Idle_Carrier_Fishing01", Assert.Single(game.World.machineRoom.Machines).Model.Children[0].Name);
        Assert.Equal([false, false, false, true, false], game.World.Missions.Select(scenery => scenery.IsActive));
        Assert.False(game.World.m_skill_3_VFX!.IsActive);
        Assert.All(oldCustomers, customer => Assert.False(customer.IsLive));
        AssertNear(HallPlan.Of(4).Door, game.World.m_entrance.m_door.Position);
        AssertNear(HallPlan.Of(4).Spawn, game.World.m_entrance.m_begin.Position);
        // The new hall must also work: a customer has to come through it and leave, which takes
        // the count from 0 to 1.
        game.RunUntil(() => Player.GoneCustomerCount == 1);
    }

    [Fact]
    public void ALevelUpEarnedByTheLastCustomerDoesNotFollowToTheNewMap()
    {
        using var game = new TestGame().Boot(new());
        var button = UIMgr.GetPanel<UITopSubPanel>()!.BtnLevelUp;
        game.WaitFor(AnimatorControllerType.Play);
        // Far more than the bar holds, so the level-up is waiting when the move happens and must
        // be cleared with the old map.
        Player.AddExp(1e6f);
        Assert.True(button.Node.IsActive);

        MoveTo(2);
        game.RunFrames();

        Assert.False(button.Node.IsActive);
        Assert.False(Player.isExpFull);
    }

    /// <summary>
    /// Skill 1 shows neither effect, so the two nodes must not react to every boost.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    [InlineData(3, false, true)]
    public void EachTimedBoostShowsItsOwnEffectWhileItLasts(int skill, bool showsFlyers, bool showsFizz)
    {
        using var game = new TestGame().Boot(new());
        (bool, bool) Shown() => (game.World.m_skill_2_VFX!.IsActiveOnStage, game.World.m_skill_3_VFX!.IsActiveOnStage);

        EventMgr.Notify(EventUtil.onUseSkill, skill, 60f);
        Assert.Equal((showsFlyers, showsFizz), Shown());
        EventMgr.Notify(EventUtil.onUseSkillEnd, skill);
        Assert.Equal((false, false), Shown());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheStandPaysOnceForTheTimeThatItStoodHoweverOftenItIsTapped(int taps)
    {
        using var game = new TestGame().Boot(new() { Level = 5, Beverage = 1 });
        var pigBank = game.PlacePigBank();
        var payouts = new List<float>();
        var pops = 0;
        // Other payments raise this event too, so only those anchored at the stand are collected.
        EventMgr.Register<Node, float>(EventUtil.onShowHudNumber, (anchor, gain) => payouts.AddRange(anchor == pigBank ? [gain] : []));
        EventMgr.Register<int, int>(EventUtil.onShowMoneyVFX, (_, _) => pops++);
        // The camera moves first, because the point to click is worked out from where the stand
        // then shows on screen.
        View.Node.LocalPosition = HallPlan.CameraAtStand;
        var onStand = View.WorldToScreen(pigBank.Position).AsVector2();

        game.ClickAt(onStand);
        game.RunUntil(() => App.Time.Elapsed >= 24.8);
        // The early tap pays nothing, and neither hides the stand nor restarts its time, which is
        // counted from the start of the game below.
        Assert.Empty(payouts);
        Assert.True(pigBank.IsActiveOnStage);

        game.WaitFor(AnimatorControllerType.Play).NoBehaviour();
        var (before, seconds) = (Coins, App.Time.Elapsed + 0.2);
        for (var tap = 0; tap < taps; tap++)
        {
            game.ClickAt(onStand);
        }

        game.RunSeconds(1);
        var gain = Assert.Single(payouts);
        // The stand earns one beverage income for each 10 s: after 25 s it pays 2.5 times that
        // amount.
        Assert.Equal(seconds / 10, gain / Player.GetBeverageIncome(false), 0.02);
        // A second tap must add neither coins nor another pop. The sum is exact, so no customer
        // may pay during this second.
        Assert.Equal((before + (decimal)gain, 1), (Coins, pops));
        Assert.False(pigBank.IsActive);
        Assert.Equal(Vector3.One, pigBank.LocalScale);
    }

    [Fact]
    public void DecorationsAppearAsTheyAreEarned()
    {
        using var game = new TestGame().Boot(new() { Level = 4 });
        var scenery = game.World.m_environment!;
        (scenery.Railing, scenery.BarInstructions) = (new Node("Railing"), new Node("Sign"));
        (scenery.Horn, scenery.Doll_bear) = (new Node("Horn"), new Node("Bear"));
        // Init has to follow the assignments, since it sets the starting visibility of the nodes
        // that it finds.
        scenery.Init();
        Assert.Equal((false, false), (scenery.Railing.IsActive, scenery.BarInstructions.IsActive));

        Player.Level = 5;
        Player.IsOpenRailing = true;

        Assert.Equal((true, true), (scenery.Railing.IsActive, scenery.BarInstructions.IsActive));
        // The level and the railing bring out only their own decorations; the horn and the bear
        // have not been earned.
        Assert.Equal((false, false), (scenery.Horn.IsActive, scenery.Doll_bear.IsActive));
    }
}
