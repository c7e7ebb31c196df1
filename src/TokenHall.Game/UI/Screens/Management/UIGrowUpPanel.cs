/*
 * Shows and sells the minor upgrades, and carries one stretch of the tutorial. OnInit must fill
 * _lines before RegisterUIEvent, which binds a purchase to each line's button. Show redraws one
 * line from the player's record, and runs for all lines on opening, after a purchase and whenever
 * coins change. The tutorial goes from key "6.1" to a click on the beverage button, which sets
 * isGuide, so that closing the panel sends key "8".
 */
using TokenHall.Game.Core.Economy;
using TokenHall.Game.Core.Events;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Core.State;
using TokenHall.Game.Services.Ads;
using TokenHall.Game.Tables;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Guide;

namespace TokenHall.Game.UI.Screens.Management;

public sealed class UIGrowUpPanelData : UIPanelData;

/// <summary>Sells the five minor upgrades, each of which also brings a decoration into the hall.</summary>
public sealed partial class UIGrowUpPanel : UIPanel<UIGrowUpPanelData>
{
    public const string NAME = nameof(UIGrowUpPanel);

    /// <summary>The name of the label under each value that shows the next one.</summary>
    public const string NextValueName = "TextGrow1_lineupNumNext";

    /// <summary>
    /// Empty until OnInit: FlushData then does nothing, but the IsLvMax methods would fail on their
    /// index.
    /// </summary>
    private GrowLine[] _lines = [];
    /// <summary>
    /// Set when the beverage step has been clicked; the close button reads it to decide whether the
    /// tutorial moves on.
    /// </summary>
    private bool isGuide;

    private static UserDataManager Player => UserDataManager.instance;

    /// <summary>
    /// The index of this and the next four methods must match the order in CreateLines.
    /// </summary>
    public bool IsLvMax_LineupNum() => _lines[0].IsAtMax;

    public bool IsLvMax_LineupRate() => _lines[1].IsAtMax;

    public bool IsLvMax_Beverage() => _lines[2].IsAtMax;

    public bool IsLvMax_MinorSpeed() => _lines[3].IsAtMax;

    public bool IsLvMax_MinorIncome() => _lines[4].IsAtMax;

    public void FlushData() => Array.ForEach(_lines, Show);

    protected override void OnInit(IUIData? uiData)
    {
        _lines = CreateLines();
        if (Player.IsGuideLinliaoji6)
        {
            // Cleared first, so a later set-up of the panel does not report the step again.
            Player.IsGuideLinliaoji6 = false;
            Tutorial.ReportDone(7);
            // OnGuideNext waits for this key and starts the step on the beverage button.
            Tutorial.RaiseSoon("6.1");
        }
    }

    protected override void RegisterUIEvent()
    {
        Array.ForEach(_lines, line => line.Button.Clicked += () => Buy(line));
        BtnClose.Clicked += () =>
        {
            CloseSelf();
            if (isGuide)
            {
                // Sent after CloseSelf, so the next step is announced once this panel has been
                // told to close.
                EventMgr.Notify(EventUtil.onGuideNext, "8");
            }
        };
        Listen(EventUtil.onCoinChanged, OnCoinChanged);
        Listen<string>(EventUtil.onGuideNext, OnGuideNext);
    }

    protected override void OnOpen(IUIData? uiData) => FlushData();

    private static void Show(GrowLine line)
    {
        var value = line.ValueText.Node;
        // Level 0 stands for a line without an unlock constant, which leaves its button visible at
        // any level.
        var unlockLevel = line.UnlockConstant is null ? 0 : GlobalTemplate.Require(line.UnlockConstant).goobal_num;
        // Null marks a line at its maximum, and both the price text and the button's sprite below
        // depend on it.
        var price = line.IsAtMax ? null : CoinManager.instance.GetNeedCoin(line.Kind);
        line.ValueText.Text = line.Value(false);
        value.Get<Label>(NextValueName).Text = line.IsAtMax ? "MAX" : line.Value(true);
        line.PriceText.Text = price is null ? "MAX" : UnitConversion.StringDisplay(price.GetValue());
        // The first two children are shown only while there is a next level to move to.
        value.Children[0].IsActive = value.Children[1].IsActive = !line.IsAtMax;
        // Names the unlock level, or the player's next level if that is higher: with an unlock
        // level of 10, a player at 4 gets 10 and one at 12 gets 13.
        line.UnlockText.Text = Localization.Format("1121", MathF.Max(Player.Level + 1, unlockLevel));
        line.Button.Node.IsActive = unlockLevel <= Player.Level;
        line.Button.Image.Sprite = UIAtlas.BuyButton(price is not null && CoinManager.instance.CanAfford(price));
        line.LevelText.Text = "LV." + line.Level().ToText();
    }

    private void OnCoinChanged() => FlushData();

    private void Buy(GrowLine line)
    {
        // Checked again on the click, because the button stays clickable when its sprite shows
        // that the price is out of reach.
        if (line.IsAtMax || !CoinManager.instance.IsEnoughToBuy(line.Kind))
        {
            return;
        }

        line.Raise();
        FlushData();
        // Comes last, so the new level is already in the record and on the screen when an
        // advertisement appears.
        if (Player.IsOpenSoManyAds())
        {
            AdsManager.ShowInterstitialAds(EInserType.ClickMinorBtn);
        }
    }

    private void OnGuideNext(string guideKey)
    {
        if (Tutorial.IsOn && guideKey == "6.1")
        {
            var step =
                new UIGameGuidePanelData { guideKey = 6, isShowFrame = false, isSubsequentStep = true, frameY = UIGameGuidePanelData.HighFrame };
            Tutorial.Begin(step, BtnGrow3_getCoin, Guide6OnClickA);
        }
    }

    private void Guide6OnClickA()
    {
        Tutorial.End(BtnGrow3_getCoin, Guide6OnClickA);
        isGuide = true;
    }
}
