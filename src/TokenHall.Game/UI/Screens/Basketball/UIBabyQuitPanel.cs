/*
 * Halts the match through the shared IsBabyGameStop flag for as long as the question is open.
 * Either answer closes the panel, and OnClose lowers the flag; leaving also closes the game,
 * reports the match and shows an interstitial.
 */
using TokenHall.Game.Core.State;
using TokenHall.Game.Services.Ads;
using TokenHall.Game.Services.Tracking;
using TokenHall.Game.UI.Framework;

namespace TokenHall.Game.UI.Screens.Basketball;

public sealed class UIBabyQuitPanelData : UIPanelData
{
    public float playingTime;
    public float curScore;
}

/// <summary>Pauses the match and asks whether to leave it without a reward.</summary>
public sealed class UIBabyQuitPanel : UIPanel<UIBabyQuitPanelData>
{
    public const string NAME = nameof(UIBabyQuitPanel);

    public RawImage Mask = null!;
    public Button BtnYes = null!;
    public Button BtnNo = null!;

    protected override void RegisterUIEvent()
    {
        BtnYes.Clicked += Leave;
        BtnNo.Clicked += CloseSelf;
    }

    protected override void OnOpen(IUIData? uiData) => UserDataManager.instance.IsBabyGameStop = true;

    protected override void OnClose() => UserDataManager.instance.IsBabyGameStop = false;

    private void Leave()
    {
        // The game is closed directly and not through GameOver, so no end panel opens and no gems
        // are owed.
        UIMgr.ClosePanel<UIBabyGamePanel>();
        LumBrookHelper.Track(LumBrookHelper.LX_EVENT_MINIGAMEEND, mData.playingTime, 0, mData.curScore, "", 0);
        CloseSelf();
        AdsManager.ShowInterstitialAds(EInserType.CloseBabyGame);
    }
}
