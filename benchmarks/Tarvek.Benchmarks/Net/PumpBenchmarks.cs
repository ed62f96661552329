/*
 * Times TCPNet.Update on a loopback connection whose listener never accepts or sends, so a call
 * finds no received bytes to handle.
 */
using System.Net;
using System.Net.Sockets;
using BenchmarkDotNet.Attributes;
using Tarvek.Client.Net.Sockets;

namespace Tarvek.Benchmarks.Net;

/// <summary>What a connection costs in a frame in which nothing has arrived.</summary>
public class PumpBenchmarks
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly TCPNet connection = new();

    [GlobalSetup]
    public void Connect()
    {
        // This must run before Connect: port 0 has the system pick a free port, and LocalEndpoint
        // holds the picked one only once the listener has started.
        listener.Start();
        connection.Connect(
            $"{listener.LocalEndpoint}",
            cb: 1,
            timeout: 10_000,
            nDelay: true,
            sendTimeout: 0,
            recvTimeout: 0
        );
        connection.Update();
    }

    [GlobalCleanup]
    public void Close()
    {
        connection.Close();
        listener.Dispose();
    }

    [Benchmark]
    public void IdleConnection() => connection.Update();
}
