namespace Tarvek.Lua;

/// <summary>Finds the scripts that a state runs and requires. Paths are separated by "/" and may lack ".lua".</summary>
public interface ILuaLoader
{
    /// <summary>The script's source or byte code; null when there is no such script.</summary>
    byte[]? Read(string path);

    /// <summary>Where a missing script was looked for, as lines that each begin with a line break and a tab.</summary>
    string DescribeSearch(string path);
}
