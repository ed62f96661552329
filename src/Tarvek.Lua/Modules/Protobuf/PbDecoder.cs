using static Google.Protobuf.WireFormat;
using FieldKind = Google.Protobuf.Reflection.FieldDescriptorProto.Types.Type;

namespace Tarvek.Lua.Modules.Protobuf;

/// <summary>Builds tables on the Lua stack from encoded messages.</summary>
internal readonly struct PbDecoder(LuaStack lua)
{
    private const int WireTypeBits = 3;
    private const ulong NoGroup = 0;

    public void PushMessage(PbMessage type, ReadOnlySpan<byte> bytes)
    {
        var input = new ByteReader(bytes);
        PushDefaults(type);
        Merge(type, ref input, NoGroup, depth: 0);
    }

    private static ulong TakeVarint(ref ByteReader input)
    {
        ulong value = 0;
        for (var shift = 0; shift < 64; shift += 7)
        {
            var digit = input.TakeByte();
            value |= (digit & 0x7FUL) << shift;
            if (digit < 0x80)
                return value;
        }
        throw new LuaException("a varint is too long");
    }

    private static ReadOnlySpan<byte> TakeDelimited(scoped ref ByteReader input) =>
        input.Take((long)TakeVarint(ref input));

    private static ulong TakeBits(WireType wire, ref ByteReader input) =>
        wire switch
        {
            WireType.Varint => TakeVarint(ref input),
            WireType.Fixed32 => input.TakeInteger(sizeof(uint)),
            WireType.Fixed64 => input.TakeInteger(sizeof(ulong)),
            _ => throw new LuaException($"unexpected wire type {(int)wire}"),
        };

    private static long FromZigZag(ulong bits) => (long)(bits >> 1) ^ -(long)(bits & 1);

    /// <summary>Pushes the table of an empty message.</summary>
    private void PushDefaults(PbMessage type)
    {
        lua.PushTable(fields: type.Fields.Length);
        foreach (var field in type.Fields)
        {
            if (!field.IsRepeated && field.Default is null && !field.IsZeroWhenAbsent)
                continue;

            lua.PushBytes(field.Key);
            if (field.IsRepeated)
                lua.PushTable();
            else if (field.Default is not null)
                lua.Push(field.Default);
            else if (field.Wire == WireType.LengthDelimited)
                lua.PushBytes([]);
            else
                PushScalar(field, 0);
            lua.Set(-3);
        }
    }

    /// <summary>Reads fields into the table on top, up to the end of the input or of a group. Without a type it skips them.</summary>
    private void Merge(PbMessage? type, ref ByteReader input, ulong group, int depth)
    {
        MessageField.Descend(lua, depth);
        while (!input.IsEmpty || group != NoGroup)
        {
            var tag = TakeVarint(ref input);
            var (number, wire) = (tag >> WireTypeBits, GetTagWireType((uint)tag));
            if (number == 0)
                throw new LuaException("a field has the number 0");
            if (wire == WireType.EndGroup && number == group)
                return;

            var field = type?.Find(number);
            if (field is { CanBePacked: true } && wire == WireType.LengthDelimited)
                AppendPacked(field, new ByteReader(TakeDelimited(ref input)));
            else if (field is null || field.Wire != wire)
                Skip(number, wire, ref input, depth);
            else if (field.IsRepeated)
                Append(field, ref input, depth);
            else
                Assign(type!, field, ref input, depth);
        }
    }

    private void Skip(ulong number, WireType wire, ref ByteReader input, int depth)
    {
        if (wire == WireType.LengthDelimited)
            TakeDelimited(ref input);
        else if (wire == WireType.StartGroup)
            Merge(null, ref input, number, depth + 1);
        else
            TakeBits(wire, ref input);
    }

    private void Assign(PbMessage type, PbField field, ref ByteReader input, int depth)
    {
        if (field.Oneof is not null)
            ClearRivals(type, field);

        lua.PushBytes(field.Key);
        // A message that occurs twice is the two merged.
        if (field.IsMessage && PushTableOf(field, -2))
            MergeNested(field, ref input, depth);
        else
            PushValue(field, ref input, depth);
        lua.Set(-3);
    }

    private void ClearRivals(PbMessage type, PbField chosen)
    {
        foreach (var rival in type.Fields)
        {
            if (rival.Oneof != chosen.Oneof || rival == chosen)
                continue;

            lua.PushNil();
            lua.SetField(-2, rival.Key);
        }
    }

    /// <summary>Pushes the field's value if it is a table.</summary>
    private bool PushTableOf(PbField field, int message)
    {
        if (lua.GetField(message, field.Key) == LuaType.Table)
            return true;

        lua.Pop();
        return false;
    }

    private void Append(PbField field, ref ByteReader input, int depth)
    {
        lua.GetField(-1, field.Key);
        PushValue(field, ref input, depth);
        if (field.IsMap)
            StoreEntry(field.Message.Fields[0], field.Message.Fields[1]);
        else
            lua.SetItem(-2, lua.LengthOf(-2) + 1);
        lua.Pop();
    }

    private void StoreEntry(PbField key, PbField value)
    {
        lua.GetField(-1, key.Key);
        if (lua.GetField(-2, value.Key) == LuaType.Nil)
        {
            lua.Pop();
            PushDefaults(value.Message);
        }
        lua.Set(-4);
        lua.Pop();
    }

    private void AppendPacked(PbField field, ByteReader items)
    {
        lua.GetField(-1, field.Key);
        for (var count = lua.LengthOf(-1); !items.IsEmpty; )
        {
            PushScalar(field, TakeBits(field.Wire, ref items));
            lua.SetItem(-2, ++count);
        }
        lua.Pop();
    }

    private void PushValue(PbField field, ref ByteReader input, int depth)
    {
        if (field.IsMessage)
        {
            PushDefaults(field.Message);
            MergeNested(field, ref input, depth);
        }
        else if (field.Wire == WireType.LengthDelimited)
            lua.PushBytes(TakeDelimited(ref input));
        else
            PushScalar(field, TakeBits(field.Wire, ref input));
    }

    private void MergeNested(PbField field, ref ByteReader input, int depth)
    {
        if (field.Kind == FieldKind.Group)
        {
            Merge(field.Message, ref input, (ulong)field.Number, depth + 1);
            return;
        }

        var nested = new ByteReader(TakeDelimited(ref input));
        Merge(field.Message, ref nested, NoGroup, depth + 1);
    }

    private void PushScalar(PbField field, ulong bits)
    {
        switch (field.Kind)
        {
            case FieldKind.Bool:
                lua.PushBoolean(bits != 0);
                break;
            case FieldKind.Float:
                lua.PushNumber(BitConverter.UInt32BitsToSingle((uint)bits));
                break;
            case FieldKind.Double:
                lua.PushNumber(BitConverter.UInt64BitsToDouble(bits));
                break;
            case FieldKind.Enum when field.Enum.NameOf((int)bits) is { } name:
                lua.PushText(name);
                break;
            default:
                WideInteger.Push(lua, IntegerOf(field.Kind, bits));
                break;
        }
    }

    private static Int128 IntegerOf(FieldKind kind, ulong bits) =>
        kind switch
        {
            FieldKind.Uint64 or FieldKind.Fixed64 => bits,
            FieldKind.Int64 or FieldKind.Sfixed64 => (long)bits,
            FieldKind.Sint64 => FromZigZag(bits),
            FieldKind.Uint32 or FieldKind.Fixed32 => (uint)bits,
            FieldKind.Sint32 => FromZigZag((uint)bits),
            _ => (int)bits,
        };
}
