using TokenHall.Game.Core.State;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Guide;
using TokenHall.Game.UI.Screens.Main;

namespace TokenHall.Tests.Support;

/// <summary>A player who looks at the screens and acts on them with nothing but the pointer.</summary>
public sealed partial class RobotPlayer(TestGame game)
{
    /// <summary>The buttons by which a screen is left, the preferred one first.</summary>
    private static readonly string[] WaysOut = ["BtnClose", "BtnNoThanks", "BtnYes", "BtnGet", "Parent", "BtnQuit"];

    private static readonly string[] AlwaysOn = [UIMainPanel.NAME, UITopSubPanel.NAME, UIHudPanel.NAME];

    /// <summary>The number of each tutorial step that it has followed.</summary>
    public List<int> TutorialSteps { get; } = [];

    public HashSet<string> ScreensSeen { get; } = [];

    /// <summary>The screen that lies over all others, or null in the plain hall.</summary>
    private static UIPanel? TopScreen => UIManager.Instance.Panels.OfType<UIPanel>()
        .Where(panel => !AlwaysOn.Contains(panel.PanelInfo.PanelName)).OrderBy(panel => panel.PanelInfo.Level).LastOrDefault();

    private static UIMainPanel Main => UIMgr.GetPanel<UIMainPanel>()!;

    private static UITopSubPanel TopBar => UIMgr.GetPanel<UITopSubPanel>()!;

    private static UserDataManager State => UserDataManager.instance;

    /// <summary>Clicks its way out of whatever is open, and fails when that does not lead to a running hall.</summary>
    public void ReturnToHall()
    {
        const float Patience = 60;
        for (var since = App.Time.UnscaledElapsed; TopScreen is not null || !TestGame.CanClick(Main.BtnSetting); LeaveTopScreen())
        {
            Assert.True(App.Time.UnscaledElapsed - since < Patience,
                $"There is no way out of {TopScreen?.Node.Name ?? "the hall's cover"}.");
        }

        Assert.Equal((1, true), (App.Time.Scale, TestGame.CanClick(TopBar.BtnHead)));
    }

    /// <summary>Does one thing towards leaving the top screen, or waits a frame when it offers nothing.</summary>
    private void LeaveTopScreen()
    {
        var screen = Look();
        if (screen is UIGameGuidePanel step)
        {
            Follow(step);
        }
        else if (!WaysOut.Any(name => TryClick(screen?.Node.AllBelow<Button>().FirstOrDefault(button => button.Node.Name == name))))
        {
            game.RunFrames();
        }
    }

    private UIPanel? Look()
    {
        game.Log.AssertNoErrors();
        if (TopScreen is { } screen && ScreensSeen.Add(screen.Node.Name))
        {
            game.RunFrames();
            Assert.Empty(LabelCheck.Faults());
        }

        return TopScreen;
    }

    /// <summary>Clicks where the mask is drawn with its hole, not where the step says that its button is.</summary>
    private void Follow(UIGameGuidePanel step)
    {
        TutorialSteps.Add(step.mData.guideKey);
        if (!TryClick(step.BtnNext))
        {
            game.ClickAt(step.Mask.Material!.GetVector(Material.HoleCenter).AsVector2() + App.ScreenSize / 2);
        }

        // A player takes a moment over what has opened, in which the next step comes.
        game.RunSeconds(0.3f);
    }

    private bool TryClick(Button? button)
    {
        if (button is null || !TestGame.CanClick(button))
        {
            return false;
        }

        game.Click(button);
        return true;
    }
}
