namespace Tarvek.Client.Input.WorldMap;

/// <summary>A region of the world map and the globe's yaw in degrees that shows it.</summary>
internal sealed record RotationTrans
{
    [Authored]
    public Transform? trans { get; set; }

    [Authored]
    public float rotation { get; set; }
}
