namespace Tarvek.Lua.Generator.Model;

/// <summary>Mirrors the run-time enumeration of the same name.</summary>
internal enum MemberKind
{
    Function,
    Getter,
    Setter,
    StaticGetter,
    StaticSetter,
}

/// <summary>One entry of a class's table, with its overloads in the order in which they are tried.</summary>
internal sealed class BoundMember(MemberKind kind, string name, IReadOnlyList<Overload> overloads)
{
    public const string Indexer = "[]";

    public MemberKind Kind => kind;

    public string Name => name;

    public IReadOnlyList<Overload> Overloads => overloads;
}
