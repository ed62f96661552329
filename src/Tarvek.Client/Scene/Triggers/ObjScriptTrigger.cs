namespace Tarvek.Client.Scene.Triggers;

/// <summary>
/// Calls one script action with designer-set arguments at a moment of its object's life. The scripts never receive an
/// empty array: an empty one is dropped for good before the first call.
/// </summary>
internal abstract class ObjScriptTrigger : Component
{
    [Authored]
    public string funcName = "";

    [Authored]
    public int[]? param;

    [Authored]
    public string[]? sparam;

    protected void CallScript()
    {
        if (param is { Length: 0 })
            param = null;
        if (sparam is { Length: 0 })
            sparam = null;
        ScriptCall.ActionTransform(funcName, param, sparam, Transform);
    }
}
