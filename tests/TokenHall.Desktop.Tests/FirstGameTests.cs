/*
 * Plays a new player's first steps by clicking at screen positions, then restarts the game and
 * compares the two records. Most clicks are repeated until the saved record shows their effect, so
 * a step starts from a known state. The drag leaves no mark that the test reads from the record,
 * so it is checked on the captured picture.
 */
using System.Drawing;
using TokenHall.Content;
using TokenHall.Game.Core.State;

namespace TokenHall.Desktop.Tests;

public sealed class FirstGameTests
{
    private const int MachinesInTwoRooms = 4;
    private const int DragPixels = 40;

    [Fact]
    public void ANewPlayerOpensASecondRoomLevelsUpAndFindsTheSameHallAgain()
    {
        var places = Places.Of;
        using var game = new RealGame().Start();
        game.ClickUntil(places.Next, record => !record.isFirstEnterGame);
        game.ClickUntil(places.Machine, record => record.main_carrierNum_lv == 2);
        game.ClickUntil(places.Price, record => record.main_income_lv == 2);
        game.ClickUntil(places.Speed, record => record.main_speed_lv == 2);
        DragTheHall(game);

        var unpaid = game.ClickUntil(places.LevelUp, record => record.level == 2);
        game.ClickUntil(places.Claim, record => record.Coins >= unpaid.Coins + record.LevelReward);
        game.ClickUntil(places.Flyers, record => record.isGetFirstFreeAd);
        Poll.Until(() =>
        {
            // The record does not tell when the offer has gone; the next purchase does.
            game.Click(places.AcceptFlyers);
            game.Click(places.Machine);
            return game.Save().main_carrierNum_lv == MachinesInTwoRooms;
        });
        game.Close();
        var left = game.Stored;

        var found = game.Start().Save();
        game.Close();
        Assert.True(found.lastLeaveDate > left.lastLeaveDate);
        Assert.Equal((2, MachinesInTwoRooms, 2, 2), Hall(found));
        // Nothing may be lost over the restart; half a level's reward leaves room for what
        // customers pay in the second run.
        Assert.InRange(found.Coins, left.Coins, left.Coins + found.LevelReward / 2);
    }

    private static (int, int, int, int) Hall(UserData record) =>
        (record.level, record.main_carrierNum_lv, record.main_income_lv, record.main_speed_lv);

    /// <summary>Drags, and waits until the picture has moved by as much as the pointer.</summary>
    private static void DragTheHall(RealGame game)
    {
        var middle = game.ToPixel(GameContent.ScreenSize / 2);
        var patch = Rectangle.Inflate(new Rectangle(middle, Size.Empty), 60, 60);
        int[] before = [];
        // More than 100 distinct pixel values show that the patch has enough detail to be
        // recognised after the move. The last capture stays in before.
        Poll.Until(() => (before = game.Screen.Capture(patch)).Distinct().Count() > 100);
        game.Drag(middle, DragPixels);
        // Shifts from 0 to 79 pixels to the right are tried, and the one whose picture differs
        // least from before must lie between 38 and 42.
        Poll.Until(() => Math.Abs(Enumerable.Range(0, 2 * DragPixels).MinBy(DifferenceAt) - DragPixels) <= 2);

        int DifferenceAt(int shift) => game.Screen.Capture(patch with { X = patch.X + shift })
            .Zip(before, (now, then) => Math.Abs(Green(now) - Green(then))).Sum();

        // Bits 8 to 15 are taken: 0x123456 gives 0x34. One channel is enough to compare two
        // pictures.
        static int Green(int colour) => (colour >> 8) & 0xFF;
    }
}
