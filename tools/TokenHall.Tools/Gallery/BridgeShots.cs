/*
 * Supplies gallery shots of what the desktop lays over the game, each in English and Chinese. Of
 * boots a level 5 save, switches the studio to the desktop bridge, runs one action and lets the
 * given seconds pass. The rating shot does its own booting, because it sets an answer of the
 * studio's bridge and puts its template on the stage directly.
 */
using TokenHall.Content.Bridge;
using TokenHall.Content.Screens;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Services.Bridge;

namespace TokenHall.Tools.Gallery;

/// <summary>What the desktop shows above the game: clips, dialogs and the banner.</summary>
internal static class BridgeShots
{
    public static IEnumerable<Shot> All =>
    [
        .. Enumerable.Range(0, Clips.Rewarded.Count).SelectMany(index => Of($"Video{index + 1}", 2.9f, studio =>
        {
            // Uses up the earlier clips so that the last request gets the clip of this index: for
            // Video3, two requests each run their full length plus 0.1 s, and the third is
            // pictured 2.9 s in.
            for (var earlier = 0; earlier < index; earlier++)
            {
                ZephUtils.PlayGetFreeRewardVideo("", true);
                studio.RunSeconds(Clips.RewardedSeconds + 0.1f);
            }

            ZephUtils.PlayGetFreeRewardVideo("", true);
        })),
        .. Of("Interstitial", 1.1f, _ => Common.ShowInterstitial()),
        .. Of("Quit", 1, _ => ZephUtils.CallAction_Void(ZephUtils.ACTION_VOID_CONFIRM_QUIT, "")),
        .. Of("Message", 1, _ => ZephUtils.ShowMessageBox(Prompts.RatingTooShort.Chinese)),
        .. Of("NoAddress", 1, _ => ZephUtils.OpenURL("", openInApp: true)),
        .. Shot.InBothLanguages("Bridge.Rating", studio =>
        {
            studio.Boot(new() { Level = 5 });
            studio.Bridge.Answers[ZephUtils._ACTION_GET_PRAISE_REWARD_PARAMS] = """{"ifButtShow":true}""";
            App.Stage.Add(RatingTemplate.Build());
            studio.RunSeconds(1);
        }),
        .. Of("Banner", 1, _ => Common.ShowBanner(Common.AdsPosition.Bottom)),
        .. Enum.GetValues<Notice>().SelectMany(notice => Of(notice.ToString(), 1, _ => App.Notices.Post(notice))),
    ];

    private static IEnumerable<Shot> Of(string name, float seconds, Action<Studio> show) => Shot.InBothLanguages("Bridge." + name, studio =>
    {
        studio.Boot(new() { Level = 5 });
        studio.UseDesktopBridge();
        show(studio);
        studio.RunSeconds(seconds);
    });
}
