/*
 * Forwards each call to the UIManager singleton and fills in defaults, so the first use of any
 * member also creates the root when there is none.
 */
namespace TokenHall.Game.UI.Framework;

/// <summary>The short way to open, find and close screens.</summary>
public static class UIMgr
{
    public static Camera Camera => UIManager.Instance.UICamera;

    public static void SetResolution(int width, int height, float matchOnWidthOrHeight)
    {
        UIManager.Instance.SetResolution(width, height);
        UIManager.Instance.SetMatchOnWidthOrHeight(matchOnWidthOrHeight);
    }

    /// <summary>
    /// A null templateName opens the template named after T; the answer is null when the panel
    /// built or found is not a T.
    /// </summary>
    public static T? OpenPanel<T>(
        UILevel canvasLevel, IUIData? uiData = null, string? assetBundleName = null, string? templateName = null, bool isShowTween = false)
        where T : UIPanel => UIManager.Instance.OpenUI<T>(canvasLevel, uiData, assetBundleName, templateName, isShowTween);

    public static T? OpenPanel<T>(
        IUIData? uiData = null, string? assetBundleName = null, string? templateName = null, bool isShowTween = false)
        where T : UIPanel => OpenPanel<T>(UILevel.Common, uiData, assetBundleName, templateName, isShowTween);

    /// <summary>
    /// Passes no data and no tween; a path is allowed, as the manager keeps only the part after the
    /// last slash.
    /// </summary>
    public static UIPanel? OpenPanel(string panelName, UILevel level = UILevel.Common, string? assetBundleName = null) =>
        UIManager.Instance.OpenUI(panelName, level, null, assetBundleName, isShowTween: false) as UIPanel;

    public static T? GetPanel<T>()
        where T : UIPanel => UIManager.Instance.GetUI<T>();

    public static UIPanel? GetPanel(string panelName) => UIManager.Instance.GetUI(panelName);

    public static void ClosePanel<T>()
        where T : UIPanel => UIManager.Instance.CloseUI<T>();

    public static void ClosePanel(string panelName) => UIManager.Instance.CloseUI(panelName);

    public static void CloseAllPanel() => UIManager.Instance.CloseAllUI();

    /// <summary>
    /// Closes the view and remembers it for the manager's Back.
    /// </summary>
    public static void Push(UIPanel view) => UIManager.Instance.Push(view);
}
