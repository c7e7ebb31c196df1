namespace TokenHall.Game.UI.Screens;

/// <summary>Lists whose template holds only their first entry.</summary>
internal static class ListSlots
{
    /// <summary>The child at an index or, just past the last, a new copy of the first.</summary>
    public static Node Slot(this Node list, int index) => index < list.Children.Count ? list.Children[index] : list.Children[0].Clone(list);
}
