using System.Buffers;
using System.Runtime.CompilerServices;
using System.Text;
using Tarvek.Lua.Conversion;
using static Tarvek.Lua.Native.LuaApi;

namespace Tarvek.Lua;

/// <summary>
/// The stack of the running Lua thread, as a raw function sees it. Positions count from 1, or down from -1 at the top.
/// No member runs a metamethod or lets Lua raise: a value of the wrong kind is a <see cref="LuaException"/>. A function
/// that keeps more than a dozen values on the stack calls <see cref="Reserve"/> first.
/// </summary>
public readonly unsafe partial struct LuaStack
{
    // Lua gives every call twenty free slots; the rest is left for the members here to work in.
    private const int GrantedSlots = 14;
    private const int WorkingSlots = 8;
    private const int ShortText = 512;

    private readonly nint thread;

    internal LuaStack(LuaState state, nint thread) => (State, this.thread) = (state, thread);

    public LuaState State { get; }

    /// <summary>The number of values on the stack. Setting it drops values or adds nils.</summary>
    public int Top
    {
        get => lua_gettop(thread);
        set => lua_settop(thread, value);
    }

    internal nint Thread => thread;

    public LuaType TypeAt(int index) => lua_type(thread, index);

    /// <summary>True for nil and for an argument that was not passed.</summary>
    public bool IsNil(int index) => TypeAt(index) <= LuaType.Nil;

    public bool IsFraction(int index) => TypeAt(index) == LuaType.Number && !double.IsInteger(ToNumber(index));

    /// <summary>The position of a value counted from the bottom, which later pushes do not shift.</summary>
    public int Absolute(int index) => index is < 0 and > Registry ? Top + index + 1 : index;

    public void Pop(int count = 1) => lua_settop(thread, -count - 1);

    public void Remove(int index) => lua_remove(thread, index);

    /// <summary>Moves the top value down to <paramref name="index"/>.</summary>
    public void Insert(int index) => lua_insert(thread, index);

    /// <summary>Makes room for <paramref name="slots"/> more values, or throws.</summary>
    public void Reserve(int slots)
    {
        if (Top + (long)slots > GrantedSlots)
            Grow(slots);
    }

    /// <summary>Throws unless exactly <paramref name="count"/> arguments were passed.</summary>
    public void ExpectArguments(int count)
    {
        if (Top != count)
            throw new LuaArgumentException();
    }

    /// <summary>Whether the value is of a kind that <see cref="Read{T}"/> takes.</summary>
    public bool Fits<T>(int index) => Converter<T>.Instance.Fits(this, index);

    /// <summary>The value as a <typeparamref name="T"/>. Nil gives null where the type has one.</summary>
    public T? Read<T>(int index) => Converter<T>.Instance.Read(this, index);

    /// <summary>As <see cref="Read{T}"/>, but nil and destroyed objects are errors.</summary>
    public T Require<T>(int index) => Read<T>(index) ?? throw Mismatch(index, typeof(T).Name);

    /// <summary>The arguments from <paramref name="first"/> on. A single list stands for its items.</summary>
    public T[] ReadRest<T>(int first)
    {
        if (Top == first && TypeAt(first) == LuaType.Table && !Fits<T>(first))
            return Require<T[]>(first);

        var values = new T[Math.Max(Top - first + 1, 0)];
        for (var i = 0; i < values.Length; i++)
            values[i] = Read<T>(first + i)!;
        return values;
    }

    /// <summary>Lua's own test: everything but nil and false is true.</summary>
    public bool ToBoolean(int index) => lua_toboolean(thread, index) != 0;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public double ToNumber(int index)
    {
        int isNumber;
        var number = lua_tonumberx(thread, index, &isNumber);
        return isNumber != 0 ? number : throw Mismatch(index, "number");
    }

    /// <summary>The bytes of a string or byte array, not copied: valid while the value stays on the stack.</summary>
    public ReadOnlySpan<byte> ToBytes(int index) =>
        TypeAt(index) == LuaType.String ? TextAt(index) : ObjectAt(index) as byte[] ?? throw Mismatch(index, "string");

    /// <summary>A string, or a number as Lua writes it.</summary>
    public string ToText(int index)
    {
        if (TypeAt(index) == LuaType.String)
            return Encoding.UTF8.GetString(TextAt(index));
        if (TypeAt(index) != LuaType.Number)
            throw Mismatch(index, "string");

        // Lua turns the number into text in place, which would derail a table walk.
        PushCopy(index);
        var text = Encoding.UTF8.GetString(TextAt(-1));
        Pop();
        return text;
    }

    public void Push<T>(T value) => Converter<T>.Instance.Push(this, value);

    public void PushNil() => lua_pushnil(thread);

    public void PushBoolean(bool value) => lua_pushboolean(thread, value ? 1 : 0);

    public void PushNumber(double value) => lua_pushnumber(thread, value);

    public void PushCopy(int index) => lua_pushvalue(thread, index);

    /// <summary>Pushes a string of exactly these bytes.</summary>
    public void PushBytes(ReadOnlySpan<byte> bytes)
    {
        fixed (byte* start = bytes)
            lua_pushlstring(thread, start, (nuint)bytes.Length);
    }

    [SkipLocalsInit]
    public void PushText(ReadOnlySpan<char> text)
    {
        var longest = Encoding.UTF8.GetMaxByteCount(text.Length);
        var rented = longest > ShortText ? ArrayPool<byte>.Shared.Rent(longest) : null;
        var buffer = rented ?? stackalloc byte[ShortText];
        PushBytes(buffer[..Encoding.UTF8.GetBytes(text, buffer)]);
        if (rented is not null)
            ArrayPool<byte>.Shared.Return(rented);
    }

    /// <summary>Calls the function that lies under its arguments, replacing them by its results. Throws its error.</summary>
    public void Call(int arguments, int results)
    {
        if (lua_pcall(thread, arguments, results, 0) != 0)
            throw new LuaException(PopError());
    }

    /// <summary>The error for a value that is not what was <paramref name="expected"/>.</summary>
    public LuaArgumentException Mismatch(int index, string expected)
    {
        var found = ObjectAt(index) is { } target
            ? (State.CountsAsNil(target) ? "destroyed " : "") + target.GetType().Name
            : TypeAt(index).ToString().ToLowerInvariant();
        return new LuaArgumentException($"{(index > 0 ? $"#{index}: " : "")}{expected} expected, got {found}");
    }

    internal void PushReference(int reference) => lua_rawgeti(thread, Registry, reference);

    internal int PopReference() => luaL_ref(thread, Registry);

    internal nint AddressOf(int index) => lua_topointer(thread, index);

    internal string PopError()
    {
        var message = TypeAt(-1) is LuaType.String or LuaType.Number ? ToText(-1) : "error without a message";
        Pop();
        return message;
    }

    /// <summary>Pushes the chunk as a function, or throws its syntax error.</summary>
    internal void Load(ReadOnlySpan<byte> chunk, string name)
    {
        fixed (byte* start = chunk)
        {
            if (luaL_loadbuffer(thread, start, (nuint)chunk.Length, name) != 0)
                throw new LuaException(PopError());
        }
    }

    private ReadOnlySpan<byte> TextAt(int index)
    {
        nuint length;
        var start = lua_tolstring(thread, index, &length);
        return new ReadOnlySpan<byte>(start, (int)length);
    }

    // lua_checkstack raises near the stack's limit, so Lua is first asked for the same room in a protected call.
    private void Grow(int slots)
    {
        PushReference(State.Runtime.Probe);
        PushNumber((double)slots + WorkingSlots);
        Call(1, 0);
        if (lua_checkstack(thread, slots + WorkingSlots) == 0)
            throw new LuaException("stack overflow");
    }
}
