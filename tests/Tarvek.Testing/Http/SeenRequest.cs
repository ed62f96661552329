using System.Text;

namespace Tarvek.Testing.Http;

/// <summary>A request as a <see cref="LoopbackHttpServer"/> received it.</summary>
/// <param name="Target">The path with its query, as sent.</param>
public sealed record SeenRequest(string Method, string Target, IReadOnlyDictionary<string, string> Headers, byte[] Body)
{
    /// <summary>The unescaped path, with its leading slash and without the query.</summary>
    public string Path => Uri.UnescapeDataString(Target.Split('?')[0]);

    public string Text => Encoding.UTF8.GetString(Body);

    public string? Header(string name) => Headers.GetValueOrDefault(name);

    /// <summary>The file name and contents of the one file in a form upload.</summary>
    public (string FileName, byte[] Contents) FormFile()
    {
        var text = Encoding.Latin1.GetString(Body);
        var name = text.Split("filename=\"")[1].Split('"')[0];
        var start = text.IndexOf("\r\n\r\n", StringComparison.Ordinal) + 4;
        var end = text.LastIndexOf("\r\n--", StringComparison.Ordinal);
        return (name, Body[start..end]);
    }

    internal static SeenRequest Read(Stream stream)
    {
        var start = ReadLine(stream).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while (ReadLine(stream).Split(": ", 2) is [var name, var value])
            headers[name] = value;

        var body = new byte[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        stream.ReadExactly(body);
        return new SeenRequest(start[0], start.ElementAtOrDefault(1) ?? "", headers, body);
    }

    private static string ReadLine(Stream stream)
    {
        var line = new StringBuilder();
        for (int next; (next = stream.ReadByte()) != '\n'; )
            line.Append(next < 0 ? throw new EndOfStreamException() : (char)next);
        return line.ToString().TrimEnd('\r');
    }
}
