/*
 * Turns the label towards a camera that OnCreated looks up once by path, again in each LateUpdate;
 * without that camera the label keeps its rotation.
 */
namespace Tarvek.Client.Input.WorldMap;

/// <summary>A region's label on the world map, kept facing the map's camera.</summary>
[UpdateOrder(1100)]
internal sealed class WorldMapName : Component
{
    private const string CameraPath = "UIManager/Camera2";

    public Transform? camera3D;
    public Transform? trans;

    protected override void OnCreated()
    {
        camera3D = World.Find(CameraPath)?.Transform;
        trans = Transform;
    }

    protected override void LateUpdate()
    {
        if (camera3D.OrNull() is not { } camera || trans is null)
            return;

        var towards = camera.Position - trans.Position;
        // A label at the camera's own position has no direction to face.
        if (towards.Length() > 0.001f)
            trans.Rotation = Quaternion.LookRotation(towards);
    }
}
