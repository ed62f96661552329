namespace Tarvek.Lua.Binding;

/// <summary>How many values a function returns. A known number lets its Lua wrapper be cheaper.</summary>
public enum Results
{
    None,
    One,
    Any,
}
