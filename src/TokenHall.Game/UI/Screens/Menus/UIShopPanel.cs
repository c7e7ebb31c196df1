/*
 * Fills the rows with the packs' prices and gems each time the panel opens, while a click on a row
 * only shows a tip.
 */
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Tables;
using TokenHall.Game.UI.Framework;

namespace TokenHall.Game.UI.Screens.Menus;

public sealed class UIShopPanelData : UIPanelData;

/// <summary>Lists the gem packs. None is for sale.</summary>
public sealed class UIShopPanel : UIPanel<UIShopPanelData>
{
    public const string NAME = nameof(UIShopPanel);

    public Button BtnClose = null!;
    public Button BtnGetCard = null!;
    public Label GetCardNeedGem = null!;
    public Button BtnGetCardFree = null!;
    public Node Group = null!;
    public Label Gem = null!;

    /// <summary>
    /// The price for a card comes from the store row with key "1".
    /// </summary>
    private static float getCardGemNum => StoreTemplate.Require("1").value;

    protected override void RegisterUIEvent() => BtnClose.Clicked += CloseSelf;

    protected override void OnOpen(IUIData? uiData)
    {
        GetCardNeedGem.Text = getCardGemNum.ToText();
        // The first store entry is skipped. Zip stops at the shorter side, so surplus packs are
        // not listed and surplus rows stay untouched.
        foreach (var (pack, row) in StoreTemplate.Lis().Skip(1).Zip(Group.Children))
        {
            row.Get<Button>().Clicked += () => UITipsPanel.ShowTip(Localization.Get("5015"));
            row.Get<Label>("Money").Text = $"¥ {pack.value.ToText()}.00";
            row.Get<Label>("Gem").Text = Localization.Format("1153", pack.get_gem);
        }

        Node.Child("Logo").IsActive = true;
        // Hiding the parent takes the card button away with everything beside it.
        BtnGetCard.Node.Parent!.IsActive = false;
    }
}
