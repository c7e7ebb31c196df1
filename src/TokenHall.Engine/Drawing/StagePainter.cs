/*
 * Draws world overlays through the main camera, if there is one, then walks each canvas depth
 * first, painting a node's own graphics before its children. Nudge, opacity and the lit flag pass
 * down by value, so one branch cannot affect its siblings.
 */
namespace TokenHall.Engine.Drawing;

/// <summary>Paints all that is flat, from back to front: the world's overlays, then the canvases.</summary>
public static class StagePainter
{
    public static void Paint(Stage stage, IPainter painter)
    {
        if (stage.MainCamera is { } camera)
        {
            foreach (var visual in stage.VisualList)
            {
                (visual as WorldOverlay)?.Paint(painter, camera);
            }
        }

        foreach (var canvas in stage.CanvasList)
        {
            Paint(canvas.Node, painter, Matrix3x2.Identity, 1, false);
        }
    }

    /// <param name="nudge">How far pressed buttons above have moved the picture, in screen space.</param>
    private static void Paint(Node node, IPainter painter, Matrix3x2 nudge, float opacity, bool isLit)
    {
        // Fades multiply down the tree: 0.5 inside 0.5 paints at 0.25, and 0 skips the whole
        // subtree.
        opacity *= node.TryGet<Fade>()?.Opacity ?? 1;
        if (!node.IsActiveOnStage || opacity <= 0 || node is not RectNode box)
        {
            return;
        }

        if (node.TryGet<Button>() is { ShowsFeedback: true } button)
        {
            // The left matrix applies first, so this button's own nudge comes before those from
            // above.
            nudge = button.Nudge * nudge;
            isLit = button.IsHovered;
        }

        var toScreen = box.ToScreen * nudge;
        foreach (var component in node.ComponentSpan)
        {
            if (component is Graphic { IsLive: true } graphic)
            {
                painter.Transform = toScreen;
                graphic.Paint(painter, opacity, isLit);
            }
        }

        var clips = node.TryGet<ClipArea>() is not null;
        if (clips)
        {
            // Set again, since with no live graphic here the painter would still hold another
            // node's transform.
            painter.Transform = toScreen;
            painter.PushClip(box.Rect);
        }

        foreach (var child in node.ChildSpan)
        {
            Paint(child, painter, nudge, opacity, isLit);
        }

        if (clips)
        {
            painter.PopClip();
        }
    }
}
