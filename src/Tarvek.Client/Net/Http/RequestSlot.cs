using Tarvek.Kits.Http;

namespace Tarvek.Client.Net.Http;

/// <summary>Holds one request at a time: a new one silences and aborts the one before.</summary>
internal sealed class RequestSlot
{
    private HttpRequest? current;

    public void Send(HttpRequest request)
    {
        if (current is not null)
        {
            current.OnEnded = null;
            current.Abort();
        }

        current = request;
        // A finished request holds its whole body.
        request.OnEnded = (_ => current = null) + request.OnEnded;
        request.Send();
    }
}
