/*
 * Tests a sphere of skill points joined by lines, which the player turns by dragging. The
 * constructor sets up an interface camera, the target sphere and inactive templates for points and
 * lines, then runs frames so that the ball starts with all of them in place. CreateBallPoint and
 * SkillLine put named copies under the sphere, and the tests find them there by name. RefSkillBall
 * makes the ball take in its points, after which running frames updates their fade, size and
 * facing.
 */
using Tarvek.Client.Character.SkillBalls;
using Tarvek.Engine.Objects;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Testing;
using Tarvek.UI.Events;
using Tarvek.UI.Sprites;
using Tarvek.UI.Text;
using Tarvek.UI.Tweens;

namespace Tarvek.Client.Tests.Character;

public sealed class SkillBallTests : EngineTest
{
    private readonly SkillBall ball;
    private readonly Transform sphere;
    private readonly Transform viewer;

    public SkillBallTests()
    {
        // The interface camera is taken when the ball starts.
        var camera = new SceneObject("Viewer");
        camera.AddComponent<Camera>();
        camera.AddComponent<UICamera>();
        viewer = camera.Transform;
        // The camera is turned so that a point left unrotated would fail the facing check.
        viewer.Rotation = Quaternion.AngleAxis(30, Vector3.Up);
        sphere = new SceneObject("Sphere").Transform;
        ball = new SceneObject("Ball").AddComponent<SkillBall>();
        (ball.obj, ball._line, ball.target) = (PointTemplate(), LineTemplate(), sphere);
        RunFrames();
    }

