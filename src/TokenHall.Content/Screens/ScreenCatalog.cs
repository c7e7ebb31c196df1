/*
 * Maps screen names to the methods that build them, and hands them to the resource library.
 * Register adds the interface root under its own name and then the screens, each under the path
 * that DefaultPanelLoader derives from its name. Only methods are stored here, so filling the
 * table builds no nodes.
 */
using TokenHall.Content.Screens.Basketball;
using TokenHall.Content.Screens.Cards;
using TokenHall.Content.Screens.Guide;
using TokenHall.Content.Screens.Main;
using TokenHall.Content.Screens.Management;
using TokenHall.Content.Screens.Menus;
using TokenHall.Content.Screens.Offers;
using TokenHall.Content.Screens.Rewards;
using TokenHall.Content.Screens.Tasks;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Guide;
using TokenHall.Game.UI.Screens.Basketball;
using TokenHall.Game.UI.Screens.Cards;
using TokenHall.Game.UI.Screens.Main;
using TokenHall.Game.UI.Screens.Management;
using TokenHall.Game.UI.Screens.Menus;
using TokenHall.Game.UI.Screens.Offers;
using TokenHall.Game.UI.Screens.Rewards;
using TokenHall.Game.UI.Screens.Tasks;

namespace TokenHall.Content.Screens;

/// <summary>The template of every screen.</summary>
public static class ScreenCatalog
{
    /// <summary>
    /// A new screen needs an entry here, or Register will not add it. A name entered twice raises
    /// no error: this form of initializer assigns by key, so the later method silently replaces the
    /// earlier one.
    /// </summary>
    private static readonly Dictionary<string, Func<Node>> Templates = new()
    {
        [UITipsPanel.NAME] = TipsTemplate.Build,
        [UILoadingPanel.NAME] = LoadingTemplate.Build,
        [UIHudPanel.NAME] = HudTemplate.Build,
        [UIMainPanel.NAME] = MainScreenTemplate.Build,
        [UITopSubPanel.NAME] = TopBarTemplate.Build,
        [UILevelUpPanel.NAME] = LevelUpTemplate.Build,
        [UISkill1Panel.NAME] = SkillOfferTemplates.Investor,
        [UISkill2PaperPanel.NAME] = SkillOfferTemplates.Publicity,
        [UISkill3colaPanel.NAME] = SkillOfferTemplates.Cola,
        [UIGetManager.NAME] = SecretaryTemplate.Build,
        [UIGrowUpPanel.NAME] = GrowUpTemplate.Build,
        [UIMapPanel.NAME] = MapTemplate.Build,
        [UIWelfarePanel.NAME] = PrizeWheelTemplate.Build,
        [UISignInPanel.NAME] = SignInTemplate.Build,
        [UIShopPanel.NAME] = ShopTemplate.Build,
        [UIBabyGamePanel.NAME] = BasketballTemplate.Build,
        [UIBabyQuitPanel.NAME] = MatchQuitTemplate.Build,
        [UIBabyGameEndPanel.NAME] = MatchResultTemplate.Build,
        [UITaskPanel.NAME] = TaskListTemplate.Build,
        [UIGetCardPanel.NAME] = CardTemplates.Counter,
        [UIEggPanel.NAME] = CardTemplates.Egg,
        [UIGetGiftPanel.NAME] = CardTemplates.Result,
        [UICardPanel.NAME] = CardTemplates.Album,
        [UISettingPanel.NAME] = SettingsTemplate.Build,
        [UIGameGuidePanel.NAME] = GuideTemplate.Build,
        [UIOfflineRewardPanel.NAME] = OfflineRewardTemplate.Build,
    };

    /// <summary>
    /// Holds neither the root, which Register adds separately, nor the rating popup, which is not
    /// in the table.
    /// </summary>
    public static IEnumerable<string> Names => Templates.Keys;

    /// <summary>
    /// The path comes from DefaultPanelLoader itself rather than being spelled out here, so a
    /// change to its rule reaches the registration too.
    /// </summary>
    internal static void Register(ResourceLibrary resources)
    {
        // The root is added under its bare name, without PathOf, since it is no panel in the
        // table.
        resources.AddTemplate(UIManager.RootName, UIRootTemplate.Build);
        foreach (var (name, build) in Templates)
        {
            resources.AddTemplate(DefaultPanelLoader.PathOf(name), build);
        }
    }
}
