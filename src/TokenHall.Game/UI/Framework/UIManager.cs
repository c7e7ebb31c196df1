/*
 * Keeps the registry of open screens by name and builds, opens, stacks and closes them on the
 * layers of one lazily made root. Opening runs CreateUI, which answers the registered screen or
 * builds one from its template and runs Init, then Open and Show. Closing runs the panel's own
 * Close first and then drops it from the registry. Push closes a screen but keeps its PanelInfo,
 * from which Back opens it again. Names may be given as paths, since lookups and creation cut them
 * to the last segment.
 */
using TokenHall.Game.Core.State;

namespace TokenHall.Game.UI.Framework;

/// <summary>The root of the interface: its layers, and the registry that keeps one live screen of each class.</summary>
public sealed class UIManager : ManagerBehaviour, IApplicationListener
{
    public const string RootName = "UIRoot";

    private static readonly string[] AlwaysOn = ["UIMainPanel", "UITopSubPanel", "UIHudPanel"];
    private static UIManager? mInstance;

    public Node mBgTrans = null!;
    public Node mAnimationUnderTrans = null!;
    public Node mCommonTrans = null!;
    public Node mAnimationOnTrans = null!;
    public Node mPopUITrans = null!;
    public Node mConstTrans = null!;
    public Node mToastTrans = null!;
    public Node mForwardTrans = null!;
    public Camera mUICamera = null!;
    public Canvas mCanvas = null!;

    private readonly OrderedDictionary<string, IPanel> mAllUI = [];
    private readonly Stack<UIPanelInfo> mUIStack = new();
    private readonly Dictionary<string, string> mFullname4UIBehaviourName = [];

    static UIManager() => StaticState.OnReset(() => mInstance = null);

    public static UIManager Instance => mInstance ??= CreateRoot();

    public override int ManagerId => 3000;

    public Camera UICamera => mUICamera;

    public Canvas RootCanvas => mCanvas;

    /// <summary>A canvas scales itself.</summary>
    public Canvas mCanvasScaler => mCanvas;

    /// <summary>One hit test serves every canvas.</summary>
    public PointerRouter mGraphicRaycaster => App.Pointer;

    /// <summary>The registered screens, in the order in which they were created.</summary>
    public IEnumerable<IPanel> Panels => mAllUI.Values;

    /// <summary>
    /// The short class name serves as both registry key and template name, so two screen classes
    /// that share it in different namespaces would count as one screen.
    /// </summary>
    public string GetUIBehaviourName<T>()
    {
        var fullName = typeof(T).FullName!;
        if (!mFullname4UIBehaviourName.TryGetValue(fullName, out var name))
        {
            name = mFullname4UIBehaviourName[fullName] = typeof(T).Name;
        }

        return name;
    }

    public void SetResolution(int width, int height) => mCanvasScaler.ReferenceSize = new Vector2(width, height);

    public void SetMatchOnWidthOrHeight(float match) => mCanvasScaler.Match = match;

    /// <summary>
    /// With a templateName the screen is registered under that name's last segment, not under the
    /// class name, so the generic GetUI and CloseUI find it only when the two are equal.
    /// </summary>
    public T? OpenUI<T>(UILevel canvasLevel, IUIData? uiData, string? assetBundleName, string? templateName, bool isShowTween)
        where T : UIPanel => OpenUI(templateName ?? GetUIBehaviourName<T>(), canvasLevel, uiData, assetBundleName, isShowTween) as T;

    /// <summary>
    /// For a screen already open, the level, bundle and tween are ignored, but Open gets the new
    /// data and Show runs again.
    /// </summary>
    public IPanel OpenUI(string uiBehaviourName, UILevel canvasLevel, IUIData? uiData, string? assetBundleName, bool isShowTween)
    {
        var panel = CreateUI(uiBehaviourName, canvasLevel, uiData, assetBundleName, isShowTween);
        panel.Open(uiData);
        panel.Show();
        return panel;
    }

