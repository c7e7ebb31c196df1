using TokenHall.Game.Core.Economy;
using TokenHall.Game.Core.Events;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Core.State;
using TokenHall.Game.Core.Timers;
using TokenHall.Game.Core.World;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Screens.Main;
using TokenHall.Game.UI.Screens.Rewards;

namespace TokenHall.Game.Core.Startup;

/// <summary>Starts the game once, ticks its timers, and saves when it loses focus or quits.</summary>
public sealed class GameGate : Component, IUpdatable, IApplicationListener, IScreenListener
{
    private const int ReferenceWidth = 1536;
    private const int ReferenceHeight = 2726;
    private const int LongestUnpaidAbsence = 300;
    private const int DebugCoins = 999999999;

    static GameGate() => StaticState.OnReset(() => (isLoad, isDebug, PreviousLeaveDate) = (false, false, DateTime.MinValue));

    /// <summary>Whether the start-up has run.</summary>
    public static bool isLoad { get; private set; }

    /// <summary>Turns on the developer's buttons and keys.</summary>
    public static bool isDebug { get; set; }

    /// <summary>
    /// When the previous run was left, or the minimum date. Absence is counted from this, because every save, even one
    /// during the start-up, stamps the record with a new time.
    /// </summary>
    public static DateTime PreviousLeaveDate { get; private set; }

    public void Update()
    {
        EventMgr.Notify(EventUtil.onApplicationUpdate);
        if (isDebug && App.Input.WasPressed(Key.A))
        {
            CoinManager.instance.AddCoin(DebugCoins);
        }
    }

    public void OnApplicationFocus(bool hasFocus)
    {
        Log.Info($"OnApplicationFocus :{hasFocus}");
        if (hasFocus)
        {
            EventMgr.Notify(EventUtil.onApplicationFocus_True);
        }
        else
        {
            Save();
        }
    }

    /// <summary>A window can change its shape at any time, and the interface keeps to the rule that it started with.</summary>
    public void OnScreenResized()
    {
        if (isLoad)
        {
            SetResolution();
        }
    }

    public void OnApplicationPause(bool isPaused) => Log.Info($"OnApplicationPause :{isPaused}");

    public void OnApplicationQuit() => Save();

    protected override void OnEnable()
    {
        if (isLoad)
        {
            return;
        }

        SetResolution();
        UserDataManager.instance.Start();
        PreviousLeaveDate = UserDataManager.instance.LastLeaveDate;
        Timer.Init();
        isLoad = true;
        App.Input.MultiTouchEnabled = false;

        var world = App.Stage.Find(GameMap.NodeName) ?? throw new InvalidOperationException("The scene has no map.");
        world.Get<GameMap>().Init();
        OpenScreens();
        if (!UserDataManager.instance.IsFirstEnterGame && PreviousLeaveDate != DateTime.MinValue)
        {
            CatchUp((long)App.Time.Since(PreviousLeaveDate).TotalSeconds);
        }

        Voice.SetMusic(Voice.GetMusic(), true);
        Voice.SetVoice(Voice.GetVoice());
        EventMgr.Notify(EventUtil.onBeginPigBank);
    }

    /// <summary>Narrower screens than the reference keep its width, wider ones its height.</summary>
    private static void SetResolution()
    {
        var isNarrow = App.ScreenSize.X / App.ScreenSize.Y <= (float)ReferenceWidth / ReferenceHeight;
        UIMgr.SetResolution(ReferenceWidth, ReferenceHeight, isNarrow ? 0 : 1);
    }

    /// <summary>A start-up that failed before the record was loaded must not store defaults over it.</summary>
    private static void Save()
    {
        if (isLoad)
        {
            UserDataManager.instance.SaveUserData();
        }
    }

    private static void OpenScreens()
    {
        var main = UIMgr.OpenPanel<UIMainPanel>(UILevel.Common);
        UIMgr.OpenPanel<UITopSubPanel>(UILevel.PopUI);
        var hud = UIMgr.OpenPanel<UIHudPanel>(UILevel.AnimationUnderPage);
        main?.Hide();
        hud?.Hide();
        UIMgr.OpenPanel<UILoadingPanel>(UILevel.Forward);
    }

    /// <summary>Lets the time that the player was away count, in one write with the takings that it offers.</summary>
    private static void CatchUp(long secondsAway) => UserDataManager.instance.Debts.BookAbsence(() =>
    {
        var player = UserDataManager.instance;
        if (player.WelfareCDTime > 0)
        {
            player.WelfareCDTime -= secondsAway;
        }

        if (player.BabyGameBallCDTime > 0)
        {
            player.BabyGameBallCDTime -= secondsAway;
        }

        if (player.WelfareWatchAdsNum == 0 && player.WelfareCDTime <= 0)
        {
            player.WelfareWatchAdsNum = 1;
        }

        EventMgr.Notify(EventUtil.onFlushWelfare);
        EventMgr.Notify(EventUtil.onFlushBabygame);
        if (secondsAway > LongestUnpaidAbsence || player.Debts.OfflineSeconds > 0)
        {
            UIMgr.OpenPanel<UIOfflineRewardPanel>(UILevel.Common);
        }
    });
}
