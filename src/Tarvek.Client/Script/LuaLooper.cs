/*
 * Drives a running script state from the engine's frame callbacks. Start looks up the three Raise
 * functions and owns them, each callback passes the time delta to its function, and Stop disposes
 * them. While the fields are null, before Start and after Stop, the callbacks do nothing.
 */
namespace Tarvek.Client.Script;

/// <summary>Raises the scripts' frame events: "UpdateBeat", "LateUpdateBeat" and "FixedUpdateBeat".</summary>
internal sealed class LuaLooper : Component
{
    private LuaState? state;
    private LuaFunction? update;
    private LuaFunction? lateUpdate;
    private LuaFunction? fixedUpdate;

    /// <summary>Starts raising the events of a state whose base scripts have run.</summary>
    public void Start(LuaState scripts)
    {
        // Releases the functions of an earlier Start before their fields are overwritten.
        Stop();
        state = scripts;
        update = scripts.GetFunction("UpdateBeat.Raise");
        lateUpdate = scripts.GetFunction("LateUpdateBeat.Raise");
        fixedUpdate = scripts.GetFunction("FixedUpdateBeat.Raise");
    }

    public void Stop()
    {
        update?.Dispose();
        lateUpdate?.Dispose();
        fixedUpdate?.Dispose();
        (state, update, lateUpdate, fixedUpdate) = (null, null, null, null);
    }

    protected override void Update()
    {
        state?.ReleaseForgotten();
        update?.Call(Time.Delta);
    }

    protected override void LateUpdate() => lateUpdate?.Call(Time.Delta);

    protected override void FixedStep() => fixedUpdate?.Call(Time.Delta);

    protected override void OnDestroyed() => Stop();
}
