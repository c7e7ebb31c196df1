/*
 * Plays and probes the tutorial, whose steps are raised by the onGuideNext event with a text key
 * and shown by one overlay panel that darkens the screen around a hole. A robot player walks the
 * whole course once, and the other tests raise single steps, mostly through RaiseStep, and inspect
 * the overlay, its arrow and its mask. Keys and step numbers differ: "8" and "8.1" both show as
 * step 8.
 */
using TokenHall.Game.Core.Events;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Guide;
using TokenHall.Game.UI.Screens.Cards;
using TokenHall.Game.UI.Screens.Management;
using TokenHall.Game.UI.Screens.Tasks;

namespace TokenHall.Tests.Game.UI.Guide;

public sealed class TutorialTests : ScreenTest
{
    private static UIGameGuidePanel Overlay => Screen<UIGameGuidePanel>();

    [Fact]
    public void ANewPlayerIsLedFromTheWelcomeToTheMap()
    {
        // Longer frames, set before the boot, let the robot cover the whole course in fewer
        // updates.
        Game.FrameSeconds = 0.1f;
        var player = new RobotPlayer(Game.Boot());
        player.PlayUntil(() => player.TutorialSteps.Contains(11), withinHours: 1);
        // Steps do not run in numeric order, since 7 comes before 6. The 8 appears twice because
        // keys "8" and "8.1" share that number.
        Assert.Equal([1, 2, 3, 4, 7, 6, 8, 8, 10, 11], player.TutorialSteps);
        Assert.Equal((true, 1, 1, 1), (IsOpen<UIMapPanel>(), App.Time.Scale, Player.Minor_beverage_lv, Player.CumulativeOpenEggNum));
    }

    [Fact]
    public void OnlyTheHoleLetsClicksThrough()
    {
        Game.Boot().Click(Overlay.BtnNext);
        Assert.All([Main.BtnIncreaseSpeed, Main.BtnSetting, TopBar.BtnHead], button => Assert.False(TestGame.CanClick(button)));
        // The button under the hole stays clickable while the game runs at the tutorial's reduced
        // time scale.
        Assert.Equal((true, Tutorial.PausedTimeScale), (TestGame.CanClick(Main.BtnAddQuantity), App.Time.Scale));
    }

    [Fact]
    public void TheWelcomeComesAgainUntilItHasPaidAndPaysOnce()
    {
        // Restarting before the button is clicked must bring the welcome back with nothing paid;
        // after the click, a new process must find the coins and no welcome.
        Game.Boot().Restart();
        Assert.Equal((Tutorial.Welcome, 0), (Overlay.mData.guideKey, Coins));
        Game.Click(Overlay.BtnNext);

        Game.StartProcess();
        Game.Boot();
        Assert.Equal((1000, false), (Coins, IsOpen<UIGameGuidePanel>()));
    }

    [Fact]
    public void AStepRaisedAgainLeavesNoListenerBehind()
    {
        Game.Boot(new() { Level = 6, Machines = 2, HasTutorial = true });
        var raised = 0;
        // Opening the card screen moves step 8 on to "8.1". If the first of the two notifications
        // left its listener in place, that move would be counted twice.
        EventMgr.Register<string>(EventUtil.onGuideNext, key => raised += key == "8.1" ? 1 : 0);
        EventMgr.Notify(EventUtil.onGuideNext, "8");
        EventMgr.Notify(EventUtil.onGuideNext, "8");
        Game.RunFrames();
        Open<UIGetCardPanel>(Main.BtnCard);
        Assert.Equal(1, raised);
    }

    /// <summary>
    /// At level 4 the button of step 10 is not shown; at level 5 it is, but the task panel is laid
    /// over it. Either way the step must not leave the player behind a mask with nothing to click.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void AStepWhoseButtonIsHiddenOrCoveredEndsByItself(int level, bool isCovered)
    {
        Game.Boot(new() { Level = level, Machines = 2, HasTutorial = true });
        EventMgr.Notify(EventUtil.onGuideNext, "10");
        Assert.True(IsOpen<UIGameGuidePanel>());
        if (isCovered)
        {
            UIMgr.OpenPanel<UITaskPanel>();
        }

        Game.RunFrames();
        Assert.False(IsOpen<UIGameGuidePanel>());
    }

