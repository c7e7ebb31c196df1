namespace TokenHall.Game.UI.Framework;

/// <summary>What it takes to open a screen again. It gets the screen's data when the screen closes.</summary>
public sealed record UIPanelInfo(string PanelName, UILevel Level, string? AssetBundleName)
{
    public IUIData? UIData { get; set; }
}

/// <summary>A screen that opens and closes with another.</summary>
public sealed record SubPanelInfo(string PanelName, UILevel Level);
