/*
 * Offers the cola with a single accept button, which leads through a video, and leaves the effect
 * itself to the player's record.
 */
using TokenHall.Game.Core.State;
using TokenHall.Game.Services.Ads;
using TokenHall.Game.UI.Framework;

namespace TokenHall.Game.UI.Screens.Offers;

public sealed class UISkill3colaPanelData : UIPanelData;

/// <summary>The cola, which makes customers play twice as fast for a while.</summary>
public sealed class UISkill3colaPanel : SkillOfferPanel<UISkill3colaPanelData>
{
    public const string NAME = nameof(UISkill3colaPanel);

    protected override int Skill => SkillId.DoubleSpeed;

    protected override void RegisterUIEvent()
    {
        base.RegisterUIEvent();
        // BtnOk gets no direct Accept here, unlike in the other offers, so each use goes through
        // the video call.
        AcceptAfterVideo(BtnOk, ERewardVideoType.GetAdsRewardInSkill3Speed);
    }

    protected override void Decline()
    {
        CloseSelf();
        base.Decline();
    }

    protected override void UseSkill() => UserDataManager.instance.UserSkill_cola();
}
