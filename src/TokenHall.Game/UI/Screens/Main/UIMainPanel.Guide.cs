/*
 * Runs the tutorial steps that point at buttons of the main panel. OnGuideNext turns a key into a
 * step, and BeginStep closes all panels before giving Tutorial the button and its click handler.
 * That handler passes itself to EndStep, so Tutorial.End receives the same pair that
 * Tutorial.Begin did, and then the step is reported as done.
 */
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Guide;

namespace TokenHall.Game.UI.Screens.Main;

public sealed partial class UIMainPanel
{
    private static readonly Vector3 CameraAtStand = new(5.12f, 1.3f, 0);

    private static void BeginStep(int guideKey, Button target, Action? onClick, float frameY = UIGameGuidePanelData.LowFrame)
    {
        UIMgr.CloseAllPanel();
        Tutorial.Begin(new UIGameGuidePanelData { guideKey = guideKey, frameY = frameY }, target, onClick);
    }

    private static void EndStep(int guideKey, Button target, Action onClick)
    {
        Tutorial.End(target, onClick);
        Tutorial.ReportDone(guideKey);
    }

    private void OnGuideNext(string key)
    {
        // With the tutorial off the key becomes null, which matches no case.
        switch (Tutorial.IsOn ? key : null)
        {
            case "2":
                BeginStep(Tutorial.FirstMachine, BtnAddQuantity, Guide2OnClick);
                break;
            case "4":
                BeginStep(4, BtnSkill2_paper, Guide4OnClick);
                break;
            case "7":
                Player.IsGuideLinliaoji6 = true;
                // This step has no click handler and so no EndStep here; OpenGrowUp closes the
                // guide panel when the button is used.
                BeginStep(7, BtnGrowUp, null, UIGameGuidePanelData.HighFrame);
                App.Stage.MainCamera?.Node.LocalPosition = CameraAtStand;
                break;
            case "8":
                BeginStep(8, BtnCard, Guide8OnClick);
                break;
            case "10":
                // The handlers' numbers are crossed: step 10 uses Guide11OnClick and step 11 uses
                // Guide10OnClick. Each handler ends the step that starts it, so go by the key
                // passed to EndStep.
                BeginStep(10, BtnWelfare, Guide11OnClick, UIGameGuidePanelData.HighFrame);
                break;
            case "11":
                BeginStep(11, BtnMission, Guide10OnClick);
                break;
        }
    }

    private void Guide2OnClick()
    {
        EndStep(Tutorial.FirstMachine, BtnAddQuantity, Guide2OnClick);
        App.Time.Scale = 1;
    }

    private void Guide4OnClick() => EndStep(4, BtnSkill2_paper, Guide4OnClick);

    private void Guide8OnClick()
    {
        EndStep(8, BtnCard, Guide8OnClick);
        Tutorial.RaiseSoon("8.1");
    }

    private void Guide10OnClick() => EndStep(11, BtnMission, Guide10OnClick);

    private void Guide11OnClick() => EndStep(10, BtnWelfare, Guide11OnClick);
}
