/*
 * Builds the album once, in OnInit, with one view for each collectible from FirstCard up.
 * InitChild lets CardView fill a view as if the card were open, then greys a card without a level
 * and replaces the texts of a locked one. Opening the album also sends onFlushCardRed with false,
 * at which the egg counter takes the red dot off its album button.
 */
using System.Globalization;
using TokenHall.Game.Core.Events;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Core.State;
using TokenHall.Game.Tables;
using TokenHall.Game.UI.Framework;

namespace TokenHall.Game.UI.Screens.Cards;

public sealed class UICardPanelData : UIPanelData;

/// <summary>The album of the toys and the customer cards.</summary>
public sealed class UICardPanel : UIPanel<UICardPanelData>
{
    public const string NAME = nameof(UICardPanel);

    private const int FirstCard = 101;
    private const int LastCard = 110;
    private const int CardsPerCity = 2;
    private const float ViewScale = 0.8f;

    public Template jigsaw_4 = null!;
    public Template jigsaw_5 = null!;
    public RawImage Mask = null!;
    public Button BtnClose = null!;
    public Node Content = null!;

    private Material m_grayMaterial = null!;

    protected override void OnInit(IUIData? uiData)
    {
        // One material serves all the grey icons, and it must exist before InitChild runs.
        m_grayMaterial = Material.FromShader("Revevu/Sprite/Gray");
        var collectibles = FluidTemplate.Lis().Select(row => int.Parse(row.key, CultureInfo.InvariantCulture))
            .Where(key => key >= FirstCard);
        // The index counts only the keys that passed the filter, so the slots fill without gaps.
        foreach (var (index, key) in collectibles.Index())
        {
            InitChild(Content.Slot(index), key);
        }

        EventMgr.Notify(EventUtil.onFlushCardRed, false);
    }

    protected override void RegisterUIEvent() => BtnClose.Clicked += CloseSelf;

    private void InitChild(Node slot, int key)
    {
        var city = UserDataManager.instance.CurMissionId;
        // Each city opens two more cards: in city 1 the keys from 101 + 2 = 103 up to 110 are
        // locked. Keys above 110 are not locked by this rule.
        var isLocked = key <= LastCard && key >= FirstCard + city * CardsPerCity;
        var config = FluidTemplate.Require(key);
        var view = jigsaw_4.Instantiate(slot).Scaled(ViewScale);
        var card = new CardView(view, config);
        // The next level is capped, so a card at level 5 of 5 shows 5 again and not 6.
        card.Fill("Slider_ShowCard", Localization.Format("1212", Math.Min(config.level_max, card.Level + 1)));
        card.Icon.Material = card.Level == 0 ? m_grayMaterial : null;
        view.Child("CurLevelBg").IsActive = !isLocked;
        view.Child("Frame/NotOpen").IsActive = isLocked && config.chip_num == 1;
        if (!isLocked)
        {
            card.Icon.Color = Color.White;
            return;
        }

        // This has to follow Fill, which has already written the effect and name that are replaced
        // here.
        view.Get<Label>("Des").Text = "";
        view.Get<Label>("Name").Text = city < config.mission_unlock
            ? Localization.Format("5016", Localization.Get(MissionTemplate.Require(config.mission_unlock).mission_name))
            : Localization.Get("5015");
    }
}
