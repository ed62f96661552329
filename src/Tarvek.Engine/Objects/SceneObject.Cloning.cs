using Tarvek.Engine.Content.Fields;

namespace Tarvek.Engine.Objects;

public sealed partial class SceneObject
{
    public const string CloneSuffix = "(Clone)";

    /// <summary>
    /// Copies the object and its descendants with their authored members, and puts the copy under
    /// <paramref name="parent"/> or in the active scene, with the same local pose. References within the tree point into
    /// the copy. Its hooks run before this returns.
    /// </summary>
    public SceneObject Clone(Transform? parent = null) => CloneDormant().Awaken(parent);

    /// <summary>As <see cref="Clone(Transform?)"/>, at a world pose that is in place for the first hook.</summary>
    public SceneObject Clone(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var clone = CloneDormant();
        clone.Transform.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        clone.Transform.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return clone.Awaken(parent);
    }

    /// <summary>A copy under the same name that gets no hooks until it is given a parent in a scene or moved to one.</summary>
    public SceneObject CloneDormant()
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        using var _ = PooledList<(Component Original, Component Copy)>.Borrow(out var pairs);
        var map = new CloneMap();
        var clone = CopyStructure(parent: null, map, pairs);
        foreach (var (original, copy) in pairs)
            RecordModel.Of(original.GetType()).CopyMembers(original, copy, map);
        return clone;
    }

    /// <summary>Makes the children of this dormant object roots of a scene, all of them active before any hook runs.</summary>
    internal void ReleaseChildrenInto(LoadedScene scene)
    {
        using var _ = PooledList<Component>.Borrow(out var awakened);
        foreach (var root in Transform.Children.ToArray())
        {
            root.Unlink();
            root.BecomeRoot(scene);
            root.SceneObject.SpreadActivity(awakened);
        }
        foreach (var component in awakened)
            component.Refresh();
    }

    private SceneObject CopyStructure(Transform? parent, CloneMap map, List<(Component, Component)> pairs)
    {
        var clone = new SceneObject(Name, scene: null)
        {
            Tag = Tag,
            Layer = Layer,
            ActiveSelf = ActiveSelf,
        };
        clone.Transform.SetLocalPose(Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale);
        clone.Transform.SetParent(parent, keepWorldPose: false);
        map.Add(this, clone);
        map.Add(Transform, clone.Transform);

        foreach (var original in Components[1..])
        {
            var copy = clone.AddComponent(original.GetType());
            map.Add(original, copy);
            pairs.Add((original, copy));
        }
        foreach (var child in Transform.Children)
            child.SceneObject.CopyStructure(clone.Transform, map, pairs);
        return clone;
    }

    private SceneObject Awaken(Transform? parent)
    {
        Name += CloneSuffix;
        Transform.MoveTo(parent, parent is null ? World.ActiveScene : null, keepWorldPose: false);
        return this;
    }
}
