namespace Tarvek.Lua;

/// <summary>An error of a script. Like any exception that leaves a bound function, it is raised in the caller.</summary>
public class LuaException(string message) : Exception(message);

/// <summary>A value that does not fit what it is read as. The script sees it with the name of the function it called.</summary>
public sealed class LuaArgumentException(string detail = "") : LuaException(detail);
