/*
 * Encodes a Lua table as a sproto struct: a count, that many 16-bit words, then the blocks of
 * values that do not fit a word. WriteStruct reserves the words, lets WriteField append blocks
 * behind them, and finally closes the unused gap. Nested structs return to WriteStruct through
 * WriteBlock. The value being written is on top of the stack throughout, and each method leaves it
 * there.
 */
using System.Buffers.Binary;
using static Tarvek.Lua.Modules.Sproto.StructReader;

namespace Tarvek.Lua.Modules.Sproto;

/// <summary>Writes the value on top of the Lua stack in the form that <see cref="StructReader"/> walks.</summary>
internal readonly struct SprotoEncoder(LuaStack lua, ByteWriter output)
{
    /// <summary>
    /// The largest integer held in a word: 2 * (32766 + 1) is 65534, the highest even value of 16
    /// bits.
    /// </summary>
    private const int LargestInWord = short.MaxValue - 1;
    /// <summary>
    /// Cannot be mistaken for an integer in the word, because even 0 is written there as 2.
    /// </summary>
    private const int InNextBlock = 0;

    public void WriteStruct(SprotoType type, int depth)
    {
        MessageField.Descend(lua, depth);

        // How many words there are is known only afterwards, so room is kept for the most: a skip before every field.
        var start = output.Length;
        output.Extend(WordSize * (1 + 2 * type.Fields.Length));
        var (firstBlock, words, nextTag) = (output.Length, 0, 0);
        foreach (var field in type.Fields)
        {
            if (lua.GetField(-1, field.Key) != LuaType.Nil)
            {
                // Odd words skip tags. After tag 1, a field with tag 5 leaves three tags out and
                // gets the word 5 before its own. This needs Fields in ascending order of tag.
                if (field.Tag > nextTag)
                    SetWord(start, ++words, 2 * (field.Tag - nextTag) - 1);
                // WriteField runs before SetWord touches the buffer, so the word is set in the
                // output as it stands after the block was added.
                SetWord(start, ++words, WriteField(field, depth));
                nextTag = field.Tag + 1;
            }
            lua.Pop();
        }

        SetWord(start, 0, words);
        // With three fields, 14 bytes are reserved; if only two words were used, 6 are needed and
        // the blocks move back by 8.
        output.Shift(firstBlock, start + WordSize * (1 + words) - firstBlock);
    }

    private static int SizeOf(long integer) =>
        integer is >= int.MinValue and <= int.MaxValue ? sizeof(int) : sizeof(long);

    private void SetWord(int start, int index, int value) =>
        BinaryPrimitives.WriteUInt16LittleEndian(output.Written[(start + WordSize * index)..], (ushort)value);

    /// <summary>Returns the field's word, having written its block if it needs one.</summary>
    private int WriteField(SprotoField field, int depth)
    {
        if (field.IsArray)
            WriteArray(field, depth);
        else if (field.Kind is not (SprotoKind.Integer or SprotoKind.Boolean))
            WriteBlock(field, depth);
        else
        {
            // 5 becomes the word 12. Negative and larger integers go to a block of 4 or 8 bytes.
            var integer = ReadInteger(field);
            if (integer is >= 0 and <= LargestInWord)
                return 2 * ((int)integer + 1);

            output.WriteInteger((ulong)SizeOf(integer), LengthSize);
            output.WriteInteger((ulong)integer, SizeOf(integer));
        }
        return InNextBlock;
    }

    private long ReadInteger(SprotoField field)
    {
        if (field.Kind == SprotoKind.Boolean)
            return field.ReadBoolean(lua) ? 1 : 0;

        // Rounding takes up the error of the multiplication; halves go away from zero, so 1.25
        // with a Scale of 10 becomes 13.
        return field.Scale == 1
            ? field.ReadInteger(lua)
            : field.BitsOf(Math.Round(field.ReadNumber(lua) * field.Scale, MidpointRounding.AwayFromZero));
    }

    private void WriteBlock(SprotoField field, int depth)
    {
        var start = BeginBlock();
        if (field.Kind == SprotoKind.String)
            output.Write(field.ReadBytes(lua));
        else if (field.Kind == SprotoKind.Double)
            WriteDouble(field);
        else
        {
            field.Expect(lua, LuaType.Table);
            WriteStruct(field.Type!, depth + 1);
        }
        EndBlock(start);
    }

    private void WriteArray(SprotoField field, int depth)
    {
        field.Expect(lua, LuaType.Table);
        var start = BeginBlock();
        if (field.KeyTag is null)
            WriteItems(field, depth);
        else
        {
            // The script's keys are not written, only the structs. The decoder takes each key from
            // the field that KeyTag names, so the struct itself must contain it.
            for (lua.PushNil(); lua.Next(-2); lua.Pop())
                WriteBlock(field, depth);
        }
        EndBlock(start);
    }

    private void WriteItems(SprotoField field, int depth)
    {
        var count = lua.LengthOf(-1);
        var width = field.Kind == SprotoKind.Integer ? WidestInteger(field, count) : sizeof(double);
        // The width byte is left out for an empty array, as the decoder expects.
        if (count > 0 && field.Kind is SprotoKind.Integer or SprotoKind.Double)
            output.WriteByte((byte)width);

        for (var number = 1; number <= count; number++)
        {
            lua.GetItem(-1, number);
            if (field.Kind is SprotoKind.Integer or SprotoKind.Boolean)
                output.WriteInteger((ulong)ReadInteger(field), field.Kind == SprotoKind.Boolean ? 1 : width);
            else if (field.Kind == SprotoKind.Double)
                WriteDouble(field);
            else
                WriteBlock(field, depth);
            lua.Pop();
        }
    }

    /// <summary>
    /// All items share one width, so the array is read once in advance. The search ends at the
    /// first item that needs 8 bytes: 1 and 3000000000 both take 8.
    /// </summary>
    private int WidestInteger(SprotoField field, int count)
    {
        var width = sizeof(int);
        for (var number = 1; number <= count && width < sizeof(long); number++)
        {
            lua.GetItem(-1, number);
            width = SizeOf(ReadInteger(field));
            lua.Pop();
        }
        return width;
    }

    private void WriteDouble(SprotoField field) =>
        BinaryPrimitives.WriteDoubleLittleEndian(output.Extend(sizeof(double)), field.ReadNumber(lua));

    private int BeginBlock()
    {
        output.Extend(LengthSize);
        return output.Length;
    }

    /// <summary>
    /// The length does not count its own bytes. Its size is fixed, so unlike a varint it never
    /// makes the contents move.
    /// </summary>
    private void EndBlock(int start) =>
        BinaryPrimitives.WriteInt32LittleEndian(output.Written[(start - LengthSize)..], output.Length - start);
}
