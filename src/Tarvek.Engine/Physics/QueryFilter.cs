namespace Tarvek.Engine.Physics;

/// <summary>The colliders that a query is interested in.</summary>
internal readonly record struct QueryFilter(LayerMask Mask, bool Triggers)
{
    public bool Accepts(Collider collider) =>
        Mask.Contains(collider.SceneObject.Layer) && (Triggers || !collider.IsTrigger) && collider is not FlatCollider;
}
