/*
 * Checks where rows, grids, canvases and stretched children put things, using 100 by 100 cells so
 * that positions can be worked out by hand. Local positions are measured from the parent's pivot,
 * with y growing upwards. Row and grid tests run a frame before reading the result, while the
 * canvas and stretch tests read screen rectangles straight after a change.
 */
namespace TokenHall.Tests.Engine.UI;

public sealed class LayoutTests : StageTest
{
    /// <summary>
    /// Two cells and a gap of 10 take 210 of the 500; the hidden cell takes no room. Aligned left,
    /// the first centre is at -250 + 50 = -200 and the second 110 further. The row sets only x, so
    /// the 7 on y survives.
    /// </summary>
    [Theory]
    [InlineData(TextAlign.Left, -200, -90)]
    [InlineData(TextAlign.Center, -55, 55)]
    [InlineData(TextAlign.Right, 90, 200)]
    public void ARowLinesUpItsActiveChildren(TextAlign align, float first, float second)
    {
        RectNode[] cells = [Cell(), Cell().Hidden(), Cell().At(0, 7)];
        AddCanvas(new RectNode("Row").Sized(500, 100).Has(new RowLayout { Spacing = 10, Align = align }).With(cells));
        Game.RunFrames();
        Near.Equal(new(first, 0, 0), cells[0].LocalPosition);
        Near.Equal(new(second, 7, 0), cells[2].LocalPosition);
    }

    [Fact]
    public void ALabelInARowTakesTheWidthOfItsTextAsFarAsThereIsRoom()
    {
        var label = new Label { Text = "12" };
        AddCanvas(new RectNode("Row").Sized(500, 100).Has(new RowLayout()).With(Cell(), new RectNode("Text").Has(label)));
        Game.RunFrames();
        Assert.InRange(label.Box.Size.X, 20, 60);
        // Forty digits want more than the row has, so the label gets the 400 that the 100-wide
        // cell leaves.
        label.Text = new string('8', 40);
        Game.RunFrames();
        Assert.Equal(400, label.Box.Size.X, 0.01);
    }

    /// <summary>
    /// Each cell has a slot of 120, its size plus the gap, so two rows make 240 and the first
    /// centre lies 60 below the top. The hidden cell has no slot, which puts cells[2] in the second
    /// column and cells[3] alone at the left of the next row.
    /// </summary>
    [Fact]
    public void AGridFillsRowsFromTheTopAndGrowsWithThem()
    {
        RectNode[] cells = [Cell(), Cell().Hidden(), Cell(), Cell()];
        var grid = new RectNode("Grid").Sized(400, 0).Pivoted(Anchor.Top).Has(new GridLayout(2, new(100), 20)).With(cells);
        AddCanvas(grid);
        Game.RunFrames();
        Assert.Equal(240, grid.Size.Y);
        Near.Equal(new(60, -60, 0), cells[2].LocalPosition);
        Near.Equal(new(-60, -180, 0), cells[3].LocalPosition);
    }

    /// <summary>
    /// The screen is 2 times the reference width and 8 times its height. Match blends the two as
    /// powers, so halfway is the square root of 16, which is 4, not the average of 5.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(0.5f, 4)]
    [InlineData(1, 8)]
    public void ACanvasScalesToItsReferenceSizeAndStillCoversTheScreen(float match, float scale)
    {
        var corner = Cell().At(Anchor.TopRight, -50, -50);
        var canvas = new Canvas { ReferenceSize = App.ScreenSize / new Vector2(2, 8), Match = match };
        App.Stage.Add(new RectNode("Canvas").Has(canvas).With(corner));
        Near.Equal(new Vector2(100 * scale), corner.ScreenRect.Size);
        Near.Equal(App.ScreenSize, corner.ScreenRect.Max);
    }

    [Fact]
    public void AStretchedChildFollowsItsParentsSize()
    {
        var child = new RectNode("Child").Stretch(left: 10, top: 20);
        var parent = Cell().With(child);
        AddCanvas(parent);
        Near.Equal(new Vector2(90, 80), child.ScreenRect.Size);
        parent.Sized(300, 200);
        // The parent's left edge is now 150 from the middle and the child starts 10 further in,
        // hence -140. Only the top is inset vertically, so the lower edges coincide.
        Near.Equal(App.ScreenSize / 2 + new Vector2(-140, -100), child.ScreenRect.Min);
        Near.Equal(new Vector2(290, 180), child.ScreenRect.Size);
    }

    private static RectNode Cell() => new RectNode("Cell").Sized(100, 100);
}
