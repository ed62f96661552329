namespace Tarvek.Lua.Binding;

/// <summary>Where scripts find a member. An indexer is a getter or setter named "[]".</summary>
public enum MemberKind
{
    Function,
    Getter,
    Setter,
    StaticGetter,
    StaticSetter,
    Metamethod,
}

/// <summary>Fills the table of one class. The generated bindings are its main user.</summary>
public sealed unsafe class ClassBuilder
{
    private readonly LuaState state;
    private readonly string className;
    private readonly bool isGlobal;
    private readonly int metatable;

    internal ClassBuilder(LuaState state, Type type, string name, bool isGlobal = true)
    {
        (this.state, className, this.isGlobal) = (state, name, isGlobal);
        var lua = state.Stack;
        lua.PushReference(state.Runtime.DefineClass);
        lua.PushText(name);
        lua.PushBoolean(isGlobal);
        if (type.BaseType is null)
            lua.PushNil();
        else
            lua.PushReference(state.Objects.MetatableOf(type.BaseType));
        lua.Call(3, 1);
        metatable = lua.PopReference();
        state.Objects.SetMetatable(type, metatable);
    }

    public void Add(MemberKind kind, string name, Results results, delegate* <LuaStack, int> body)
    {
        var isListed = isGlobal && kind == MemberKind.Function;
        Begin(kind, name);
        state.Push(new BoundFunction(state, $"{className}.{name}", body) { IsListed = isListed }, results);
        End();
    }

    /// <summary>Adds a value that never changes, such as a member of an enumeration.</summary>
    public void AddConstant(string name, long value)
    {
        Begin(MemberKind.Function, name);
        state.Stack.Push(value);
        End();
    }

    private void Begin(MemberKind kind, string name)
    {
        var lua = state.Stack;
        lua.PushReference(state.Runtime.DefineMember);
        lua.PushReference(metatable);
        lua.PushNumber((int)kind);
        lua.PushText(name);
    }

    private void End() => state.Stack.Call(4, 0);
}
