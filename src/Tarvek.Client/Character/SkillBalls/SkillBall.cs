using System.Globalization;
using Tarvek.Client.Script;
using Tarvek.Engine.Physics;
using Tarvek.UI.Events;
using Tarvek.UI.Layout;
using Tarvek.UI.Sprites;
using Tarvek.UI.Tweens;
using Tarvek.UI.Widgets;

namespace Tarvek.Client.Character.SkillBalls;

/// <summary>
/// A sphere of skill points that the player spins with a finger. Points sit at a longitude and latitude under the
/// rotating <see cref="target"/>, links are lines along it, points near the reference point fade out, and a tap that
/// did not drag reports the point under the finger.
/// </summary>
internal sealed class SkillBall : Component, IPressListener, IDragListener
{
    private const string PointTag = "SkillBall";
    private const string ColorChild = "color";
    private const string CentreSprite = "spt";
    private const string CentrePoint = "1";
    private const float Degrees = 0.017453292f;

    /// <summary>The centre point's other widgets are sized by this share of its horizontal scale.</summary>
    private const float CentreShare = 1.357f;

    private const float NearestVisible = 1;
    private const float FadeReach = 0.29999995f;
    private const float AlphaRamp = 0.2f;
    private const float TapReach = 10;

    private readonly RayHit[] camhits = new RayHit[6];
    private bool _enabled = true;
    private bool _isfirstInit;
    private Transform? _cameraTrans;
    private Vector3 _size;
    private float deltaX;
    private float deltaY;

    /// <summary>The template of one skill point, whose child "color" holds its tweens.</summary>
    [Authored]
    public SceneObject? obj { get; set; }

    /// <summary>The template of one link line.</summary>
    [Authored]
    public SceneObject? _line { get; set; }

    /// <summary>The sphere: points and lines are placed under it, and it is what turns.</summary>
    [Authored]
    public Transform? target { get; set; }

    /// <summary>A point in front of the sphere; skill points near it fade out.</summary>
    [Authored]
    public Transform? disPoint { get; set; }

    [Authored]
    public float r { get; set; } = 0.55f;

    /// <summary>Degrees of turn per unit of drag.</summary>
    [Authored]
    public float speed { get; set; } = 1.5f;

    [Authored]
    public float alphaMax { get; set; } = 0.6f;

    /// <summary>Whether the points are turned towards the viewer every frame, not only while dragged.</summary>
    [Authored]
    public bool _rotStart { get; set; }

    /// <summary>Authored on the ball's templates; nothing reads it.</summary>
    [Authored]
    public Vector3 rotfront { get; set; }

    /// <summary>The script callback of a tap; 0 reports none.</summary>
    public int _callback;

    public void SkillInit(int callback) => _callback = callback;

    /// <summary>Adds a skill point at a longitude and latitude in degrees, sized by the two scales.</summary>
    public void CreateBallPoint(float longitude, float latitude, string name, int recommend, float scaleX, float scaleY)
    {
        if (obj.OrNull() is not { } template || target.OrNull() is not { } sphere)
            return;

        var (lon, lat) = (longitude * Degrees, latitude * Degrees);
        var p = new Vector3(
            r * MathF.Cos(lon) * MathF.Cos(lat),
            r * MathF.Sin(lon) * MathF.Cos(lat),
            r * MathF.Sin(lat)
        );
        var point = template.Clone(p, Transform.LocalRotation, sphere);
        (point.Transform.LocalPosition, point.Transform.LocalScale) = (p, template.Transform.LocalScale);
        point.Name = name;
        point.SetActive(true);

        foreach (var widget in point.GetComponentsInChildren<UIWidget>(includeInactive: true))
            Resize(widget, name, scaleX, scaleY);
        GroupTweens(point.Transform.Find(ColorChild), recommend);
    }

    /// <summary>Links the points named by the two numbers with a line; nothing when either is missing.</summary>
    public void SkillLine(int start, int end, int recommend)
    {
        if (_line.OrNull() is not { } template || target.OrNull() is not { } sphere)
            return;
        if (sphere.Find(Number(start)) is not { } st || sphere.Find(Number(end)) is not { } et)
            return;

        var line = template.Clone(sphere);
        line.Transform.LocalPosition = st.LocalPosition;
        line.Transform.Rotation = Quaternion.LookRotation((st.Position - et.Position).Normalized);
        line.Name = st.Name + "-" + et.Name;
        line.SetActive(true);

        var length = Vector3.Distance(st.LocalPosition, et.LocalPosition);
        // Only the sprites are the line; any text on it keeps its size.
        foreach (var sprite in line.GetComponentsInChildren<UISprite>(includeInactive: true))
        {
            sprite.Width = (int)(length * sphere.LocalScale.X);
            if (recommend != 0)
                GroupTweens(sprite.Transform, recommend);
            else if (sprite.Name == ColorChild)
                sprite.SceneObject.Destroy();
        }
    }

