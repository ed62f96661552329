using System.Runtime.InteropServices;

namespace Tarvek.Engine.Objects;

public sealed partial class Transform
{
    private List<Transform>? children;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>The live list of children. Walk a copy when the walk re-parents or destroys any of them.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public int ChildCount => Children.Length;

    /// <summary>The place among its siblings, from 0. A value out of range means first or last.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>The names from the root down to this object, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The scene that lists this transform among its roots.</summary>
    internal LoadedScene? RootScene { get; private set; }

    private List<Transform>? Siblings => Parent?.children ?? RootScene?.RootList;

    public Transform GetChild(int index) =>
        (uint)index < ChildCount
            ? Children[index]
            : throw new ArgumentOutOfRangeException(nameof(index), $"'{Name}' has no child {index}.");

    /// <summary>Makes the object the last child of <paramref name="parent"/>, or a root of its scene when that is null.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent != Parent)
            MoveTo(parent, parent is null ? SceneObject.Scene : null, keepWorldPose);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || (Parent?.IsChildOf(ancestor) ?? false);

    /// <summary>The child of this name, or the descendant at this "/" path, active or not. The empty path is this transform.</summary>
    public Transform? Find(string? path) => path is null ? null : Find(path.AsSpan());

    /// <summary>The first descendant of this name at any depth, active or not, in hierarchy order.</summary>
    public Transform? FindDescendant(string name)
    {
        foreach (var child in Children)
        {
            if ((child.Name == name ? child : child.FindDescendant(name)) is { } match)
                return match;
        }
        return null;
    }

    /// <summary>A transform cannot go without its object, so this only logs an error.</summary>
    public override void DestroyNow() =>
        Log.Error($"The transform of '{Name}' cannot be destroyed; destroy its object.");

    internal void BecomeRoot(LoadedScene? scene)
    {
        RootScene = scene;
        scene?.RootList.Add(this);
    }

    internal void Unlink()
    {
        // From the end, since the objects that come and go are mostly the newest.
        if (Siblings is { } siblings)
            siblings.RemoveAt(siblings.LastIndexOf(this));
        (Parent, RootScene) = (null, null);
    }

    internal void MoveTo(Transform? parent, LoadedScene? scene, bool keepWorldPose)
    {
        if (SceneObject.IsEnding)
            return;

        if (parent is not null && (parent.IsEnding || parent.IsChildOf(this)))
        {
            Log.Error($"'{Name}' cannot become a child of '{parent.Name}', which is destroyed or lies below it.");
            return;
        }

        var wasActive = SceneObject.ActiveInHierarchy;
        var (world, rotation) = keepWorldPose ? (LocalToWorld, Rotation) : default;

        Unlink();
        Parent = parent;
        if (parent is null)
            BecomeRoot(scene);
        else
            (parent.children ??= []).Add(this);

        MarkMoved();
        if (keepWorldPose)
            TakeWorldPose(world, rotation);

        SceneObject.RefreshActivity();
        if (wasActive && SceneObject.ActiveInHierarchy)
            AnnounceNewParent();
    }

    private Transform? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;

        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in Children)
        {
            if (name.SequenceEqual(child.Name) && child.Find(slash < 0 ? [] : path[(slash + 1)..]) is { } match)
                return match;
        }
        return null;
    }

    private void TakeWorldPose(in Matrix4x4 world, Quaternion rotation)
    {
        SetPositionAndRotation(world.Translation, rotation);

        var inherited = ScaleAlong(
            Matrix4x4.CreateFromQuaternion(localRotation) * (Parent?.LocalToWorld ?? Matrix4x4.Identity),
            rotation
        );
        var scale = ScaleAlong(world, rotation) / inherited;
        if (scale.AllFinite && Vector3.Distance(scale, localScale) > 1e-6f * localScale.Length())
            LocalScale = scale;
    }

    private void AnnounceNewParent()
    {
        using var _ = PooledList<Component>.Borrow(out var components);
        foreach (var component in SceneObject.GetComponentsInChildren(components))
        {
            if (component.IsRunning)
                Guard.Run(static component => component.OnParentChanged(), component);
        }
    }
}
