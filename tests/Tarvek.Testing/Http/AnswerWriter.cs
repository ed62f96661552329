/*
 * Turns an answer and a fault into bytes on a connection, then leaves the connection open, reset
 * or ready to close. The fault is looked at separately for the announced length, for the body and
 * for the ending, so one that a step does not name gets that step's ordinary treatment.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tarvek.Testing.Http;

/// <summary>Puts an answer on the wire, with its fault.</summary>
internal static class AnswerWriter
{
    private const int TricklePieces = 20;
    private const int TrickleMilliseconds = 100;

    public static void Write(NetworkStream stream, HttpAnswer answer, HttpFault fault)
    {
        if (fault == HttpFault.Garbage)
            stream.Write(RandomBytes(4096));
        else if (fault != HttpFault.Silence)
        {
            string[] length = AnnouncedLength(answer.Body.Length, fault) is { } bytes
                ? [$"Content-Length: {bytes}"]
                : [];
            WriteHead(stream, answer.Status, ["Connection: close", .. length, .. answer.Headers]);
            WriteBody(stream, answer.Body, fault);
        }

        // Closing with a zero timeout resets the connection instead of ending it in order. The
        // other branch reads until the client hangs up, because returning would let the listener
        // close the socket.
        if (fault == HttpFault.Reset)
            stream.Socket.Close(timeout: 0);
        else if (fault is HttpFault.Silence or HttpFault.Stall)
            stream.CopyTo(Stream.Null);
    }

    public static void WriteHead(Stream stream, HttpStatusCode status, string[] headers)
    {
        using var standard = new HttpResponseMessage(status);
        // The two empty strings end the last header line and add the blank line that closes the
        // head.
        string[] lines = [$"HTTP/1.1 {(int)status} {standard.ReasonPhrase}", .. headers, "", ""];
        stream.Write(Encoding.ASCII.GetBytes(string.Join("\r\n", lines)));
    }

    private static long? AnnouncedLength(long length, HttpFault fault) =>
        fault switch
        {
            HttpFault.TruncateUnannounced or HttpFault.Unannounced => null,
            HttpFault.UnderstateLength => length / 2,
            HttpFault.OverstateLength => length + 1,
            HttpFault.AbsurdLength => 1L << 60,
            _ => length,
        };

    private static void WriteBody(Stream stream, Stream body, HttpFault fault)
    {
        switch (fault)
        {
            case HttpFault.Stall or HttpFault.Reset or HttpFault.Truncate or HttpFault.TruncateUnannounced:
                WritePiece(stream, body, body.Length / 2);
                break;
            case HttpFault.GarbageBody:
                stream.Write(RandomBytes(body.Length));
                break;
            case HttpFault.Trickle:
                while (body.Position < body.Length)
                {
                    Thread.Sleep(TrickleMilliseconds);
                    // The added 1 keeps a piece from being empty, which would loop forever on a
                    // body under 20 bytes. A body of 1000 goes in pieces of 51, the twentieth
                    // holding the last 31.
                    WritePiece(stream, body, body.Length / TricklePieces + 1);
                }
                break;
            default:
                body.CopyTo(stream, bufferSize: 1024 * 1024);
                break;
        }
    }

    /// <summary>
    /// The reader is not disposed, since that would close the body between pieces.
    /// </summary>
    private static void WritePiece(Stream stream, Stream body, long length) =>
        stream.Write(new BinaryReader(body).ReadBytes((int)length));

    private static byte[] RandomBytes(long length)
    {
        var bytes = new byte[length];
        new Random(1).NextBytes(bytes);
        return bytes;
    }
}
