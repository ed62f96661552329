using Tarvek.Engine.Rendering.Meshes;

namespace Tarvek.Client.Scene.Detail;

/// <summary>Owns a mesh made for its object alone, such as the merge of a node's props, and frees it with the object.</summary>
internal sealed class MergedMesh : Component
{
    public Mesh? mesh;

    protected override void OnDestroyed() => mesh?.DestroyNow();
}
