namespace TokenHall.Engine.UI;

/// <summary>A component of the interface, which sits on a <see cref="RectNode"/>.</summary>
public abstract class Widget : Component
{
    public RectNode Box => (RectNode)Node;

    /// <summary>Whether the pointer stops at this widget's rectangle instead of reaching what lies beneath.</summary>
    public bool BlocksPointer { get; set; }
}
