using System.Security.Cryptography;
using System.Text;

namespace Tarvek.Client;

/// <summary>The general facade for scripts. Each subsystem adds its own family of operations.</summary>
[ScriptClass]
internal static partial class Util
{
    /// <summary>The data with a bit set; a bit outside 0..31 changes nothing.</summary>
    public static uint BitSet(uint Data, int Bit) => Data | BitMask(Bit);

    /// <summary>The data with a bit cleared; a bit outside 0..31 changes nothing.</summary>
    public static uint BitClear(uint Data, int Bit) => Data & ~BitMask(Bit);

    /// <summary>Whether a bit is set; false for a bit outside 0..31.</summary>
    public static bool BitCheck(uint Data, int Bit) => (Data & BitMask(Bit)) != 0;

    /// <summary>A number or numeric text as a 32-bit integer, halves rounded to even; anything else is an error.</summary>
    public static int Int(object o) => Convert.ToInt32(Numeric(o));

    /// <summary>A number or numeric text as a 64-bit integer, halves rounded to even; anything else is an error.</summary>
    public static long Long(object o) => Convert.ToInt64(Numeric(o));

    /// <summary>A number or numeric text rounded to two decimal places, halves to even; anything else is an error.</summary>
    public static float Float(object o) => (float)Math.Round(Convert.ToSingle(Numeric(o)), 2);

    /// <summary>What follows the last "_", or the whole text when it has none.</summary>
    public static string Uid(string uid) => uid[(uid.LastIndexOf('_') + 1)..];

    /// <summary>Where a text last occurs in another, in UTF-16 units from 0; -1 when it does not.</summary>
    public static int LastIndexOf(string str, string s) => str.LastIndexOf(s, StringComparison.Ordinal);

    /// <summary>The length of a text in UTF-16 units.</summary>
    public static int GetStrLengh(string str) => str.Length;

    /// <summary>A piece of a text, in UTF-16 units from 0; a range outside it is an error.</summary>
    public static string GetStrByIndex(string str, int start, int lengh) => str.Substring(start, lengh);

    /// <summary>A random number: for two whole limits an integer from min up to but not including max, else a float between them.</summary>
    public static double Random(double min, double max) =>
        double.IsInteger(min) && double.IsInteger(max)
            ? Dice.Range((int)min, (int)max)
            : (double)Dice.Range((float)min, (float)max);

    /// <summary>The milliseconds since 1970 began in UTC.</summary>
    public static long GetTime() => DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();

    /// <summary>The last seven digits of a millisecond clock, for timing: it wraps about every 2.8 hours.</summary>
    public static int GetMilliseconds() =>
        (int)((long)(DateTime.Now - new DateTime(1970, 1, 1, 8, 0, 0)).TotalMilliseconds % 10_000_000);

    /// <summary>The MD5 of a text's UTF-8 bytes, as 32 lower-case hexadecimal digits.</summary>
    public static string md5(string source) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(source)));

    private static uint BitMask(int bit) => bit is >= 0 and < 32 ? 1u << bit : 0;

    private static object Numeric(object value) =>
        value is bool ? throw new InvalidCastException("A boolean is not a number.") : value;
}
