using System.Runtime.CompilerServices;
using Tarvek.Client.Character.Hits;
using Tarvek.Client.Input.Controls;
using Tarvek.Client.Input.WorldMap;
using Tarvek.Client.Script;
using Tarvek.Client.UI.Facade;
using Tarvek.Engine.Rendering.Cameras;

namespace Tarvek.Client;

// The world map's operations check no target: a nil one is the calling script's error.
internal sealed partial class UIUtil
{
    /// <summary>Sets the script function that hears the sector value when the dial is let go, and the value it starts at.</summary>
    public static void SetTalismanTouch(Transform? trans, int callback, int selt) =>
        Target.Find<TalismanTouch>(trans, FailureLine.Script)?.SetTalismanTouch(callback, selt);

    /// <summary>Turns the dial to the sector of a value; a value it lacks turns it to the first.</summary>
    public static void SetTalismanIdx(Transform? trans, int selt) =>
        Target.Find<TalismanTouch>(trans, FailureLine.Plain)?.SeSeltIdx(selt);

    /// <summary>Sets the script function that hears each character the projectile touches; 0 reports nothing.</summary>
    public static void SetBulletHitCallback(Transform? trans, int callback) =>
        Target.Find<Bullet>(trans, FailureLine.Plain.TargetOnly)?.SetHitCallback(callback);

    /// <summary>Sets the script function that hears the region tapped on the globe.</summary>
    public static void SetWorldMapClickCallback(Transform? trans, int callable) =>
        WorldMap(trans)?.SetClickCallback(callable);

    /// <summary>Sets the camera through which taps on the globe pick their region.</summary>
    public static void SetWorldMapControllerCam(Transform? trans, Transform? camTrans)
    {
        if (WorldMap(trans) is not { } map)
            return;
        if (Target.Find<Camera>(Required(camTrans), FailureLine.Scene) is { } camera)
            map.cam = camera;
    }

    /// <summary>Glides the globe to a height.</summary>
    public static void SetWorldMapTweenPostionY(Transform? trans, float mY) => WorldMap(trans)?.SetTweenPosition(mY);

    /// <summary>Glides the globe to a depth after a delay, in seconds.</summary>
    public static void SetWorldMapTweenScaleZ(
        Transform? trans,
        float duration,
        float mZ,
        float delay,
        bool isLoadEnd
    ) => WorldMap(trans)?.SetWorldMapScale(duration, mZ, delay, isLoadEnd);

    /// <summary>Lights the named region and turns the globe to it after a delay, in seconds.</summary>
    public static void SetWorldMapColor(Transform? trans, string? hitName, float delay) =>
        WorldMap(trans)?.SetWorldMapColor(hitName, delay, true);

    /// <summary>Sets the script functions that hear the globe turning and coming to rest.</summary>
    public static void SetRotationCallback(Transform? trans, int rotationCall, int rotationEndCall) =>
        WorldMap(trans)?.SetRotationCallback(rotationCall, rotationEndCall);

    /// <summary>Sets the script functions that hear the globe's depth changing and settling.</summary>
    public static void SetScaleCallback(Transform? trans, int scaleCall, int scaleEndCall) =>
        WorldMap(trans)?.SetScaleCallback(scaleCall, scaleEndCall);

    private static WorldMapController? WorldMap(Transform? trans, [CallerMemberName] string operation = "") =>
        Target.Find<WorldMapController>(Required(trans, operation), FailureLine.Scene, operation);

    private static Transform Required(Transform? trans, [CallerMemberName] string operation = "") =>
        trans.OrNull() ?? throw new LuaException($"{operation}: the target is missing.");
}
