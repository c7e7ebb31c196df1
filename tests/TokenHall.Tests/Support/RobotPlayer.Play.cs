/*
 * Decides what the robot does next, both to advance through the cities and to see the screens.
 * PlayUntil repeats one step at a time: it leaves an open screen, or else takes the first that
 * works of a level-up, the next city, a task and an upgrade, or else waits. TourTheScreens goes
 * through Visit, which returns to the hall before and after each use. Progress and prices are read
 * from the game's state, but the robot acts only by clicks.
 */
using System.Globalization;
using TokenHall.Game.Core.Economy;
using TokenHall.Game.Tables;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Screens.Basketball;
using TokenHall.Game.UI.Screens.Cards;
using TokenHall.Game.UI.Screens.Management;
using TokenHall.Game.UI.Screens.Menus;
using TokenHall.Game.UI.Screens.Offers;
using TokenHall.Game.UI.Screens.Rewards;
using TokenHall.Game.UI.Screens.Tasks;

namespace TokenHall.Tests.Support;

public sealed partial class RobotPlayer
{
    private const float SecondsBetweenLooks = 4;

    /// <summary>While saving for the next city it buys only what costs less than this share of the goal.</summary>
    private const double AffordableShareOfGoal = 0.02;

    private static double Coins => Number(State.TotalCoin);

    /// <summary>
    /// Comes to 0 when there is no next city; IsWorthBuying then accepts nothing, since a price
    /// would have to lie below 0.
    /// </summary>
    private static double Goal => MissionTemplate.Tem(State.CurMissionId + 1) is { } next ? Number(new BigDecimal(next.golden)) : 0;

    /// <summary>Levels up, claims, upgrades and opens the next city, without any video.</summary>
    public void PlayUntil(Func<bool> isDone, float withinHours)
    {
        // The condition is asked only between steps, so a long step may run past the moment when
        // it turns true. The limit counts hours of the game's clock.
        for (var start = game.Clock.GetUtcNow(); !isDone();)
        {
            Assert.True((game.Clock.GetUtcNow() - start).TotalHours < withinHours,
                $"Still in city {State.CurMissionId} at level {State.Level}, at {TopScreen?.Node.Name}.");
            if (TopScreen is not null)
            {
                LeaveTopScreen();
            }
            else if (!TryClick(TopBar.BtnLevelUp) && !OpenNextCity() && !ClaimStripTask() && !BuyUpgrade())
            {
                TapPigBank();
                // Time has to pass here, or the loop would look at the same state again.
                game.RunSeconds(SecondsBetweenLooks);
            }
        }
    }

    /// <summary>Uses every screen that the hall leads to, videos and all.</summary>
    public void TourTheScreens()
    {
        Visit<UITaskPanel>(Main.BtnTask, tasks => TryClick(tasks.Content.Children[0].Get<Button>("BtnGet")));
        Visit<UIShopPanel>(Main.BtnShop, shop => TryClick(shop.Group.Children[0].Get<Button>()));
        // The second click is tried only if the first one opened the dropdown.
        Visit<UISettingPanel>(Main.BtnSetting, settings => _ = TryClick(settings.BtnDropdown) && TryClick(settings.DropdownOn));
        Visit<UIMapPanel>(Main.BtnMission, _ => { });
        Visit<UIWelfarePanel>(Main.BtnWelfare, wheel =>
        {
            TryClick(wheel.BtnVideo);
            // Leaving waits until the wheel reports a pause.
            game.RunUntil(() => wheel.isPause);
        });
        // Takes ten draws if that button can be clicked, else one.
        Visit<UIGetCardPanel>(Main.BtnCard, counter => _ = TryClick(counter.BtnGetTen) || TryClick(counter.BtnGetOne));
        Visit<UIGetCardPanel>(Main.BtnCard, counter => TryClick(counter.BtnGetOne));
        Visit<UIGetCardPanel>(Main.BtnCard, counter => TryClick(counter.BtnCard));
        Visit<UIGetManager>(TopBar.BtnHead, secretary => TryClick(secretary.BtnBuy));
        // The first visit leaves the court without playing, the second plays.
        Visit<UIBabyGamePanel>(Main.BtnBabyGame, _ => { });
        Visit<UIBabyGamePanel>(Main.BtnBabyGame, PlayBasketball);
        Visit<UISkill1Panel>(Main.BtnSkill1_money, offer => TryClick(offer.BtnOkAD));
        Visit<UISkill2PaperPanel>(Main.BtnSkill2_paper, offer => TryClick(offer.BtnOkAD));
        Visit<UISkill3colaPanel>(Main.BtnSkill3_cola, offer => TryClick(offer.BtnOk));
    }

