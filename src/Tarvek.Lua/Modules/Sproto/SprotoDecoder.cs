/*
 * Decodes sproto structs into Lua tables, guided by a SprotoType. Fill walks the fields with a
 * StructReader and sets each known one in the table on top of the stack. PushArray, PushValue and
 * PushInteger each leave exactly one new value on top, which their caller then stores. Nested
 * structs come back to Fill through PushValue, with depth one higher.
 */
using System.Buffers.Binary;

namespace Tarvek.Lua.Modules.Sproto;

/// <summary>Builds tables on the Lua stack from encoded structs.</summary>
internal readonly struct SprotoDecoder(LuaStack lua)
{
    /// <summary>Sets the struct's fields in the table on top, and returns how many bytes the struct took.</summary>
    public int Fill(SprotoType type, ReadOnlySpan<byte> bytes, int depth)
    {
        MessageField.Descend(lua, depth);
        var reader = new StructReader(bytes);
        while (reader.MoveNext())
        {
            // A tag that the type does not know is skipped, so data with additional fields still
            // decodes.
            if (type.Find(reader.Tag) is not { } field)
                continue;

            // The key goes below the value, because Set(-3) expects table, key, value and pops the
            // last two.
            lua.PushBytes(field.Key);
            if (field.IsArray)
                PushArray(field, new ByteReader(reader.Block), depth);
            else if (field.Kind is SprotoKind.Integer or SprotoKind.Boolean)
                PushInteger(field, reader.Integer);
            else
                PushValue(field, reader.Block, depth);
            lua.Set(-3);
        }
        return bytes.Length - reader.Unread;
    }

    private void PushArray(SprotoField field, ByteReader items, int depth)
    {
        lua.PushTable();
        if (items.IsEmpty)
            return;

        // Integer and double arrays begin with one byte that gives the width of every item; width
        // 4 and eight more bytes make two items. An empty array lacks even this byte, hence the
        // return above.
        var width = field.Kind is SprotoKind.Integer or SprotoKind.Double ? items.TakeByte() : 0;
        for (var number = 1; !items.IsEmpty; number++)
        {
            if (field.Kind == SprotoKind.Boolean)
                lua.PushBoolean(items.TakeByte() != 0);
            else if (field.Kind is SprotoKind.String or SprotoKind.Struct)
                PushValue(field, StructReader.TakeBlock(ref items), depth);
            else
                PushValue(field, items.Take(width), depth);

            if (field.KeyTag is { } keyTag)
                StoreUnderKey(field.Type!.Find(keyTag)!);
            else
                lua.SetItem(-2, number);
        }
    }

    /// <summary>
    /// Turns table, entry into table, key, entry, and Set then stores the entry under the key. Of
    /// entries with equal keys, the last one stays.
    /// </summary>
    private void StoreUnderKey(SprotoField key)
    {
        if (lua.GetField(-1, key.Key) == LuaType.Nil)
            throw key.Problem("an entry of a map lacks its key");

        lua.Insert(-2);
        lua.Set(-3);
    }

    private void PushValue(SprotoField field, ReadOnlySpan<byte> bytes, int depth)
    {
        switch (field.Kind)
        {
            // Only array items arrive here as integers, since Fill pushes single ones itself.
            // Booleans are handled by both callers, which leaves structs for the default case.
            case SprotoKind.Integer:
                PushInteger(field, StructReader.IntegerOf(bytes));
                break;
            case SprotoKind.Double:
                lua.PushNumber(
                    bytes.Length switch
                    {
                        sizeof(double) => BinaryPrimitives.ReadDoubleLittleEndian(bytes),
                        sizeof(float) => BinaryPrimitives.ReadSingleLittleEndian(bytes),
                        _ => throw field.Problem("a number takes 4 or 8 bytes"),
                    }
                );
                break;
            case SprotoKind.String:
                lua.PushBytes(bytes);
                break;
            default:
                // The size hint is bounded by the words that the bytes can hold, so a short struct
                // of a large type reserves little.
                lua.PushTable(fields: Math.Min(field.Type!.Fields.Length, bytes.Length / StructReader.WordSize));
                Fill(field.Type, bytes, depth + 1);
                break;
        }
    }

    /// <summary>
    /// With a Scale of 100, the integer 314 reaches the script as 3.14.
    /// </summary>
    private void PushInteger(SprotoField field, long value)
    {
        if (field.Kind == SprotoKind.Boolean)
            lua.PushBoolean(value != 0);
        else if (field.Scale == 1)
            lua.Push(value);
        else
            lua.PushNumber(value / field.Scale);
    }
}
