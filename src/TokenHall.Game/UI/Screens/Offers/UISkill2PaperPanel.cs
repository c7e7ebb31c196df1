/*
 * Offers the flyers through one of two buttons, direct or after a video, chosen by a flag in the
 * player's record.
 */
using TokenHall.Game.Core.State;
using TokenHall.Game.Services.Ads;
using TokenHall.Game.UI.Framework;

namespace TokenHall.Game.UI.Screens.Offers;

public sealed class UISkill2PaperPanelData : UIPanelData;

/// <summary>The flyers, which double experience for a while. The first offer ever shown is free.</summary>
public sealed class UISkill2PaperPanel : SkillOfferPanel<UISkill2PaperPanelData>
{
    public const string NAME = nameof(UISkill2PaperPanel);

    public Button BtnOkAD = null!;

    protected override int Skill => SkillId.DoubleExperience;

    protected override void RegisterUIEvent()
    {
        base.RegisterUIEvent();
        BtnOk.Clicked += Accept;
        AcceptAfterVideo(BtnOkAD, ERewardVideoType.GetAdsRewardInSkill2Exp);
    }

    protected override void OnOpen(IUIData? uiData)
    {
        var player = UserDataManager.instance;
        BtnOk.Node.IsActive = !player.IsGetFirstFreeAd;
        BtnOkAD.Node.IsActive = player.IsGetFirstFreeAd;
        // Set after both buttons have read it, or the free one would never appear. Opening is
        // enough to use up the free offer, even if the player declines.
        player.IsGetFirstFreeAd = true;
    }

    protected override void UseSkill() => UserDataManager.instance.UserSkill_paper();
}
