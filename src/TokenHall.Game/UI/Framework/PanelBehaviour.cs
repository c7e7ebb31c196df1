namespace TokenHall.Game.UI.Framework;

/// <summary>A component that shows and hides its node, with hooks around that.</summary>
public abstract class PanelBehaviour : Component
{
    public virtual void Show()
    {
        Node.IsActive = true;
        OnShow();
    }

    public virtual void Hide()
    {
        OnHide();
        Node.IsActive = false;
    }

    public virtual void ProcessMsg(int eventId, object? message)
    {
    }

    protected virtual void OnShow()
    {
    }

    protected virtual void OnHide()
    {
    }

    protected virtual void OnBeforeDestroy()
    {
    }

    protected sealed override void OnDestroy() => OnBeforeDestroy();
}

/// <summary>The base of a component that manages a family of others.</summary>
public abstract class ManagerBehaviour : PanelBehaviour
{
    public abstract int ManagerId { get; }
}
