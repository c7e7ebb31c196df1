/*
 * Supplies shots of the screens that hand out gems, all booted from one save through Of, which
 * then acts and waits. The basketball shots share Play, which throws a set number of rounds, so
 * the number of rounds decides how far the match has come when the picture is taken.
 */
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Screens.Basketball;
using TokenHall.Game.UI.Screens.Menus;
using TokenHall.Game.UI.Screens.Rewards;

namespace TokenHall.Tools.Gallery;

/// <summary>The screens that give gems: the prize wheel, the calendar, the shop and the basketball game.</summary>
internal static class RewardShots
{
    private static readonly PreparedSave Save =
        new() { Level = 12, Coins = 128450, Gems = 350, Machines = 14, Change = record => record.signInNum = 4 };

    public static IEnumerable<Shot> All =>
    [
        .. Of(UIWelfarePanel.NAME, _ => UIMgr.OpenPanel<UIWelfarePanel>()),
        .. Of(UIWelfarePanel.NAME + "-won", studio =>
        {
            // The wheel is started by its video button, and 6.5 seconds plus the 0.6 of Of pass
            // before the picture, so that the prize is out.
            studio.Click(UIMgr.OpenPanel<UIWelfarePanel>()!.BtnVideo);
            studio.RunSeconds(6.5f);
        }),
        .. Of(UIShopPanel.NAME, _ => UIMgr.OpenPanel<UIShopPanel>()),
        .. Of(UISignInPanel.NAME, _ => UIMgr.OpenPanel<UISignInPanel>(), seconds: 1.1f),
        .. Of(UISignInPanel.NAME + "-claimed", studio =>
        {
            studio.Click(UIMgr.OpenPanel<UISignInPanel>()!.BtnGet);
            // Asked for again after the claim, so that the picture has the calendar with the day
            // already taken.
            UIMgr.OpenPanel<UISignInPanel>();
        }, seconds: 3),
        .. Of(UIBabyGamePanel.NAME + "-waiting", _ => UIMgr.OpenPanel<UIBabyGamePanel>(UILevel.Forward)),
        .. Of(UIBabyGamePanel.NAME, studio => Play(studio, rounds: 11), seconds: 0.1f),
        .. Of(UIBabyQuitPanel.NAME, studio => studio.Click(Play(studio, rounds: 3).BtnQuit)),
        .. Of(UIBabyGameEndPanel.NAME, studio => Play(studio, rounds: 36), seconds: 2.2f),
    ];

    private static IEnumerable<Shot> Of(string name, Action<Studio> act, float seconds = 0.6f) => Shot.InBothLanguages(name, studio =>
    {
        studio.Boot(Save);
        act(studio);
        studio.RunSeconds(seconds);
    });

    /// <summary>Starts a match and throws from each lane in turn.</summary>
    private static UIBabyGamePanel Play(Studio studio, int rounds)
    {
        // Needs a booted studio, which Of provides. The match is returned so that a caller can go
        // on with it, as the quit shot does by clicking its button.
        var match = UIMgr.OpenPanel<UIBabyGamePanel>(UILevel.Forward)!;
        studio.Click(match.TextBegin);
        // A round is three throws of 0.21 seconds each: 11 rounds are 33 throws in about 7
        // seconds, and 36 rounds are 108 throws in about 23, by which time the end shot counts on
        // the match being over.
        foreach (var lane in Enumerable.Repeat<Button[]>([match.BtnLeft, match.BtnMid, match.BtnRight], rounds).SelectMany(lanes => lanes))
        {
            studio.Click(lane);
            studio.RunSeconds(0.21f);
        }

        return match;
    }
}
