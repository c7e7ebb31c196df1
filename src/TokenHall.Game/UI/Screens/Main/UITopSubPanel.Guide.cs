/*
 * Runs the tutorial step on the level-up button: key "3" starts it and hides the button's
 * skeleton, and the click ends it, brings the skeleton back and reports it done.
 */
using TokenHall.Game.UI.Guide;

namespace TokenHall.Game.UI.Screens.Main;

public sealed partial class UITopSubPanel
{
    private const int LevelUpStep = 3;

    private void OnGuideNext(string guideKey)
    {
        if (Tutorial.IsOn && guideKey == "3")
        {
            Tutorial.Begin(new UIGameGuidePanelData { guideKey = LevelUpStep }, BtnLevelUp, Guide3OnClick);
            BtnLevelUpSkeleton.IsActive = false;
        }
    }

    private void Guide3OnClick()
    {
        Tutorial.End(BtnLevelUp, Guide3OnClick);
        BtnLevelUpSkeleton.IsActive = true;
        Tutorial.ReportDone(LevelUpStep);
    }
}
