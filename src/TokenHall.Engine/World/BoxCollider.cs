namespace TokenHall.Engine.World;

/// <summary>A box in its node's space that rays can hit.</summary>
public sealed class BoxCollider(Bounds box) : Component
{
    internal float? Intersect(Ray ray)
    {
        var origin = Node.ToLocal(ray.Origin);
        return box.Intersect(new Ray(origin, Node.ToLocal(ray.Origin + ray.Direction) - origin));
    }

    protected override void OnEnable() => App.Stage.Colliders.Add(this);

    protected override void OnDisable() => App.Stage.Colliders.Remove(this);
}
