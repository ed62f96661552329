namespace Tarvek.Client.Scene.Baking;

/// <summary>One placement of a template described for the bake of a scene node.</summary>
internal sealed class BakeObj
{
    public Vector3 pos;
    public Vector3 scale = Vector3.One;
    public Vector3 rot;
    public Transform? p;
    public int layer;
    public string tag = "";

    /// <summary>Lightmap slots for the placement; nothing fills them yet.</summary>
    public List<CombinObjLightMap> lmap = [];

    /// <summary>Whether the placement needs the template's collision objects.</summary>
    public bool hasCol;
}
