using Tarvek.Client.Script;

namespace Tarvek.Client.Input.Picking;

/// <summary>A script callback id that is called with an object. The id is never released.</summary>
internal sealed class LuaCallable(int method)
{
    public int luaFunc { get; } = method;

    public void Call(SceneObject? go) => GlobalCallback.Callback(luaFunc, go);
}
