using Tarvek.Client.Assets;
using Tarvek.Client.Input.Cameras;
using Tarvek.Client.Script;
using Tarvek.Kits.Splines;
using EngineLog = Tarvek.Engine.Diagnostics.Log;

namespace Tarvek.Client;

// Flights of the camera, or of any object, along authored spline paths. The texts begin "SetCameraPath" also where
// other operations log them, as the scripts' log readers expect.
internal static partial class Util
{
    private const string NoMover = "SetCameraPath the camera has no SplineMover";
    private const string NoTrans = "SetCameraPath trans is null";
    private const string NoPath = "SetCameraPath newPath is null";
    private const string BossPathName = "bosspath";

    /// <summary>Moves an object along a path at a speed, with a loop type 0 to 4; only loop type 0 calls back, at the end.</summary>
    public static void SetSplineMove(Transform? trans, float speed, Transform? path, int loopType, int callback)
    {
        if (trans.OrNull() is not { } moved)
        {
            EngineLog.Error(NoTrans);
            return;
        }

        var mover = moved.SceneObject.GetOrAddComponent<SplineMover>();
        mover.Speed = speed;
        CallBackAtEnd(mover, callback, null);
        mover.Loop = (SplineLoop)loopType;
        if (path.OrNull()?.GetComponent<SplinePath>() is not { } newPath)
        {
            EngineLog.Error(NoPath);
            return;
        }
        mover.Follow(newPath);
    }

    /// <summary>Leaves the camera to the path on <paramref name="trans"/>; the script returns it with SetCGCamera(true).</summary>
    public static void SetCameraPath(Transform? trans, int callback)
    {
        if (CameraMover() is not { } mover)
            return;

        CallBackAtEnd(mover, callback, null);
        if (trans.OrNull() is not { } carrier)
        {
            EngineLog.Error(NoTrans);
            return;
        }
        SetCGCamera(false);
        if (carrier.GetComponent<SplinePath>() is not { } newPath)
        {
            EngineLog.Error(NoPath);
            return;
        }
        mover.Follow(newPath);
    }

    /// <summary>Flies the camera along a path made from a resource; the path object goes when the flight ends.</summary>
    public static void SetBossSplineMove(string? pathUrl, Vector3 pos, Vector3 rot, float speed, int callback)
    {
        if (CameraMover() is not { } mover)
            return;

        if (MakeBossPath(pathUrl, pos, rot) is not { } pathObject)
        {
            EngineLog.Error(NoTrans);
            return;
        }
        SetCGCamera(false);
        if (pathObject.GetComponent<SplinePath>() is not { } newPath)
        {
            EngineLog.Error(NoPath);
            return;
        }
        mover.Speed = speed;
        CallBackAtEnd(mover, callback, pathObject);
        mover.Follow(newPath);
    }

    /// <summary>Hangs the camera on <paramref name="attachTrans"/>, which travels the path on <paramref name="trans"/> in <paramref name="time"/> seconds.</summary>
    public static void SetCameraRoamPath(
        Transform? attachTrans,
        Transform? trans,
        Vector3 lRot,
        float time,
        int callback
    )
    {
        if (Controller is not { } controller)
            return;
        if (attachTrans.OrNull() is not { } carrier)
        {
            EngineLog.Error("SetCameraRoamPath trans is null");
            return;
        }

        controller.Transform.SetParent(carrier, keepWorldPose: false);
        (controller.Transform.LocalPosition, controller.Transform.LocalEulerAngles) = (Vector3.Zero, lRot);
        var mover = carrier.SceneObject.GetOrAddComponent<SplineMover>();
        (mover.Timing, mover.Speed, mover.Facing) = (SplineTiming.Duration, time, SplineFacing.None);
        CallBackAtEnd(mover, callback, null);
        if (trans.OrNull() is not { } pathHolder)
        {
            EngineLog.Error("SetCameraRoamPath trans is null");
            return;
        }
        SetCGCamera(false);
        if (pathHolder.GetComponent<SplinePath>() is not { } newPath)
        {
            EngineLog.Error("SetCameraRoamPath newPath is null");
            return;
        }
        mover.Follow(newPath);
    }

    private static SplineMover? CameraMover()
    {
        if (Controller is not { } controller)
            return null;

        var mover = controller.GetComponent<SplineMover>();
        if (mover is null)
            EngineLog.Error(NoMover);
        return mover;
    }

    /// <summary>At the end of a path that does not loop: the script's callback, unless 0, and then the object goes.</summary>
    private static void CallBackAtEnd(SplineMover mover, int callback, SceneObject? doomed) =>
        mover.Ended = () =>
        {
            if (callback != 0)
                GlobalCallback.Callback(callback);
            doomed.OrNull()?.Destroy();
        };

    private static SceneObject? MakeBossPath(string? pathUrl, Vector3 pos, Vector3 rot) =>
        ObjectUtil
            .CreateCommonObject(BossPathName, SceneObject.Untagged, 0, null, pos, Vector3.One, rot, pathUrl ?? "")
            .OrNull();
}
