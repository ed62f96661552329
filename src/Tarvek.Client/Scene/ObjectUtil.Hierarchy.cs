using Tarvek.Client.Script.Windows;
using Tarvek.Engine.Physics;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.UI.Controls;

namespace Tarvek.Client;

internal static partial class ObjectUtil
{
    /// <summary>The type name of a value, without its namespace; "Unknown" for nil.</summary>
    public static string GetObjTypeName(object? o) => o?.GetType().Name ?? "Unknown";

    /// <summary>Writes every active object with the tag into <paramref name="res"/> from key 1 on, clearing nothing.</summary>
    public static void FindGameObjectsWithTag(string tag, LuaTable res)
    {
        using var _ = res;
        var key = 1;
        foreach (var found in World.FindAllWithTag(tag))
            res.Set(key++, found);
    }

    /// <summary>Whether the "/" path leads to an object under <paramref name="t"/>.</summary>
    public static bool HasChild(Transform? t, string childName) => t?.Find(childName) is not null;

    /// <summary>The first descendant of this name, a child before its own children; the transform itself is not tested.</summary>
    public static Transform? FindChildExtand(Transform? input, string name) => input?.FindDescendant(name);

    /// <summary>The object at the path under <paramref name="trans"/>, or else under each descendant in turn, depth first.</summary>
    public static Transform? FindChildDeep(Transform? trans, string name)
    {
        if (trans is null)
        {
            Log.Error($"FindChildDeep,bad go-{name}");
            return null;
        }
        return FindDeep(trans, name);
    }

    public static Transform? FindChildTrans(Transform? trans, string name)
    {
        if (trans is null)
            Log.Error($"FindChildTrans,bad go-{name}");
        return trans?.Find(name);
    }

    public static SceneObject? FindChildObj(Transform? trans, string name)
    {
        if (trans is null)
            Log.Error($"FindChildObj,bad go-{name}");
        return trans?.Find(name)?.SceneObject;
    }

    /// <summary>The child at this index; nil outside 0 to the child count less one.</summary>
    public static Transform? GetChildTrans(Transform? trans, int idx) =>
        trans is not null && (uint)idx < trans.ChildCount ? trans.GetChild(idx) : null;

    public static int GetSiblingIndex(Transform? t) => t?.SiblingIndex ?? 0;

    /// <summary>Whether the object is active in the hierarchy, or by its own switch.</summary>
    public static bool IsActive(Transform? t, bool inHierarchy) =>
        t is not null && (inHierarchy ? t.SceneObject.ActiveInHierarchy : t.SceneObject.ActiveSelf);

    public static bool IsChildActive(Transform? t, string child, bool inHierarchy) =>
        IsActive(t?.Find(child), inHierarchy);

    /// <summary>Whether the object has a component of the named type.</summary>
    public static bool HasComponent(SceneObject? go, string type) => go?.GetComponent(type) is not null;

    public static bool HasComponent(Transform? t, string typ) => HasComponent(t?.SceneObject, typ);

    /// <summary>Whether the script component of the named type is enabled; false for colliders, renderers and the like.</summary>
    public static bool IsBehaviourEnabled(SceneObject? go, string type) =>
        go?.GetComponent(type) is { } component && IsBehaviour(component) && component.Enabled;

    /// <summary>The position of <paramref name="beRefTrans"/> seen from <paramref name="refTrans"/>; zero when either is missing.</summary>
    public static Vector3 GetRelativePos(Transform? refTrans, Transform? beRefTrans) =>
        refTrans is null || beRefTrans is null ? Vector3.Zero : refTrans.InverseTransformPoint(beRefTrans.Position);

    /// <summary>
    /// The angle from one direction to another in degrees, in (0, 360]: counter-clockwise seen from +z, so two equal
    /// directions give 360.
    /// </summary>
    public static float Angle(float fromX, float fromY, float fromZ, float toX, float toY, float toZ)
    {
        var (from, to) = (new Vector3(fromX, fromY, fromZ), new Vector3(toX, toY, toZ));
        var angle = Vector3.Angle(from, to);
        return Vector3.Cross(from, to).Z > 0 ? angle : 360 - angle;
    }

    /// <summary>Destroys every child, the last first.</summary>
    public static void ClearChild(Transform? go) => Util.ClearChild(go);

    public static void ActiveChildren(Transform? t, bool bActive)
    {
        if (t is null)
            return;

        foreach (var child in t.Children.ToArray())
            child.SceneObject.SetActive(bActive);
    }

    /// <summary>Switches the object, only when its own switch differs.</summary>
    public static void Active(Transform? t, bool bActive)
    {
        if (t is not null && t.SceneObject.ActiveSelf != bActive)
            t.SceneObject.SetActive(bActive);
    }

    public static void ActiveChild(Transform? t, string child, bool bActive) =>
        t?.Find(child)?.SceneObject.SetActive(bActive);

    /// <summary>Enables or disables a script component or collider of the named type; other kinds are left alone.</summary>
    public static void SetBehaviourEnabled(SceneObject? go, string type, bool enable)
    {
        if (go?.GetComponent(type) is { } component && (IsBehaviour(component) || component is Collider))
            component.Enabled = enable;
    }

    /// <summary>Sets the object's toggle, telling its listeners.</summary>
    public static void SetToggle(SceneObject? go, bool state) => go?.GetComponent<UIToggle>()?.Set(state, notify: true);

    /// <summary>Starts the bindings of the object's component binder.</summary>
    public static void StartCBinding(SceneObject? go)
    {
        if (go is null)
            Log.Error("StartCBinding bad go");
        else
            go.GetComponent<ICBinder>()?.StartBinding();
    }

    public static ICLocationer? GetCLocationer(SceneObject? go)
    {
        if (go is null)
            Log.Error("CLocationer bad go");
        return go?.GetComponent<ICLocationer>();
    }

    private static Transform? FindDeep(Transform trans, string name)
    {
        if (trans.Find(name) is { } found)
            return found;

        foreach (var child in trans.Children)
        {
            if (FindDeep(child, name) is { } deeper)
                return deeper;
        }
        return null;
    }

    /// <summary>Whether a component is one of the game's behaviours rather than a part of the engine's furniture.</summary>
    private static bool IsBehaviour(Component component) => component is not (Transform or Renderer or Collider);
}
