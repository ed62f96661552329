using Tarvek.Kits.Graphs;

namespace Tarvek.Client.Scene.Behaviour;

/// <summary>A behaviour-tree action whose logic is a script object. A script that raises fails the action.</summary>
[ScriptClass]
public sealed class LuaActionTask : ActionTask
{
    private readonly ScriptTaskLink script = new();

    /// <summary>A task without a script object, as graphs and scripts make it.</summary>
    public LuaActionTask() { }

    /// <summary>The script type of the task's object, and the label of the task.</summary>
    [Authored]
    public string TypeName { get; set; } = "";

    [Authored]
    public bool bInited
    {
        get => script.Inited;
        set => script.Inited = value;
    }

    /// <summary>Kept for the scripts.</summary>
    public Dictionary<string, object?> ValueDic { get; set; } = [];

    /// <summary>The id of the script object; 0 for none.</summary>
    [Authored]
    public int ActionLua
    {
        get => script.Id;
        set => script.Id = value;
    }

    /// <summary>Script text that returns the table of the task's settings; it is run as it stands.</summary>
    [Authored]
    public string szValue { get; set; } = "";

    public string info => TypeName;

    /// <summary>Makes the script object from the settings, when there are any and a script state runs.</summary>
    public void CreateLuaAction() => script.Create(TypeName, szValue, this);

    /// <summary>Deletes the script object, once.</summary>
    public override void OnDelete() => script.Delete();

    /// <summary>Ends the running action with this result; scripts call it when their object is done.</summary>
    public void LuaEndAction(bool success) => EndAction(success);

    public void LuaPauseAction() => PauseAction();

    protected override void OnInit() => script.Init(TypeName, szValue, this, Graph.avatar);

    protected override void OnExecute()
    {
        if (ActionLua == 0 || !ScriptTaskObject.InvokeParam(ActionLua, "OnExecute", Time.Now))
            EndAction(false);
    }

    protected override void OnUpdate()
    {
        if (ActionLua != 0 && !ScriptTaskObject.InvokeParam(ActionLua, "OnUpdate", Time.Now))
            EndAction(false);
    }

    protected override void OnStop()
    {
        if (ActionLua != 0)
            ScriptTaskObject.Invoke(ActionLua, "OnStop");
    }

    protected override void OnPause()
    {
        if (ActionLua != 0)
            ScriptTaskObject.Invoke(ActionLua, "OnPause");
    }
}
