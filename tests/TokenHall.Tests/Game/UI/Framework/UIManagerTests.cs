/*
 * Tests how the panel manager opens, reopens, closes and goes back between panels, on a game
 * booted anew for each test. Most cases use real screens; the hook order is read from Probe, a
 * private panel that writes each callback into a list. Timed cases advance the game clock
 * themselves, so a wait is exact game time and not real time.
 */
using TokenHall.Game.Core.Events;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Screens.Main;
using TokenHall.Game.UI.Screens.Menus;

namespace TokenHall.Tests.Game.UI.Framework;

public sealed class UIManagerTests : ScreenTest
{
    public UIManagerTests() => Game.Boot(new() { Level = 6 });

    [Fact]
    public void AScreenGetsItsHooksInOrderAndKeepsItsFirstDataAndLayer()
    {
        // The manager builds a panel from the template at its path, so Probe needs one before it
        // can be opened.
        App.Resources.AddTemplate(DefaultPanelLoader.PathOf(nameof(Probe)), () => new RectNode("").Has(new Probe()));
        var first = new UIPanelData();
        var probe = UIMgr.OpenPanel<Probe>(UILevel.Const, first, isShowTween: true)!;
        probe.Hide();
        // Opening a panel that already exists returns the same instance and ignores the new layer
        // and data.
        Assert.Same(probe, UIMgr.OpenPanel<Probe>(UILevel.Bg, new UIPanelData()));
        Assert.Equal((first, "Const", App.ScreenSize), (probe.mData, probe.Node.Parent!.Name, ((RectNode)probe.Node).Size));

        UIMgr.ClosePanel<Probe>();
        // The panel is already closed here, so this second close must not add another "close" to
        // the list.
        probe.CloseSelf();
        EventMgr.Notify(EventUtil.onExpChanged);
        Assert.Equal(["init", "register", "open", "show", "hide", "open", "show", "close"], probe.Hooks);
        Assert.Contains("Dont find Offset in openning panel with tween! ", Game.Log.Warnings);
    }

    /// <summary>
    /// The expected names are compared as a sequence, so the order of the remaining panels counts
    /// too.
    /// </summary>
    [Fact]
    public void CloseAllSparesTheThreeScreensThatAreAlwaysOn()
    {
        UIMgr.OpenPanel<UISettingPanel>(UILevel.Common, isShowTween: true);
        UITipsPanel.ShowTip("Hello");
        UIMgr.CloseAllPanel();
        Game.RunSeconds(0.5f);
        Assert.Equal([UIMainPanel.NAME, UITopSubPanel.NAME, UIHudPanel.NAME],
            UIManager.Instance.Panels.Select(panel => panel.PanelInfo.PanelName));
    }

    [Fact]
    public void AScreenWithoutATemplateIsNotRegistered()
    {
        Assert.Throws<InvalidOperationException>(() => UIMgr.OpenPanel("Nothing"));
        // The failed open must not leave a half-made entry that later lookups would find.
        Assert.Null(UIMgr.GetPanel("Nothing"));
    }

    [Fact]
    public void GoingBackReopensThePushedScreenWithItsData()
    {
        UITipsPanel.ShowTip("Earlier");
        UIMgr.Push(Screen<UITipsPanel>());
        Assert.False(IsOpen<UITipsPanel>());

        UIMgr.OpenPanel<UISettingPanel>()!.Back();
        Assert.False(IsOpen<UISettingPanel>());
        Assert.Equal(("Earlier", UILevel.Forward), (Screen<UITipsPanel>().Content.Text, Screen<UITipsPanel>().PanelInfo.Level));
    }

    /// <summary>
    /// The second tip starts at 1 s. At 2.1 s it must still show, although the first tip's time has
    /// run out, and at 2.3 s it must be gone; a tip therefore lasts between 1.1 and 1.3 s.
    /// </summary>
    [Fact]
    public void ASecondTipReplacesTheFirstAndStaysItsFullTime()
    {
        UITipsPanel.ShowTip("First");
        Game.RunSeconds(1);
        UITipsPanel.ShowTip("Second");
        Game.RunSeconds(1.1f);
        Assert.Equal("Second", Screen<UITipsPanel>().Content.Text);
        Game.RunSeconds(0.2f);
        Assert.False(IsOpen<UITipsPanel>());
    }

    private sealed class Probe : UIPanel<UIPanelData>
    {
        public List<string> Hooks { get; } = [];

        protected override void OnInit(IUIData? uiData) => Hooks.Add("init");

        protected override void RegisterUIEvent()
        {
            Hooks.Add("register");
            // A listener that outlived the panel would add "event" when the test notifies after
            // closing.
            Listen(EventUtil.onExpChanged, () => Hooks.Add("event"));
        }

        protected override void OnOpen(IUIData? uiData) => Hooks.Add("open");

        protected override void OnShow() => Hooks.Add("show");

        protected override void OnHide() => Hooks.Add("hide");

        protected override void OnClose() => Hooks.Add("close");
    }
}
