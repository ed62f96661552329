using System.Net.WebSockets;

namespace Tarvek.Kits.Http;

/// <summary>Why a <see cref="WebSocketLink"/> ended without closing. With neither a cause nor a response it timed out.</summary>
/// <param name="State">How the opening request ended.</param>
/// <param name="Response">The server's answer, if it declined to speak WebSocket.</param>
/// <param name="Cause">What broke; a socket error is given as such, unwrapped.</param>
public sealed record WebSocketFailure(HttpState State, HttpResponse? Response = null, Exception? Cause = null)
{
    /// <summary>Whether the connection itself still stood, and it was the server's bytes that were wrong.</summary>
    public bool WasOpen =>
        Cause
            is InvalidDataException
                or WebSocketException { WebSocketErrorCode: WebSocketError.Faulted, InnerException: null };
}
