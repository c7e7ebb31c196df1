namespace TokenHall.Engine.UI;

/// <summary>Cuts the children of its node off at its rectangle, for the eye and for the pointer.</summary>
public class ClipArea : Widget;
