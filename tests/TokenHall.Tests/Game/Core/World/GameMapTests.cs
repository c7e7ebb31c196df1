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
    public void Moving_to_another_map_starts_afresh_with_just_its_start_coins()
    {
        using var game = new TestGame().Boot(new() { Level = 9, Machines = 7, Coins = 123456, Beverage = 1 });
        game.WaitFor(AnimatorControllerType.Win);
        var oldCustomers = game.Customers();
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
        game.RunUntil(() => Player.GoneCustomerCount == 1);
    }

    [Fact]
    public void A_level_up_earned_by_the_last_customer_does_not_follow_to_the_new_map()
    {
        using var game = new TestGame().Boot(new());
        var button = UIMgr.GetPanel<UITopSubPanel>()!.BtnLevelUp;
        game.WaitFor(AnimatorControllerType.Play);
        Player.AddExp(1e6f);
        Assert.True(button.Node.IsActive);

        MoveTo(2);
        game.RunFrames();

        Assert.False(button.Node.IsActive);
        Assert.False(Player.isExpFull);
    }

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    [InlineData(3, false, true)]
    public void Each_timed_boost_shows_its_own_effect_while_it_lasts(int skill, bool showsFlyers, bool showsFizz)
    {
        using var game = new TestGame().Boot(new());
        (bool, bool) Shown() => (game.World.m_skill_2_VFX!.IsActiveOnStage, game.World.m_skill_3_VFX!.IsActiveOnStage);

        EventMgr.Notify(EventUtil.onUseSkill, skill, 60f);
        Assert.Equal((showsFlyers, showsFizz), Shown());
        EventMgr.Notify(EventUtil.onUseSkillEnd, skill);
        Assert.Equal((false, false), Shown());
    }
}
