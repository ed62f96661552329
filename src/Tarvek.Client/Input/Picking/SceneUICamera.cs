using Tarvek.Client.Core;
using Tarvek.Client.Script;
using Tarvek.Engine.Input;
using Tarvek.Engine.Physics;
using Tarvek.UI.Events;
using Camera = Tarvek.Engine.Rendering.Cameras.Camera;

namespace Tarvek.Client.Input.Picking;

/// <summary>
/// On the scene camera: a press that the interface does not take picks the scene object under the pointer and calls
/// the script registered for it. On the desktop client a right click reports where it hits the ground.
/// </summary>
internal sealed class SceneUICamera : Component
{
    private const int PickHitCount = 6;
    private const string PassThroughTag = "DoubleTap";

    [Authored]
    public LayerMask targetingLayerMask = LayerMask.Everything;

    [Authored]
    public LayerMask groundLayer = -1;

    [Authored]
    public float targetingRayLength = float.PositiveInfinity;

    private readonly Dictionary<SceneObject, LuaCallable> onClick = [];
    private readonly RayHit[] camhits = new RayHit[PickHitCount];
    private int uiLayer = -1;
    private Camera? cam;
    private LuaCallable? uiRayCallable;
    private SceneObject? uiRayObject;

    public static SceneUICamera? instance
    {
        get => field.OrNull();
        private set;
    }

    public static SceneUICamera? Instance => instance;

    /// <summary>Calls <paramref name="method"/> when <paramref name="go"/> is tapped, in place of an earlier registration.</summary>
    public void AddCallable(SceneObject? go, int method)
    {
        if (go is null)
            return;
        onClick.Remove(go);
        onClick[go] = new LuaCallable(method);
    }

    /// <summary>Forgets an object's registration; for none, forgets those whose objects are gone.</summary>
    public void RemoveCallable(SceneObject? go)
    {
        if (go is not null)
        {
            onClick.Remove(go);
            return;
        }

        using var _ = PooledList<SceneObject>.Borrow(out var gone);
        foreach (var registered in onClick.Keys)
        {
            if (!registered.IsAlive())
                gone.Add(registered);
        }
        foreach (var registered in gone)
            onClick.Remove(registered);
    }

    public void RemoveAllCallable() => onClick.Clear();

    /// <summary>Calls <paramref name="method"/> on every press with the interface object under it; -1 stops that.</summary>
    public void SetUIRayCallable(int method) => uiRayCallable = method == -1 ? null : new LuaCallable(method);

    public void RemoveUIRayCallable() => uiRayCallable = null;

    protected override void OnCreated()
    {
        if (instance is not null)
        {
            Log.Error("Duplicated Scene UICamera" + SceneObject.Name);
            return;
        }
        instance = this;
        cam = GetComponent<Camera>();
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }

    protected override void Update()
    {
        if (instance != this)
            return;

        if (Pointer.WentDown(PointerButton.Primary))
            Pick();
        else if (Pointer.WentDown(PointerButton.Secondary) && GGameManager.Instance is { IsMicroClient: true })
            ReportGround();
    }

    /// <summary>Whether the interface takes the press; what it hit is kept for the interface callback.</summary>
    private bool IsOnInterface()
    {
        if (!UICamera.CastRay(Pointer.Position))
            return false;

        uiRayObject = UICamera.RayHitObject;
        return uiRayObject is { } hit && hit.Tag != PassThroughTag;
    }

    private void Pick()
    {
        uiRayObject = null;
        if (!IsOnInterface() && cam.OrNull() is { } camera)
        {
            if (uiLayer == -1)
                uiLayer = Layers.Find("UI");
            var count = Cast(camera, targetingLayerMask);
            SceneObject? nearest = null;
            var nearestDistance = float.PositiveInfinity;
            for (var i = 0; i < count; i++)
            {
                var candidate = camhits[i].SceneObject;
                if (candidate.Tag == PassThroughTag || candidate.Layer == uiLayer)
                    continue;

                // By where the objects are, not where the ray met them.
                var distance = Vector3.Distance(candidate.Transform.Position, Transform.Position);
                if (distance < nearestDistance)
                    (nearest, nearestDistance) = (candidate, distance);
            }
            Array.Clear(camhits);
            if (nearest is not null && onClick.TryGetValue(nearest, out var callable))
                callable.Call(nearest);
        }
        uiRayCallable?.Call(uiRayObject);
    }

    private void ReportGround()
    {
        if (IsOnInterface() || cam.OrNull() is not { } camera)
            return;

        if (groundLayer == -1)
            groundLayer = LayerMask.Of("Ground");
        var count = Cast(camera, groundLayer);
        var (nearest, nearestDistance) = (-1, float.PositiveInfinity);
        for (var i = 0; i < count; i++)
        {
            var distance = Vector3.Distance(camhits[i].Transform.Position, Transform.Position);
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (i, distance);
        }
        if (nearest >= 0)
        {
            var point = camhits[nearest].Point;
            LuaClient.Instance?.inputtmouseground?.Call(point.X, point.Y, point.Z);
        }
        Array.Clear(camhits);
    }

    private int Cast(Camera camera, int mask) =>
        PhysicsWorld.CastRayAll(camera.ScreenPointToRay(Pointer.Position), camhits, targetingRayLength, mask);
}
