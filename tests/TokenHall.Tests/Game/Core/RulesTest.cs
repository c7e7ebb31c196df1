/*
 * Gives rule tests a started player and timers, with shortcuts to the managers, the stored save
 * and the events. The shortcuts read the instance anew on each use, so they stay right after
 * Restart, while a manager kept in a local variable may not.
 */
using TokenHall.Game.Core.Economy;
using TokenHall.Game.Core.Events;
using TokenHall.Game.Core.State;
using TokenHall.Game.Core.Timers;

namespace TokenHall.Tests.Game.Core;

/// <summary>A game in which only the rules run: no hall and no screens.</summary>
public abstract class RulesTest : IDisposable
{
    /// <summary>
    /// Game is built by its initialiser before this body runs, so the rules start inside a ready
    /// game.
    /// </summary>
    protected RulesTest() => StartRules();

    protected static UserDataManager Player => UserDataManager.instance;

    protected static CoinManager Coins => CoinManager.instance;

    protected static CardManager Cards => CardManager.instance;

    protected static TaskManager Tasks => TaskManager.instance;

    /// <summary>
    /// The raw text of the save, as it lies in the preferences.
    /// </summary>
    protected static string Stored
    {
        get => App.Preferences.GetString(UserDataManager.key_userData);
        set => App.Preferences.SetString(UserDataManager.key_userData, value);
    }

    protected TestGame Game { get; } = new();

    public void Dispose() => Game.Dispose();

    protected static void OwnCard(int id, int level) => Player.CustomerCards!.Add(new CardStruct { Id = id, Level = level });

    /// <summary>The arguments of an event, from now on.</summary>
    protected static List<T> Listen<T>(int id)
    {
        List<T> heard = [];
        EventMgr.Register<T>(id, heard.Add);
        return heard;
    }

    protected void Restart()
    {
        Game.StartProcess();
        StartRules();
    }

    /// <summary>
    /// With no hall running, the update event that the timers rely on is sent by hand after the
    /// frames. The run ends on the first step that reaches the time, so it may overshoot slightly.
    /// </summary>
    protected void RunTimers(float seconds)
    {
        for (var until = App.Time.Elapsed + seconds; App.Time.Elapsed < until;)
        {
            Game.RunFrames();
            EventMgr.Notify(EventUtil.onApplicationUpdate);
        }
    }

    private static void StartRules()
    {
        Player.Start();
        Timer.Init();
    }
}