    private static double Number(BigDecimal amount) => double.Parse(amount.GetValue(), CultureInfo.InvariantCulture);

    private static bool IsWorthBuying(UseCoinType kind, bool isAtMax)
    {
        // An upgrade at its maximum gets a price that no purse can meet. Otherwise, with a goal of
        // 1,000,000, the price must be below 20,000 and within the coins held.
        var price = isAtMax ? double.MaxValue : Number(CoinManager.instance.GetNeedCoin(kind));
        return price <= Coins && price < Goal * AffordableShareOfGoal;
    }

    /// <summary>
    /// True means only that the entrance was clicked: if some other screen comes up, use is skipped
    /// and ReturnToHall clears the way.
    /// </summary>
    private bool Visit<T>(Button entrance, Action<T> use)
        where T : UIPanel
    {
        ReturnToHall();
        if (!TryClick(entrance))
        {
            return false;
        }

        game.RunSeconds(0.3f);
        if (Look() is T screen)
        {
            use(screen);
        }

        ReturnToHall();
        return true;
    }

    /// <summary>
    /// Children counts from 0, so the index CurMissionId is the city after the current one: in city
    /// 1, Children[1] is city 2.
    /// </summary>
    private bool OpenNextCity() => Main.BtnMission.Node.Child("Red").IsActive && Coins > Goal
        && Visit<UIMapPanel>(Main.BtnMission, map => TryClick(map.Group.Children[State.CurMissionId].Get<Button>("BtnOpen")));

    private bool ClaimStripTask() => Main.TaskFast_btn.Image.Sprite!.Name == "button1" && TryClick(Main.TaskFast_btn);

    private bool BuyUpgrade()
    {
        var canManage = State.Level > 5 && !(State.Minor_lineupRate_lv >= State.GetMinor_lv_max());
        // The chain stops at the first purchase that works, so quantity goes before income, and
        // income before speed. Passing !canManage as the maximum rules out the minor upgrades up
        // to level 5.
        return (IsWorthBuying(UseCoinType.main_carrierNum, Main.IsLvMax_CarrierNum()) && TryClick(Main.BtnAddQuantity))
            || (IsWorthBuying(UseCoinType.main_income, Main.IsLvMax_Income()) && TryClick(Main.BtnIncreaseIncome))
            || (IsWorthBuying(UseCoinType.main_speed, Main.IsLvMax_Speed()) && TryClick(Main.BtnIncreaseSpeed))
            || (IsWorthBuying(UseCoinType.minor_lineRate, !canManage) && Visit<UIGrowUpPanel>(Main.BtnGrowUp, BuyMinorUpgrades));
    }

    /// <summary>
    /// Only the line rate's price was weighed beforehand; all five buttons are tried, and those
    /// that cannot be clicked are passed over.
    /// </summary>
    private void BuyMinorUpgrades(UIGrowUpPanel screen) => Array.ForEach(
        [screen.BtnGrow2_lineupRate, screen.BtnGrow1_lineupNum, screen.BtnGrow3_getCoin,
            screen.BtnGrow4_customSpeed, screen.BtnGrow5_customEarn],
        button => TryClick(button));

    private void TapPigBank()
    {
        if (game.World.m_environment?.PigBank is { IsActiveOnStage: true } pig)
        {
            var point = App.Stage.MainCamera!.WorldToScreen(pig.Position).AsVector2();
            // The pig stands in the world behind the screens, so a tap is sent only where the
            // pointer would hit nothing in front of it.
            if (App.Pointer.HitTest(point) is null)
            {
                game.ClickAt(point);
            }
        }
    }

    private void PlayBasketball(UIBabyGamePanel court)
    {
        TryClick(court.TextBegin);
        // Ends when another screen covers the court or the button can no longer be clicked.
        while (TopScreen == court && TryClick(court.BtnMid))
        {
            game.RunFrames();
        }
    }
}
