/*
 * Feeds queued presses, moves and wheel turns to a canvas and checks which button notes a click
 * and how far a list scrolls. NotingButton makes a button that notes its own name, and AddList
 * puts one very tall button into a scrolling list, so scrolling and clicking compete for the same
 * press. Positions are given from Middle, the centre of the screen.
 */
namespace TokenHall.Tests.Engine.UI;

public sealed class PointerTests : StageTest
{
    private static Vector2 Middle => App.ScreenSize / 2;

    [Fact]
    public void TwentyClicksInOneFrameCountAsTwentyEachAtItsOwnPlace()
    {
        AddCanvas(NotingButton("a"), NotingButton("b").At(300, 0));
        // Even turns click a in the middle and odd ones b, 300 to the right. All forty events are
        // queued before a frame runs, so each must keep its own position instead of the latest.
        for (var i = 0; i < 20; i++)
        {
            App.Input.QueuePress(Middle + new Vector2(i % 2 * 300, 0));
            App.Input.QueueRelease(Middle + new Vector2(i % 2 * 300, 0));
        }

        Game.RunSeconds(1);
        AssertNoted(string.Join(' ', Enumerable.Repeat("a b", 10)));
    }

    [Fact]
    public void APressThatEndsElsewhereClicksNothing()
    {
        AddCanvas(NotingButton("a"), NotingButton("b").At(300, 0));
        Game.Drag(Middle, Middle + new Vector2(300, 0));
        AssertNoted("");
    }

    /// <summary>
    /// The cover fills the screen, but its filter lets the left half through to what lies below.
    /// The clip area spans 70 to 110 on y, so at 140 the clipped button is cut away, although its
    /// own rectangle reaches 190. Neither the hidden button nor the plain image on top stops the
    /// pointer.
    /// </summary>
    [Theory]
    [InlineData(-50, 0, "under")]
    [InlineData(50, 0, "cover")]
    [InlineData(-50, 90, "clipped")]
    [InlineData(-50, 140, null)]
    public void ThePointerStopsAtTheTopmostThingThatIsNotFilteredOrClippedAway(float x, float y, string? expected)
    {
        AddCanvas(
            NotingButton("under"),
            new RectNode("clip").At(0, 90).Sized(200, 40).Has(new ClipArea()).With(NotingButton("clipped")),
            NotingButton("cover").Stretch().Has(new RightHalfOnly()),
            NotingButton("hidden").Hidden(),
            new RectNode("decoration").Stretch().Has(new Image()));
        Assert.Equal(expected, App.Pointer.HitTest(Middle + new Vector2(x, y))?.Name);
    }

    /// <summary>
    /// The canvas with the higher order is added first, so going by the order of adding alone would
    /// pick the wrong one.
    /// </summary>
    [Fact]
    public void ACanvasOfAHigherOrderCoversALaterOne()
    {
        App.Stage.Add(new RectNode("Top").Has(new Canvas { Order = 1 }).With(NotingButton("top")));
        AddCanvas(NotingButton("bottom"));
        Game.ClickAt(Middle);
        AssertNoted("top");
    }

    [Fact]
    public void DraggingAListScrollsItWithoutClickingAndItCoastsToRest()
    {
        var list = AddList();
        Game.Drag(Middle, Middle + new Vector2(0, 200));
        // Dragging up by 200 moves the content along with the pointer; the small allowance is for
        // coasting that has already begun.
        Assert.InRange(list.Offset, 200, 220);
        Game.RunSeconds(2);
        var resting = list.Offset;
        Assert.InRange(resting, 300, 500);
        Game.ClickAt(Middle);
        Assert.Equal(resting, list.Offset);
        // Only the last click is noted, although the drag also began and ended over the row.
        AssertNoted("row");
    }

    [Fact]
    public void PressingACoastingListStopsIt()
    {
        var list = AddList();
        Game.Drag(Middle, Middle + new Vector2(0, 200));
        var caughtAt = list.Offset;
        // The press is never released, so it is the press itself that stops the coasting.
        App.Input.QueuePress(Middle);
        Game.RunSeconds(1);
        Assert.Equal(caughtAt, list.Offset);
    }

    /// <summary>
    /// One notch scrolls 220, and turning down is negative. The far end is 1400, the content's 2000
    /// less the 600 that show, and turning up at the top stays at 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 220)]
    [InlineData(-99, 1400)]
    [InlineData(3, 0)]
    public void TheWheelScrollsTheListUnderThePointerWithinItsEnds(float notches, float offset)
    {
        var list = AddList();
        App.Input.QueueMove(Middle);
        App.Input.QueueWheel(notches);
        Game.RunFrames();
        Assert.Equal(offset, list.Offset);
    }

    private ScrollView AddList()
    {
        var content = NotingButton("row").At(Anchor.Top, 0, 0).Pivoted(Anchor.Top).Sized(600, 2000);
        var list = new ScrollView(content);
        AddCanvas(new RectNode("List").Sized(600, 600).Has(list).With(content));
        return list;
    }

    private RectNode NotingButton(string name) =>
        new RectNode(name).Sized(200, 200).Has(new Button()).Set<Button>(button => button.Clicked += () => Note(name));

    private sealed class RightHalfOnly : Component, IHitFilter
    {
        public bool IsHit(Vector2 screenPoint) => screenPoint.X > Middle.X;
    }
}