    /// <summary>
    /// Points lie 0.55 from the centre. Zero for both angles is +X, a longitude of 90 leads to +Y
    /// and a latitude of 90 to +Z. The copy must be active although its template is not.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.55f, 0, 0)]
    [InlineData(0, 90, 0, 0, 0.55f)]
    [InlineData(90, 0, 0, 0.55f, 0)]
    public void PointsArePlacedByLongitudeAndLatitude(float longitude, float latitude, float x, float y, float z)
    {
        ball.CreateBallPoint(longitude, latitude, "7", recommend: 0, 1, 1);
        var point = sphere.Find("7")!;
        Assert.True(Vector3.Distance(new Vector3(x, y, z), point.LocalPosition) < 1e-5f, $"{point.LocalPosition}");
        Assert.True(point.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Sizes are truncated to whole numbers: 100 times 1.357 gives 135, not 136. The ring of point
    /// 1 stays at 100 by 100, while that of point 2 takes both scales.
    /// </summary>
    [Fact]
    public void TheCentrePointSizesItsOtherWidgetsByItsHorizontalScaleOnly()
    {
        ball.CreateBallPoint(0, 0, "1", recommend: 0, 1.357f, 2);
        ball.CreateBallPoint(30, 0, "2", recommend: 0, 1.357f, 2);
        Assert.Equal((135, 200), Size(sphere.Find("1")!, "spt"));
        Assert.Equal((100, 100), Size(sphere.Find("1")!, "ring"));
        Assert.Equal((135, 200), Size(sphere.Find("2")!, "ring"));
    }

    [Fact]
    public void RecommendedPointsAndLinesJoinTheirTweenGroupAndOthersLoseTheirTweens()
    {
        // At this scale the line's length becomes a usable whole width. Two points 40 degrees
        // apart are 2 * 0.55 * sin(20°), or about 0.376, from each other, so the bar should be 376
        // wide.
        sphere.LocalScale = new Vector3(1000);
        ball.CreateBallPoint(0, 0, "3", recommend: 4, 1, 1);
        ball.CreateBallPoint(40, 0, "5", recommend: 0, 1, 1);
        ball.SkillLine(3, 5, recommend: 0);
        RunFrames();

        Assert.Equal(4, sphere.Find("3")!.SceneObject.GetComponentInChildren<UITween>(includeInactive: true)!.Group);
        Assert.Null(sphere.Find("5")!.SceneObject.GetComponentInChildren<UITween>(includeInactive: true));
        var line = sphere.Find("3-5")!;
        Assert.Null(line.Find("color"));
        var chord = 0.55f * MathF.Sqrt(2 - 2 * MathF.Cos(40 * MathF.PI / 180));
        Assert.Equal((int)(chord * 1000), line.Find("bar")!.GetComponent<UISprite>()!.Width, tolerance: 1);
        Assert.Equal(40, line.Find("cost")!.GetComponent<UILabel>()!.Width);
        // No point 9 exists, so no line may appear.
        ball.SkillLine(3, 9, recommend: 1);
        Assert.Null(sphere.Find("3-9"));
    }

    /// <summary>
    /// A vertical drag of 10 turns the pitch by 15 degrees. After the sideways drag has carried the
    /// sphere past a quarter turn, the same movement takes those 15 degrees away again and ends at
    /// 0.
    /// </summary>
    [Fact]
    public void PastAQuarterTurnVerticalDragsTurnThePitchTheOtherWay()
    {
        IDragListener drag = ball;
        drag.OnDrag(new Vector2(0, 10));
        Assert.Equal(15, sphere.LocalEulerAngles.X, 0.01f);

        drag.OnDrag(new Vector2(80, 0));
        drag.OnDrag(new Vector2(0, 10));
        Assert.Equal(0, sphere.LocalEulerAngles.X, 0.01f);
    }

    /// <summary>
    /// Opacity recovers sooner than size: at 1.25 alpha is full while the scale is still 0.8333,
    /// and both are 1 at a distance of 2. At 1.15 the point is invisible but has scale 1.
    /// </summary>
    [Theory]
    [InlineData(1.15f, 0f, 1f)]
    [InlineData(1.21f, 0.5f, 0.7f)]
    [InlineData(1.25f, 1f, 0.8333f)]
    [InlineData(2f, 1f, 1f)]
    public void PointsNearTheReferencePointFadeOutAndShrink(float distance, float alpha, float scale)
    {
        ball.disPoint = new SceneObject("Front").Transform;
        // Tag and sprite go on the template before any point is made, so that the copy carries
        // them.
        ball.obj!.Tag = "SkillBall";
        ball.obj.AddComponent<UISprite>();
        ball.RefSkillBall();
        RunFrames();

        ball.CreateBallPoint(0, 0, "4", recommend: 0, 1, 1);
        var point = sphere.Find("4")!;
        // Offsetting the reference along one axis from the point makes their distance exactly the
        // tested value.
        ball.disPoint.Position = point.Position + new Vector3(0, distance, 0);
        ball.RefSkillBall();
        RunFrames();

        Assert.Equal(alpha, point.GetComponent<UISprite>()!.Alpha, 0.01f);
        Assert.Equal(scale, point.LocalScale.X, 0.01f);
        Assert.True(Quaternion.Dot(viewer.Rotation, point.Rotation) > 0.9999f, "it faces the viewer");
    }

    private static (int, int) Size(Transform point, string widget)
    {
        var sprite = point.Find(widget)!.GetComponent<UISprite>()!;
        return (sprite.Width, sprite.Height);
    }

    /// <summary>
    /// The template stays inactive, so an active point shows that the ball switched its copy on.
    /// The tween sits on the color child, which is why the tests search the children for it.
    /// </summary>
    private static SceneObject PointTemplate()
    {
        var point = new SceneObject("Point");
        Child(point, "spt").AddComponent<UISprite>().SetSize(100, 100);
        Child(point, "ring").AddComponent<UISprite>().SetSize(100, 100);
        Child(point, "color").AddComponent<TweenScale>();
        point.SetActive(false);
        return point;
    }

    /// <summary>
    /// The bar's width is set from the distance between two points, while the cost label's 40 must
    /// survive unchanged in the copy.
    /// </summary>
    private static SceneObject LineTemplate()
    {
        var line = new SceneObject("Line");
        Child(line, "bar").AddComponent<UISprite>();
        Child(line, "color").AddComponent<UISprite>();
        Child(line, "cost").AddComponent<UILabel>().Width = 40;
        line.SetActive(false);
        return line;
    }

    private static SceneObject Child(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent.Transform);
        return child;
    }
}

/// <summary>
/// Visible in this source file alone; it lets the templates set both dimensions in one chained
/// call.
/// </summary>
file static class Sizes
{
    public static void SetSize(this UISprite sprite, int width, int height) =>
        (sprite.Width, sprite.Height) = (width, height);
}
