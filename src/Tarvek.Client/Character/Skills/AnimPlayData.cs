using Tarvek.Engine.Animations;

namespace Tarvek.Client.Character.Skills;

/// <summary>One skill in an emitter's queue: its clip, how it plays, and its actions at fractions of the clip.</summary>
[ScriptClass]
internal sealed class AnimPlayData
{
    /// <summary>The clip's name; empty when the skill table gave none.</summary>
    public string AnimName = "";

    /// <summary>Element 0 is a placeholder that never fires; the actions follow from 1.</summary>
    public readonly List<AnimInfo> AnimActions = new(40) { new AnimInfo() };

    /// <summary>The number of actions after the placeholder.</summary>
    public int ActionCount;

    /// <summary>Play-now interrupts the playing skill once this one is at the head of the queue.</summary>
    public QueueMode QMode = QueueMode.Now;

    public WrapMode WMode;

    /// <summary>The normalised time at which the clip starts.</summary>
    public float NTime;

    /// <summary>The clip's state once it plays; it is gone when the clip has finished.</summary>
    public ClipState? AnimState;

    /// <summary>The play position seen in the previous frame.</summary>
    public float LastNormalizedTime;

    /// <summary>The script's skill table, released when the skill is dropped.</summary>
    public LuaTable? skillTable;

    public float Speed;

    /// <summary>Reads the clip's name and the times of the actions from a skill table, which the entry keeps.</summary>
    internal static AnimPlayData From(
        LuaTable skillTable,
        QueueMode queueMode,
        WrapMode wrapMode,
        float start,
        float speed
    )
    {
        var entry = new AnimPlayData
        {
            skillTable = skillTable,
            QMode = queueMode,
            WMode = wrapMode,
            NTime = start,
            Speed = speed,
            AnimName = skillTable["anim"] as string ?? "",
        };
        using var actions = skillTable.Get<LuaTable>("actions");
        for (var k = 1; k <= (actions?.Length ?? 0); k++)
        {
            using var action = actions!.Get<LuaTable>(k);
            if (action is null)
                continue;

            entry.AnimActions.Add(new AnimInfo { index = k, normalizedTime = action.Get<float>("normalizedTime") });
            entry.ActionCount++;
        }
        return entry;
    }

    /// <summary>Lets go of the skill table.</summary>
    internal void Release()
    {
        skillTable?.Dispose();
        skillTable = null;
    }
}

/// <summary>One action of a skill: its place in the script's "actions" and its time as a fraction of the clip.</summary>
internal sealed class AnimInfo
{
    public int index;
    public float normalizedTime;

    /// <summary>Layers on which the action does not fire; none by default.</summary>
    public int Layer;

    /// <summary>Whether the action fires when only critical actions are asked for.</summary>
    public bool critical;
}
