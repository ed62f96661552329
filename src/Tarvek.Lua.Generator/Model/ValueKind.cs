namespace Tarvek.Lua.Generator.Model;

/// <summary>How a type crosses, in the order in which overloads are tried: the choosier kinds first.</summary>
internal enum ValueKind
{
    Unsupported,
    Integer,
    WideInteger,
    Real,
    Shaped,
    Boxed,
    Object,
    Function,
    List,
    Map,
    Table,
    Boolean,
    Text,
    Bytes,
    Untyped,
}
