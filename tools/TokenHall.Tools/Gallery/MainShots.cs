using TokenHall.Game.Core.State;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Screens.Main;

namespace TokenHall.Tools.Gallery;

/// <summary>The screens that are always on, and the level-up.</summary>
internal static class MainShots
{
    public static IEnumerable<Shot> All =>
    [
        .. Shot.InBothLanguages(UIMainPanel.NAME, ShowMain),
        .. Shot.InBothLanguages(UILevelUpPanel.NAME, studio =>
        {
            ShowMain(studio);
            UIMgr.OpenPanel<UILevelUpPanel>(UILevel.Forward, new UILevelUpPanelData { levelKey = "1016" })!.BtnGet.Node.IsActive = true;
            studio.RunSeconds(1.1f);
        }),
    ];

    private static void ShowMain(Studio studio)
    {
        var player = UserDataManager.instance;
        player.Start();
        player.Level = 16;
        player.IsGetFirstFreeAd = true;
        player.TotalCoin = new("128450");
        player.TotalExp = 1e6f;
        var main = UIMgr.OpenPanel<UIMainPanel>()!;
        main.CreateNewSkill(1);
        main.CreateNewSkill(2);
        main.CreateNewSkill(3);
        UIMgr.OpenPanel<UITopSubPanel>(UILevel.PopUI);
        Showroom.Arrange([new Node("Boy").Turned(y: 130).Has(new MeshRenderer(TokenHall.Content.Modelling.ModelBuilder.Build(TokenHall.Content.Characters.People.Boy, TokenHall.Content.Characters.Body.Rig))), new Node("M").Turned(y: -90).Has(new MeshRenderer(TokenHall.Content.Machines.ArcadeCabinet.Build()))], 2, new(2.5f, 3));
        studio.RunSeconds(0.5f);
    }
}
