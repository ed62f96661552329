using Tarvek.Lua;

namespace Tarvek.Client.Script.Components;

/// <summary>
/// A component whose life is the scripts': each moment of it calls the script function set for it. A function set after
/// its moment has passed is not called for it, and the component never lets go of the functions.
/// </summary>
[ScriptClass]
internal sealed class LuaBehaviour : Component
{
    /// <summary>A script table kept for the scripts; the component does not read it.</summary>
    public LuaTable? luaObject { get; set; }

    /// <summary>Called with the object when the component is created.</summary>
    public LuaFunction? luaAwake { get; set; }

    /// <summary>Called when the component is first enabled, before its first frame.</summary>
    public LuaFunction? luaStart { get; set; }

    public LuaFunction? luaOnEnable { get; set; }

    public LuaFunction? luaOnDisable { get; set; }

    public LuaFunction? luaOnDestroy { get; set; }

    protected override void OnCreated() => luaAwake?.Call(SceneObject);

    protected override void OnFirstFrame() => luaStart?.Call();

    protected override void OnEnabled() => luaOnEnable?.Call();

    protected override void OnDisabled() => luaOnDisable?.Call();

    protected override void OnDestroyed() => luaOnDestroy?.Call();
}
