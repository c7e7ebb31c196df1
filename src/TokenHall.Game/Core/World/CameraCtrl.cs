using TokenHall.Game.UI.Framework;

namespace TokenHall.Game.Core.World;

/// <summary>Pans its node in its parent's x and y as one finger drags the world, within bounds.</summary>
public sealed class CameraCtrl : Component, IUpdatable
{
    /// <summary>A longer move is taken in steps of this many screen units, so that a fast drag stops close to a bound.</summary>
    private const float LongestStep = 8;

    /// <summary>Local units for each screen unit; negative, so that the world follows the finger.</summary>
    public float speed = -0.0025f;

    /// <summary>The share of a move that is followed, for each second of frame time.</summary>
    public float smooth = 50;

    public float up = 2;
    public float down = -1.5f;
    public float left = -2;
    public float right = 4;

    private Vector2 p1;
    private Vector2 p2;
    private bool isDrag;

    public void Update()
    {
        var input = App.Input;
        if (input.Touches is [{ Phase: TouchPhase.Began }] && !UITool.IsHitUI())
        {
            p1 = input.PointerPosition;
            isDrag = true;
        }
        else if (input.Touches is [{ Phase: TouchPhase.Moved }] && isDrag)
        {
            p2 = input.PointerPosition;
            var steps = (int)MathF.Ceiling(Vector2.Distance(p1, p2) / LongestStep);
            for (var i = 0; i < steps; i++)
            {
                Step((p2 - p1) * speed / steps);
            }

            p1 = p2;
        }

        if (input.PointerReleased)
        {
            isDrag = false;
        }
    }

    private void Step(Vector2 move)
    {
        var position = Node.LocalPosition;
        var target = position.AsVector2() + move;
        var factor = App.Time.Delta * smooth;
        if (left <= target.X && target.X <= right)
        {
            position.X = Calc.Lerp(position.X, target.X, factor);
        }

        if (down < target.Y && target.Y <= up)
        {
            position.Y = Calc.Lerp(position.Y, target.Y, factor);
        }

        Node.LocalPosition = position;
    }
}
