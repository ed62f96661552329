using System.Security.Cryptography;
using Tarvek.Client.Core;
using Tarvek.Engine.Platform;
using Tarvek.Engine.Storage;

namespace Tarvek.Client;

internal static partial class Util
{
    /// <summary>Creates a folder and its parents.</summary>
    public static void CreateDirectory(string path) => Directory.CreateDirectory(path);

    /// <summary>Writes a whole file, creating its folder; the name must hold a "/".</summary>
    public static void CreateFile(string filename, byte[] data)
    {
        if (!filename.Contains('/'))
            throw new ArgumentException($"'{filename}' names no folder.");

        SafeFile.Write(filename, data);
    }

    /// <summary>The MD5 of a file, as 32 lower-case hexadecimal digits; an unreadable file is an error.</summary>
    public static string md5file(string file)
    {
        try
        {
            using var stream = File.OpenRead(file);
            return Convert.ToHexStringLower(MD5.HashData(stream));
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception) || exception is ArgumentException)
        {
            throw new IOException($"md5file() fail, error:{exception.Message}", exception);
        }
    }

    /// <summary>Appends a line to this run's CSV file of that name in the data path's "Statistics" folder, which must exist.</summary>
    public static void PrintMilliseconds(string flieName, string logTips) =>
        addFile(Application.DataPath, $"{flieName}  -  {GGameManager.s_DateTimeNowString}.csv", logTips);

    /// <summary>Appends a line to a file in the "Statistics" folder under a path; the folder must exist.</summary>
    public static void addFile(string path, string fileName, string logTips) =>
        File.AppendAllLines($"{path}//Statistics//{fileName}", [logTips]);
}
