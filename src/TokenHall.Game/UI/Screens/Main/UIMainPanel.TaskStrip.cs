/*
 * Keeps a strip on the main panel with one current task, its reward and its progress.
 * OnFlusTaskFast picks the task and stores it in _stripTask, and ClaimStripTask claims that stored
 * task and refreshes to bring up the next.
 */
using TokenHall.Game.Core.Economy;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Tables;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Screens.Tasks;

namespace TokenHall.Game.UI.Screens.Main;

public sealed partial class UIMainPanel
{
    public RectNode TaskFast = null!;
    public Label TaskFast_des = null!;
    public Label TaskFast_bonus = null!;
    public Label TaskFast_gotNum = null!;
    public Label TaskFast_btnName = null!;
    public Button TaskFast_btn = null!;

    private TaskProgress? _stripTask;

    /// <summary>Shows the first current task that belongs to a city.</summary>
    public void OnFlusTaskFast()
    {
        TaskFast_btnName.Text = Localization.Get("1162");
        TaskFast_bonus.Text = Localization.Get("1163");
        // The pattern drops null rows as well as tasks with no city, and the order of GetCurTasks
        // decides which of the rest is shown.
        var row = TaskManager.instance.GetCurTasks().Select(TaskTemplate.Tem).FirstOrDefault(task => task is { mission_id: > 0 });
        _stripTask = row is null ? null : new TaskProgress(row);
        if (_stripTask is { } task)
        {
            TaskFast_gotNum.Text = "+" + UnitConversion.StringDisplay(task.Row.value);
            TaskFast_btn.Image.Sprite = UIAtlas.BuyButton(task.IsComplete);
            TaskFast_des.Text = $"{task.Description} ({task.Fraction})";
        }

        TaskFast.IsActive = _stripTask is not null && IsUnlocked(TaskLock, Player.Level);
    }

    private void ClaimStripTask()
    {
        // A click on an unfinished task, or with no task, does nothing.
        if (_stripTask is { IsComplete: true } task)
        {
            task.Claim();
            OnFlusTaskFast();
        }
    }
}
