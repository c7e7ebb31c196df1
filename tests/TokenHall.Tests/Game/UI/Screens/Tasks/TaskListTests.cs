/*
 * Boots a game with condition_shipin_num at 7, then checks the order of the task rows, the red
 * mark and the payment by the clicks a player would make.
 */
using TokenHall.Game.UI.Screens.Tasks;

namespace TokenHall.Tests.Game.UI.Screens.Tasks;

public sealed class TaskListTests : ScreenTest
{
    [Fact]
    public void TheMostAdvancedTaskComesFirstAndPaysOnce()
    {
        Game.Boot(new() { Change = record => record.condition_shipin_num = 7 });
        Assert.True(Main.BtnTask.Node.Child("Red").IsActive);
        var rows = Open<UITaskPanel>(Main.BtnTask).Content.Children;
        Assert.Equal("7/5", rows[0].Get<Label>("Slider/Num").Text);

        Game.Click(rows[1].Get<Button>("BtnGet"));
        Assert.Equal(0, Player.Gem);
        // The first click pays 5 gems and moves the row's goal to 10; the second, at 7/10, must
        // pay nothing.
        Game.Click(rows[0].Get<Button>("BtnGet"));
        Game.Click(rows[0].Get<Button>("BtnGet"));
        Assert.Equal((5, "7/10", false), (Player.Gem, rows[0].Get<Label>("Slider/Num").Text, Main.BtnTask.Node.Child("Red").IsActive));
    }
}
