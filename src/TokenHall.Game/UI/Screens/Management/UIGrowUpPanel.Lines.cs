/*
 * Describes the five minor upgrades as data, so that one piece of code can show and sell them all.
 * CreateLines pairs the controls of each upgrade with its kind of cost, its unlock constant and
 * small functions that read or raise its level. The functions go to the player's record on each
 * call, so a line needs no rebuilding after a purchase. The other half of the class keeps the
 * array and walks through it.
 */
using TokenHall.Game.Core.Economy;
using TokenHall.Game.Core.Settings;

namespace TokenHall.Game.UI.Screens.Management;

public sealed partial class UIGrowUpPanel
{
    public RawImage Mask = null!;
    /// <summary>
    /// Each group holds, in this order, the value, the unlock text, the price and the level, and
    /// the GrowLine constructor takes them in that order.
    /// </summary>
    public Label TextGrow1_lineupNum = null!, TextGrow1_needLv = null!, TextNeedCoin1 = null!, lvText1 = null!;
    public Label TextGrow2_lineupRate = null!, TextGrow2_needLv = null!, TextNeedCoin2 = null!, lvText2 = null!;
    public Label TextGrow3_getCoin = null!, TextGrow3_needLv = null!, TextNeedCoin3 = null!, lvText3 = null!;
    public Label TextGrow4_customSpeed = null!, TextGrow4_needLv = null!, TextNeedCoin4 = null!, lvText4 = null!;
    public Label TextGrow5_customEarn = null!, TextGrow5_needLv = null!, TextNeedCoin5 = null!, lvText5 = null!;
    public Button BtnGrow1_lineupNum = null!;
    public Button BtnGrow2_lineupRate = null!;
    public Button BtnGrow3_getCoin = null!;
    public Button BtnGrow4_customSpeed = null!;
    public Button BtnGrow5_customEarn = null!;
    public Button BtnClose = null!;

    /// <summary>
    /// Turns a share into a percentage: 0.5 becomes 50%.
    /// </summary>
    private static string Percent(float share) => (share * 100).ToText() + "%";

    /// <summary>
    /// Call it only once the control fields are filled, since each line keeps the references it is
    /// given here. The order matters: the IsLvMax methods pick lines by index, 0 for the line count
    /// up to 4 for income. A null unlock constant means that no level is needed. Every Raise adds
    /// one level and sets the decoration's flag in the same step, so the first purchase puts the
    /// decoration up and later ones leave it there.
    /// </summary>
    private GrowLine[] CreateLines() =>
    [
        new(TextGrow1_lineupNum, TextGrow1_needLv, TextNeedCoin1, lvText1, BtnGrow1_lineupNum, UseCoinType.minor_lineCount, null,
            next => Player.GetlineCount(next).ToText(), () => Player.Minor_lineCount_lv,
            () => (Player.Minor_lineCount_lv, Player.IsOpenRailing) = (Player.Minor_lineCount_lv + 1, true)),
        new(TextGrow2_lineupRate, TextGrow2_needLv, TextNeedCoin2, lvText2, BtnGrow2_lineupRate, UseCoinType.minor_lineRate, null,
            next => Percent(Player.GetlineRate(next)), () => Player.Minor_lineupRate_lv,
            () => (Player.Minor_lineupRate_lv, Player.IsOpenHorn) = (Player.Minor_lineupRate_lv + 1, true)),
        new(TextGrow3_getCoin, TextGrow3_needLv, TextNeedCoin3, lvText3, BtnGrow3_getCoin, UseCoinType.minor_beverage, "lannes_lock_level",
            next => Player.GetBeverageIncome(next).ToText(), () => Player.Minor_beverage_lv,
            () => (Player.Minor_beverage_lv, Player.IsOpenLannes) = (Player.Minor_beverage_lv + 1, true)),
        new(TextGrow4_customSpeed, TextGrow4_needLv, TextNeedCoin4, lvText4, BtnGrow4_customSpeed,
            UseCoinType.minor_speed, "extra_speed_lock_level",
            next => Percent(Player.GetMinorSpeed(next)), () => Player.Minor_speed_lv,
            () => (Player.Minor_speed_lv, Player.IsOpenGift) = (Player.Minor_speed_lv + 1, true)),
        new(TextGrow5_customEarn, TextGrow5_needLv, TextNeedCoin5, lvText5, BtnGrow5_customEarn,
            UseCoinType.minor_income, "extra_price_lock_level",
            next => Percent(Player.GetBeverageIncomeRise(next)), () => Player.Minor_income_lv,
            () => (Player.Minor_income_lv, Player.IsOpenAir) = (Player.Minor_income_lv + 1, true)),
    ];

    /// <param name="Value">The text of the current value or, given true, of the next.</param>
    /// <param name="Raise">Raises the level and puts up the line's decoration.</param>
    private sealed record GrowLine(
        Label ValueText,
        Label UnlockText,
        Label PriceText,
        Label LevelText,
        Button Button,
        UseCoinType Kind,
        string? UnlockConstant,
        Func<bool, string> Value,
        Func<int> Level,
        Action Raise)
    {
        /// <summary>
        /// Read afresh on each use. All lines share one limit, and a level above it also counts as
        /// the maximum.
        /// </summary>
        public bool IsAtMax => Level() >= Player.GetMinor_lv_max();
    }
}
