/*
 * Reads the touches afresh each frame and chooses by their count: one goes to Turn, two go to
 * Pinch, and three or more only add to DebugText. Both gestures apply just this frame's change to
 * the node, so no state is carried from one frame to the next.
 */
namespace TokenHall.Game.Core.World;

/// <summary>A viewer for trying out a model: one finger turns its node and two pinch it larger or smaller.</summary>
public sealed class Touch : Component, IUpdatable
{
    private const float DegreesPerUnit = 0.05f;
    private const float LowestShare = 0.25f;
    private const float HighestShare = 0.93f;

    /// <summary>Where the touches have been, the latest first.</summary>
    public string DebugText { get; private set; } = "";

    public Vector3 StartScale { get; private set; }

    public Quaternion StartRotation { get; private set; }

    public void Update()
    {
        var touches = App.Input.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            DebugText = FormattableString.Invariant($"({touches[i].Position.X}, {touches[i].Position.Y})\n{DebugText}");
        }

        if (touches is [var only])
        {
            Turn(only);
        }
        else if (touches is [var first, var second])
        {
            Pinch(first, second);
        }
    }

    protected override void OnStart() => (StartScale, StartRotation) = (Node.LocalScale, Node.LocalRotation);

    private void Turn(TouchPoint touch)
    {
        // Only touches in the middle band of the screen turn the node: at a height of 1000, those
        // with y from 250 to 930.
        if (touch.Position.Y / App.ScreenSize.Y is >= LowestShare and <= HighestShare)
        {
            Node.Rotate(-Vector3.UnitY, touch.Delta.X * DegreesPerUnit);
            Node.Rotate(Vector3.UnitX, touch.Delta.Y * DegreesPerUnit);
        }
    }

    private void Pinch(TouchPoint first, TouchPoint second)
    {
        // Position less Delta is where each finger was before this movement.
        var before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        var now = Vector2.Distance(first.Position, second.Position);
        // A zero distance before would divide by zero, and a zero distance now would shrink the
        // node to nothing, from which no later factor could bring it back.
        if (before > 0 && now > 0)
        {
            // Fingers that go from 100 to 150 apart enlarge the node by 1.5.
            Node.LocalScale *= now / before;
        }
    }
}