    public IPanel CreateUI(string uiBehaviourName, UILevel canvasLevel, IUIData? uiData, string? assetBundleName, bool isShowTween)
    {
        var name = ScreenName(uiBehaviourName);
        if (mAllUI.TryGetValue(name, out var registered))
        {
            return registered;
        }

        var loader = new DefaultPanelLoader();
        var template = assetBundleName is null ? loader.LoadPanelTemplate(name) : loader.LoadPanelTemplate(assetBundleName, name);
        var root = ((RectNode)template.Build()).Stretch().Scaled(1).Named(name);
        var panel = root.Get<UIPanel>();
        panel.mPanelLoader = loader;
        panel.PanelInfo = new UIPanelInfo(name, canvasLevel, assetBundleName);
        root.SetParent(LayerOf(canvasLevel));
        // Registered before Init, because Init may open or close screens: a request for this name
        // must find this panel, not build a second one.
        mAllUI.Add(name, panel);
        panel.Init(uiData, isShowTween);
        return panel;
    }

    public T? GetUI<T>()
        where T : UIPanel => GetUI(GetUIBehaviourName<T>()) as T;

    public UIPanel? GetUI(string behaviourName) => mAllUI.GetValueOrDefault(ScreenName(behaviourName)) as UIPanel;

    public void ShowUI<T>() => ShowUI(GetUIBehaviourName<T>());

    public void ShowUI(string behaviourName) => GetUI(behaviourName)?.Show();

    public void HideUI<T>() => HideUI(GetUIBehaviourName<T>());

    public void HideUI(string behaviourName) => GetUI(behaviourName)?.Hide();

    public void CloseUI<T>() => CloseUI(GetUIBehaviourName<T>());

    public void CloseUI(string behaviourName)
    {
        if (GetUI(behaviourName) is { } panel)
        {
            Close(panel);
        }
    }

    /// <summary>Closes every screen but the three that are always on.</summary>
    public void CloseAllUI()
    {
        // The list is a copy, since Close removes entries from the registry being read.
        foreach (var panel in Panels.Where(panel => !AlwaysOn.Contains(panel.PanelInfo.PanelName)).ToList())
        {
            Close(panel);
        }
    }

    public void Push<T>()
        where T : UIPanel => Push(GetUI<T>());

    public void Push(IPanel? view)
    {
        if (view is not null)
        {
            // The stack holds the same PanelInfo object that Close fills with the screen's data,
            // so the data reaches Back although the push comes first.
            mUIStack.Push(view.PanelInfo);
            Close(view);
        }
    }

    public void Back(string currentPanelName)
    {
        // With an empty stack nothing happens, and the current screen stays open.
        if (mUIStack.TryPop(out var previous))
        {
            CloseUI(currentPanelName);
            OpenUI(previous.PanelName, previous.Level, previous.UIData, previous.AssetBundleName, isShowTween: false);
        }
    }

    /// <summary>Quitting loses no reward that a screen still owes.</summary>
    public void OnApplicationQuit()
    {
        // Count visits every panel, where Any would stop at the first that paid; the copy guards
        // against a payment that opens or closes screens.
        if (Panels.OfType<UIPanel>().ToList().Count(panel => panel.PayWhatIsOwed()) > 0)
        {
            UserDataManager.instance.SaveUserData();
        }
    }

    /// <summary>
    /// "UI/Prefab/UIHudPanel" gives "UIHudPanel"; without a slash LastIndexOf is -1, so the cut
    /// starts at 0 and keeps the whole name.
    /// </summary>
    private static string ScreenName(string path) => path[(path.LastIndexOf('/') + 1)..];

    private static UIManager CreateRoot()
    {
        // A manager already in the stage is preferred to building a second root from the template.
        var manager = App.Stage.FindComponent<UIManager>() ?? App.Resources.Require<Template>(RootName).Instantiate().Get<UIManager>();
        App.Stage.KeepAcrossScenes(manager.Node.Named(RootName));
        return manager;
    }

    private void Close(IPanel panel)
    {
        panel.Close(destroy: true);

        // Closing may have set off a close-all and then a new screen of the same class.
        if (mAllUI.GetValueOrDefault(panel.PanelInfo.PanelName) == panel)
        {
            mAllUI.Remove(panel.PanelInfo.PanelName);
        }
    }

    private Node LayerOf(UILevel level) => level switch
    {
        UILevel.Bg => mBgTrans,
        UILevel.AnimationUnderPage => mAnimationUnderTrans,
        UILevel.Common => mCommonTrans,
        UILevel.AnimationOnPage => mAnimationOnTrans,
        UILevel.PopUI => mPopUITrans,
        UILevel.Const => mConstTrans,
        UILevel.Toast => mToastTrans,
        UILevel.Forward => mForwardTrans,
        _ => App.Stage.Root,
    };
}
