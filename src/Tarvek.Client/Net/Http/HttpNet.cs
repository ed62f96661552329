using System.Collections.Concurrent;
using System.Net;
using Tarvek.Client.Net.Legacy;
using Tarvek.Client.Script;

namespace Tarvek.Client.Net.Http;

/// <summary>Sends the scripts' plain text POST requests, and reports their answers when it is pumped.</summary>
internal sealed class HttpNet : BaseNet
{
    private readonly ConcurrentQueue<RequestState> mEvents = new();

    public HttpNet() => Instance = this;

    /// <summary>The one made last, to which the workers hand finished requests.</summary>
    public static HttpNet? Instance { get; private set; }

    /// <summary>Starts a POST. Even an address that cannot be read is reported to the callback, not raised.</summary>
    public void HttpSimpleRequest(string url, byte[]? postData, int callback)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address))
            WebRequest_BeginGetRequeststream.DoPost(
                new HttpRequestMessage { RequestUri = address },
                postData,
                callback
            );
        else
            AddResponse(
                new RequestState(new HttpRequestMessage(), callback)
                {
                    e = new UriFormatException($"Invalid URI: '{url}'"),
                }
            );
    }

    /// <summary>Queues a finished request. Any thread may call it.</summary>
    public void AddResponse(RequestState res) => mEvents.Enqueue(res);

    public void Update()
    {
        while (mEvents.TryDequeue(out var finished))
        {
            if (finished is { e: null, response.StatusCode: HttpStatusCode.OK })
                GlobalCallback.Callback(finished.callback, 0, new LuaBytes(finished.BufferRead));
            else
                GlobalCallback.Callback(
                    finished.callback,
                    -1,
                    finished.e?.Message ?? finished.response?.ReasonPhrase ?? ""
                );
        }
    }
}
