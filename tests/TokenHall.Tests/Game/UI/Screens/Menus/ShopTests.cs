/*
 * Opens the shop from the main screen and checks that its six packs show their prices but cannot
 * be bought. A click on a pack must bring up a tip and leave the gems unchanged.
 */
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Core.State;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Screens.Main;
using TokenHall.Game.UI.Screens.Menus;

namespace TokenHall.Tests.Game.UI.Screens.Menus;

public sealed class ShopTests
{
    [Fact]
    public void SixPacksAreListedAndNoneIsSold()
    {
        using var game = new TestGame().Boot(new() { Level = 6, Gems = 7 });
        // The labels are compared as English text, so the language is fixed before the shop opens.
        Localization.SwitchLanguage(Localization.EnglishCode);
        var entrance = UIMgr.GetPanel<UIMainPanel>()!.BtnShop;
        game.Click(entrance);
        var shop = UIMgr.GetPanel<UIShopPanel>()!;
        var packs = shop.Group.Children;
        Assert.Equal(
            ["¥ 6.00", "¥ 30.00", "¥ 68.00", "¥ 128.00", "¥ 328.00", "¥ 648.00"], packs.Select(pack => pack.Get<Label>("Money").Text));
        Assert.Equal("300 gems", packs[0].Get<Label>("Gem").Text);
        // The open shop must also block the button that led to it.
        Assert.False(shop.BtnGetCard.Node.IsActiveOnStage || TestGame.CanClick(entrance));

        foreach (var pack in packs)
        {
            game.Click(pack.Get<Button>());
            Assert.Contains(UIMgr.GetPanel<UITipsPanel>()!.Node.AllBelow<Label>(), label => label.Text == "Not open yet");
            // Waiting until the tip has gone makes sure that the next pack is judged by its own
            // tip.
            game.RunUntil(() => UIMgr.GetPanel<UITipsPanel>() is null);
        }

        game.Click(shop.BtnClose);
        Assert.True(TestGame.CanClick(entrance));
        Assert.Equal(7, UserDataManager.instance.Gem);
    }
}
