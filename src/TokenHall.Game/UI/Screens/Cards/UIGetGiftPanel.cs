using TokenHall.Game.Core.Events;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Core.State;
using TokenHall.Game.Core.Timers;
using TokenHall.Game.Tables;
using TokenHall.Game.UI.Framework;

namespace TokenHall.Game.UI.Screens.Cards;

public sealed class UIGetGiftPanelData : UIPanelData
{
    public int cardKey;

    /// <summary>1 for a free or single draw, 2 for a ten-draw.</summary>
    public int source;
}

/// <summary>Shows a drawn card, whose level rises here when it has the chips. In a ten-draw each leads to the next.</summary>
public sealed class UIGetGiftPanel : UIPanel<UIGetGiftPanelData>
{
    public const string NAME = nameof(UIGetGiftPanel);

    private const float NextResultDelay = 0.2f;

    public Template jigsaw_4 = null!;
    public Template jigsaw_5 = null!;
    public Button Bg = null!;
    public Button Parent = null!;
    public LocalizationText TextTitle = null!;
    public Node AnimParent = null!;

    private FluidTemplate config = null!;

    private static UserDataManager Player => UserDataManager.instance;

    protected override void OnInit(IUIData? uiData)
    {
        if (mData.cardKey == 0)
        {
            CloseSelf();
            return;
        }

        config = FluidTemplate.Require(mData.cardKey);
        Common.PlaySoundEffect(SoundKeys.EggMachinePrize);
        CardDraws.Count(mData.cardKey, mData.source);
    }

    protected override void RegisterUIEvent()
    {
        Bg.Clicked += CloseSelf;
        Parent.Clicked += CloseSelf;
    }

    protected override void OnOpen(IUIData? uiData)
    {
        TextTitle.ShowKey(1197);
        var hasRisen = CardDraws.RaiseLevel(mData.cardKey);
        var view = jigsaw_4.Instantiate(Parent.Node);
        var card = new CardView(view, config);
        card.Fill("Slider_GetCard", (card.Level + 1).ToText());
        if (hasRisen)
        {
            (view.Find("Fx_lottery_done1") ?? view.Child("Fx_lottery_done2")).IsActive = true;
            card.HideCovers(int.MaxValue);
        }

        (card.Icon.Enabled, card.Icon.Color) = (true, Color.White);
    }

    protected override void OnClose()
    {
        // Asked now as well, or this result's timer would run into a ten-draw that is bought right after it.
        if (Player.lottery10 > 0)
        {
            Timer.DelayCallBack(NextResultDelay, static _ => ShowNextResult());
        }
    }

    private static void ShowNextResult()
    {
        if (Player.lottery10 <= 0)
        {
            return;
        }

        if (--Player.lottery10 == 0)
        {
            EventMgr.Notify(EventUtil.onShowingTenGift, true);
        }

        CardDraws.DrawAndShow(CardDraws.Ten);
    }
}
