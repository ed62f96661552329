using Tarvek.Engine.Physics;

namespace Tarvek.Client.Script.Components;

/// <summary>
/// Tells the scripts when a collider on one of the chosen layers enters or leaves its object's trigger volume. It holds
/// one callback id for each, 0 for none, and releases both when it is destroyed.
/// </summary>
[ScriptClass]
internal sealed class LuaBehaviorListener : Component, ITriggerListener
{
    /// <summary>The layers that are reported, one bit for each.</summary>
    public int filter { get; set; }

    /// <summary>Called with no argument when a collider enters.</summary>
    public int onEnter { get; set; }

    /// <summary>Called with no argument when a collider leaves.</summary>
    public int onLeave { get; set; }

    /// <summary>The object's listener, added when missing, now calling <paramref name="cb"/> on entry; nil for a missing object.</summary>
    public static LuaBehaviorListener? GetEnter(SceneObject? go, int cb)
    {
        if (Of(go) is not { } listener)
            return null;
        listener.onEnter = Replace(listener.onEnter, cb);
        return listener;
    }

    /// <summary>The object's listener, added when missing, now calling <paramref name="cb"/> on leaving; nil for a missing object.</summary>
    public static LuaBehaviorListener? GetLeave(SceneObject? go, int cb)
    {
        if (Of(go) is not { } listener)
            return null;
        listener.onLeave = Replace(listener.onLeave, cb);
        return listener;
    }

    void ITriggerListener.OnOverlapBegan(Collider other) => Report(onEnter, other);

    void ITriggerListener.OnOverlapEnded(Collider other) => Report(onLeave, other);

    // Both ids are released, even 0, as the scripts have always seen it.
    protected override void OnDestroyed()
    {
        if (LuaClient.Instance is null)
            return;

        GlobalCallback.RemNOCallback(onEnter);
        onEnter = 0;
        GlobalCallback.RemNOCallback(onLeave);
        onLeave = 0;
    }

    private static LuaBehaviorListener? Of(SceneObject? go) =>
        go.IsAlive() ? go.GetOrAddComponent<LuaBehaviorListener>() : null;

    private static int Replace(int held, int cb)
    {
        if (held > 0 && held != cb)
            GlobalCallback.RemNOCallback(held);
        return cb;
    }

    private void Report(int id, Collider other)
    {
        if (id != 0 && (filter & (1 << other.SceneObject.Layer)) != 0)
            GlobalCallback.Callback(id);
    }
}
