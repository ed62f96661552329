/*
 * Turns raw reply bytes into a status code, a description and a body, and passes request failures
 * to one callback. A caller hands the bytes to pushNetStream, whose content type picks one of the
 * two TryParse overloads. Session values are static, so all instances share them, while the error
 * callback belongs to one instance.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json;
using Tarvek.Client.Assets.Ciphers;

namespace Tarvek.Client.Net.Legacy;

/// <summary>What the older request classes share: the session's values, error reports and the reading of replies.</summary>
internal abstract class BaseNet
{
    public enum Status
    {
        eStartRequest,
        eEndRequest,
    }

    public enum eNetError
    {
        eConnectFailed,
        eTimeOut,
    }

    public static int MsgId { get; set; }

    public static ulong UserID { get; set; }

    public static string SessionID { get; set; } = "";

    public static string St { get; set; } = "";

    public static string Md5Key { get; set; } = "";

    /// <summary>Hears the kind of an error, its action id and its text.</summary>
    public Action<eNetError, int, string>? NetErrorCallback { get; set; }

    /// <summary>
    /// Returns false only for JSON that yields no envelope; a server error inside a readable
    /// envelope still returns true, so callers must check StatusCode as well.
    /// </summary>
    public static bool pushNetStream(
        byte[] buffer,
        ResponseContentType respContentType,
        out int StatusCode,
        out string Description,
        out object? Body
    )
    {
        if (respContentType == ResponseContentType.Stream)
            return TryParse(buffer, out StatusCode, out Description, out Body);

        var json = Encoding.UTF8.GetString(buffer);
        Log.Info($"response json:{json}");
        var parsed = TryParse(json, out StatusCode, out Description, out Body);
        if (parsed)
            Log.Info($"parse json ok.{Description}");
        else
            Log.Error(" Failed: NetReader's pushNetStream parse error.");
        return parsed;
    }

    /// <summary>Opens a JSON <see cref="ResponseBody"/>.</summary>
    public static bool TryParse(string data, out int StatusCode, out string Description, out object? body)
    {
        ResponseBody? reply = null;
        try
        {
            // Keys match by exact case, so {"StateCode":5} gives 5 but {"stateCode":5} leaves 0.
            // Data comes out as a JsonElement, not as a typed object.
            reply = JsonSerializer.Deserialize<ResponseBody>(data);
        }
        catch (JsonException failure)
        {
            Log.Error(failure.Message);
        }

        (StatusCode, Description, body) = (reply?.StateCode ?? 0, reply?.StateDescription ?? "", reply?.Data);
        // The text "null" parses without an exception yet gives no reply, so it returns false with
        // nothing logged here. Status 0 alone does not prove success.
        return reply is not null;
    }

    /// <summary>A binary reply has no envelope, so it always reads as a success.</summary>
    public static bool TryParse(byte[] data, out int StatusCode, out string Description, out object? body)
    {
        (StatusCode, Description, body) = (0, "", null);
        return true;
    }

    public static string getMd5String(byte[] bytes) => MD5Utils.Encrypt(bytes);

    public static string getMd5String(string text) => getMd5String(Encoding.Default.GetBytes(text));

    /// <summary>
    /// Holds the whole unpacked result in memory, and throws InvalidDataException when the bytes
    /// are not valid gzip.
    /// </summary>
    public static byte[] Decompression(byte[] gzip)
    {
        using var source = new GZipStream(new MemoryStream(gzip), CompressionMode.Decompress);
        var plain = new MemoryStream();
        source.CopyTo(plain);
        return plain.ToArray();
    }

    /// <summary>
    /// Reports eConnectFailed whatever the cause: SocketNet also sends replies with codes from
    /// 10000 up through here. Without a callback the error is dropped.
    /// </summary>
    public void OnNetError(int nActionId, string str) =>
        NetErrorCallback?.Invoke(eNetError.eConnectFailed, nActionId, str);

    public void OnNetTimeOut(int nActionId) => NetErrorCallback?.Invoke(eNetError.eTimeOut, nActionId, "timeout.");
}
