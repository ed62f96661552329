using System.Net;
using Tarvek.Engine.Web;

namespace Tarvek.Client.Net.Http;

/// <summary>The receiving half of a request of <see cref="HttpNet"/>. It runs on pool threads and queues the outcome.</summary>
internal static class HttpWebRequest_BeginGetResponse
{
    private const string BodyTimedOut = "The operation has timed out.";

    /// <summary>How long the server may keep silent, before its response or within it.</summary>
    private static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);

    public static void DoGet(HttpRequestMessage request, int callback) => DoGet(new RequestState(request, callback));

    public static void DoGet(RequestState state) => Task.Run(() => RunAsync(state));

    private static async Task RunAsync(RequestState state)
    {
        var deadline = new WebDeadline(DefaultTimeout, DefaultTimeout);
        var answered = false;
        try
        {
            using var response = await WebTransport.SendAsync(state.request, deadline);
            answered = true;
            if (response.StatusCode >= HttpStatusCode.BadRequest)
                response.EnsureSuccessStatusCode();

            var body = await WebTransport.ReadBodyAsync(response, deadline, _ => deadline.Restart());
            Report(state with { response = response, BufferRead = body });
        }
        catch (Exception failure) when (deadline.HasPassed && !answered)
        {
            // A server that never answers is aborted, so scripts hear twice: of the abort, and of what it causes.
            Report(state with { e = new TimeoutException("Time out Abort") });
            Report(state with { e = failure });
        }
        catch (Exception failure) when (deadline.HasPassed)
        {
            Report(state with { e = new TimeoutException(BodyTimedOut, failure) });
        }
        catch (Exception failure)
        {
            Report(state with { e = failure });
        }
        deadline.Suspend();
    }

    private static void Report(RequestState finished) => HttpNet.Instance?.AddResponse(finished);
}
