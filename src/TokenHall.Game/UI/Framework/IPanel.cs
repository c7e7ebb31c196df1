namespace TokenHall.Game.UI.Framework;

/// <summary>A screen as the registry drives it.</summary>
public interface IPanel
{
    Node Transform { get; }

    UIPanelInfo PanelInfo { get; set; }

    void Init(IUIData? uiData, bool isShowTween);

    void Open(IUIData? uiData);

    void Show();

    void Hide();

    void Close(bool destroy);
}
