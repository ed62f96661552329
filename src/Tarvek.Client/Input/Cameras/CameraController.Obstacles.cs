using Tarvek.Engine.Physics;

namespace Tarvek.Client.Input.Cameras;

// Pulls the camera in front of obstacles tagged "Rigid" between the point looked at and the camera.
internal sealed partial class CameraController
{
    private const int ObstacleHitCount = 6;

    [Authored]
    public LayerMask collisionLayers = LayerMask.Everything;

    public string tagName_Rigid = "Rigid";

    [Authored]
    public float offsetFromWall = 0.1f;

    private readonly RayHit[] camhits = new RayHit[ObstacleHitCount];

    /// <summary>Whether the last obstacle test hit something.</summary>
    public bool lastCollitRst;

    /// <summary>
    /// Tests for obstacles while a drag or pinch changes the view, or once when asked, and sets the distances to what
    /// the test allows within [<paramref name="min"/>, <paramref name="max"/>].
    /// </summary>
    /// <returns>Whether an obstacle pulls the camera in.</returns>
    private bool SetCollisionHitPos(float min, float max)
    {
        if (!(isHitPos || isOneHitPos) || !isChageCamera)
            return lastCollitRst = false;

        var eye = heroPosition + new Vector3(0, nearCamPoint + difScale * (operatingDesDist - minDistance), 0);
        if (isCollisionHeroHead && heroHead.OrNull() is { } head)
            eye = head.Position;

        var reach = operatingDesDist;
        var wasHit = false;
        var direction = (camTransform!.Position - eye).Normalized;
        var count = PhysicsWorld.CastRayAll(new Ray(eye, direction), camhits, operatingDesDist, collisionLayers);
        for (var i = 0; i < count; i++)
        {
            if (camhits[i].Collider.OrNull() is not { } collider || collider.SceneObject.Tag != tagName_Rigid)
                continue;

            wasHit = true;
            reach = MathF.Min(reach, Vector3.Distance(camhits[i].Point, eye) - offsetFromWall);
        }

        var allowed = wasHit ? Scalar.Clamp(reach, minCameraDistance, max) : Scalar.Clamp(operatingDesDist, min, max);
        finalDist = targetDesDist = lastFinalDist = allowed;
        isOneHitPos = false;
        Array.Clear(camhits);
        return lastCollitRst = wasHit;
    }
}
