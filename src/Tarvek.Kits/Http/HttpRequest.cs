using System.Net;
using Tarvek.Engine.Web;

namespace Tarvek.Kits.Http;

/// <summary>
/// One HTTP request. The transfer runs on pool threads; everything public belongs to the main thread, where the
/// handlers are called at the start of a frame. Clear a handler to hear no more from it.
/// </summary>
public sealed class HttpRequest(string url)
{
    private static readonly TimeSpan defaultLimit = TimeSpan.FromSeconds(10);

    private WebDeadline deadline = null!;
    private FragmentPipe? fragments;
    private int newsPosted;

    // Written by the transfer, read by the main thread.
    private volatile HttpResponse? head;
    private long bytesMoved;
    private long bytesReported;

    /// <summary>What to POST; without it the request is a GET.</summary>
    public WebBody? Body { get; init; }

    /// <summary>The value of the "Cookie" header, sent as it stands.</summary>
    public string? Cookie { get; init; }

    /// <summary>The cache that may answer a GET and keeps its answer; null bypasses it, as streaming does.</summary>
    public HttpCache? Cache { get; init; }

    public TimeSpan ConnectTimeout { get; init; } = defaultLimit;

    /// <summary>The limit for the whole answer once connected; when streaming, for each silence in it.</summary>
    public TimeSpan Timeout { get; init; } = defaultLimit;

    /// <summary>The most bytes in one fragment of a streamed body.</summary>
    public int FragmentSize { get; init; } = 16 * 1024;

    /// <summary>
    /// Set before sending to stream the body of a successful answer: each frame hands over the fragments that have
    /// arrived, which are valid only during the call. The server is held back while too many wait.
    /// </summary>
    public Action<HttpRequest, IReadOnlyList<ReadOnlyMemory<byte>>>? OnFragments { get; set; }

    /// <summary>Hears the bytes so far and their total (0 if unknown): those sent by a POST, those received by a GET.</summary>
    public Action<long, long>? OnProgress { get; set; }

    /// <summary>Called once, after the last fragment, when the request has reached a final state.</summary>
    public Action<HttpRequest>? OnEnded { get; set; }

    public HttpState State { get; private set; }

    /// <summary>The answer once the request has finished; its head already while fragments arrive.</summary>
    public HttpResponse? Response { get; private set; }

    /// <summary>What went wrong, in the state <see cref="HttpState.Failed"/>.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>Whether the whole answer is in and its status is 2xx.</summary>
    public bool Succeeded => State == HttpState.Finished && Response is { IsSuccess: true };

    /// <summary>Starts the transfer. Whatever goes wrong, a bad address included, arrives through <see cref="OnEnded"/>.</summary>
    public void Send()
    {
        if (State != HttpState.Unsent)
            throw new InvalidOperationException("A request can be sent only once.");

        State = HttpState.Running;
        deadline = new WebDeadline(ConnectTimeout, Timeout);
        fragments = OnFragments is null ? null : new FragmentPipe(FragmentSize);
        Task.Run(RunAsync);
    }

    /// <summary>Stops a running request: no more fragments or progress arrive, and it ends in a later frame.</summary>
    public void Abort()
    {
        if (State != HttpState.Running)
            return;

        State = HttpState.Aborted;
        deadline.Cancel();
    }

    private async Task RunAsync()
    {
        (HttpState State, HttpResponse? Response, Exception? Failure) outcome;
        try
        {
            outcome = (HttpState.Finished, await ExchangeAsync(), null);
        }
        catch (Exception) when (deadline.HasPassed)
        {
            outcome = (deadline.IsConnecting ? HttpState.ConnectTimedOut : HttpState.TimedOut, null, null);
        }
        catch (Exception failure)
        {
            outcome = (HttpState.Failed, null, failure);
        }

        deadline.Suspend();
        MainThread.Post(() =>
        {
            DeliverNews();
            fragments?.Dispose();
            if (State == HttpState.Running)
                (State, Response, Failure) = outcome;
            OnEnded?.Invoke(this);
        });
    }

    private async Task<HttpResponse> ExchangeAsync()
    {
        var cache = Body is null && fragments is null ? Cache : null;
        var cached = cache?.Find(url);
        if (cached is { IsFresh: true })
            return cached.ToResponse();

        using var request = CreateMessage();
        cached?.AskWhetherChanged(request);
        using var answer = await WebTransport.SendAsync(request, deadline);
        if (cached is not null && answer.StatusCode == HttpStatusCode.NotModified)
        {
            cache!.Store(url, cached.RenewedBy(answer));
            return cached.ToResponse();
        }

        var response = await ReadAsync(answer);
        if (answer.StatusCode == HttpStatusCode.OK)
            cache?.Store(url, CachedAnswer.From(answer, response.Body));
        return response;
    }

    private HttpRequestMessage CreateMessage()
    {
        var request = new HttpRequestMessage(Body is null ? HttpMethod.Get : HttpMethod.Post, new Uri(url));
        request.Content = Body is null ? null : new WebBodyContent(Body, ReportMoved);
        if (!string.IsNullOrEmpty(Cookie))
            request.Headers.TryAddWithoutValidation("Cookie", Cookie);
        return request;
    }

    private async Task<HttpResponse> ReadAsync(HttpResponseMessage answer)
    {
        var response = head = HttpResponse.HeadOf(answer);
        if (fragments is null || !response.IsSuccess)
            return response with
            {
                Body = await WebTransport.ReadBodyAsync(answer, deadline, Body is null ? ReportMoved : null),
            };

        await using var source = await answer.Content.ReadAsStreamAsync(deadline.Token);
        await fragments.FillAsync(source, deadline, ReportMoved);
        return response;
    }

    /// <summary>However fast the transfer is, the main thread gets one call a frame.</summary>
    private void ReportMoved(long total)
    {
        Volatile.Write(ref bytesMoved, total);
        if (Interlocked.Exchange(ref newsPosted, 1) == 0)
            MainThread.Post(DeliverNews);
    }

    private void DeliverNews()
    {
        Interlocked.Exchange(ref newsPosted, 0);
        if (State == HttpState.Running && fragments?.Peek() is { } arrived)
        {
            Response = head;
            Guard.Run(
                static call => call.request.OnFragments?.Invoke(call.request, call.arrived),
                (request: this, arrived)
            );
            fragments.Release();
        }

        var moved = Volatile.Read(ref bytesMoved);
        if (State != HttpState.Running || moved == bytesReported || OnProgress is not { } onProgress)
            return;

        bytesReported = moved;
        var total = Body?.Bytes.Length ?? head?.ContentLength ?? 0;
        Guard.Run(static call => call.onProgress(call.moved, call.total), (onProgress, moved, total));
    }
}
