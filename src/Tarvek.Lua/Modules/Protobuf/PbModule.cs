namespace Tarvek.Lua.Modules.Protobuf;

/// <summary>The <c>pb</c> module: protocol buffers to and from tables, by descriptor sets that scripts load.</summary>
public sealed class PbModule
{
    // Made on first use, so that a game without protocol buffers never loads their library.
    private PbSchema? schema;

    private PbModule() { }

    private PbSchema Schema => schema ??= new PbSchema();

    /// <summary>A module that knows no type yet.</summary>
    public static LuaModule Create()
    {
        var module = new PbModule();
        return new LuaModule("pb")
        {
            IsGlobal = true,
            ["load"] = module.Load,
            ["encode"] = module.Encode,
            ["decode"] = module.Decode,
            ["enum"] = module.Translate,
            ["clear"] = module.Clear,
        };
    }

    private int Load(LuaStack lua)
    {
        lua.PushBoolean(Schema.Load(lua.ToBytes(1)));
        return 1;
    }

    private int Encode(LuaStack lua)
    {
        var type = Schema.Message(lua.ToText(1));
        lua.Top = lua.TypeAt(2) == LuaType.Table ? 2 : throw lua.Mismatch(2, "table");

        using var output = new ByteWriter();
        new PbEncoder(lua, output).WriteMessage(type, depth: 0);
        lua.PushBytes(output.Written);
        return 1;
    }

    private int Decode(LuaStack lua)
    {
        new PbDecoder(lua).PushMessage(Schema.Message(lua.ToText(1)), lua.ToBytes(2));
        return 1;
    }

    /// <summary>The name of an enum's number or the number of its name; nil when it has no such value.</summary>
    private int Translate(LuaStack lua)
    {
        var type = Schema.Enum(lua.ToText(1));
        if (lua.TypeAt(2) != LuaType.Number)
            lua.Push(type.NumberOf(lua.ToText(2)));
        else
            lua.Push(type.NameOf(lua.Read<int>(2)));
        return 1;
    }

    private int Clear(LuaStack lua)
    {
        schema = null;
        return 0;
    }
}
