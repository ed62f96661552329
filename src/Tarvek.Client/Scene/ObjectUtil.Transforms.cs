/*
 * Places, turns, scales, reparents and layers objects for callers that pass coordinates as
 * separate floats. The pose setters and getters first ask Exists, which logs the caller's line
 * when the transform is missing; a setter then changes nothing, and a getter hands zeros to
 * Spread, which fills its three out values. Reparenting and layering do their own null checks, and
 * no state is kept between calls.
 */
namespace Tarvek.Client;

internal static partial class ObjectUtil
{
    /// <summary>Puts the object under a parent, at its origin, unturned and unscaled.</summary>
    public static void SetParent(SceneObject? go, Transform? parent) => SetParentTrans(go?.Transform, parent);

    /// <inheritdoc cref="SetParent"/>
    public static void SetParentTrans(Transform? trans, Transform? p)
    {
        if (trans is null)
            return;

        trans.SetParent(p, keepWorldPose: false);
        // Clears the pose relative to the new parent, so any offset, turn or scale the object had
        // before is lost.
        trans.ResetLocalPose();
    }

    /// <summary>Puts the object under another parent where it stands; false when it was under it already.</summary>
    public static bool SetJustParentTrans(Transform? trans, Transform? p)
    {
        if (trans is null)
        {
            Log.Error("SetJustParentTrans bad go");
            return false;
        }
        // False also answers a missing transform, so only the log tells the two cases apart.
        if (trans.Parent == p)
            return false;

        // Keeping the world pose means the local pose is recomputed for the new parent, where
        // SetParentTrans resets it.
        trans.SetParent(p, keepWorldPose: true);
        return true;
    }

    /// <summary>
    /// Relative to the parent: the same numbers land elsewhere under another parent, unlike with
    /// SetWorldPos.
    /// </summary>
    public static void SetPos(Transform? t, float x, float y, float z)
    {
        if (Exists(t, "SetPos bad transform"))
            t.LocalPosition = new Vector3(x, y, z);
    }

    /// <summary>
    /// A missing transform reads as (0, 0, 0), the same as an object at its parent's origin.
    /// </summary>
    public static void GetPos(Transform? t, out float x, out float y, out float z) =>
        Spread(Exists(t, "GetPos bad transform") ? t.LocalPosition : Vector3.Zero, out x, out y, out z);

    public static void SetWorldPos(Transform? t, float x, float y, float z)
    {
        if (Exists(t, "SetWorldPos bad transform"))
            t.Position = new Vector3(x, y, z);
    }

    public static void GetWorldPos(Transform? t, out float x, out float y, out float z) =>
        Spread(Exists(t, "GetWorldPos bad transform") ? t.Position : Vector3.Zero, out x, out y, out z);

    /// <summary>Sets the local Euler angles, in degrees.</summary>
    public static void SetAngle(Transform? t, float x, float y, float z)
    {
        if (Exists(t, "SetAngle bad transform"))
            t.LocalEulerAngles = new Vector3(x, y, z);
    }

    public static void GetAngle(Transform? t, out float x, out float y, out float z) =>
        Spread(Exists(t, "GetAngle bad transform") ? t.LocalEulerAngles : Vector3.Zero, out x, out y, out z);

    /// <summary>Turns the object to a yaw in degrees, level.</summary>
    public static void SetAngleY(Transform? t, float angle)
    {
        // Replaces all three local angles: (10, 20, 5) given 90 becomes (0, 90, 0), level relative
        // to the parent.
        if (Exists(t, "SetAngleY bad transform"))
            t.LocalEulerAngles = new Vector3(0, angle, 0);
    }

    public static void SetWorldAngle(Transform? t, float x, float y, float z)
    {
        if (Exists(t, "SetWorldAngle bad transform"))
            t.EulerAngles = new Vector3(x, y, z);
    }

    public static void GetWorldAngle(Transform? t, out float x, out float y, out float z) =>
        Spread(Exists(t, "GetWorldAngle bad transform") ? t.EulerAngles : Vector3.Zero, out x, out y, out z);

    public static void SetScale(Transform? t, float x, float y, float z)
    {
        if (Exists(t, "SetScale bad transform"))
            t.LocalScale = new Vector3(x, y, z);
    }

    /// <summary>
    /// A missing transform gives scale 0, not 1, so copying the result to another object would
    /// flatten it.
    /// </summary>
    public static void GetScale(Transform? t, out float x, out float y, out float z) =>
        Spread(Exists(t, "GetScale bad transform") ? t.LocalScale : Vector3.Zero, out x, out y, out z);

    /// <summary>Takes a world point into the object's space; leaves it alone when the object is missing.</summary>
    public static void InverseTransformPoint(Transform? t, ref float x, ref float y, ref float z)
    {
        // The vector is built from the old x, y and z before Spread overwrites them.
        if (Exists(t, "InverseTransformPoint, bad transform"))
            Spread(t.InverseTransformPoint(new Vector3(x, y, z)), out x, out y, out z);
    }

    /// <summary>Puts the object, and not its children, on the layer of this name.</summary>
    public static void SetLayerByName(Transform? t, string layerName) => SetLayerByName(t?.SceneObject, layerName);

    public static void SetLayerByName(SceneObject? go, string layerName)
    {
        // A missing object is skipped without a log line.
        if (go is not null)
            go.Layer = Layers.Find(layerName);
    }

    private static void Spread(Vector3 value, out float x, out float y, out float z) =>
        (x, y, z) = (value.X, value.Y, value.Z);

    /// <summary>
    /// The attribute tells the compiler that t is not null after true, so callers can use it
    /// unchecked.
    /// </summary>
    private static bool Exists([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] Transform? t, string line)
    {
        if (t is not null)
            return true;

        Log.Error(line);
        return false;
    }
}
