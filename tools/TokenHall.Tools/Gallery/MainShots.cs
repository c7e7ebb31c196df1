/*
 * Supplies shots of the main screens, the management dialogs and the tutorial, each in both
 * languages. Most go through During, which boots a save, plays 20 seconds, performs one action and
 * waits briefly before the picture. Opened, TutorialStep and TutorialStepOn are During with a
 * ready-made action. The offline reward and the first tutorial shots boot by themselves, because
 * what they show comes up at the start of the game.
 */
using TokenHall.Game.Core.Events;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Core.State;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Guide;
using TokenHall.Game.UI.Screens.Cards;
using TokenHall.Game.UI.Screens.Main;
using TokenHall.Game.UI.Screens.Management;
using TokenHall.Game.UI.Screens.Menus;
using TokenHall.Game.UI.Screens.Offers;
using TokenHall.Game.UI.Screens.Rewards;
using TokenHall.Game.UI.Screens.Tasks;

namespace TokenHall.Tools.Gallery;

/// <summary>The screens that are always on, the tutorial, and the dialogs about running the arcade.</summary>
internal static class MainShots
{
    private static readonly PreparedSave MidGame = new()
    {
        Level = 12,
        Coins = 128450,
        Gems = 350,
        Machines = 14,
        Income = 16,
        Speed = 23,
        QueueLength = 6,
        ArrivalRate = 8,
        Beverage = 1,
        Change = record => (record.isGetFirstFreeAd, record.condition_shipin_num, record.isOpenRailing) = (true, 4, true),
    };

    /// <summary>
    /// The copy needs MidGame to be set already, so it must stay below that field. Its Change
    /// replaces the one of MidGame and does not add to it, so the three record fields set there are
    /// left alone here.
    /// </summary>
    private static readonly PreparedSave SecondCity = MidGame with
    {
        Map = 2,
        Level = 50,
        Coins = 4e9m,
        Change = record =>
            record.missionClearDatas = [new() { id = 1, allIncome = "163000000", allCustomNum = 18240, earningPower = "42100.50" }],
    };

    /// <summary>
    /// Where a shot needs experience it adds the largest float, so that it does not depend on what
    /// a level costs. The time away for the offline reward, 5025 seconds, is 1 hour, 23 minutes and
    /// 45 seconds, which fills every place of a clock.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        .. During(UIMainPanel.NAME, _ => Array.ForEach([1, 2, 3], Main.CreateNewSkill)),
        .. During(UITopSubPanel.NAME, _ => UserDataManager.instance.AddExp(float.MaxValue)),
        .. During(UIHudPanel.NAME, studio => studio.RunSeconds(10)),
        .. During(UITipsPanel.NAME, _ => UITipsPanel.ShowTip(Localization.Get("1207")), seconds: 0.5f),
        .. During(UILevelUpPanel.NAME, studio =>
        {
            // The experience has to come first, as the level-up button is clicked right after it.
            UserDataManager.instance.AddExp(float.MaxValue);
            studio.Click(UIMgr.GetPanel<UITopSubPanel>()!.BtnLevelUp);
        }),
        .. During(UISettingPanel.NAME, studio =>
        {
            var settings = UIMgr.OpenPanel<UISettingPanel>()!;
            studio.Click(settings.BtnGreenSound);
            studio.Click(settings.BtnDropdown);
        }),
        .. Opened(UISkill1Panel.NAME),
        .. Opened(UISkill2PaperPanel.NAME),
        .. Opened(UISkill3colaPanel.NAME),
        .. Opened(UIGetManager.NAME),
        .. Opened(UIGrowUpPanel.NAME),
        .. Opened(UITaskPanel.NAME),
        .. During(UIMapPanel.NAME, _ => UIMgr.OpenPanel<UIMapPanel>(), save: SecondCity),
        .. Shot.InBothLanguages(UIOfflineRewardPanel.NAME, studio => studio.Boot(MidGame with { Away = TimeSpan.FromSeconds(5025) })),
        .. Shot.InBothLanguages(UIGameGuidePanel.NAME, Welcome),
        .. Shot.InBothLanguages("tutorial-first-machine", studio =>
        {
            Welcome(studio);
            studio.Click(UIMgr.GetPanel<UIGameGuidePanel>()!.BtnNext);
            studio.RunSeconds(1);
        }),
        .. ((string[])["3", "4", "7", "8", "10", "11"]).SelectMany(TutorialStep),
        .. TutorialStepOn<UIGrowUpPanel>("6.1"),
        .. TutorialStepOn<UIGetCardPanel>("8.1"),
    ];

    private static UIMainPanel Main => UIMgr.GetPanel<UIMainPanel>()!;

    private static IEnumerable<Shot> Opened(string screen) => During(screen, _ => UIMgr.OpenPanel(screen));

    /// <summary>
    /// Jumps straight to a step by its key, without playing the ones before it. The skill and the
    /// experience are given beforehand, so that steps which point at them find them there. MidGame
    /// does not ask for the tutorial, hence the changed save.
    /// </summary>
    private static IEnumerable<Shot> TutorialStep(string key) => During("tutorial-step-" + key, _ =>
    {
        Main.CreateNewSkill(2);
        UserDataManager.instance.AddExp(float.MaxValue);
        EventMgr.Notify(EventUtil.onGuideNext, key);
    }, save: MidGame with { HasTutorial = true });

    /// <summary>A step of the tutorial that goes on in a screen which the step before it opened.</summary>
    private static IEnumerable<Shot> TutorialStepOn<T>(string key)
        where T : UIPanel => During("tutorial-step-" + key, _ =>
    {
        // Opened before the event, so that the step finds the screen it belongs to. In normal play
        // the step before would have opened it.
        UIMgr.OpenPanel<T>();
        EventMgr.Notify(EventUtil.onGuideNext, key);
    }, save: MidGame with { HasTutorial = true });

    /// <summary>
    /// Without a save of its own a shot uses MidGame. The wait after the action is 1.1 seconds
    /// unless given, and tips use 0.5.
    /// </summary>
    private static IEnumerable<Shot> During(string name, Action<Studio> act, float seconds = 1.1f, PreparedSave? save = null) =>
        Shot.InBothLanguages(name, studio =>
        {
            studio.Boot(save ?? MidGame);
            // Gives the hall time to fill, so that the screens do not stand before an empty one.
            studio.RunSeconds(20);
            act(studio);
            studio.RunSeconds(seconds);
        });

    /// <summary>
    /// Boots without a prepared save, unlike During, and waits a second for the welcome to appear.
    /// </summary>
    private static void Welcome(Studio studio)
    {
        studio.Boot();
        studio.RunSeconds(1);
    }
}
