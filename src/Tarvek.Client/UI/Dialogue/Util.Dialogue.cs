using Tarvek.Kits.Graphs;
using Tarvek.Kits.Graphs.Dialogue;
using Tarvek.Lua;

namespace Tarvek.Client;

// Conversations for scripts: trees on objects of their own, and the actors that speak in them.
internal static partial class Util
{
    /// <summary>A new object of this name that holds the conversation itself, started and stopped only on request; nil without a graph.</summary>
    public static SceneObject? SetDialogueTree(string treeName, Graph? graph)
    {
        if (graph is not DialogueTree tree)
        {
            Tarvek.Engine.Diagnostics.Log.Error("graph 为空！！！");
            return null;
        }

        var holder = new SceneObject(treeName);
        holder.AddComponent<DialogueTreeOwner>().Graph = tree;
        return holder;
    }

    /// <summary>Binds the actor key of the object's conversation to the dialogue actor of another object.</summary>
    public static void SetDialogActorReference(SceneObject? go, string keyName, SceneObject? actor)
    {
        var tree = go.OrNull()?.GetComponent<DialogueTreeOwner>()?.Graph;
        if (tree is null || actor.OrNull()?.GetComponent<DialogueActor>() is not { } speaker)
        {
            Tarvek.Engine.Diagnostics.Log.Error(
                "大佬，请检查下配置，对话树为空 或者 NPC身上 IDialogueActor 为空！！！！"
            );
            return;
        }
        tree.SetActorReference(keyName, speaker);
    }

    /// <summary>Sets the object's dialogue actor from the script's table: "dialogActorName", "dialogColor" and "id".</summary>
    public static void InitDialogActor(SceneObject? go, LuaTable luaData)
    {
        using (luaData)
        {
            if (go.OrNull()?.GetComponent<DialogueActor>() is not { } actor)
                return;

            var name = $"{luaData["dialogActorName"]}";
            // Only a name: parsing alone would also take "2" or " NPC1".
            actor._enumName =
                Array.IndexOf(Enum.GetNames<ActorName>(), name) >= 0
                    ? Enum.Parse<ActorName>(name)
                    : throw new ArgumentException($"'{name}' is no dialogue actor name");
            if (luaData["dialogColor"] is LuaTable colour)
            {
                using (colour)
                    actor.dialogueColor = new Color(
                        Channel(colour, "r"),
                        Channel(colour, "g"),
                        Channel(colour, "b"),
                        Channel(colour, "a", 1)
                    );
            }
            actor._spawnId = int.TryParse($"{luaData["id"]}", out var id)
                ? id
                : throw new ArgumentException($"'{luaData["id"]}' is no spawn id");
        }
    }

    /// <summary>"NPC1", "NPC2" or "Player"; "" for nil.</summary>
    public static string GetDialogActorName(SceneObject? go) =>
        go.OrNull()?.GetComponent<DialogueActor>()?._enumName.ToString() ?? "";

    private static float Channel(LuaTable colour, string name, float fallback = 0) =>
        colour[name] is double value ? (float)value : fallback;
}
