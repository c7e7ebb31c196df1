/*
 * Checks how the list of current tasks changes and how progress is measured. TaskManager keeps the
 * list, and the record of tasks already announced, in the player record, so tests prepare and
 * inspect it there. Changing a player value is enough to make a finished task raise the red dot
 * event.
 */
using TokenHall.Game.Core.Events;

namespace TokenHall.Tests.Game.Core.Economy;

public sealed class TaskManagerTests : RulesTest
{
    [Fact]
    public void AClaimedTaskIsReplacedByItsFollowerOnce()
    {
        Assert.Equal(["2001", "1001", "1007", "1025"], Tasks.GetCurTasks());

        Tasks.TaskGetReward("2001");
        // The second claim finds 2001 gone and does nothing; otherwise 2002 would be listed twice
        // or passed over. The follower goes to the end of the list.
        Tasks.TaskGetReward("2001");

        Assert.Equal(["1001", "1007", "1025", "2002"], Tasks.GetCurTasks());
    }

    /// <summary>
    /// Task 2004 gives way to 2057, while 1002 and even the unknown key "gone" stay. An empty list
    /// is filled afresh with the map's first task in front.
    /// </summary>
    [Theory]
    [InlineData("2004,1002,gone", "1002,gone,2057")]
    [InlineData("", "2057,1001,1007,1025")]
    public void MovingOnSwapsOnlyTheMapsOwnTasks(string before, string after)
    {
        // Without RemoveEmptyEntries the empty row would give a list holding one empty key, not an
        // empty list.
        Player.CurTasks = [.. before.Split(',', StringSplitOptions.RemoveEmptyEntries)];
        Player.CurMissionId = 2;

        Tasks.FlushTasks_changeMap(2);

        Assert.Equal(after.Split(','), Tasks.GetCurTasks());
    }

    /// <summary>
    /// The values 2 to 12 all differ, so a condition reading the wrong field is caught. Words and
    /// expected numbers pair up by position.
    /// </summary>
    [Fact]
    public void EachConditionMeasuresItsOwnNumber()
    {
        (Player.Level, Player.Main_income_lv, Player.Main_speed_lv, Player.Main_carrierNum_lv) = (2, 3, 4, 5);
        (Player.Minor_lineCount_lv, Player.Minor_lineupRate_lv, Player.Minor_beverage_lv) = (6, 7, 8);
        (Player.Minor_speed_lv, Player.Minor_income_lv, Player.Condition_qiandao_num, Player.Condition_rewardAd_num) = (9, 10, 11, 12);
        var words = "dengji jiage sudu shebei renshu pinlv ewaishouru ewaisudu zengjiaewaishouru qiandao shipin "
            + "lixian lixianFirst guanqia kapai unknown";

        Assert.Equal(
            [2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, -1, 0, 0, 1, 0],
            words.Split(' ').Select(word => Tasks.GetNumByCondition(word, execute_id: 2)));
    }

    [Fact]
    public void OnlyATaskOfEveryMapLightsTheDotButEachIsRecordedOnce()
    {
        Tasks.GetCurTasks();
        var dots = Listen<bool>(EventUtil.onFlushTaskRed);

        Player.Level = 6;
        Player.IsHireManager = true;

        // Both tasks raise the event and are recorded, but 2001, which belongs to the map, sends
        // false and 1001 sends true.
        Assert.Equal([false, true], dots);
        Assert.Equal(["2001", "1001"], Player.SentedTaskKeys);
    }
}
