using Tarvek.Lua.Binding;

namespace Tarvek.Lua;

// What the bindings register.
public sealed partial class LuaState
{
    private readonly List<BoundFunction> functions = [];
    private readonly Dictionary<(nint Function, Type Type), WeakReference<Delegate>> delegates = [];

    /// <summary>Tells which objects, though not null, cross as nil.</summary>
    public Func<object, bool> CountsAsNil { get; set; } = static _ => false;

    /// <summary>The dotted path of every function of every class that has been defined.</summary>
    public IEnumerable<string> BoundFunctions => BoundMembers(MemberKind.Function);

    /// <summary>The dotted path of every member of that kind, of every class that has been defined.</summary>
    public IEnumerable<string> BoundMembers(MemberKind kind) =>
        functions.Where(each => each.Kind == kind).Select(each => each.Name);

    /// <summary>
    /// The dotted path of every member of that kind that <paramref name="instance"/> has, its inherited ones included.
    /// </summary>
    public IEnumerable<string> BoundMembers(MemberKind kind, object instance) =>
        functions.Where(each => each.Kind == kind && each.Owner!.IsInstanceOfType(instance)).Select(each => each.Name);

    /// <summary>Makes the global table of a type. Its bound base classes must be complete by now.</summary>
    public ClassBuilder Define(Type type, string name) => new(this, type, name);

    /// <summary>Makes the global metatable of a table-shaped type, by which untyped values of it are recognised.</summary>
    public void DefineTable<T>()
        where T : struct
    {
        Stack.Push(default(T));
        Stack.Pop();
    }

    /// <summary>Makes a script function of a raw function; <paramref name="name"/> appears in its errors.</summary>
    public LuaFunction Wrap(string name, LuaCallback callback)
    {
        ObjectDisposedException.ThrowIf(IsClosed, this);
        Push(new BoundFunction(this, name, callback), Results.Any, ClassBuilder.AnyCount, checksSurplus: false);
        return Take<LuaFunction>();
    }

    /// <summary>Forgets the delegates made from script functions that nothing holds any more.</summary>
    public void DropDeadDelegates()
    {
        foreach (var (key, cached) in delegates)
        {
            if (!cached.TryGetTarget(out _))
                delegates.Remove(key);
        }
    }

    /// <summary>Pushes the function inside the Lua wrapper that raises its failures.</summary>
    internal void Push(BoundFunction function, Results results, int arguments, bool checksSurplus)
    {
        Stack.PushReference(Runtime.Wrap);
        PushBare(function);
        Stack.Push(results);
        Stack.PushNumber(arguments);
        if (checksSurplus)
            Stack.PushText(BoundFunction.InvalidArguments + function.Name);
        else
            Stack.PushNil();
        Stack.Call(4, 1);
    }

    /// <summary>Pushes the native function itself, which returns a failure rather than raising it.</summary>
    internal void PushBare(BoundFunction function)
    {
        functions.Add(function);
        function.Push(Stack);
    }

    /// <summary>One function always gives the same delegate, so that a listener that was added can be removed.</summary>
    internal T DelegateFor<T>(LuaStack lua, int index, Func<LuaFunction, T> adapt)
        where T : Delegate
    {
        var key = (lua.AddressOf(index), typeof(T));
        if (delegates.TryGetValue(key, out var cached) && cached.TryGetTarget(out var known))
            return (T)known;

        var made = adapt(new LuaFunction(lua, index));
        delegates[key] = new WeakReference<Delegate>(made);
        return made;
    }
}
