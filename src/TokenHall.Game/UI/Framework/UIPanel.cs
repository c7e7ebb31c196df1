using TokenHall.Game.Core.Settings;
using TokenHall.Game.Core.Tweens;

namespace TokenHall.Game.UI.Framework;

/// <summary>The base of every screen: it runs the screen's hooks in their fixed order.</summary>
public abstract partial class UIPanel : PanelBehaviour, IPanel
{
    /// <summary>The child that holds a screen's content and pops in when it opens with a tween.</summary>
    public const string OffsetName = "Offset";

    private const float PopInSeconds = 0.2f;

    protected readonly List<SubPanelInfo> mSubPanelInfos = [];
    protected IUIData? mUIData;
    internal IPanelLoader? mPanelLoader;
    private Action? mOnClosed;

    public Node Transform => Node;

    public UIPanelInfo PanelInfo { get; set; } = null!;

    /// <summary>True from the moment that it begins to close, though its node lasts to the end of the frame.</summary>
    public bool IsClosed { get; private set; }

    protected static UIManager Manager => UIManager.Instance;

    public virtual void Init(IUIData? uiData, bool isShowTween)
    {
        if (isShowTween)
        {
            PopIn();
        }

        mUIData ??= uiData;
        OnInit(uiData);
        if (IsClosed)
        {
            return;
        }

        InitUI(uiData);
        RegisterUIEvent();
        mSubPanelInfos.ForEach(sub => UIMgr.OpenPanel(sub.PanelName, sub.Level, null));
    }

    public void Open(IUIData? uiData)
    {
        if (!IsClosed)
        {
            OnOpen(uiData);
        }
    }

    public void Close(bool destroy)
    {
        // What a closing screen sets off may close all screens, this one among them.
        if (IsClosed)
        {
            return;
        }

        IsClosed = true;
        PanelInfo.UIData = mUIData;
        mOnClosed?.Invoke();
        mOnClosed = null;
        StopListening();
        PayWhatIsOwed();
        OnClose();
        if (destroy)
        {
            StopPopIn();
            Node.Destroy();
        }

        mPanelLoader?.Unload();
        mSubPanelInfos.ForEach(sub => UIMgr.ClosePanel(sub.PanelName));
        mSubPanelInfos.Clear();
    }

    public void CloseSelf()
    {
        // By now the name may belong to a newer screen of the same class.
        if (!IsClosed)
        {
            Manager.CloseUI(Node.Name);
        }
    }

    public void OnClosed(Action onPanelClosed) => mOnClosed = onPanelClosed;

    public void Back() => Manager.Back(Node.Name);

    public override void ProcessMsg(int eventId, object? message) => throw new NotImplementedException("not implemented");

    protected override void OnBeforeDestroy() => ClearUIComponents();

    /// <summary>Drops the screen's data. Its bound children need no dropping: they go with its node.</summary>
    protected virtual void ClearUIComponents() => mUIData = null;

    protected virtual void OnInit(IUIData? uiData)
    {
    }

    protected virtual void InitUI(IUIData? uiData)
    {
    }

    protected virtual void RegisterUIEvent()
    {
    }

    protected virtual void OnOpen(IUIData? uiData)
    {
    }

    protected virtual void OnClose()
    {
    }

    protected virtual void OnTweenCallBack(object[] args)
    {
    }

    private void PopIn()
    {
        if (Node.Find(OffsetName) is not { } offset)
        {
            Debuger.LogWarning("Dont find Offset in openning panel with tween! ");
            return;
        }

        offset.LocalScale = Vector3.Zero;
        AnimSystem.Scale(offset, Vector3.Zero, Vector3.One, PopInSeconds, callBack: OnTweenCallBack);
    }

    private void StopPopIn()
    {
        if (Node.Find(OffsetName) is { } offset)
        {
            AnimSystem.StopAnim(offset, false);
        }
    }
}
