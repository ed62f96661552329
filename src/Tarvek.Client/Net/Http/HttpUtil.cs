using System.Security.Cryptography;
using System.Text;
using Tarvek.Client.Assets.Ciphers;
using Tarvek.Client.Script;
using Tarvek.Engine.Web;
using Tarvek.Kits.Http;

namespace Tarvek.Client.Net.Http;

/// <summary>HTTP for scripts. A request gets 10 s to connect and 10 s for its answer; a failure is logged and reported, never raised.</summary>
[ScriptClass]
internal static partial class HttpUtil
{
    private static readonly RequestSlot requestReq = new();
    private static readonly RequestSlot getReq = new();
    private static string? cookiesstr;

    /// <summary>Makes the plain POST and GET requests carry the cookie "tok =" followed by these bytes in Base64.</summary>
    public static void SetCookie(byte[] ck) => cookiesstr = $"tok ={Convert.ToBase64String(ck)}";

    /// <summary>The value of the "Cookie" header; nil until SetCookie.</summary>
    public static string? GetCookie() => cookiesstr;

    /// <summary>POSTs the bytes; calls back (0, body), or (-1, text) on failure.</summary>
    public static void RequestCb(string url, byte[]? postData, int callback) => Post(url, postData, callback).Send();

    /// <summary>GETs an address; calls back (0, body), or (-1, text) on failure.</summary>
    public static void GetCb(string url, int callback) => Get(url, callback).Send();

    /// <summary>RequestCb that silently cancels the previous HttpRequestCb.</summary>
    public static void HttpRequestCb(string url, byte[]? postData, int callback) =>
        requestReq.Send(Post(url, postData, callback));

    /// <summary>GetCb that silently cancels the previous HttpGetCb.</summary>
    public static void HttpGetCb(string url, int callback) => getReq.Send(Get(url, callback));

    /// <summary>GETs an address and calls the function with the body, or with nil on failure.</summary>
    public static void GetAction(string url, Action<byte[]?> callback) =>
        new HttpRequest(url) { Cookie = cookiesstr, OnEnded = request => callback(BodyOf(request)) }.Send();

    /// <summary>The MD5 of the bytes, as 32 lower-case hexadecimal digits.</summary>
    public static string GetMD5(byte[] fromData) => MD5Utils.Encrypt(fromData);

    /// <summary>The MD5 of a text's UTF-8 bytes, as 32 lower-case hexadecimal digits.</summary>
    public static string GetMD5Str(string fromData) => GetMD5(Encoding.UTF8.GetBytes(fromData));

    /// <summary>The SHA-256 of a text's UTF-8 bytes, as 64 lower-case hexadecimal digits.</summary>
    public static string GetSha256(string fromData) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(fromData)));

    private static HttpRequest Post(string url, byte[]? data, int callback) =>
        new(url)
        {
            Body = new WebBody(data ?? []),
            Cookie = cookiesstr,
            OnEnded = request => Answer(callback, request, HttpFailure.ReportBriefly),
        };

    private static HttpRequest Get(string url, int callback) =>
        new(url) { Cookie = cookiesstr, OnEnded = request => Answer(callback, request, HttpFailure.Report) };

    private static void Answer(int callback, HttpRequest request, Func<HttpRequest, string> reportFailure)
    {
        if (request.Succeeded)
        {
            GlobalCallback.Callback(callback, 0, new LuaBytes(request.Response!.Body));
            return;
        }

        var text = reportFailure(request);
        GlobalCallback.Callback(callback, -1, text);
    }

    /// <summary>The body of a successful answer; otherwise logs why there is none.</summary>
    private static byte[]? BodyOf(HttpRequest request)
    {
        if (request.Succeeded)
            return request.Response!.Body;

        HttpFailure.Report(request);
        return null;
    }

    private static Action<long, long>? Narrowed(Action<int, int>? onProgress) =>
        onProgress is null
            ? null
            : (done, total) => onProgress(int.CreateSaturating(done), int.CreateSaturating(total));
}
