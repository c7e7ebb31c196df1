/*
 * Supplies shots of the loading cover and of the hall in play. Play boots a save and runs frames
 * until enough customers have gone, so the moment of a picture depends on the game's progress and
 * not on a fixed time. The stand and boost shots go on from there by moving the camera or raising
 * a skill event.
 */
using TokenHall.Content.Cities;
using TokenHall.Game.Core.Events;
using TokenHall.Game.Core.State;
using TokenHall.Game.UI.Screens.Main;

namespace TokenHall.Tools.Gallery;

/// <summary>The loading cover, and the hall with its rings, numbers, moods and boosts.</summary>
internal static class HallShots
{
    private static readonly PreparedSave Busy = new()
    {
        Level = 16,
        Coins = 128450,
        Gems = 350,
        Machines = 18,
        Income = 16,
        Speed = 23,
        QueueLength = 10,
        ArrivalRate = 15,
        Beverage = 1,
    };

    public static IEnumerable<Shot> All =>
    [
        .. Shot.InBothLanguages(UILoadingPanel.NAME, studio => studio.Launch().RunSeconds(0.5f)),
        new("hall-first-minute", studio => Play(studio, new PreparedSave(), untilServed: 1)),
        new("hall-busy", studio => Play(studio, Busy, untilServed: 14)),
        new("hall-stand", studio =>
        {
            Play(studio, Busy, untilServed: 14);
            App.Stage.MainCamera!.Node.LocalPosition = HallPlan.CameraAtStand;
        }),
        Boost("hall-boost-experience", skill: 2),
        Boost("hall-boost-speed", skill: 3),
    ];

    private static Shot Boost(string name, int skill) => new(name, studio =>
    {
        Play(studio, Busy, untilServed: 3);
        // Sent only after Play, which boots the game anew; the four seconds that follow let the
        // boost show in the hall.
        EventMgr.Notify(EventUtil.onUseSkill, skill, 60f);
        studio.RunSeconds(4);
    });

    /// <summary>Stops just after a payment, with its coins in the air.</summary>
    private static void Play(Studio studio, PreparedSave save, int untilServed)
    {
        studio.Boot(save);
        // The error count ends the wait too, as a game that has failed might never serve the
        // number asked for.
        while (UserDataManager.instance.GoneCustomerCount < untilServed && studio.Errors == 0)
        {
            studio.RunFrames();
        }

        studio.RunSeconds(0.35f);
    }
}
