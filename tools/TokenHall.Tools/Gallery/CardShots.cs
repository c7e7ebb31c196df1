/*
 * Supplies shots of the card counter, the egg that is drawn there, its result and the album. The
 * shots build on each other: OpenCounter boots a save and clicks through from the main screen,
 * while Draw and OpenAlbum start from OpenCounter and press one more button. Stages of the draw
 * differ only in how many seconds pass after that click.
 */
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Screens.Cards;
using TokenHall.Game.UI.Screens.Main;

namespace TokenHall.Tools.Gallery;

/// <summary>The egg machine from its counter to the result, and the album.</summary>
internal static class CardShots
{
    private static readonly PreparedSave Newcomer = new() { Level = 8, Gems = 350, Machines = 6 };

    /// <summary>
    /// Keeps level 8 and the six machines of Newcomer. Static fields are set in the order in which
    /// they stand, so Newcomer has to stay above this one, or there would be nothing to copy.
    /// </summary>
    private static readonly PreparedSave Collector = Newcomer with
    {
        Map = 2,
        Gems = 1250,
        Change = record =>
        {
            record.cumulativeOpenEggNum = 40;
            record.customerCards!.AddRange(
            [
                new() { Id = 1001, Level = 12 },
                new() { Id = 1002, Level = 4, Exp = 1 },
                new() { Id = 1004, Level = 1 },
                new() { Id = 101, Level = 19, Exp = 4 },
                new() { Id = 103, Level = 7, Exp = 2 },
            ]);
        },
    };

    public static IEnumerable<Shot> All =>
    [
        .. Shot.InBothLanguages(UIGetCardPanel.NAME, studio => OpenCounter(studio, Collector)),
        .. Shot.InBothLanguages(UIGetCardPanel.NAME + "-free", studio => OpenCounter(studio, Newcomer)),
        .. Shot.InBothLanguages(UIEggPanel.NAME, studio => Draw(studio, seconds: 1.3f)),
        new(UIEggPanel.NAME + "-shaking", studio => Draw(studio, seconds: 0.5f)),
        new(UIEggPanel.NAME + "-opening", studio => Draw(studio, seconds: 1.88f)),
        .. Shot.InBothLanguages(UIGetGiftPanel.NAME, studio => Draw(studio, UIEggPanel.Seconds + 0.7f)),
        .. Shot.InBothLanguages(UICardPanel.NAME, OpenAlbum),
        .. Shot.InBothLanguages(UICardPanel.NAME + "-end", studio =>
        {
            OpenAlbum(studio);
            // The list is reached from its content, whose parent node holds the scroll view.
            // Setting the offset to the full range shows the bottom of the album.
            var list = UIMgr.GetPanel<UICardPanel>()!.Content.Parent!.Get<ScrollView>();
            list.Offset = list.Range;
        }),
    ];

    /// <summary>
    /// Looked up at each use, because each shot boots anew. It is valid only after OpenCounter has
    /// opened the panel.
    /// </summary>
    private static UIGetCardPanel Counter => UIMgr.GetPanel<UIGetCardPanel>()!;

    private static void OpenCounter(Studio studio, PreparedSave save)
    {
        studio.Boot(save);
        studio.Click(UIMgr.GetPanel<UIMainPanel>()!.BtnCard);
        studio.RunSeconds(1);
    }

    private static void Draw(Studio studio, float seconds)
    {
        OpenCounter(studio, Newcomer);
        studio.Click(Counter.BtnGetOneFree);
        studio.RunSeconds(seconds);
    }

    private static void OpenAlbum(Studio studio)
    {
        OpenCounter(studio, Collector);
        studio.Click(Counter.BtnCard);
        studio.RunSeconds(1);
    }
}
