using TokenHall.Content.Screens.Guide;
using TokenHall.Content.Screens.Main;
using TokenHall.Content.Screens.Rewards;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Guide;
using TokenHall.Game.UI.Screens.Main;
using TokenHall.Game.UI.Screens.Rewards;

namespace TokenHall.Content.Screens;

/// <summary>The template of every screen.</summary>
public static class ScreenCatalog
{
    private static readonly Dictionary<string, Func<Node>> Templates = new()
    {
        [UITipsPanel.NAME] = TipsTemplate.Build,
        [UILoadingPanel.NAME] = LoadingTemplate.Build,
        [UIHudPanel.NAME] = HudTemplate.Build,
        [UIMainPanel.NAME] = MainScreenTemplate.Build,
        [UITopSubPanel.NAME] = TopBarTemplate.Build,
        [UILevelUpPanel.NAME] = LevelUpTemplate.Build,
        [UIGameGuidePanel.NAME] = GuideTemplate.Build,
        [UIOfflineRewardPanel.NAME] = OfflineRewardTemplate.Build,
    };

    public static IEnumerable<string> Names => Templates.Keys;

    internal static void Register(ResourceLibrary resources)
    {
        resources.AddTemplate(UIManager.RootName, UIRootTemplate.Build);
        foreach (var (name, build) in Templates)
        {
            resources.AddTemplate(DefaultPanelLoader.PathOf(name), build);
        }
    }
}
