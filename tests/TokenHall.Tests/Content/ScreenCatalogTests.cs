/*
 * Opens the screens of the catalogue one after another, in both languages and with an early and a
 * late save, and looks for text that can't be read, images without a sprite and buttons hidden by
 * the top bar. Data supplies the contents for screens that need some, with several variants where
 * the text differs. Faults are gathered as strings and judged once at the end, so a single run
 * reports them together.
 */
using TokenHall.Content.Screens;
using TokenHall.Game.Core.Economy;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Core.State;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Guide;
using TokenHall.Game.UI.Screens.Basketball;
using TokenHall.Game.UI.Screens.Cards;
using TokenHall.Game.UI.Screens.Main;

namespace TokenHall.Tests.Content;

public sealed class ScreenCatalogTests : ScreenTest
{
    /// <summary>The smallest type that a desktop player reads with ease.</summary>
    private const float SmallestPixels = 14;

    /// <summary>The default window takes 85 % of the height of a common screen of 1080 pixels.</summary>
    private const float DefaultPixelsPerUnit = 1080 * 0.85f / 2726;

    /// <summary>
    /// Holds functions, not finished data, because the texts depend on the language chosen and
    /// Drawn changes the running game. The sequences are lazy too: each card is recorded just
    /// before its own panel opens. A screen without an entry gets a plain UIPanelData.
    /// </summary>
    private static readonly Dictionary<string, Func<IEnumerable<IUIData>>> Data = new()
    {
        [UITipsPanel.NAME] = () => ((string[])["1207", "5015"]).Select(id => new UITipsPanelData { contentString = Localization.Get(id) }),
        [UILevelUpPanel.NAME] = () => [new UILevelUpPanelData { levelKey = "4090" }],
        [UIGameGuidePanel.NAME] = () =>
            Enumerable.Range(1, 11).Select(key => new UIGameGuidePanelData { guideKey = key, isShowNextBtn = true }),
        [UIGetGiftPanel.NAME] = () => Enumerable.Range(101, 10).Concat(Enumerable.Range(1001, 4)).Select(Drawn),
        [UIBabyGameEndPanel.NAME] = () => [new UIBabyGameEndPanelData { Score = 100 }],
    };

    [Theory]
    [InlineData(Localization.EnglishCode, false)]
    [InlineData(Localization.EnglishCode, true)]
    [InlineData(Localization.ChineseCode, false)]
    [InlineData(Localization.ChineseCode, true)]
    public void EveryTextOfEveryScreenCanBeReadAndEveryButtonReached(string language, bool isLateGame)
    {
        // The language is set before the game boots, so the main screen is built in it as well.
        Localization.SwitchLanguage(language);
        var save = isLateGame ? LateGame : new PreparedSave();
        Game.Boot(save with { Away = TimeSpan.FromSeconds(7199) });
        // Checks the main screen by itself, before a panel lies over it.
        var faults = new List<string>(LabelCheck.Faults());
        foreach (var name in ScreenCatalog.Names)
        {
            foreach (var data in Data.GetValueOrDefault(name)?.Invoke() ?? [new UIPanelData()])
            {
                // Clears the panel before, which could otherwise cover the next one or add its
                // faults again.
                UIMgr.CloseAllPanel();
                Game.RunFrames();
                var screen = UIManager.Instance.OpenUI(name, UILevel.Common, data, null, isShowTween: false).Transform;
                Game.RunSeconds(0.7f);
                faults.AddRange(LabelCheck.Faults());
                // 1080 × 0.85 / 2726 is about 0.337 pixels per unit, so 14 pixels correspond to
                // some 41.6 units.
                faults.AddRange(LabelCheck.Smaller(SmallestPixels, DefaultPixelsPerUnit));
                // An opaque white image with neither sprite nor material would show as a blank
                // white box. One with another colour is taken as a plain coloured area.
                faults.AddRange(screen.AllBelow<Image>().Where(image => image is { IsLive: true, Sprite: null, Material: null, Color.A: 1 })
                    .Where(image => image.Color == Color.White).Select(image => $"{image.Node} has no sprite."));
                // Tests the middle of the button's upper edge: if the pointer would meet the top
                // bar there, the button is partly covered.
                faults.AddRange(screen.AllBelow<Button>().Where(IsUnderTheTopBar).Select(button => $"{button.Node} is under the top bar."));
            }
        }

        // Guards against a catalogue that lost screens and so passes with less checked. Adding a
        // screen means raising this number.
        Assert.Equal(26, ScreenCatalog.Names.Count());
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>The last city, with the results of the three before it on the map.</summary>
    private static PreparedSave LateGame
    {
        get
        {
            var upgraded = PreparedSave.FullyUpgraded(4);
            return upgraded with
            {
                Gems = 999_999,
                Change = record =>
                {
                    // The with expression replaces Change, so the earlier change has to be called
                    // here, or what it does to the record would be lost.
                    upgraded.Change!(record);
                    record.missionClearDatas = [.. Enumerable.Range(1, 3).Select(id =>
                        new MissionClearData { id = id, allIncome = "987650000000", allCustomNum = 1_234_567, earningPower = "98765.43" })];
                },
            };
        }
    }

    /// <summary>
    /// Records the chip before the panel opens, so the panel shows a card that the player has.
    /// </summary>
    private static UIGetGiftPanelData Drawn(int cardKey)
    {
        CardManager.instance.RecordCardChip(cardKey.ToText());
        return new UIGetGiftPanelData { cardKey = cardKey };
    }

    /// <summary>The basketball court opens above the bar, and a backdrop is meant to reach under it.</summary>
    private static bool IsUnderTheTopBar(Button button) =>
        button is { IsLive: true, Node.Name: not "Bg" } && button.Node.TryGetAbove<UIPanel>() is not (UITopSubPanel or UIBabyGamePanel)
        && App.Pointer.HitTest(button.Box.ScreenRect.Center with { Y = button.Box.ScreenRect.Max.Y })
            ?.TryGetAbove<UITopSubPanel>() is not null;
}
