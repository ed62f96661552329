using Tarvek.Kits.Graphs;
using Tarvek.Lua;

namespace Tarvek.Client.Scene.Behaviour;

/// <summary>A behaviour-tree condition whose test is a script object. A script that raises makes the test fail.</summary>
public sealed class LuaConditionTask : ConditionTask
{
    private LuaState? issuer;

    ~LuaConditionTask() => ScriptTaskObject.DeleteLater(ActionLua, issuer);

    /// <summary>The script type of the task's object, and the label of the task.</summary>
    [Authored]
    public string TypeName { get; set; } = "";

    [Authored]
    public bool bInited { get; set; }

    /// <summary>Kept for the scripts.</summary>
    public Dictionary<string, object?> ValueDic { get; set; } = [];

    /// <summary>The id of the script object; 0 for none.</summary>
    [Authored]
    public int ActionLua { get; set; }

    /// <summary>Script text that returns the table of the task's settings; it is run as it stands.</summary>
    [Authored]
    public string szValue { get; set; } = "";

    public string info => TypeName;

    /// <summary>Makes the script object from the settings, when there are any and a script state runs.</summary>
    public void CreateLuaAction()
    {
        var id = ScriptTaskObject.Create(TypeName, szValue, this, out var state);
        if (id != 0)
            (ActionLua, issuer) = (id, state);
    }

    /// <summary>Deletes the script object, once.</summary>
    public override void OnDelete()
    {
        if (ActionLua == 0)
            return;

        ScriptTaskObject.Delete(ActionLua);
        (ActionLua, issuer) = (0, null);
    }

    protected override void OnInit()
    {
        if (bInited)
            return;
        if (ActionLua == 0)
            CreateLuaAction();
        if (ActionLua == 0)
            return;

        bInited = true;
        ScriptTaskObject.InvokeParam(ActionLua, "OnCInit", Graph.avatar);
    }

    protected override void OnEnable()
    {
        if (ActionLua != 0)
            ScriptTaskObject.Invoke(ActionLua, "OnEnable");
    }

    protected override void OnDisable()
    {
        if (ActionLua != 0)
            ScriptTaskObject.Invoke(ActionLua, "OnDisable");
    }

    // The scripts are asked even without an object, with id 0.
    protected override bool OnCheck() => ScriptTaskObject.InvokeParamWithRes(ActionLua, "OnCheck", Time.Now);
}
