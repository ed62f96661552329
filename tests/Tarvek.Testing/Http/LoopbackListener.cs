/*
 * Accepts connections on one background thread and hands each to another, so that a stalled
 * connection does not hold up the next. Disposal ends these threads by closing the sockets under
 * them: a blocked call then throws, and the wrapper around each thread's work swallows the
 * exception.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;

namespace Tarvek.Testing.Http;

/// <summary>Listens on a free loopback port and serves each connection on a thread of its own, then closes it.</summary>
public sealed class LoopbackListener : IDisposable
{
    private readonly Socket listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly ConcurrentDictionary<Socket, bool> open = new();

    public LoopbackListener(Action<Socket> serve)
    {
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        listener.Listen();
        Port = ((IPEndPoint)listener.LocalEndPoint!).Port;
        Start(() =>
        {
            while (true)
            {
                var socket = listener.Accept();
                // Turns off the delay of small writes, and records the socket before its thread
                // starts so that disposal can find it. The stored value is not read.
                open[socket] = socket.NoDelay = true;
                Start(() => Serve(socket, serve));
            }
        });
    }

    public int Port { get; }

    public void Dispose()
    {
        listener.Dispose();
        foreach (var socket in open.Keys)
            socket.Dispose();
    }

    /// <summary>
    /// An exception of a type not listed here stays unhandled on its thread, which ends the
    /// process.
    /// </summary>
    private static void Start(Action work) =>
        new Thread(() =>
        {
            try
            {
                work();
            }
            catch (Exception gone)
                when (gone is IOException or SocketException or ObjectDisposedException or WebSocketException)
            {
                // The client hung up or the test is over.
            }
        })
        {
            IsBackground = true,
        }.Start();

    private void Serve(Socket socket, Action<Socket> serve)
    {
        try
        {
            serve(socket);
        }
        finally
        {
            socket.Dispose();
            open.TryRemove(socket, out _);
        }
    }
}
