namespace Tarvek.Lua;

/// <summary>
/// Keeps a value of one state alive. It is harmless once released or once its state has closed, and one that is
/// forgotten is released after it has been collected. References to the same value are equal.
/// </summary>
public abstract class LuaReference : IDisposable
{
    private const int Released = 0;

    private readonly nint address;
    private int reference;

    private protected LuaReference(LuaStack lua, int index)
    {
        State = lua.State;
        State.ReleaseForgotten();
        address = lua.AddressOf(index);
        lua.PushCopy(index);
        reference = lua.PopReference();
    }

    ~LuaReference() => State.ReleaseLater(reference);

    public LuaState State { get; }

    public bool IsValid => reference != Released && !State.IsClosed;

    public void Dispose()
    {
        if (IsValid)
            State.Release(reference);
        reference = Released;
        GC.SuppressFinalize(this);
    }

    public override bool Equals(object? obj) =>
        obj is LuaReference other && other.State == State && other.address == address;

    public override int GetHashCode() => address.GetHashCode();

    /// <summary>Pushes the value, or nil when this is not a valid reference of that stack's state.</summary>
    internal void Push(LuaStack lua)
    {
        if (IsValid && lua.State == State)
            lua.PushReference(reference);
        else
            lua.PushNil();
    }
}
