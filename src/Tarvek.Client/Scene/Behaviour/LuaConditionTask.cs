using Tarvek.Kits.Graphs;

namespace Tarvek.Client.Scene.Behaviour;

/// <summary>A behaviour-tree condition whose test is a script object. A script that raises makes the test fail.</summary>
public sealed class LuaConditionTask : ConditionTask
{
    private readonly ScriptTaskLink script = new();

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

    protected override void OnInit() => script.Init(TypeName, szValue, this, Graph.avatar);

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
