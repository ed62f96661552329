using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Meadow.Server;

/// <summary>
/// The game server of the sample. Frames are a message id (4 bytes), an action id (2) and a body length (2), all
/// little-endian, then the body. A player logs in with action 1 and a name; action 2 is echoed as it came.
/// </summary>
internal sealed class GameServer(ServerSettings settings, ILogger<GameServer> log) : BackgroundService
{
    public const ushort Login = 1;
    public const ushort Echo = 2;
    private const int HeaderSize = 8;
    private const int LongestName = 32;

    protected override async Task ExecuteAsync(CancellationToken stopping)
    {
        var listener = new TcpListener(IPAddress.Loopback, settings.TcpPort);
        listener.Start();
        try
        {
            while (!stopping.IsCancellationRequested)
            {
                var client = await listener.AcceptTcpClientAsync(stopping);
                _ = Serve(client, stopping);
            }
        }
        catch (OperationCanceledException) { }
        finally
        {
            listener.Stop();
        }
    }

    private async Task Serve(TcpClient client, CancellationToken stopping)
    {
        using var _ = client;
        var stream = client.GetStream();
        var header = new byte[HeaderSize];
        string? player = null;
        try
        {
            while (await Fill(stream, header, stopping))
            {
                var message = BinaryPrimitives.ReadUInt32LittleEndian(header);
                var action = BinaryPrimitives.ReadUInt16LittleEndian(header.AsSpan(4));
                var body = new byte[BinaryPrimitives.ReadUInt16LittleEndian(header.AsSpan(6))];
                if (!await Fill(stream, body, stopping))
                    break;

                if (action == Login)
                {
                    player = NameOf(body);
                    log.LogInformation("{Player} logs in", player);
                    await Send(stream, message, Login, Encoding.UTF8.GetBytes($"Welcome to the meadow, {player}!"));
                }
                else if (action == Echo && player is not null)
                    await Send(stream, message, Echo, body);
            }
        }
        catch (IOException) { }
        log.LogInformation("{Player} has left", player ?? "A guest");
    }

    /// <summary>The name a player gave, cut to a sensible length and to printable characters.</summary>
    private static string NameOf(byte[] body)
    {
        var name = new string([.. Encoding.UTF8.GetString(body).Where(c => !char.IsControl(c)).Take(LongestName)]);
        return name.Length > 0 ? name : "traveller";
    }

    private static async Task<bool> Fill(NetworkStream stream, byte[] buffer, CancellationToken stopping)
    {
        try
        {
            await stream.ReadExactlyAsync(buffer, stopping);
            return true;
        }
        catch (EndOfStreamException)
        {
            return false;
        }
    }

    private static async Task Send(NetworkStream stream, uint message, ushort action, byte[] body)
    {
        var frame = new byte[HeaderSize + body.Length];
        BinaryPrimitives.WriteUInt32LittleEndian(frame, message);
        BinaryPrimitives.WriteUInt16LittleEndian(frame.AsSpan(4), action);
        BinaryPrimitives.WriteUInt16LittleEndian(frame.AsSpan(6), (ushort)body.Length);
        body.CopyTo(frame, HeaderSize);
        await stream.WriteAsync(frame);
    }
}
