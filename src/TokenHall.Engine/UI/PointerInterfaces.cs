namespace TokenHall.Engine.UI;

/// <summary>Decides point by point whether the pointer stops at its node.</summary>
public interface IHitFilter
{
    bool IsHit(Vector2 screenPoint);
}

/// <summary>A widget that takes the drags that start on it or on anything below it.</summary>
public interface IDragTarget
{
    void Drag(Vector2 screenPoint, Vector2 screenDelta);
}
