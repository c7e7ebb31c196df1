/*
 * Sells draws from the egg machine and shows which of them the player can afford. Each purchase
 * goes through StartEggMachine, which books the debt and opens UIEggPanel for the first draw. For
 * a ten-draw, Player.lottery10 counts the draws left after that one, and PayOnClose is given the
 * method that hands them over. The screen follows events: onFlushCardRed renews the red dot and
 * the free draws, onShowingTenGift swaps contents and curtain, and onGuideNext starts the tutorial
 * step.
 */
using TokenHall.Game.Core.Events;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Core.State;
using TokenHall.Game.Tables;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Guide;
using TokenHall.Game.UI.Screens.Main;

namespace TokenHall.Game.UI.Screens.Cards;

public sealed class UIGetCardPanelData : UIPanelData;

/// <summary>The egg machine's counter: a first draw for free, then one or ten for gems.</summary>
public sealed class UIGetCardPanel : UIPanel<UIGetCardPanelData>
{
    public const string NAME = nameof(UIGetCardPanel);

    /// <summary>
    /// The egg machine that opens with the purchase makes one draw itself, so only the others are
    /// counted in lottery10.
    /// </summary>
    private const int DrawsAfterTheFirst = CardDraws.DrawsOfTen - 1;

    public Button Bg = null!;
    public Button BtnClose = null!;
    public Button BtnGetOne = null!;
    public Button BtnCard = null!;
    public Button BtnGetTen = null!;
    public Button BtnGetOneFree = null!;
    public Label Mul = null!;

    /// <summary>Keeps the hall from flashing up between the results of a ten-draw.</summary>
    public Node Curtain = null!;

    private readonly float useMoneyOne = GlobalTemplate.Require("Draw_once").goobal_num;
    private readonly float useMoneyTen = GlobalTemplate.Require("Draw_ten_times").goobal_num;
    private bool isGuide;

    private static UserDataManager Player => UserDataManager.instance;

    protected override void OnInit(IUIData? uiData)
    {
        FlushBtn();
        OnFlushCardRed(Player.IsNewCardForRed);
    }

    protected override void RegisterUIEvent()
    {
        BtnClose.Clicked += CloseSelf;
        BtnGetOneFree.Clicked += DrawForFree;
        BtnGetOne.Clicked += () => TryBuy(useMoneyOne, CardDraws.Single);
        BtnGetTen.Clicked += DrawTen;
        BtnCard.Clicked += () => UIMgr.OpenPanel<UICardPanel>();
        Listen<bool>(EventUtil.onFlushCardRed, OnFlushCardRed);
        Listen<string>(EventUtil.onGuideNext, OnGuideNext);
        Listen<bool>(EventUtil.onShowingTenGift, OnShowingTenGift);
    }

    protected override void OnOpen(IUIData? uiData)
    {
        BtnGetOne.Node.Get<Label>("Money").Text = useMoneyOne.ToText();
        BtnGetTen.Node.Get<Label>("Money").Text = useMoneyTen.ToText();
        FlushFree();
    }

    protected override void OnClose()
    {
        if (isGuide)
        {
            // Closing the counter moves the tutorial on, but only if its step was begun on this
            // screen.
            Tutorial.RaiseSoon("10");
        }
    }

    private static void StartEggMachine(int source, float gemPrice)
    {
        // The debt must be booked before the machine opens, because the draw at its end is
        // delivered against it.
        CardDraws.Buy(source, gemPrice);
        UIMgr.OpenPanel<UIEggPanel>(UILevel.Forward, new UIEggPanelData { source = source });
    }

    private static void ShowPrice(Button button, float price, string sprite) =>
        button.Image.Sprite = UIAtlas.GetSprite(UIAtlas.AtlasType.Game, price <= Player.Gem ? sprite : "button_yellowhui");

    private void FlushBtn()
    {
        ShowPrice(BtnGetOne, useMoneyOne, "niudan_button1");
        ShowPrice(BtnGetTen, useMoneyTen, "niudan_button2");
    }

    private void FlushFree()
    {
        // Free draws are the allowance less the draws already counted: 1 - 0 shows the free
        // button, 1 - 1 the paid one. The two buttons are never active together.
        var freeDraws = Player.FreeOpenEggNum - Player.CumulativeOpenEggNum;
        (BtnGetOneFree.Node.IsActive, BtnGetOne.Node.IsActive) = (freeDraws > 0, freeDraws <= 0);
        Mul.Text = "X" + freeDraws.ToText();
    }

    private void DrawForFree()
    {
        Player.IsGetFirstFreeCard = true;
        StartEggMachine(CardDraws.Single, gemPrice: 0);
        FlushFree();
    }

    private bool TryBuy(float price, int source)
    {
        // A refusal comes before anything is booked, and DrawTen relies on it to leave its counter
        // and curtain alone.
        if (price > Player.Gem)
        {
            return false;
        }

        StartEggMachine(source, price);
        // The purchase has lowered the gems, so both buttons may need the grey sprite now.
        FlushBtn();
        return true;
    }

    private void DrawTen()
    {
        if (TryBuy(useMoneyTen, CardDraws.Ten))
        {
            Player.lottery10 = DrawsAfterTheFirst;
            EventMgr.Notify(EventUtil.onShowingTenGift, false);
            // If the panel goes before the results have all been shown, the draws still counted in
            // lottery10 are handed over unseen.
            PayOnClose(HandOverRemainingDraws);
        }
    }

    private void HandOverRemainingDraws()
    {
        // The counter falls only after each draw has been handed over, so it shows what is left at
        // every step. At 0 nothing is drawn.
        for (; Player.lottery10 > 0; Player.lottery10--)
        {
            CardDraws.DrawUnseen(CardDraws.Ten);
        }

        OnShowingTenGift(true);
    }

    private void OnFlushCardRed(bool on)
    {
        BtnCard.Node.Child("Red").IsActive = on;
        // CardDraws.Count sends this event right after it raises the number of draws, so this is
        // where a used free draw disappears from the button.
        FlushFree();
    }

    /// <summary>
    /// Contents and curtain are always opposites, and the top bar comes and goes with the contents.
    /// </summary>
    private void OnShowingTenGift(bool show)
    {
        (Node.Child(OffsetName).IsActive, Curtain.IsActive) = (show, !show);
        if (show)
        {
            Manager.ShowUI<UITopSubPanel>();
        }
        else
        {
            Manager.HideUI<UITopSubPanel>();
        }
    }

    private void OnGuideNext(string key)
    {
        if (Tutorial.IsOn && key == "8.1")
        {
            // The click handler is a named method because the same delegate must be given to
            // Tutorial.End to unbind it.
            Tutorial.Begin(new UIGameGuidePanelData { guideKey = 8, isShowFrame = false, isSubsequentStep = true },
                BtnGetOneFree, Guide8OnClick);
            isGuide = true;
        }
    }

    private void Guide8OnClick() => Tutorial.End(BtnGetOneFree, Guide8OnClick);
}
