/*
 * Books gem purchases, paid levels, finished tasks and match rewards apart from the game, and
 * asserts that the two agree. Watch notes the gems and registers the listeners that make the
 * entries; Check compares the books with the player's state. Watch is needed again after a
 * restart, while the sets and the count of bought draws carry over.
 */
using TokenHall.Game.Core.Economy;
using TokenHall.Game.Core.Events;
using TokenHall.Game.Core.State;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Screens.Basketball;
using TokenHall.Game.UI.Screens.Cards;
using TokenHall.Game.UI.Screens.Rewards;

namespace TokenHall.Tests.Journeys;

/// <summary>Keeps its own books beside the game's, in which no reward may come twice and no draw go missing.</summary>
internal sealed class RewardLedger
{
    private const int SingleDrawPrice = 100;
    private const int TenDrawPrice = 900;

    /// <summary>
    /// The city is part of the key, so each city may pay the same level number once.
    /// </summary>
    private readonly HashSet<(int Map, int Level)> _levelsPaid = [];
    private readonly HashSet<string> _tasksGone = [];
    private readonly HashSet<UIPanel> _matchesPaid = [];
    private HashSet<string> _tasks = [];
    private int _gems;
    private int _drawsBought;

    public RewardLedger() => Watch();

    private static UserDataManager Player => UserDataManager.instance;

    /// <summary>Listens to the game that is running now.</summary>
    public void Watch()
    {
        _gems = Player.Gem;
        EventMgr.Register<int>(EventUtil.onLevelUp, level =>
            Assert.True(_levelsPaid.Add((Player.CurMissionId, level)), "A level was paid twice."));
        EventMgr.Register(EventUtil.onCoinChanged, NoteGems);
    }

    public void Check()
    {
        Assert.False(Player.TotalCoin < BigDecimal.Zero || Player.Gem < 0, "The player is in debt.");

        var tasks = TaskManager.instance.GetCurTasks();
        Assert.Distinct(tasks);
        // A task missing since the last check is gone for good: after A, B and then B, C, a list
        // with A fails.
        Assert.Empty(_tasksGone.Intersect(tasks));
        _tasksGone.UnionWith(_tasks.Except(tasks));
        _tasks = [.. tasks];

        var toCome = Player.lottery10 + (UIMgr.GetPanel<UIEggPanel>() is { IsOwing: true } ? 1 : 0);
        // With 10 draws bought and the free card taken, the opened draws and those to come must
        // make 11.
        Assert.Equal(_drawsBought + (Player.IsGetFirstFreeCard ? 1 : 0), Player.CumulativeOpenEggNum + toCome);
    }

    private void NoteGems()
    {
        var change = Player.Gem - _gems;
        _gems = Player.Gem;
        // The price alone does not prove a draw, so the button under the pointer must match too.
        var clicked = App.Pointer.Over?.TryGetAbove<Button>()?.Node.Name;
        _drawsBought += (change, clicked) switch
        {
            (-SingleDrawPrice, "BtnGetOne") => 1,
            (-TenDrawPrice, "BtnGetTen") => 10,
            _ => 0,
        };
        if (change > 0 && UIMgr.GetPanel<UIBabyGameEndPanel>() is { IsOwing: false } match && UIMgr.GetPanel<UIWelfarePanel>() is null)
        {
            // The panel itself is the key, so a new panel counts as a new match.
            Assert.True(_matchesPaid.Add(match), "A match was paid twice.");
        }
    }
}
