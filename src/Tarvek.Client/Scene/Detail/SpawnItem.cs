namespace Tarvek.Client.Scene.Detail;

/// <summary>One described prop: its template and where, how and under what it is to be made.</summary>
internal sealed class SpawnItem
{
    public SpawnTemplate template = null!;
    public string tag = "";
    public int layer;
    public Vector3 pos;
    public Vector3 scale = Vector3.One;
    public Vector3 rot;
    public Transform? parent;
}
