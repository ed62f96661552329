namespace Tarvek.Client.Scene.Baking;

/// <summary>One lightmap assignment: the slot and the area of that lightmap (scale x, y; offset z, w).</summary>
internal sealed class CombinObjLightMap
{
    public int lmidx = -1;
    public Vector4 scaleoffset = new(1, 1, 0, 0);
}
