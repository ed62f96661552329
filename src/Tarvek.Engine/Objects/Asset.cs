namespace Tarvek.Engine.Objects;

/// <summary>Content that scene objects share: a mesh, a texture, a clip, a template. A clone refers to the same asset.</summary>
public abstract class Asset : EngineObject
{
    public sealed override string Name { get; set; } = "";

    /// <summary>Gives back whatever the asset holds outside the managed heap.</summary>
    protected virtual void OnDestroyed() { }

    private protected sealed override void TearDown() => OnDestroyed();
}
