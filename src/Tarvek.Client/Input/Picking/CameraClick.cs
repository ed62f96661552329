/*
 * Turns a press and a release at the same pointer position into one script call that carries the
 * Transform hit by a ray from this object's Camera. OnFirstFrame caches the camera, Update
 * remembers where the press was, and a matching release asks Pick for the hit. Nothing is watched
 * until OnSetClickCallback stores a nonzero id, and 0 switches it off again.
 */
using Tarvek.Client.Script;
using Tarvek.Engine.Input;
using Tarvek.Engine.Physics;
using Tarvek.UI.Events;
using Camera = Tarvek.Engine.Rendering.Cameras.Camera;

namespace Tarvek.Client.Input.Picking;

/// <summary>On any camera: a click (a release where the press was) calls a script with what the camera's ray hits.</summary>
internal sealed class CameraClick : Component
{
    /// <summary>The interface's full-screen catcher, which must not keep clicks from the scene.</summary>
    private const string ClickCatcher = "wdgt_boxcollider";

    [Authored]
    public LayerMask targetingLayerMask = LayerMask.Everything;

    [Authored]
    public float targetingRayLength = float.PositiveInfinity;

    [Authored]
    public bool isIgnoreUI;

    public int onClickCallbackLua;

    private Camera? cam;
    private Vector3 mouseDownPosition;

    public void OnSetClickCallback(int callback) => onClickCallbackLua = callback;

    protected override void OnFirstFrame() => cam = GetComponent<Camera>();

    protected override void Update()
    {
        if (onClickCallbackLua == 0)
            return;

        var pointer = new Vector3(Pointer.Position, 0);
        if (Pointer.WentDown())
            mouseDownPosition = pointer;
        // The comparison is exact: a press at (200, 300) released at (201, 300) is no click. Pick
        // runs last, so the ray is cast only for a real click.
        if (Pointer.WentUp() && pointer == mouseDownPosition && Pick() is { } hit)
            GlobalCallback.Callback(onClickCallbackLua, hit);
    }

    private Transform? Pick()
    {
        var isOverInterface = UICamera.IsPointerOverInterface;
        if (isOverInterface && UICamera.LastHitObject is { } over && over.Name != ClickCatcher)
            return null;
        if (cam.OrNull() is not { } camera)
            return null;

        var ray = camera.ScreenPointToRay(Pointer.Position);
        return PhysicsWorld.CastRay(ray, out var hit, targetingRayLength, targetingLayerMask) ? hit.Transform : null;
    }
}
