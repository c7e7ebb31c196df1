namespace TokenHall.Tests.Support;

public sealed partial class TestGame
{
    private const int DragSteps = 10;

    /// <summary>Whether a click in the middle of a button would reach it.</summary>
    public static bool CanClick(Button button) =>
        App.Pointer.HitTest(button.Box.ScreenRect.Center)?.TryGetAbove<Button>() == button;

    /// <summary>Clicks a button through the real hit test, and fails when it is hidden or covered.</summary>
    public void Click(Button button)
    {
        var point = button.Box.ScreenRect.Center;
        Assert.True(CanClick(button), $"A click on {button.Node} lands on {App.Pointer.HitTest(point)?.Path ?? "the world"}.");
        ClickAt(point);
    }

    /// <summary>Clicks a button of the clip or the dialog that the real bridge shows.</summary>
    public void ClickOverlay(string buttonName)
    {
        Vector2 point;
        using (Desktop.Overlay.Enter())
        {
            var button = App.Stage.Find(buttonName)?.Get<Button>();
            Assert.True(button is not null && CanClick(button), $"The overlay offers no {buttonName}.");
            point = button.Box.ScreenRect.Center;
        }

        Desktop.Input.QueuePress(point);
        Desktop.Input.QueueRelease(point);
        RunFrames(2);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        App.Input.QueuePress(from);
        RunFrames();
        for (var step = 1; step <= DragSteps; step++)
        {
            App.Input.QueueMove(Vector2.Lerp(from, to, step / (float)DragSteps));
            RunFrames();
        }

        App.Input.QueueRelease(to);
        RunFrames();
    }

    public void Press(Key key)
    {
        App.Input.QueueKey(key, isDown: true);
        App.Input.QueueKey(key, isDown: false);
        RunFrames();
    }
}
