namespace TokenHall.Game.UI.Framework;

/// <summary>A screen with its data class. It keeps the data of its first open, or makes the defaults.</summary>
public abstract class UIPanel<TData> : UIPanel
    where TData : UIPanelData, new()
{
    private TData? mPrivateData;

    public TData mData
    {
        get => mPrivateData ??= new TData();
        set => mUIData = mPrivateData = value;
    }

    public sealed override void Init(IUIData? uiData, bool isShowTween)
    {
        mData = uiData as TData ?? new TData();
        base.Init(uiData, isShowTween);
    }

    protected override void ClearUIComponents() => mUIData = mPrivateData = null;
}
