/*
 * Joins a collectible's table row with the player's own card to fill one view with level, effect,
 * chips and picture. Level is the value that the rest hangs on: it selects the effect, the chips
 * needed next and the badge. Callers run Fill first and may then overwrite parts of the view, as
 * the album does for locked cards.
 */
using System.Globalization;
using TokenHall.Game.Core.Economy;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Core.State;
using TokenHall.Game.Tables;
using TokenHall.Game.UI.Framework;

namespace TokenHall.Game.UI.Screens.Cards;

/// <summary>Fills the view of one collectible, which the album and the draw's result share.</summary>
internal sealed class CardView(Node view, FluidTemplate config)
{
    /// <summary>
    /// Null when no card is found for the key, which then counts as level 0 with no chips.
    /// </summary>
    private readonly CardStruct? _card = CardManager.instance.GetCardById(int.Parse(config.key, CultureInfo.InvariantCulture));

    public int Level => Math.Min(config.level_max, _card?.Level ?? 0);

    public Image Icon => view.Get<Image>("Frame/Icon");

    /// <summary>What it does at its level or, while it has none, would do at the first.</summary>
    private string Effect
    {
        get
        {
            // The list is indexed by level and its entry 0 is passed over, so levels 0 and 1 both
            // show entry 1.
            var value = float.Parse(GameCommon.StringToList_comma(config.effect_value)[Math.Max(1, Level)], CultureInfo.InvariantCulture);
            var isDuration = (CardBuff)config.effect_type is CardBuff.expTimeReduce or CardBuff.speedTimeReduce;
            return string.Format(CultureInfo.InvariantCulture, CardManager.instance.GetBuffDes(config.effect_type),
                value / (isDuration ? 1000 : 100));
        }
    }

    public void Fill(string sliderName, string nextLevel)
    {
        var needs = GameCommon.StringToList_comma(config.chip_levelup_need_num);
        // Entry n holds the chips needed to leave level n. With three entries, levels 0 to 2 can
        // rise, while level 3 has no entry to read and shows Max with a full slider.
        var canRise = Level < needs.Count;
        var slider = view.Child(sliderName);
        slider.IsActive = view.Child("Des").IsActive = true;
        view.Get<Label>("Des").Text = Effect;
        view.Get<Label>("Name").Text = Localization.Get(config.name);
        ShowLevel(view.Get<Label>("CurLevelBg/CurLevel"), Level.ToText(), canRise);
        ShowLevel(slider.Get<Label>("LevelBg/Level"), nextLevel, canRise);
        Icon.ShowNative(UIAtlas.AtlasType.Card, config.img_name);
        HideCovers(config.chip_num);

        var chips = _card?.Exp ?? 0;
        slider.Get<Label>("CurNum").Text = canRise ? $"{chips.ToText()}/{needs[Level]}" : "Max";
        slider.Get<Slider>().Value = canRise ? chips / float.Parse(needs[Level], CultureInfo.InvariantCulture) : 1;
    }

    /// <summary>Hides the first of the pieces that may lie over the picture.</summary>
    public void HideCovers(int count)
    {
        // Take stops at the last child, so a count above the number of covers does no harm.
        foreach (var cover in Icon.Node.Children.Take(count))
        {
            cover.IsActive = false;
        }
    }

    private void ShowLevel(Label label, string text, bool canRise)
    {
        (label.Text, label.Node.IsActive) = (text, canRise);
        // Level 0 is tested first, since such a card can usually rise as well and would otherwise
        // get the ordinary badge.
        var badge = Level == 0 ? "tujiannew_level0" : canRise ? "tujiannew_level" : "tujiannew_levelmax";
        label.Node.Parent!.Get<Image>().ShowNative(UIAtlas.AtlasType.Card, badge);
    }
}
