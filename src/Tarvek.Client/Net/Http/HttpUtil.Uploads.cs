using System.Text;
using Tarvek.Client.Core;
using Tarvek.Client.Script;
using Tarvek.Engine.Web;
using Tarvek.Kits.Http;

namespace Tarvek.Client.Net.Http;

internal static partial class HttpUtil
{
    /// <summary>An answer of this length or less, such as "OK", tells the scripts nothing.</summary>
    private const int MereAcknowledgement = 3;

    private static readonly RequestSlot uploadReq = new();

    /// <summary>Uploads a form file, silently cancelling any other UploadFile. onFin gets the answer; nil on failure or for up to 3 bytes.</summary>
    public static void UploadFile(
        string url,
        byte[] data,
        int typ,
        Action<string?> onFin,
        Action<int, int>? onProgress = null
    ) =>
        uploadReq.Send(
            new HttpRequest(url)
            {
                Body = FormOf(data, typ),
                OnProgress = Narrowed(onProgress),
                OnEnded = request => onFin(ReadUploadAnswer(BodyOf(request))),
            }
        );

    /// <summary>UploadFile that calls back with the answer, followed by param if there is one.</summary>
    public static void UploadFileCb(string url, byte[] data, int typ, int callback, string? param = null) =>
        UploadFile(
            url,
            data,
            typ,
            text =>
            {
                if (param is null)
                    GlobalCallback.Callback(callback, text);
                else
                    GlobalCallback.Callback(callback, text, param);
            }
        );

    /// <summary>Uploads a form file alongside any others; calls back (0, "", answer) or (-1, error, 0), followed by param if there is one.</summary>
    public static void HttpPostFileRequest(string url, byte[] bytes, int t, int callback, string? param = null) =>
        GGameManager.Instance!.StartRoutine(PostFile(url, FormOf(bytes, t), callback, param));

    private static IEnumerator<Wait> PostFile(string url, WebBody form, int callback, string? param)
    {
        var fetch = WebFetch.Post(url, form);
        yield return Wait.For(fetch);

        if (fetch.Error is { } error)
            Report(-1, error, 0);
        else
            Report(0, "", ReadUploadAnswer(fetch.Bytes));

        void Report<TAnswer>(int code, string problem, TAnswer answer)
        {
            if (param is null)
                GlobalCallback.Callback(callback, code, problem, answer);
            else
                GlobalCallback.Callback(callback, code, problem, answer, param);
        }
    }

    /// <summary>Servers know an upload by its MD5, and its kind by its file name.</summary>
    private static WebBody FormOf(byte[] data, int kind) => WebBody.FileForm(GetMD5(data), $"{kind}", data);

    private static string? ReadUploadAnswer(byte[]? body)
    {
        if (body is not { Length: > MereAcknowledgement })
            return null;

        var text = Encoding.UTF8.GetString(body);
        Log.Error(text);
        return text;
    }
}
