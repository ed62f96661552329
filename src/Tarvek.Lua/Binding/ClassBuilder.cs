namespace Tarvek.Lua.Binding;

/// <summary>Fills the table of one class. The generated bindings are its main user.</summary>
public sealed unsafe class ClassBuilder
{
    /// <summary>Stands for the argument count of a function that takes more than one number of arguments.</summary>
    public const int AnyCount = -1;

    private readonly LuaState state;
    private readonly Type type;
    private readonly string className;
    private readonly bool isGlobal;
    private readonly int metatable;

    internal ClassBuilder(LuaState state, Type type, string name, bool isGlobal = true)
    {
        (this.state, this.type, className, this.isGlobal) = (state, type, name, isGlobal);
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

    /// <param name="arguments">
    /// How many arguments the function always takes, or <see cref="AnyCount"/>. A fixed count makes the call cheaper:
    /// the function then always receives that many, missing ones as nil, and a script that passes more gets the error
    /// of a call that fits no overload.
    /// </param>
    public void Add(
        MemberKind kind,
        string name,
        Results results,
        delegate* <LuaStack, int> body,
        int arguments = AnyCount
    )
    {
        Begin(kind, name);
        var function = new BoundFunction(state, $"{className}.{name}", body)
        {
            Kind = isGlobal ? kind : null,
            Owner = type,
        };
        state.Push(function, results, arguments, checksSurplus: kind == MemberKind.Function);
        End();
    }

    /// <summary>Adds the function that the collector calls on an object that scripts no longer hold.</summary>
    internal void AddFinaliser(delegate* <LuaStack, int> body)
    {
        Begin(MemberKind.Metamethod, "__gc");
        state.PushBare(new BoundFunction(state, $"{className}.__gc", body) { IsFinaliser = true });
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
