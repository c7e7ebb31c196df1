/*
 * Gives the skill offers a common course: Accept uses the skill and closes, while Decline tells
 * listeners which skill was refused and closes. A subclass names its skill, supplies UseSkill and
 * binds its own accept buttons, since only the close button is bound here.
 */
using TokenHall.Game.Core.Events;
using TokenHall.Game.Services.Ads;
using TokenHall.Game.UI.Framework;

namespace TokenHall.Game.UI.Screens.Offers;

/// <summary>The offer of one skill, paid for by watching a video.</summary>
public abstract class SkillOfferPanel<TData> : UIPanel<TData>
    where TData : UIPanelData, new()
{
    public RawImage Mask = null!;
    public Label TextCoinNum = null!;
    public Button BtnClose = null!;
    public Button BtnOk = null!;

    protected abstract int Skill { get; }

    protected override void RegisterUIEvent() => BtnClose.Clicked += Decline;

    protected virtual void Decline()
    {
        EventMgr.Notify(EventUtil.onDoNotUseSkill, Skill);
        CloseSelf();
    }

    protected abstract void UseSkill();

    protected void Accept()
    {
        UseSkill();
        CloseSelf();
    }

    /// <summary>
    /// Accept is handed over as a callback, so the click alone does not grant the skill.
    /// </summary>
    protected void AcceptAfterVideo(Button button, ERewardVideoType placement) =>
        button.Clicked += () => AdsManager.ShowVideoFor(placement, Accept);
}
