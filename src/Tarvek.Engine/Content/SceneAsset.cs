namespace Tarvek.Engine.Content;

/// <summary>A scene as its file describes it. Loading the scene copies these objects.</summary>
public sealed class SceneAsset(SceneObject top) : Asset
{
    /// <summary>A dormant object whose children are the scene's roots.</summary>
    public SceneObject Top => top;

    /// <summary>Fills <paramref name="scene"/>. Every object is in place before the first hook runs.</summary>
    public void InstantiateInto(LoadedScene scene) => top.CloneDormant().ReleaseChildrenInto(scene);

    protected override void OnDestroyed() => top.DestroyNow();
}