    /// <summary>Turns the points towards the viewer on the next frame.</summary>
    public void RefSkillBall() => _isfirstInit = true;

    /// <summary>Plays forward every tween under the sphere of that group.</summary>
    public void PlayRecommend(int recommend)
    {
        if (target.OrNull() is not { } sphere)
            return;

        foreach (var tween in sphere.SceneObject.GetComponentsInChildren<UITween>(includeInactive: true))
        {
            if (tween.Group == recommend)
                tween.PlayForward();
        }
    }

    void IDragListener.OnDrag(Vector2 delta)
    {
        _enabled = false;
        deltaX += delta.X * speed;

        // Past a quarter turn either way the ball is upside down, and vertical drags turn it the other way.
        var m = MathF.Abs(deltaX % 360);
        deltaY += (m is > 90 and < 270 ? -delta.Y : delta.Y) * speed;
        target.OrNull()?.LocalEulerAngles = new Vector3(deltaY, -deltaX, 0);
    }

    void IPressListener.OnPress(bool isPressed)
    {
        if (isPressed)
            return;
        if (_callback != 0 && _enabled)
            ReportTap();
        _enabled = true;
    }

    protected override void OnFirstFrame()
    {
        _cameraTrans = UICamera.CurrentCamera?.Transform;
        _size = obj.OrNull()?.Transform.LocalScale ?? Vector3.One;
        if (target.OrNull() is { } sphere)
            (deltaX, deltaY) = (sphere.LocalEulerAngles.Y, sphere.LocalEulerAngles.X);
    }

    protected override void Update()
    {
        if (!_enabled)
            _isfirstInit = false;
        else if (_isfirstInit)
            _isfirstInit = false;
        else if (!_rotStart)
            return;

        if (target.OrNull() is not { } sphere || _cameraTrans.OrNull() is not { } viewer)
            return;

        foreach (var child in sphere.Children)
        {
            if (child.SceneObject.Tag == PointTag)
                Orient(child, viewer);
        }
    }

    /// <summary>Faces the viewer, and fades out near the reference point.</summary>
    private void Orient(Transform point, Transform viewer)
    {
        point.Rotation = viewer.Rotation;
        var d = disPoint.OrNull() is { } reference
            ? Vector3.Distance(point.Position, reference.Position)
            : float.MaxValue;
        var f = d >= NearestVisible + FadeReach ? 1 : Math.Clamp((d - NearestVisible) / FadeReach, 0, 1);
        var widget = point.GetComponent<UIRectangle>();
        if (f < alphaMax)
        {
            widget?.Alpha = 0;
            return;
        }

        widget?.Alpha = f >= alphaMax + AlphaRamp ? 1 : Math.Clamp((f - alphaMax) / AlphaRamp, 0, 1);
        point.LocalScale = _size * f;
    }

    private void ReportTap()
    {
        if (UICamera.CurrentCamera is not { } camera)
            return;

        var ray = camera.ScreenPointToRay(UICamera.LastEventPosition);
        var count = PhysicsWorld.CastRayAll(ray, camhits, TapReach);
        for (var i = 0; i < count; i++)
        {
            var hit = camhits[i].Collider.SceneObject;
            if (hit.Tag == PointTag)
            {
                GlobalCallback.Callback(_callback, hit);
                break;
            }
        }
        Array.Clear(camhits);
    }

    private static void Resize(UIWidget widget, string name, float scaleX, float scaleY)
    {
        var isCentre = name == CentrePoint;
        var (width, height) =
            !isCentre || widget.Name == CentreSprite ? (scaleX, scaleY) : (scaleX / CentreShare, scaleX / CentreShare);
        (widget.Width, widget.Height) = ((int)(widget.Width * width), (int)(widget.Height * height));
    }

    /// <summary>Puts the tweens under the object in the group, or, for group 0, removes them.</summary>
    private static void GroupTweens(Transform? holder, int recommend)
    {
        if (holder is null)
            return;

        foreach (var tween in holder.SceneObject.GetComponentsInChildren<UITween>(includeInactive: true))
        {
            if (recommend != 0)
                tween.Group = recommend;
            else
                tween.SceneObject.Destroy();
        }
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
