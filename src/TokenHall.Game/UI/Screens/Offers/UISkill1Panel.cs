/*
 * Works out a sum of coins from the present income when the offer opens, and adds it to the
 * player's coins on acceptance.
 */
using TokenHall.Game.Core.Economy;
using TokenHall.Game.Core.Events;
using TokenHall.Game.Core.State;
using TokenHall.Game.Services.Ads;
using TokenHall.Game.Tables;
using TokenHall.Game.UI.Framework;

namespace TokenHall.Game.UI.Screens.Offers;

public sealed class UISkill1PanelData : UIPanelData;

/// <summary>The investor, who pays some minutes of the arcade's income at once.</summary>
public sealed class UISkill1Panel : SkillOfferPanel<UISkill1PanelData>
{
    public const string NAME = nameof(UISkill1Panel);

    public Button BtnOkAD = null!;

    /// <summary>
    /// Set in OnOpen and paid in UseSkill, so the player receives the amount shown even if the
    /// income changes meanwhile.
    /// </summary>
    private BigDecimal getCoinNum = BigDecimal.Zero;

    protected override int Skill => SkillId.CoinGift;

    protected override void RegisterUIEvent()
    {
        base.RegisterUIEvent();
        BtnOk.Clicked += Accept;
        AcceptAfterVideo(BtnOkAD, ERewardVideoType.GetAdsRewardInSkill1Money);
    }

    protected override void OnOpen(IUIData? uiData)
    {
        var cards = CardManager.instance;
        // The card buff is a percentage on top: 100 gives a factor of 2, and 0 leaves the sum
        // unchanged.
        var bonus = cards.GetCardBuffValue(CardBuff.investorIncomeIncrease) / 100 + 1;
        getCoinNum = BigDecimal.From(cards.GetIncomeSec() * GlobalTemplate.Require("investor_value").goobal_num / 1000 * bonus);
        TextCoinNum.Text = UnitConversion.StringDisplay(getCoinNum.GetValue());
        // The direct button is bound but hidden, which leaves the video as the visible way to
        // accept.
        BtnOk.Node.IsActive = false;
        BtnOkAD.Node.IsActive = true;
    }

    protected override void UseSkill()
    {
        CoinManager.instance.AddCoin(getCoinNum);
        EventMgr.Notify(EventUtil.onUseSkill, Skill, 0f);
    }
}
