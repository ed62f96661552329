/*
 * Exposes sproto schemas to Lua scripts as functions that read their arguments from the stack,
 * push results and return how many they pushed. Schemas and types pass through scripts as objects:
 * newproto or loadproto gives a schema, querytype and protocol give the types in it, and encode,
 * decode and default work on a type. Each module made by Create shares the slots in saved, so a
 * schema saved through one can be loaded through another.
 */
namespace Tarvek.Lua.Modules.Sproto;

/// <summary>The <c>sproto.core</c> module: encodes tables by a binary schema, decodes them, and squeezes the zeros out.</summary>
public static class SprotoModule
{
    /// <summary>Saved schemas belong to the process, so they outlast a restart of the scripts.</summary>
    private static readonly SprotoSchema?[] saved = new SprotoSchema?[16];

    public static LuaModule Create() =>
        new("sproto.core")
        {
            ["newproto"] = lua => Return(lua, SprotoSchema.Read(lua.ToBytes(1))),
            ["deleteproto"] = Delete,
            ["querytype"] = lua => Return(lua, SchemaOf(lua).FindType(lua.ToText(2))),
            ["protocol"] = FindProtocol,
            ["encode"] = Encode,
            ["decode"] = Decode,
            ["pack"] = lua => Convert(lua, ZeroPacking.Pack),
            ["unpack"] = lua => Convert(lua, ZeroPacking.Unpack),
            ["default"] = PushDefaults,
            ["saveproto"] = Save,
            ["loadproto"] = lua =>
                Return(lua, SlotAt(lua, 1) ?? throw new LuaException("no schema was saved in that slot")),
        };

    private static SprotoSchema SchemaOf(LuaStack lua) => lua.RequireObject<SprotoSchema>(1);

    /// <summary>The collector frees a schema, so types and slots that still refer to it stay safe to use.</summary>
    private static int Delete(LuaStack lua)
    {
        // Called only to check the argument; a saved schema keeps its slot.
        SchemaOf(lua);
        return 0;
    }

    /// <summary>
    /// Takes a tag or a name and gives back the other one, followed by the request and response
    /// types. An unknown protocol gives a single result instead of three.
    /// </summary>
    private static int FindProtocol(LuaStack lua)
    {
        var byTag = lua.TypeAt(2) == LuaType.Number;
        if (
            (byTag ? SchemaOf(lua).FindProtocol(lua.Read<int>(2)) : SchemaOf(lua).FindProtocol(lua.ToText(2)))
            is not { } protocol
        )
            return Return(lua, null);

        if (byTag)
            lua.PushText(protocol.Name);
        else
            lua.PushNumber(protocol.Tag);
        lua.PushObject(protocol.Request);
        lua.PushObject(protocol.Response);
        return 3;
    }

    private static int Encode(LuaStack lua)
    {
        var type = lua.RequireObject<SprotoType>(1);
        // Cutting the stack to two drops further arguments and puts the table on top, where the
        // encoder reads it.
        lua.Top = lua.TypeAt(2) == LuaType.Table ? 2 : throw lua.Mismatch(2, "table");

        using var output = new ByteWriter();
        new SprotoEncoder(lua, output).WriteStruct(type, depth: 0);
        // The bytes must be pushed before the method ends, because the writer is disposed then.
        lua.PushBytes(output.Written);
        return 1;
    }

    private static int Decode(LuaStack lua)
    {
        var type = lua.RequireObject<SprotoType>(1);
        var bytes = lua.ToBytes(2);
        // A table passed as third argument is filled in place, and its entries for fields missing
        // from the bytes keep their values. Otherwise a new table is made; either way it must be
        // on top for Fill.
        if (lua.IsNil(3))
            lua.PushTable();
        else
            lua.Top = lua.TypeAt(3) == LuaType.Table ? 3 : throw lua.Mismatch(3, "table");

        // Fill leaves the table on top, so the results are the table and then the number of bytes
        // used, which tells the script where the struct ended.
        lua.PushNumber(new SprotoDecoder(lua).Fill(type, bytes, depth: 0));
        return 2;
    }

    private static int Convert(LuaStack lua, Action<ReadOnlySpan<byte>, ByteWriter> convert)
    {
        using var output = new ByteWriter();
        convert(lua.ToBytes(1), output);
        lua.PushBytes(output.Written);
        return 1;
    }

    /// <summary>
    /// Arrays and structs both default to an empty table; the fields of a nested struct are not
    /// filled in.
    /// </summary>
    private static int PushDefaults(LuaStack lua)
    {
        var type = lua.RequireObject<SprotoType>(1);
        lua.PushTable(fields: type.Fields.Length);
        foreach (var field in type.Fields)
        {
            if (field.IsArray || field.Kind == SprotoKind.Struct)
                lua.PushTable();
            else if (field.Kind == SprotoKind.Boolean)
                lua.PushBoolean(false);
            else if (field.Kind == SprotoKind.String)
                lua.PushBytes([]);
            else
                lua.PushNumber(0);
            lua.SetField(-2, field.Key);
        }
        return 1;
    }

    private static int Save(LuaStack lua)
    {
        // SlotAt returns a reference, so the assignment writes into the array itself, and
        // loadproto reads through the same method.
        SlotAt(lua, 2) = SchemaOf(lua);
        return 0;
    }

    private static ref SprotoSchema? SlotAt(LuaStack lua, int argument)
    {
        // A missing slot argument means slot 0.
        var slot = lua.IsNil(argument) ? 0 : lua.Read<int>(argument);
        if (slot < 0 || slot >= saved.Length)
            throw new LuaException($"slots are numbered from 0 to {saved.Length - 1}");

        return ref saved[slot];
    }

    private static int Return(LuaStack lua, object? result)
    {
        lua.PushObject(result);
        return 1;
    }
}
