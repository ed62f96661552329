namespace Tarvek.Lua;

/// <summary>The kinds of Lua value, numbered as LuaJIT numbers them.</summary>
public enum LuaType
{
    /// <summary>A position beyond the top of the stack.</summary>
    None = -1,
    Nil,
    Boolean,
    LightUserdata,
    Number,
    String,
    Table,
    Function,
    Userdata,
    Thread,

    /// <summary>A value of the foreign function interface, such as a 64-bit integer.</summary>
    CData = 10,
}
