using Tarvek.Engine.Rendering.Renderers;

namespace Tarvek.Client;

internal static partial class Util
{
    /// <summary>The child of this name or path, or nil.</summary>
    public static SceneObject? Child(SceneObject? go, string subnode) => Child(go?.Transform, subnode);

    /// <summary>The child of this name or path, or nil.</summary>
    public static SceneObject? Child(Transform? go, string subnode) => go?.Find(subnode)?.SceneObject;

    /// <summary>The sibling of this name or path, or nil.</summary>
    public static SceneObject? Peer(SceneObject? go, string subnode) => Peer(go?.Transform, subnode);

    /// <summary>The sibling of this name or path, or nil.</summary>
    public static SceneObject? Peer(Transform? go, string subnode) => Child(go?.Parent, subnode);

    /// <summary>Destroys every child at the end of this frame.</summary>
    public static void ClearChild(Transform? go)
    {
        for (var i = (go?.ChildCount ?? 0) - 1; i >= 0; i--)
            go!.GetChild(i).SceneObject.Destroy();
    }

    /// <summary>Enables or disables every renderer on and below a transform, inactive ones included.</summary>
    public static void ActiveChildrenRenders(Transform? trans, bool state)
    {
        foreach (var renderer in trans?.GetComponentsInChildren<Renderer>(includeInactive: true) ?? [])
            renderer.Enabled = state;
    }

    /// <summary>Adds a component by its class name, which is unique whatever the assembly; nil when there is no such class.</summary>
    public static Component? AddComponent(SceneObject go, string? assembly, string classname) =>
        go.AddComponent(classname);

    /// <summary>The component on the child of this name or path, or null.</summary>
    internal static T? Get<T>(Component? parent, string subnode)
        where T : Component => parent?.Transform.Find(subnode)?.GetComponent<T>();

    /// <summary>Adds a component in place of all that the object has of its type.</summary>
    internal static T? Add<T>(SceneObject? go)
        where T : Component, new()
    {
        foreach (var old in go?.GetComponents<T>() ?? [])
            old.DestroyNow();
        return go?.AddComponent<T>();
    }
}
