using System.Runtime.CompilerServices;
using Tarvek.Client.Script;

namespace Tarvek.Client.UI.Toolkit;

internal sealed partial class UIEventLuaListener
{
    private delegate ref int Slot(UIEventLuaListener listener);

    /// <summary>The listener of an object, which is added if it has none; nil for a missing object.</summary>
    public static UIEventLuaListener? Get(SceneObject? go)
    {
        if (go is null)
            Log.Error("UIEventLuaListener.GetTrans - bad GameObject");
        return go?.GetOrAddComponent<UIEventLuaListener>();
    }

    /// <summary>As Get for an object, and sets onClick, releasing the id that it replaces.</summary>
    public static UIEventLuaListener? GetClick(SceneObject? go, int click) =>
        Get(go)?.Bind(static listener => ref listener.onClick, click);

    /// <summary>As Get for an object, and sets onHover, releasing the id that it replaces.</summary>
    public static UIEventLuaListener? GetHover(SceneObject? go, int hover) =>
        Get(go)?.Bind(static listener => ref listener.onHover, hover);

    /// <summary>As Get for a transform, and sets onClick, releasing the id that it replaces.</summary>
    public static UIEventLuaListener? GetChild(Transform? trans, int click) =>
        On(trans)?.Bind(static listener => ref listener.onClick, click);

    /// <summary>As Get for a child, by name or path, and sets onClick, releasing the id that it replaces.</summary>
    public static UIEventLuaListener? GetChildClick(Transform? trans, string? child, int click) =>
        OnChild(trans, child, loggedAs: "GetChild")?.Bind(static listener => ref listener.onClick, click);

    /// <summary>As Get for a transform, and sets onPress, releasing the id that it replaces.</summary>
    public static UIEventLuaListener? GetPress(Transform? trans, int press) =>
        On(trans, loggedAs: "GetPressChild")?.Bind(static listener => ref listener.onPress, press);

    /// <summary>As Get for a child, by name or path, and sets onPress, releasing the id that it replaces.</summary>
    public static UIEventLuaListener? GetChildPress(Transform? trans, string? child, int press) =>
        OnChild(trans, child)?.Bind(static listener => ref listener.onPress, press);

    /// <summary>As Get for a child, by name or path, and sets onPressSelect, releasing the id that it replaces.</summary>
    public static UIEventLuaListener? GetChildPressSelect(Transform? trans, string? child, int pressselect) =>
        OnChild(trans, child)?.Bind(static listener => ref listener.onPressSelect, pressselect);

    /// <summary>As Get for a transform, and sets onSelect, releasing the id that it replaces.</summary>
    public static UIEventLuaListener? GetSelect(Transform? trans, int select) =>
        On(trans)?.Bind(static listener => ref listener.onSelect, select);

    /// <summary>As Get for a transform, and sets onDragStart, releasing the id that it replaces.</summary>
    public static UIEventLuaListener? GetOnDragStart(Transform? trans, int dragstart) =>
        On(trans)?.Bind(static listener => ref listener.onDragStart, dragstart);

    /// <summary>As Get for a transform, and sets onDragOver, releasing the id that it replaces.</summary>
    public static UIEventLuaListener? GetOnDragOver(Transform? trans, int dragover) =>
        On(trans)?.Bind(static listener => ref listener.onDragOver, dragover);

    /// <summary>As Get for a child, by name or path, and sets onDragOver, releasing the id that it replaces.</summary>
    public static UIEventLuaListener? GetChildOnDragOver(Transform? trans, string? child, int dragover) =>
        OnChild(trans, child)?.Bind(static listener => ref listener.onDragOver, dragover);

    /// <summary>As Get for a transform, and sets onDragOut, releasing the id that it replaces.</summary>
    public static UIEventLuaListener? GetOnDragOut(Transform? trans, int dragout) =>
        On(trans)?.Bind(static listener => ref listener.onDragOut, dragout);

    /// <summary>As Get for a child, by name or path, and sets onDragOut, releasing the id that it replaces.</summary>
    public static UIEventLuaListener? GetChildOnDragOut(Transform? trans, string? child, int dragout) =>
        OnChild(trans, child)?.Bind(static listener => ref listener.onDragOut, dragout);

    /// <summary>As Get for a transform, and sets onDragEnd, releasing the id that it replaces.</summary>
    public static UIEventLuaListener? GetOnDragEnd(Transform? trans, int dragend) =>
        On(trans)?.Bind(static listener => ref listener.onDragEnd, dragend);

    private static UIEventLuaListener? On(Transform? trans, [CallerMemberName] string loggedAs = "")
    {
        if (trans is null)
            Log.Error($"UIEventLuaListener.{loggedAs} - bad transform");
        return trans?.SceneObject.GetOrAddComponent<UIEventLuaListener>();
    }

    /// <summary>Only a missing parent is logged; a missing child is not.</summary>
    private static UIEventLuaListener? OnChild(
        Transform? trans,
        string? child,
        [CallerMemberName] string loggedAs = ""
    ) => trans is null || trans.Find(child) is not null ? On(trans?.Find(child), loggedAs) : null;

    private UIEventLuaListener Bind(Slot slot, int callback)
    {
        if (slot(this) is > 0 and var replaced && replaced != callback)
            GlobalCallback.RemNOCallback(replaced);
        slot(this) = callback;
        return this;
    }
}
