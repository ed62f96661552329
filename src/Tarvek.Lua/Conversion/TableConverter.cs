/*
 * Moves a structure through a span of doubles, one for each name in the comma-separated field
 * list. Push has a Lua function build the table, and reading has another take it apart. Both
 * functions belong to a state's shape, which is defined on first use and then found again in that
 * state's list.
 */
namespace Tarvek.Lua.Conversion;

/// <summary>
/// Structures that cross as plain tables of numbers. Lua builds and takes apart such a table faster than the C
/// interface does, and it honours a table that inherits its fields.
/// </summary>
internal sealed class TableConverter<T>(
    string fields,
    Action<T, Span<double>> split,
    Func<ReadOnlySpan<double>, T> join
) : Converter<T>
{
    /// <summary>
    /// "x,y,z" has two commas and so gives 3.
    /// </summary>
    private readonly int count = fields.Count(',') + 1;

    public override bool Fits(LuaStack lua, int index) => TryRead(lua, index, stackalloc double[count]);

    public override T Read(LuaStack lua, int index)
    {
        Span<double> numbers = stackalloc double[count];
        return TryRead(lua, index, numbers) ? join(numbers) : throw lua.Mismatch(index, typeof(T).Name);
    }

    public override void Push(LuaStack lua, T value)
    {
        Span<double> numbers = stackalloc double[count];
        split(value, numbers);
        lua.PushReference(ShapeIn(lua).Make);
        foreach (var number in numbers)
            lua.PushNumber(number);
        lua.Call(count, 1);
    }

    private bool TryRead(LuaStack lua, int index, Span<double> numbers)
    {
        if (lua.TypeAt(index) != LuaType.Table)
            return false;

        lua.PushReference(ShapeIn(lua).Split);
        // The function just pushed moved a negative index down by one, so -1 must now be -2.
        lua.PushCopy(index < 0 ? index - 1 : index);
        lua.Call(1, count);
        var read = 0;
        // With three fields the results lie at -3, -2 and -1. The first that is not a number ends
        // the loop, and the pop below still clears them all.
        for (; read < count && lua.TypeAt(read - count) == LuaType.Number; read++)
            numbers[read] = lua.ToNumber(read - count);
        lua.Pop(count);
        return read == count;
    }

    private TableShape ShapeIn(LuaStack lua)
    {
        foreach (var shape in lua.State.Runtime.Shapes)
        {
            if (shape.Converter == this)
                return shape;
        }
        return TableShape.Define(lua, this, typeof(T).Name, fields);
    }
}
