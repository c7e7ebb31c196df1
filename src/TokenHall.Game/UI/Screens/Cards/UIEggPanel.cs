/*
 * Plays the egg machine for a fixed time, then draws the card already paid for. The draw has two
 * ways out: the timer settles, closes the panel and shows the card, or the callback given to
 * PayOnClose hands it over unseen.
 */
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Core.Timers;
using TokenHall.Game.Tables;
using TokenHall.Game.UI.Framework;

namespace TokenHall.Game.UI.Screens.Cards;

public sealed class UIEggPanelData : UIPanelData
{
    /// <summary>1 for a free or single draw, 2 for a ten-draw.</summary>
    public int source;
}

/// <summary>The egg machine at work, after which the card is drawn.</summary>
public sealed class UIEggPanel : UIPanel<UIEggPanelData>
{
    public const string NAME = nameof(UIEggPanel);
    public const string MachineTag = "egg";
    public const float Seconds = 2;

    private const string CloseTimer = "eggClose";

    public Button Bg = null!;

    private static Animator? EggAnimator => App.Stage.FindTagged(MachineTag)?.Get<Animator>();

    protected override void OnInit(IUIData? uiData) => EggAnimator?.Restart("Idle");

    protected override void OnOpen(IUIData? uiData)
    {
        Common.PlaySoundEffect(SoundKeys.EggMachine);
        Timer.AddTimer(Seconds, false, 1, CloseTimer, _ => ShowResult());
        PayOnClose(() => CardDraws.DrawUnseen(mData.source));
    }

    /// <summary>
    /// Stops the pending result, so a panel closed early does not open a card screen afterwards.
    /// </summary>
    protected override void OnClose() => Timer.DestroyTimer(CloseTimer);

    private void ShowResult()
    {
        // Settle decides whether the draw is still to be made here, which keeps it from being
        // handed over twice.
        if (Settle())
        {
            CloseSelf();
            CardDraws.DrawAndShow(mData.source);
        }
    }
}
