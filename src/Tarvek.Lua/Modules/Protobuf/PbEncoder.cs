/*
 * Encodes a Lua table as protocol buffer bytes by walking the fields of its PbMessage.
 * WriteMessage puts one field's value at a time on top of the stack, and the methods below it read
 * that top slot and leave the stack as they found it. Nested messages recurse through WriteField,
 * with depth one higher each time. Delimited parts are written before their length is known, so
 * each BeginDelimited needs its EndDelimited once the contents are complete.
 */
using Google.Protobuf;
using static Google.Protobuf.WireFormat;
using FieldKind = Google.Protobuf.Reflection.FieldDescriptorProto.Types.Type;

namespace Tarvek.Lua.Modules.Protobuf;

/// <summary>Writes the value on top of the Lua stack as a message, its fields in the order of their numbers.</summary>
internal readonly struct PbEncoder(LuaStack lua, ByteWriter output)
{
    public void WriteMessage(PbMessage type, int depth)
    {
        MessageField.Descend(lua, depth);
        foreach (var field in type.Fields)
        {
            // GetField pushes a value even when it is nil, hence the unconditional Pop below.
            if (lua.GetField(-1, field.Key) != LuaType.Nil)
            {
                if (field.IsRepeated)
                    WriteRepeated(field, depth);
                else if (!field.IsZeroWhenAbsent || !IsZero(field))
                    WriteField(field, depth);
            }
            lua.Pop();
        }
    }

    /// <summary>
    /// Interleaves the signs so that small negatives stay short: 0, -1, 1, -2 become 0, 1, 2, 3.
    /// </summary>
    private static ulong ToZigZag(long value) => (ulong)(value << 1 ^ value >> 63);

    /// <summary>
    /// Fills the whole span, seven bits a byte and lowest first, then clears the continuation bit
    /// of the last byte. 300 in two bytes gives AC 02. The span must hold at least one byte.
    /// </summary>
    private static void Spell(ulong value, Span<byte> varint)
    {
        foreach (ref var digit in varint)
            (digit, value) = ((byte)(value | 0x80), value >> 7);
        varint[^1] &= 0x7F;
    }

    /// <summary>
    /// Compares bits and not numbers, so a floating-point -0.0 does not count as zero and is still
    /// written.
    /// </summary>
    private bool IsZero(PbField field) =>
        field.Wire == WireType.LengthDelimited ? field.ReadBytes(lua).IsEmpty : ReadBits(field) == 0;

    private void WriteRepeated(PbField field, int depth)
    {
        field.Expect(lua, LuaType.Table);
        if (field.IsMap)
        {
            WriteMap(field, depth);
            return;
        }

        var count = lua.LengthOf(-1);
        // A packed field has one tag and one length for all its items, so the items go out through
        // WriteScalar without tags. An empty list writes nothing at all.
        int? packed = field.IsPacked && count > 0 ? BeginDelimited(field) : null;
        for (var number = 1; number <= count; number++)
        {
            lua.GetItem(-1, number);
            if (packed is null)
                WriteField(field, depth);
            else
                WriteScalar(field);
            lua.Pop();
        }

        if (packed is { } start)
            EndDelimited(start);
    }

    private void WriteMap(PbField field, int depth)
    {
        // Next takes the previous key from the top and pushes the next key and its value, so each
        // round must end with only the key left above the table.
        for (lua.PushNil(); lua.Next(-2); lua.Pop())
        {
            var start = BeginDelimited(field);
            // WriteField reads the top of the stack, so the key is copied there; the key below
            // stays untouched for Next. Key and value are both written even when they are zero.
            lua.PushCopy(-2);
            WriteField(field.Message.Fields[0], depth);
            lua.Pop();
            WriteField(field.Message.Fields[1], depth);
            EndDelimited(start);
        }
    }

    private void WriteField(PbField field, int depth)
    {
        if (field.IsMessage)
            field.Expect(lua, LuaType.Table);

        if (field.Kind == FieldKind.Message)
        {
            var start = BeginDelimited(field);
            WriteMessage(field.Message, depth + 1);
            EndDelimited(start);
            return;
        }

        WriteVarint(MakeTag(field.Number, field.Wire));
        // A group has no length: its end is marked by a second tag with the same number, so
        // nothing needs to be moved afterwards.
        if (field.Kind == FieldKind.Group)
        {
            WriteMessage(field.Message, depth + 1);
            WriteVarint(MakeTag(field.Number, WireType.EndGroup));
        }
        else if (field.Wire == WireType.LengthDelimited)
        {
            var bytes = field.ReadBytes(lua);
            WriteVarint((ulong)bytes.Length);
            output.Write(bytes);
        }
        else
            WriteScalar(field);
    }

    private void WriteScalar(PbField field)
    {
        if (field.Wire == WireType.Varint)
            WriteVarint(ReadBits(field));
        else
            output.WriteInteger(ReadBits(field), field.Wire == WireType.Fixed32 ? sizeof(uint) : sizeof(ulong));
    }

    /// <summary>
    /// Gives the bits as they travel, before any varint spelling. Signed kinds are sign-extended to
    /// 64 bits, so an Int32 of -1 takes ten bytes, while the cast to uint keeps a Uint32 within
    /// five. The enum case for names must stand before the one for numbers.
    /// </summary>
    private ulong ReadBits(PbField field) =>
        field.Kind switch
        {
            FieldKind.Bool => field.ReadBoolean(lua) ? 1UL : 0,
            FieldKind.Float => BitConverter.SingleToUInt32Bits((float)field.ReadNumber(lua)),
            FieldKind.Double => BitConverter.DoubleToUInt64Bits(field.ReadNumber(lua)),
            FieldKind.Enum when lua.TypeAt(-1) == LuaType.String => (ulong)ReadEnumName(field),
            FieldKind.Enum or FieldKind.Int32 or FieldKind.Sfixed32 => (ulong)ReadInt32(field),
            FieldKind.Uint32 or FieldKind.Fixed32 => (uint)ReadInt32(field),
            FieldKind.Sint32 => ToZigZag(ReadInt32(field)),
            FieldKind.Sint64 => ToZigZag(WideInteger.Read(lua, field)),
            _ => (ulong)WideInteger.Read(lua, field),
        };

    private int ReadEnumName(PbField field) =>
        field.Enum.NumberOf(lua.ToText(-1)) ?? throw field.Problem($"{field.TypeName} has no value '{lua.ToText(-1)}'");

    /// <summary>Either sign is taken, because the scripts' bit operations give signed results.</summary>
    private int ReadInt32(PbField field) =>
        WideInteger.Read(lua, field) is >= int.MinValue and <= uint.MaxValue and var value
            ? (int)value
            : throw field.Problem("the number does not fit 32 bits");

    private void WriteVarint(ulong value) =>
        Spell(value, output.Extend(CodedOutputStream.ComputeRawVarint64Size(value)));

    /// <summary>Keeps one byte for the length, which is enough for most, and returns where the contents start.</summary>
    private int BeginDelimited(PbField field)
    {
        WriteVarint(MakeTag(field.Number, WireType.LengthDelimited));
        output.Extend(1);
        return output.Length;
    }

    /// <summary>
    /// Contents of up to 127 bytes fit the one byte kept for their length. For 300 bytes the length
    /// takes two, so the contents move up by one and the length is spelled from start - 1. Starts
    /// of enclosing parts lie lower and remain valid.
    /// </summary>
    private void EndDelimited(int start)
    {
        var length = (ulong)(output.Length - start);
        var size = CodedOutputStream.ComputeRawVarint64Size(length);
        if (size > 1)
            output.Shift(start, size - 1);
        Spell(length, output.Written.Slice(start - 1, size));
    }
}
