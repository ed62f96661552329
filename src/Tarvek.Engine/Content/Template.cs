namespace Tarvek.Engine.Content;

/// <summary>A tree of objects to make copies of. It can be searched like any other, but stays dormant and gets no hooks.</summary>
public sealed class Template : Asset
{
    /// <param name="root">A dormant tree, which the template now owns.</param>
    public Template(SceneObject root) => (Root, Name) = (root, root.Name);

    public SceneObject Root { get; }

    /// <summary>False while its file is being read, when it can be referred to but not yet copied.</summary>
    internal bool IsComplete { get; set; } = true;

    /// <inheritdoc cref="SceneObject.Clone(Transform?)"/>
    public SceneObject Instantiate(Transform? parent = null) => Root.Clone(parent);

    /// <inheritdoc cref="SceneObject.Clone(Vector3, Quaternion, Transform?)"/>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Root.Clone(position, rotation, parent);

    protected override void OnDestroyed() => Root.DestroyNow();
}
