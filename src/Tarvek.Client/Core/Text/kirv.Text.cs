using System.Text;
using Tarvek.Client.Core.Text;
using Tarvek.Client.Device.Hosting;

namespace Tarvek.Client;

/// <summary>The combat formulas, the word filter and a few utilities for scripts.</summary>
[ScriptClass]
internal sealed partial class kirv
{
    private static readonly WordFilter wordFilter = new();

    /// <summary>Forbids a word (type 2) or a regular expression (type 3); any other type sets the reserved characters.</summary>
    public static void addStopWord(int nWordType, string pszWord)
    {
        if (nWordType == 2)
            wordFilter.AddWord(pszWord);
        else if (nWordType == 3)
            wordFilter.AddPattern(pszWord);
        else
            wordFilter.SetReservedCharacters(pszWord);
    }

    /// <summary>Whether the text holds anything forbidden; type 1 allows the reserved characters.</summary>
    public static bool isStopWord(string pszWord, int nType) => wordFilter.Forbids(pszWord, reservedToo: nType != 1);

    /// <summary>The text with each forbidden piece replaced by "*"; type 2 replaces the reserved characters too.</summary>
    public static string reStopWord(string pszWord, int nType) => wordFilter.Censor(pszWord, reservedToo: nType == 2);

    /// <summary>The CRC-32 of the text's UTF-8 bytes.</summary>
    public static uint GetCRC32(string msg) => Crc32.Of(Encoding.UTF8.GetBytes(msg));

    /// <summary>Shifts a number right as a signed 64-bit integer, to take the high part of an id.</summary>
    public static double rshift64(double dbid, int v) => (long)dbid >> v;

    /// <summary>Raises a script error with this message.</summary>
    public static void ThrowExp(string msg) => throw new InvalidOperationException(msg);

    /// <summary>Reports a script error to the crash service and logs it.</summary>
    public static void ReportExp(string msg)
    {
        Host.Current.Crashes.Report("LuaException", msg, "Empty");
        Log.Error(msg);
    }
}
