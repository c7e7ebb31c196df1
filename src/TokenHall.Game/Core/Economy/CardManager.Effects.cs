using TokenHall.Game.Core.Settings;
using TokenHall.Game.Tables;

namespace TokenHall.Game.Core.Economy;

public sealed partial class CardManager
{
    private const float TenThousandths = 10000;
    private const float MillisecondsPerSecond = 1000;
    private const float TenThousandthsPerPercent = 100;

    /// <summary>The share of its usual takings that the hall makes while the player is away.</summary>
    private const float OfflineShare = 0.05f;

    /// <summary>The coins that a card's customer pays for one play, before the machine's quality.</summary>
    public float GetTotalIncome(string id) => IncomeOfPlay(FluidTemplate.Tem(id));

    public float GetTotalIncome(int id) => IncomeOfPlay(FluidTemplate.Tem(id));

    /// <summary>The coins per second of the whole hall.</summary>
    public double GetIncomeSec()
    {
        if (Player.CustomerCards is not { Count: > 0 } cards)
        {
            return 0;
        }

        var perMachine = cards.Average(card => (double)GetTotalIncome(card.Id)) / Player.FinalSpeedTime;
        var stand = Player.GetBeverageIncome(isNextOne: false) / GlobalTemplate.Require("lannes_time_min").goobal_num;
        return Player.Main_carrierNum_lv * perMachine + stand;
    }

    public float GetExpSec() => Player.ExpOnce / Player.FinalSpeedTime * Player.Main_carrierNum_lv;

    public BigDecimal GetOfflineRewardByTime(int second) =>
        new(GetIntString(BigDecimal.From(second * GetIncomeSec() * OfflineShare).value));

    public float GetOfflineExpByTime(int second) => second * GetExpSec() * OfflineShare;

    /// <summary>The text before the first point.</summary>
    public string GetIntString(string s) => s.IndexOf('.') is var point and > 0 ? s[..point] : s;

    public string GetBuffDes(int buff) => GetBuffDes((CardBuff)buff);

    /// <summary>An effect's description in the player's language, with one placeholder for its value.</summary>
    public string GetBuffDes(CardBuff buff) => buff switch
    {
        CardBuff.coinIncrease => Localization.Get("1189"),
        CardBuff.expIncrease => Localization.Get("1190"),
        CardBuff.expTimeReduce => Localization.Get("1186"),
        CardBuff.speedTimeReduce => Localization.Get("1187"),
        CardBuff.investorIncomeIncrease => Localization.Get("1188"),
        CardBuff.spendCoinReduce => Localization.Get("1185"),
        _ => "",
    };

    public float GetCardBuffValue(int buff) => GetCardBuffValue((CardBuff)buff);

    /// <summary>A toy's effect at its level: seconds for the two boosts, otherwise percent.</summary>
    public float GetCardBuffValue(CardBuff buff) => buff switch
    {
        CardBuff.expTimeReduce => Effect(FluidTemplate.Require("1001")) / MillisecondsPerSecond,
        CardBuff.speedTimeReduce => Effect(FluidTemplate.Require("1002")) / MillisecondsPerSecond,
        CardBuff.investorIncomeIncrease => Effect(FluidTemplate.Require("1003")) / TenThousandthsPerPercent,
        CardBuff.spendCoinReduce => Effect(FluidTemplate.Require("1004")) / TenThousandthsPerPercent,
        _ => throw new ArgumentOutOfRangeException(nameof(buff), buff, "No toy has this effect."),
    };

    private float IncomeOfPlay(FluidTemplate? row)
    {
        var price = Player.MainRow(Player.Main_income_lv).price;
        return row is { effect_type: (int)CardBuff.coinIncrease } ? price * (Effect(row) / TenThousandths + 1) : price;
    }

    private int Effect(FluidTemplate row) => Entry(row.effect_value, GetCardById(ToInt(row.key))?.Level ?? 0);
}
