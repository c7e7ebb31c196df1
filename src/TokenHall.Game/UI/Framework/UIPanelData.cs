namespace TokenHall.Game.UI.Framework;

/// <summary>Marks what can be handed to a screen as it opens.</summary>
public interface IUIData;

/// <summary>The base of every screen's data.</summary>
public class UIPanelData : IUIData
{
    public UIPanel? mPanel;
}
