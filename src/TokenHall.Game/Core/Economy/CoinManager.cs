using TokenHall.Game.Core.Events;
using TokenHall.Game.Core.Pools;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Core.State;
using TokenHall.Game.Services.Tracking;
using TokenHall.Game.Tables;
using TokenHall.Game.UI.Guide;

namespace TokenHall.Game.Core.Economy;

/// <summary>Credits coins, and prices and pays for upgrades. It never saves.</summary>
public sealed class CoinManager : BaseSingleton<CoinManager>
{
    /// <summary>The last map that the player can unlock.</summary>
    public const int LastOpenMap = 4;

    private const string FirstMachineStep = "2";

    private static UserDataManager Player => UserDataManager.instance;

    public void AddCoin(int coin, bool showTip = false) => AddCoin(BigDecimal.From(coin), showTip);

    public void AddCoin(float coin, bool showTip = false) => AddCoin(BigDecimal.From(coin), showTip);

    public void AddCoin(string coin, bool showTip = false) => AddCoin(new BigDecimal(coin), showTip);

    public void AddCoin(BigDecimal coin, bool showTip = false)
    {
        Player.TotalCoin += coin;
        CheckIsMissionComplete();
        EventMgr.Notify(EventUtil.onCoinChanged);

        // Without the tutorial nothing would end the pause.
        if (Player is { IsOpenGuide: true, CurMissionId: 1, Main_carrierNum_lv: 1 }
            && Player.TotalCoin > BigDecimal.From(Player.MainRow(1).carriernum_godlen))
        {
            App.Time.Scale = Tutorial.PausedTimeScale;
            EventMgr.Notify(EventUtil.onGuideNext, FirstMachineStep);
        }

        Common.PlaySoundEffect(SoundKeys.Coins);
    }

    /// <summary>Whether the next map can be unlocked now. When it can, that is also announced.</summary>
    public bool CheckIsMissionComplete()
    {
        var isComplete = Player.CurMissionId < LastOpenMap
            && MissionTemplate.Tem(Player.CurMissionId + 1) is { } next
            && Player.Level >= next.level
            && Player.TotalCoin > new BigDecimal(next.golden);
        if (isComplete)
        {
            EventMgr.Notify(EventUtil.onMissionComplete, true);
        }

        return isComplete;
    }

    public BigDecimal GetNeedCoin(int type) => GetNeedCoin((UseCoinType)type);

    /// <summary>The price of an upgrade's next level, after the toy's discount.</summary>
    public BigDecimal GetNeedCoin(UseCoinType type)
    {
        var discountPercent = CardManager.instance.GetCardBuffValue(CardBuff.spendCoinReduce);
        return ListPrice(type) is { } price ? BigDecimal.From((discountPercent / -100 + 1) * price) : BigDecimal.One;
    }

    /// <summary>Whether the coins cover a price, by number: 175.0 coins afford 175.</summary>
    public bool CanAfford(BigDecimal price) => !(Player.TotalCoin < price);

    public bool CanAfford(UseCoinType type) => CanAfford(GetNeedCoin(type));

    public bool IsEnoughToBuy(int type) => IsEnoughToBuy((UseCoinType)type);

    /// <summary>Pays for an upgrade when the coins suffice. Raising its level is up to the caller.</summary>
    public bool IsEnoughToBuy(UseCoinType type)
    {
        var price = GetNeedCoin(type);
        if (!CanAfford(price))
        {
            return false;
        }

        Player.TotalCoin -= price;
        EventMgr.Notify(EventUtil.onCoinChanged);
        Common.PlaySoundEffect(SoundKeys.Upgrade);
        LumBrookHelper.Track("useCoin", price.value, (int)type, Player.CurMissionId);
        return true;
    }

    private static float? ListPrice(UseCoinType type) => type switch
    {
        UseCoinType.main_income => Player.MainRow(Player.Main_income_lv).price_godlen,
        UseCoinType.main_speed => Player.MainRow(Player.Main_speed_lv).speed_godlen,
        UseCoinType.main_carrierNum => Player.MainRow(Player.Main_carrierNum_lv).carriernum_godlen,
        UseCoinType.minor_lineCount => Player.MinorRow(Player.Minor_lineCount_lv).classify_godlen,
        UseCoinType.minor_lineRate => Player.MinorRow(Player.Minor_lineupRate_lv).rate_godlen,
        UseCoinType.minor_beverage => Player.MinorRow(Player.Minor_beverage_lv).extra_price_godlen,
        UseCoinType.minor_speed => Player.MinorRow(Player.Minor_speed_lv).extra_speed_godlen,
        UseCoinType.minor_income => Player.MinorRow(Player.Minor_income_lv).extra_price_rise_godlen,
        _ => null,
    };
}
