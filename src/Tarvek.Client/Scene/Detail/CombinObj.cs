namespace Tarvek.Client.Scene.Detail;

/// <summary>One placement handed to the mesh combiner: the renderer object <see cref="template"/> of the hidden copy
/// <see cref="go"/>, with <see cref="go"/> placed under <see cref="p"/>.</summary>
internal sealed class CombinObj
{
    public Vector3 pos;
    public Vector3 scale = Vector3.One;
    public Vector3 rot;
    public Transform? p;
    public int layer;
    public string tag = "";

    /// <summary>The lightmap that the placement is lit by, -1 for none.</summary>
    public int lmidx = -1;

    /// <summary>The placement's area of its lightmap: scale x, y and offset z, w.</summary>
    public Vector4 scaleoffset = new(1, 1, 0, 0);

    public SceneObject template = null!;
    public SceneObject go = null!;
}
