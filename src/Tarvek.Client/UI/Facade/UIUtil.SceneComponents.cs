using System.Runtime.CompilerServices;
using Tarvek.Client.Core;
using Tarvek.Client.Navigation;
using Tarvek.Client.Scene.Triggers;
using Tarvek.Client.UI.Facade;
using Tarvek.Client.UI.Widgets.Lines;
using Tarvek.Engine.Animations;
using Tarvek.Engine.Physics;
using Tarvek.UI.Controls;

namespace Tarvek.Client;

// Scene components that are no widgets: the guide, map routes, colliders, cloth and the spin of a shown model. The map
// lines check no target: a nil one is the calling script's error.
internal sealed partial class UIUtil
{
    /// <summary>Tells every guide listener on the object and below it whether a guide step now points there.</summary>
    public static void BrocastGuideMessage(Transform? guideTrans, bool state)
    {
        if (!guideTrans.IsAlive())
        {
            Log.Error("BrocastGuideMessage 参数错误，guideTrans null");
            return;
        }

        foreach (var listener in guideTrans.SceneObject.GetComponentsInChildren<IGuideListener>(includeInactive: true))
            listener.OnGuide(state);
    }

    /// <summary>Hides the route drawn on the map line.</summary>
    public static void ClearMapLine(Transform? lineTrans) => MapLine(lineTrans)?.ClearMapLine();

    /// <summary>
    /// Draws on the map line the path that the character on <paramref name="trans"/> walks, its ground plane scaled by
    /// <paramref name="scaleX"/> and <paramref name="scaleZ"/>. <paramref name="posTable"/> is not read.
    /// </summary>
    public static void DrawMapLine(Transform? trans, object? posTable, Transform? lineTrans, float scaleX, float scaleZ)
    {
        if (Target.Find<TarvekNaviAI>(Required(trans), FailureLine.Scene) is not { } walker)
            return;
        if (MapLine(lineTrans) is not { } line)
            return;

        line.ClearMapLine();
        var corners = walker.GetPath();
        for (var k = 0; k < corners.Length; k++)
            corners[k] = OnMap(corners[k], scaleX, scaleZ);
        line.DrawLine(corners);
    }

    /// <summary>Draws on the map line a straight route between two points of the ground, scaled as by DrawMapLine.</summary>
    public static void DrawMapLine2(
        Vector3 startPoint,
        Vector3 endPoint,
        Transform? lineTrans,
        float scaleX,
        float scaleZ
    )
    {
        if (MapLine(lineTrans) is not { } line)
            return;

        line.ClearMapLine();
        line.DrawLine([OnMap(startPoint, scaleX, scaleZ), OnMap(endPoint, scaleX, scaleZ)]);
    }

    /// <summary>Switches the box collider of the object on or off; nothing without one.</summary>
    public static void SetBoxColliderActive(Transform? trans, bool isEnable)
    {
        if (trans.OrNull()?.GetComponent<BoxCollider>() is { } box)
            box.Enabled = isEnable;
    }

    /// <summary>
    /// The centre of the object's box collider, else of its sphere collider, in its own space; 0, 0, 0 without either.
    /// The script passes three placeholders after the transform.
    /// </summary>
    public static void GetBoxColliderCenter(Transform? trans, out float x, out float y, out float z)
    {
        var center = Vector3.Zero;
        if (trans.OrNull() is { } target)
        {
            if (target.GetComponent<BoxCollider>() is { } box)
                center = box.Center;
            else if (target.GetComponent<SphereCollider>() is { } sphere)
                center = sphere.Center;
            else
                Log.Error("GetBoxColliderCenter - No such script - " + target.Name);
        }
        (x, y, z) = (center.X, center.Y, center.Z);
    }

    /// <summary>Makes a drag on the object turn <paramref name="tatgetTrans"/>.</summary>
    public static void SetSpinWithMousetarget(Transform? trans, Transform? tatgetTrans)
    {
        if (!trans.IsAlive() || !tatgetTrans.IsAlive())
            return;
        if (Target.Find<UISpinOnDrag>(trans, FailureLine.Plain) is { } spin)
            spin.Target = tatgetTrans;
    }

    /// <summary>Stops the cloth on the object and on its active descendants, which then hang as modelled.</summary>
    public static void DisableCloth(Transform? trans)
    {
        if (!Target.Exists(trans, FailureLine.Plain))
            return;
        foreach (var cloth in trans.GetComponentsInChildren<Cloth>())
            cloth.Enabled = false;
    }

    /// <summary>The battery's charge in percent; 100 until the device has told it.</summary>
    public static int GetAndroidCapacity() => GGameManager.Instance?.battery ?? 100;

    /// <summary>Plays a built-in sound by name, as buttons do.</summary>
    public static void PlaySound(string? soundName) => ToolkitSound.Play(soundName);

    /// <summary>Does nothing: sharing is not offered.</summary>
    public static void Share(
        object? title,
        object? text,
        object? imageUrl,
        object? imageTable,
        object? titleUrl,
        object? site,
        object? siteUrl,
        object? url,
        object? comment,
        object? musicUrl,
        object? platform
    ) { }

    /// <summary>Does nothing: sharing is not offered, so the ids are neither kept nor released.</summary>
    public static void AddShareCallback(object? shareResultHandler, object? authResultHandler) { }

    private static MapDrawLine? MapLine(Transform? lineTrans, [CallerMemberName] string operation = "") =>
        Target.Find<MapDrawLine>(Required(lineTrans, operation), FailureLine.Scene, operation);

    private static Vector3 OnMap(Vector3 ground, float scaleX, float scaleZ) =>
        new(ground.X * scaleX, 0, ground.Z * scaleZ);
}
