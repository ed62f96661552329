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
