using System.Net;
using System.Net.Sockets;

namespace Tarvek.Testing.Http;

/// <summary>A loopback port that no connect gets through to, held so that nobody else can take it.</summary>
public sealed class DeadPort : IDisposable
{
    private readonly Socket holder = NewSocket();
    private readonly Socket filler = NewSocket();

    private DeadPort() => holder.Bind(new IPEndPoint(IPAddress.Loopback, 0));

    public int Port => ((IPEndPoint)holder.LocalEndPoint!).Port;

    public static DeadPort Refusing() => new();

    /// <summary>A port whose backlog is full, so that a connect neither succeeds nor fails.</summary>
    public static DeadPort Silent()
    {
        var port = new DeadPort();
        port.holder.Listen(0);
        port.filler.Connect(port.holder.LocalEndPoint!);
        return port;
    }

    public void Dispose()
    {
        filler.Dispose();
        holder.Dispose();
    }

    private static Socket NewSocket() => new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
}
