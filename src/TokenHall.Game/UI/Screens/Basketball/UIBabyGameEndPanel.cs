/*
 * Finds the reward row that the score reached, shows it on the ladder and books its gems as a
 * debt. The debt is recorded first, and then a payment at factor 1 is registered with PayOnClose.
 * The two buttons go through GetRewardAndClose instead, which pays once or twice the gems only if
 * Settle agrees, then closes this panel and the game beneath it.
 */
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Core.State;
using TokenHall.Game.Services.Ads;
using TokenHall.Game.Services.Tracking;
using TokenHall.Game.Tables;
using TokenHall.Game.UI.Framework;

namespace TokenHall.Game.UI.Screens.Basketball;

public sealed class UIBabyGameEndPanelData : UIPanelData
{
    public float Score;
}

/// <summary>Grades a match and pays its gems, doubled after a video.</summary>
public sealed class UIBabyGameEndPanel : UIPanel<UIBabyGameEndPanelData>
{
    public const string NAME = nameof(UIBabyGameEndPanel);

    public Label ScoreText = null!;
    public Button BtnGet = null!;
    public Button BtnGetAD = null!;
    public Label GetGem = null!;
    public Image Grade = null!;
    public RawImage NewGrade = null!;
    public Node LevelGroup = null!;

    private string mGrade = "F";
    private int mGotNum;

    protected override void RegisterUIEvent()
    {
        BtnGet.Clicked += () => GetRewardAndClose(1);
        BtnGetAD.Clicked += () => AdsManager.ShowVideoFor(ERewardVideoType.GetAdsRewardInBabyGame, () => GetRewardAndClose(2));
    }

    protected override void OnOpen(IUIData? uiData)
    {
        var ladder = RewardTemplate.Lis();
        // The last row whose minimum is met wins, so the rows must ascend: minimums of 0, 5 and 10
        // with a score of 7 give index 1. A score below them all gives -1, which is raised to the
        // first row.
        var reached = Math.Max(0, ladder.FindLastIndex(row => mData.Score >= row.level_min));
        (mGrade, mGotNum) = (ladder[reached].grade, ladder[reached].ItemNum);
        foreach (var (i, row) in ladder.Index())
        {
            // Slots are matched to rows by position, so LevelGroup needs a child for each row of
            // the table.
            var slot = LevelGroup.Children[i];
            slot.Child("Cur").IsActive = i == reached;
            slot.Get<Label>("Text").Text = row.level_min.ToText();
            slot.Get<Image>("Bg").Sprite = Medal(row.grade);
        }

        GetGem.Text = mGotNum.ToText();
        Grade.Sprite = Medal(mGrade);
        LumBrookHelper.Track(LumBrookHelper.LX_EVENT_MINIGAMEEND, (int)UIBabyGamePanel.mAllTime, 1, mData.Score, mGrade, mGotNum);
        UserDataManager.instance.Debts.OweMatchGems(mGotNum);
        PayOnClose(() => UserDataManager.instance.Debts.PayMatchGems(factor: 1));
    }

    protected override void OnShow()
    {
        var player = UserDataManager.instance;
        ScoreText.Text = mData.Score.ToText();
        // The old record must be compared before the next line raises it, or no score could ever
        // beat it.
        NewGrade.Node.IsActive = mData.Score > player.BabyGameBallNewGrade;
        player.BabyGameBallNewGrade = MathF.Max(player.BabyGameBallNewGrade, mData.Score);
    }

    protected override void OnClose() => AdsManager.ShowInterstitialAds(EInserType.CloseBabyGame);

    private static Sprite? Medal(string grade) => UIAtlas.GetSprite(UIAtlas.AtlasType.BabyGame, "game_" + grade);

    private void GetRewardAndClose(int mul)
    {
        // Settle comes before the payment, so a refusal leaves the debt, this panel and the game
        // untouched.
        if (Settle())
        {
            UserDataManager.instance.Debts.PayMatchGems(mul);
            CloseSelf();
            UIMgr.ClosePanel<UIBabyGamePanel>();
        }
    }
}
