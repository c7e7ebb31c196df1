using TokenHall.Game.Core.Events;
using TokenHall.Game.Core.State;
using TokenHall.Game.Core.Timers;
using TokenHall.Game.Services.Tracking;
using TokenHall.Game.UI.Framework;

namespace TokenHall.Game.UI.Guide;

/// <summary>What the steps of the tutorial have in common. Each is begun by the screen that owns its button.</summary>
public static class Tutorial
{
    public const int Welcome = 1;
    public const int FirstMachine = 2;
    public const float PausedTimeScale = 0.001f;

    private const float StepDelay = 0.2f;

    public static bool IsOn => UserDataManager.instance.IsOpenGuide;

    public static void ShowWelcome() =>
        UIMgr.OpenPanel<UIGameGuidePanel>(UILevel.Toast, new UIGameGuidePanelData { guideKey = Welcome, isShowNextBtn = true });

    /// <summary>Opens a step that points at a button. Its listener runs after the button's own, and is bound only once.</summary>
    public static void Begin(UIGameGuidePanelData step, Button target, Action? onClick = null)
    {
        target.Clicked -= onClick;
        target.Clicked += onClick;
        step.targetBtn = target.Image;
        UIMgr.OpenPanel<UIGameGuidePanel>(UILevel.Toast, step);
    }

    /// <summary>Closes the overlay and takes a step's listener off its button.</summary>
    public static void End(Button target, Action onClick)
    {
        UIMgr.ClosePanel<UIGameGuidePanel>();
        target.Clicked -= onClick;
    }

    /// <summary>Raises a step once the screen that is opening or closing has settled.</summary>
    public static void RaiseSoon(string key) => Timer.DelayCallBack(StepDelay, _ => EventMgr.Notify(EventUtil.onGuideNext, key));

    public static void ReportStart(int step) => LumBrookHelper.Track(LumBrookHelper.LX_EVENT_NEWGUIDE, step, 0);

    public static void ReportDone(int step) => LumBrookHelper.Track(LumBrookHelper.LX_EVENT_NEWGUIDE, step, 1);
}
