/*
 * Checks that a camera turns world points into pixels and back, with and without perspective, and
 * that its screen rays agree with both conversions. One camera serves the tests, and its scale of
 * 0.01 must not show in the results. Pixels include the offset of PixelRect, so the middle of the
 * view is (300, 150).
 */
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Engine.Tests.Rendering;

public sealed class CameraConversionTests : EngineTest
{
    private readonly Camera camera = new SceneObject().Add(
        new Camera { FieldOfView = 90, PixelRect = new Rect(100, 50, 400, 200) }
    );

    // The camera stands at (1, 2, 3) and looks along +x, so its right is -z.
    public CameraConversionTests() =>
        camera.Transform.SetLocalPose(new Vector3(1, 2, 3), Quaternion.Euler(0, 90, 0), new Vector3(0.01f));

    [Theory]
    [InlineData(false, 10, 400, 200)]
    [InlineData(false, -10, 200, 100)]
    [InlineData(true, 10, 500, 250)]
    [InlineData(true, 0, 500, 250)]
    public void PointsGoToTheScreenAndBack(bool orthographic, float ahead, float x, float y)
    {
        camera.Orthographic = orthographic;
        // Ten to the right and five up. At depth 10 a 90° view spans 10 units per 100 pixels,
        // giving (300 + 100, 150 + 50); depth -10 mirrors both offsets to (200, 100).
        var world = new Vector3(1 + ahead, 2 + 5, 3 - 10);
        Expect.Near(new Vector3(x, y, ahead), camera.WorldToScreenPoint(world));
        Expect.Near(world, camera.ScreenToWorldPoint(new Vector3(x, y, ahead)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARayStartsOnTheNearPlaneAndStaysOnItsPixel(bool orthographic)
    {
        camera.Orthographic = orthographic;
        var ray = camera.ScreenPointToRay(new Vector2(150, 220));
        Expect.Near(new Vector3(150, 220, camera.NearClip), camera.WorldToScreenPoint(ray.Origin), 0.01f);
        var farther = camera.WorldToScreenPoint(ray.PointAt(50));
        Expect.Near(new Vector2(150, 220), farther.XY, 0.01f);
        Assert.True(farther.Z > 10);
    }
}
