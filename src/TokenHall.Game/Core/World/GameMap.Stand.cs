/*
 * Runs the stand's cycle of filling, tap and payout. Time builds up only while IsOpenLannes holds,
 * and once it reaches m_timeOnce, Update shows the pig bank node and lets it be tapped. A tap goes
 * to Pop, whose scale animation calls PayOut when it ends. PayOut hides the node, starts a new
 * ring, adds the coins and sets the time back to zero.
 */
using TokenHall.Game.Core.Economy;
using TokenHall.Game.Core.Events;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Core.State;
using TokenHall.Game.Core.Tweens;
using TokenHall.Game.Services.Tracking;
using TokenHall.Game.UI.Framework;

namespace TokenHall.Game.Core.World;

// The beverage stand: it fills with time, and a tap pays for all the time that it has stood.
public sealed partial class GameMap : IUpdatable
{
    /// <summary>The layer on which a tap looks for the stand's takings.</summary>
    public const int PigBankLayer = 11;

    private const float TapRayLength = 100;
    private const float PopScale = 0.8f;
    private const float PopSeconds = 0.2f;

    /// <summary>The seconds since the last payout.</summary>
    private float m_beverageTime;

    /// <summary>The seconds that the stand takes to fill.</summary>
    private float m_timeOnce = 180;

    /// <summary>
    /// Set from the tap until PayOut, so that a second tap during the animation cannot pay twice.
    /// </summary>
    private bool _isPayingOut;

    private bool IsStandFull => m_beverageTime >= m_timeOnce;

    public void OnBeginPigBank()
    {
        if (UserDataManager.instance.IsOpenLannes && m_environment?.PigBank is { } pigBank)
        {
            EventMgr.Notify(EventUtil.onShowHudSchedule, pigBank, m_timeOnce);
            pigBank.IsActive = false;
        }
    }

    public void Update()
    {
        var pigBank = m_environment?.PigBank;
        if (UserDataManager.instance.IsOpenLannes)
        {
            m_beverageTime += App.Time.Delta;
            pigBank?.SetActiveOptimize(IsStandFull);
        }

        if (pigBank is not null && IsStandFull && !_isPayingOut && IsStandTapped())
        {
            Pop(pigBank);
        }
    }

    private static bool IsStandTapped()
    {
        var input = App.Input;
        // A touch counts only as it begins and while it is the sole one. A hit on the interface
        // rules the tap out before any ray is cast.
        return (input.PointerPressed || input.Touches is [{ Phase: TouchPhase.Began }])
            && !UITool.IsHitUI()
            && App.Stage.MainCamera is { } camera
            && App.Stage.Raycast(camera.ScreenToRay(input.PointerPosition), TapRayLength, 1 << PigBankLayer) is not null;
    }

    private void Pop(Node pigBank)
    {
        _isPayingOut = true;
        EventMgr.Notify(EventUtil.onShowMoneyVFX, MoneyType.Coins, 0);
        AnimSystem.Scale(pigBank, null, new Vector3(PopScale), PopSeconds, callBack: _ => PayOut(pigBank));
    }

    private void PayOut(Node pigBank)
    {
        _isPayingOut = false;
        pigBank.IsActive = false;
        // Undoes the scaling of Pop, so that the node has its full size when it next shows.
        pigBank.LocalScale = Vector3.One;
        EventMgr.Notify(EventUtil.onShowHudSchedule, pigBank, m_timeOnce);

        // Time beyond full counts too: an income of 90 with 180 seconds to fill and 270 elapsed
        // pays 135. Read m_beverageTime here, before it is cleared below.
        var gain = MathF.Floor(UserDataManager.instance.GetBeverageIncome(false) / m_timeOnce * m_beverageTime);
        EventMgr.Notify(EventUtil.onShowHudNumber, pigBank, gain);
        CoinManager.instance.AddCoin(gain, false);
        m_beverageTime = 0;
        LumBrookHelper.Track("vendingMachine");
    }
}
