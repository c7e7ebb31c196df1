namespace TokenHall.Engine.UI;

/// <summary>Finds what lies under the pointer and turns presses, drags and the wheel into what widgets do.</summary>
public sealed class PointerRouter
{
    private const float DragThreshold = 24;

    private Vector2 _pressedAt;
    private Vector2 _lastPosition;

    /// <summary>The topmost node of the interface under the pointer in this frame, or null.</summary>
    public Node? Over { get; private set; }

    internal Button? Hovered { get; private set; }

    internal Button? Pressed { get; private set; }

    /// <summary>The drag target on which the pointer is down, whether or not it has moved far enough to drag.</summary>
    internal IDragTarget? Held { get; private set; }

    internal IDragTarget? Dragged { get; private set; }

    /// <summary>The topmost node that stops the pointer at a screen point, or null when it gets through to the world.</summary>
    public Node? HitTest(Vector2 screenPoint)
    {
        var canvases = App.Stage.CanvasList;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (HitTest(canvases[i].Node, screenPoint) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    internal void Dispatch(InputState input)
    {
        var position = input.PointerPosition;
        Over = HitTest(position);
        Hovered = Over?.TryGetAbove<Button>();
        if (input.Wheel != 0)
        {
            Over?.TryGetAbove<ScrollView>()?.TurnWheel(input.Wheel);
        }

        if (input.PointerPressed)
        {
            (Pressed, Dragged, Held, _pressedAt) = (Hovered, null, Over?.TryGetAbove<IDragTarget>(), position);
        }
        else if (input.PointerReleased)
        {
            Release();
        }
        else if (Held is Component { IsLive: true } && position != _lastPosition)
        {
            Drag(position);
        }

        _lastPosition = position;
    }

    private static Node? HitTest(Node node, Vector2 point)
    {
        if (node is not RectNode { IsActiveOnStage: true } box || (node.TryGet<ClipArea>() is not null && !box.Contains(point)))
        {
            return null;
        }

        var children = node.ChildSpan;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (HitTest(children[i], point) is { } hit)
            {
                return hit;
            }
        }

        foreach (var component in node.ComponentSpan)
        {
            if (component is Widget { BlocksPointer: true, IsLive: true })
            {
                return box.Contains(point) && node.TryGet<IHitFilter>()?.IsHit(point) != false ? node : null;
            }
        }

        return null;
    }

    private void Drag(Vector2 position)
    {
        if (Dragged is null && Vector2.Distance(position, _pressedAt) >= DragThreshold)
        {
            (Dragged, Pressed, _lastPosition) = (Held, null, _pressedAt);
        }

        if (Dragged is not null)
        {
            Log.Guard((Dragged, position, Delta: position - _lastPosition), static drag => drag.Dragged.Drag(drag.position, drag.Delta));
        }
    }

    private void Release()
    {
        var clicked = Pressed == Hovered ? Pressed : null;
        (Pressed, Dragged, Held) = (null, null, null);
        if (clicked is { IsLive: true })
        {
            Log.Guard(clicked, static button => button.Click());
        }
    }
}
