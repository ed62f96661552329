using Tarvek.Client.Script;
using Tarvek.Lua;

namespace Tarvek.Client.Scene.Behaviour;

/// <summary>
/// What a script-backed task holds of its script object: the id, whether the object was told "OnCInit", and the state
/// that issued the id. A task collected while it still holds an id deletes the object through this link's finaliser.
/// </summary>
internal sealed class ScriptTaskLink
{
    private LuaState? issuer;

    ~ScriptTaskLink() => ScriptTaskObject.DeleteLater(Id, issuer);

    /// <summary>The id of the script object; 0 for none. An id set from outside belongs to the state that runs now.</summary>
    public int Id
    {
        get;
        set
        {
            field = value;
            issuer = value == 0 ? null : LuaClient.Instance?.luaState;
        }
    }

    /// <summary>Set once the object has been told "OnCInit", and never cleared.</summary>
    public bool Inited { get; set; }

    /// <summary>Makes the script object from the task's settings, when there are any and a script state runs.</summary>
    public void Create(string typeName, string szValue, object task)
    {
        var id = ScriptTaskObject.Create(typeName, szValue, task, out var state);
        if (id != 0)
            (Id, issuer) = (id, state);
    }

    /// <summary>Makes the object if the task has none, and tells it once which avatar it runs for.</summary>
    public void Init(string typeName, string szValue, object task, double avatar)
    {
        if (Inited)
            return;
        if (Id == 0)
            Create(typeName, szValue, task);
        if (Id == 0)
            return;

        Inited = true;
        ScriptTaskObject.InvokeParam(Id, "OnCInit", avatar);
    }

    /// <summary>Deletes the script object, once.</summary>
    public void Delete()
    {
        if (Id == 0)
            return;

        ScriptTaskObject.Delete(Id);
        Id = 0;
    }
}
