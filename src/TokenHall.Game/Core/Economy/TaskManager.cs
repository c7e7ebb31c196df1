using System.Globalization;
using TokenHall.Game.Core.Events;
using TokenHall.Game.Core.Pools;
using TokenHall.Game.Core.State;
using TokenHall.Game.Services.Tracking;
using TokenHall.Game.Tables;

namespace TokenHall.Game.Core.Economy;

/// <summary>Keeps the list of current tasks and measures their progress. The screens pay the rewards.</summary>
public sealed class TaskManager : BaseSingleton<TaskManager>
{
    private const int EveryMap = 0;
    private const int NoParent = 0;
    private const int NoArgument = -1;

    /// <summary>A new list of all tasks, in the table's order.</summary>
    public List<TaskTemplate> DataCache => TaskTemplate.Lis();

    private static UserDataManager Player => UserDataManager.instance;

    /// <summary>There is nothing to prepare: the list is built when it is first asked for.</summary>
    public void Init()
    {
    }

    /// <summary>The live list of current task keys. An empty one starts again from the first task of each chain.</summary>
    public List<string> GetCurTasks()
    {
        var tasks = Player.CurTasks ??= [];
        if (tasks.Count == 0)
        {
            Append(tasks, task => task.parent_task == NoParent && (task.mission_id == EveryMap || IsOfThisMap(task)));
        }

        return tasks;
    }

    /// <summary>Drops the tasks of the map just left and starts the new map's chain.</summary>
    public void FlushTasks_changeMap(int curMissionId)
    {
        var tasks = GetCurTasks();
        tasks.RemoveAll(key => TaskTemplate.Tem(key) is { mission_id: not EveryMap and var map } && map + 1 == curMissionId);
        Append(tasks, task => task.parent_task == NoParent && IsOfThisMap(task));
    }

    /// <summary>Replaces a claimed task by those that follow it.</summary>
    public void TaskGetReward(string taskKey)
    {
        var tasks = Player.CurTasks ??= [];
        tasks.Remove(taskKey);
        Append(tasks, task => task.parent_task.ToString(CultureInfo.InvariantCulture) == taskKey);
    }

    /// <summary>The player's progress in what a condition word measures; 0 for an unknown word.</summary>
    public int GetNumByCondition(string? condition, int execute_id) => condition switch
    {
        TaskCondition.PlayerLevel => Player.Level,
        TaskCondition.PriceLevel => Player.Main_income_lv,
        TaskCondition.SpeedLevel => Player.Main_speed_lv,
        TaskCondition.MachineLevel => Player.Main_carrierNum_lv,
        TaskCondition.QueueLevel => Player.Minor_lineCount_lv,
        TaskCondition.VisitorRateLevel => Player.Minor_lineupRate_lv,
        TaskCondition.BeverageLevel => Player.Minor_beverage_lv,
        TaskCondition.ExtraSpeedLevel => Player.Minor_speed_lv,
        TaskCondition.ExtraIncomeLevel => Player.Minor_income_lv,
        TaskCondition.SignIns => Player.Condition_qiandao_num,
        TaskCondition.SecretaryLevel => (int)Player.HireManagerLv,
        TaskCondition.SecretaryHired => Player.IsHireManager ? 1 : 0,
        TaskCondition.VideosWatched => Player.Condition_rewardAd_num,
        TaskCondition.MapReached => Player.CurMissionId >= execute_id ? 1 : 0,
        TaskCondition.CardOwned => CardManager.instance.IsGet(execute_id.ToString(CultureInfo.InvariantCulture)) ? 1 : 0,
        _ => 0,
    };

    public bool IsComplete(TaskTemplate task) => GetNumByCondition(task.execute_condition, task.execute_id) >= task.execute_value;

    /// <summary>Reports newly completed tasks, and announces whether the task screen has a reward to claim.</summary>
    public void CheckRed()
    {
        var red = false;
        foreach (var key in Player.CurTasks ?? [])
        {
            if (TaskTemplate.Tem(key) is { } task && IsComplete(task))
            {
                red |= task.mission_id == EveryMap;
                if (!Player.IsSentedTaskKeys(key))
                {
                    LumBrookHelper.Track("achievement", Player.CumulativeTime, key);
                }
            }
        }

        EventMgr.Notify(EventUtil.onFlushTaskRed, red);
    }

    /// <summary>Logs an error for a condition that lacks the argument it needs.</summary>
    public void CheckRed(string condition, int execute_id)
    {
        if (condition is TaskCondition.MapReached or TaskCondition.CardOwned && execute_id == NoArgument)
        {
            Log.Error("任务检测有误！");
        }
    }

    private static bool IsOfThisMap(TaskTemplate task) => task.mission_id == Player.CurMissionId;

    /// <summary>Never lists a task twice, which would pay its reward, and those of the rest of its chain, twice.</summary>
    private void Append(List<string> tasks, Func<TaskTemplate, bool> isWanted) =>
        tasks.AddRange([.. DataCache.Where(isWanted).Select(task => task.key).Except(tasks)]);
}
