/*
 * Covers the game for one second after opening, then closes and, 0.2 seconds later, shows the main
 * and HUD panels. The tutorial's welcome or the end of the first-entry state comes next, and
 * unpaid rewards are settled last.
 */
using TokenHall.Game.Core.State;
using TokenHall.Game.Core.Timers;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Guide;

namespace TokenHall.Game.UI.Screens.Main;

public sealed class UILoadingPanelData : UIPanelData;

/// <summary>Covers the first second of a run, while the hall fills, and then reveals the game.</summary>
public sealed class UILoadingPanel : UIPanel<UILoadingPanelData>
{
    public const string NAME = nameof(UILoadingPanel);
    public const float CoverSeconds = 1;
    public const float RevealDelay = 0.2f;

    public RawImage Mask = null!;

    public void CloseMySelf()
    {
        CloseSelf();
        Timer.DelayCallBack(RevealDelay, static _ => Reveal());
    }

    protected override void OnOpen(IUIData? uiData) => Timer.AddTimer(CoverSeconds, false, Timer.Once, "close", _ => CloseMySelf());

    private static void Reveal()
    {
        UIMgr.GetPanel<UIMainPanel>()?.Show();
        UIMgr.GetPanel<UIHudPanel>()?.Show();
        var player = UserDataManager.instance;
        // On a first entry with the tutorial on, the flag stays set here; otherwise it is cleared
        // at once.
        if (player.IsFirstEnterGame && Tutorial.IsOn)
        {
            Tutorial.ShowWelcome();
        }
        else
        {
            player.IsFirstEnterGame = false;
        }

        UnpaidRewards.Settle();
    }
}
