using System.Globalization;
using TokenHall.Game.Core.Economy;
using TokenHall.Game.Core.Events;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Core.State;
using TokenHall.Game.Services.Tracking;
using TokenHall.Game.Tables;

namespace TokenHall.Game.UI.Screens.Tasks;

/// <summary>A task as a screen shows it, with the count that it had when it was shown.</summary>
internal sealed record TaskProgress(TaskTemplate Row)
{
    public int Count { get; } = TaskManager.instance.GetNumByCondition(Row.execute_condition, Row.execute_id);

    public bool IsComplete => Count >= Row.execute_value;

    public float Ratio => (float)Count / Row.execute_value;

    public string Fraction => $"{Count.ToText()}/{Row.execute_value.ToText()}";

    public string Description =>
        Row.isFormat ? Localization.Format(Row.task_guide.ToText(), Row.execute_value) : Localization.Get(Row.task_guide);

    /// <summary>Pays the reward and puts the task's follow-ups in its place.</summary>
    public void Claim()
    {
        TaskManager.instance.TaskGetReward(Row.key);
        if (Row.reward == ItemKind.Coins)
        {
            EventMgr.Notify(EventUtil.onShowMoneyVFX, MoneyType.Coins, 0);
            CoinManager.instance.AddCoin(Row.value, false);
            return;
        }

        var player = UserDataManager.instance;
        player.Gem += int.Parse(Row.value, CultureInfo.InvariantCulture);
        LumBrookHelper.Track(LumBrookHelper.LX_EVENT_GETDIAMOND, Row.value, (int)GemSource.Task, player.Gem, Row.key);
    }
}