    [Theory]
    [InlineData("2", 2, "")]
    [InlineData("3", 3, "")]
    [InlineData("4", 4, "")]
    [InlineData("7", 7, "")]
    [InlineData("8", 8, "")]
    [InlineData("8.1", 8, UIGetCardPanel.NAME)]
    [InlineData("10", 10, "")]
    [InlineData("11", 11, "")]
    public void TheArrowHidesNoText(string key, int step, string screen)
    {
        RaiseStep(key, screen);

        var arrow = (RectNode)Overlay.Arrow.Children[0];
        Assert.Equal(step, Overlay.mData.guideKey);
        // The arrow may cover text of the overlay itself or of the screen that owns the target
        // button, so both are searched.
        UIPanel[] screens = [Overlay, Overlay.mData.targetBtn!.Node.TryGetAbove<UIPanel>()!];
        Game.RunSeconds(1);
        // The arrow moves, so one look is not enough: its place is compared with every visible,
        // non-empty label over sixty runs of the game.
        for (var frame = 0; frame < 60; frame++)
        {
            Game.RunFrames();
            var hidden = screens.SelectMany(screen => screen.Node.AllBelow<Label>())
                .Where(label => label.IsLive && label.Text.Length > 0 && label.TextScreenRect.Overlaps(arrow.ScreenRect));
            Assert.Empty(hidden.Select(label => label.Text));
        }
    }

    [Theory]
    [InlineData("2", "", Localization.EnglishCode)]
    [InlineData("3", "", Localization.EnglishCode)]
    [InlineData("4", "", Localization.EnglishCode)]
    [InlineData("7", "", Localization.EnglishCode)]
    [InlineData("8", "", Localization.EnglishCode)]
    [InlineData("8.1", UIGetCardPanel.NAME, Localization.EnglishCode)]
    [InlineData("10", "", Localization.EnglishCode)]
    [InlineData("10", "", Localization.ChineseCode)]
    [InlineData("11", "", Localization.ChineseCode)]
    public void TheHoleLightsTheWholeButtonWithItsLabel(string key, string screen, string language)
    {
        // The language is set before the boot so that the labels are laid out with their final
        // texts.
        Localization.SwitchLanguage(language);
        RaiseStep(key, screen);

        // Looked at as the hole was cut: some buttons breathe.
        var mask = Overlay.Mask.Material!;
        var canvas = Overlay.Mask.Node.TryGetAbove<Canvas>()!.Box;
        var halfSize = new Vector2(mask.GetFloat(Material.HoleHalfWidth), mask.GetFloat(Material.HoleHalfHeight));
        // The material holds the centre and half the size of the hole in canvas units. The half
        // size is doubled and the rectangle moved to screen space, where the button and label
        // rectangles are measured.
        var hole = Rect.Around(mask.GetVector(Material.HoleCenter).AsVector2(), 2 * halfSize).Transform(canvas.ToScreen);
        var target = Overlay.mData.targetBtn!;
        var texts = target.Node.AllBelow<Label>().Where(label => label.IsLive && label.Text.Length > 0).ToList();

        Assert.True(Holds(hole, target.Box.ScreenRect), $"The button {target.Box.ScreenRect} lies outside the hole {hole}.");
        Assert.Empty(texts.Where(label => !Holds(hole, label.TextScreenRect)).Select(label => label.Text));
        // The check above also passes when no label is found. For step 10 this makes sure that
        // exactly one label was examined, with the right text in both languages.
        if (key == "10")
        {
            Assert.Equal(Localization.Get("1211"), Assert.Single(texts).Text);
        }

        // The inner rectangle is shrunk by 0.01 on each side, so edges that coincide up to
        // rounding still count as inside.
        static bool Holds(Rect outer, Rect inner) => outer.Contains(inner.Min + new Vector2(0.01f)) && outer.Contains(inner.Max - new Vector2(0.01f));
    }

    /// <summary>Boots a game in the middle of the tutorial and raises a step, with the screen that it needs open.</summary>
    private void RaiseStep(string key, string screen)
    {
        // Step 2 directly follows the welcome of a new game, so it is reached by clicking; the
        // other steps start from a prepared save.
        if (key == "2")
        {
            Game.Boot().Click(Overlay.BtnNext);
            return;
        }

        var save = new PreparedSave { Level = 12, Machines = 14, HasTutorial = true, Change = record => record.isGetFirstFreeAd = true };
        Game.Boot(save).RunSeconds(1);
        Main.CreateNewSkill(2);
        Player.AddExp(float.MaxValue);
        // The target button of a step such as "8.1" lives on this screen, which must therefore be
        // open before the step is raised.
        if (screen.Length > 0)
        {
            UIMgr.OpenPanel(screen);
            Game.RunSeconds(0.5f);
        }

        EventMgr.Notify(EventUtil.onGuideNext, key);
    }
}
