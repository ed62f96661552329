using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Meadow.Server;

/// <summary>
/// The game server of the sample. Frames are a message id (4 bytes), an action id (2) and a body length (2), all
/// little-endian, then the body. A player logs in with action 1 and a name; action 2 is echoed as it came; a chat line
/// (action 3) and a voice message (action 4) go to every player, the sender too, under the sender's name.
/// </summary>
internal sealed class GameServer(ServerSettings settings, Uploads uploads, ILogger<GameServer> log) : BackgroundService
{
    public const ushort Login = 1;
    public const ushort Echo = 2;
    public const ushort Chat = 3;
    public const ushort Voice = 4;
    private const int HeaderSize = 8;
    private const int LongestName = 32;
    private const int LongestLine = 200;
    private const int LongestVoice = 60;

    private readonly ConcurrentDictionary<Player, byte> players = [];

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
        var player = new Player(client.GetStream());
        var header = new byte[HeaderSize];
        try
        {
            while (await Fill(player.Stream, header, stopping))
            {
                var message = BinaryPrimitives.ReadUInt32LittleEndian(header);
                var action = BinaryPrimitives.ReadUInt16LittleEndian(header.AsSpan(4));
                var body = new byte[BinaryPrimitives.ReadUInt16LittleEndian(header.AsSpan(6))];
                if (!await Fill(player.Stream, body, stopping))
                    break;
                await Answer(player, message, action, body);
            }
        }
        catch (IOException) { }
        players.TryRemove(player, out var _);
        log.LogInformation("{Player} has left", player.Name ?? "A guest");
    }

    private async Task Answer(Player player, uint message, ushort action, byte[] body)
    {
        if (action == Login)
        {
            player.Name = Printable(body, LongestName) is { Length: > 0 } name ? name : "traveller";
            players[player] = 0;
            log.LogInformation("{Player} logs in", player.Name);
            await player.Send(message, Login, Encoding.UTF8.GetBytes($"Welcome to the meadow, {player.Name}!"));
        }
        else if (player.Name is null)
            return;
        else if (action == Echo)
            await player.Send(message, Echo, body);
        else if (action == Chat && Printable(body, LongestLine) is { Length: > 0 } line)
            await Tell(message, Chat, $"{player.Name}\n{line}");
        else if (action == Voice && VoiceOf(body) is { } voice)
            await Tell(message, Voice, $"{player.Name}\n{voice}");
    }

    /// <summary>A voice message as "name#seconds", when its file was uploaded here and its length is sensible.</summary>
    private string? VoiceOf(byte[] body) =>
        Encoding.UTF8.GetString(body).Split('#') is [var name, var length]
        && int.TryParse(length, out var seconds)
        && seconds is > 0 and <= LongestVoice
        && uploads.Has(name, Uploads.Voice)
            ? $"{name}#{seconds}"
            : null;

    /// <summary>Sends a frame to every player; one whose connection has broken is left to its own reader.</summary>
    private async Task Tell(uint message, ushort action, string text)
    {
        var body = Encoding.UTF8.GetBytes(text);
        if (body.Length > ushort.MaxValue)
            return;
        foreach (var listener in players.Keys)
        {
            try
            {
                await listener.Send(message, action, body);
            }
            catch (Exception broken) when (broken is IOException or ObjectDisposedException) { }
        }
    }

    /// <summary>A text from a player, cut to a sensible length and to printable characters.</summary>
    private static string Printable(byte[] body, int longest) =>
        new([.. Encoding.UTF8.GetString(body).Where(c => !char.IsControl(c)).Take(longest)]);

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

    /// <summary>A connection, and the name it logged in with. Its frames are written one at a time.</summary>
    private sealed class Player(NetworkStream stream)
    {
        private readonly SemaphoreSlim writing = new(1, 1);

        public NetworkStream Stream => stream;

        public string? Name { get; set; }

        public async Task Send(uint message, ushort action, byte[] body)
        {
            var frame = new byte[HeaderSize + body.Length];
            BinaryPrimitives.WriteUInt32LittleEndian(frame, message);
            BinaryPrimitives.WriteUInt16LittleEndian(frame.AsSpan(4), action);
            BinaryPrimitives.WriteUInt16LittleEndian(frame.AsSpan(6), (ushort)body.Length);
            body.CopyTo(frame, HeaderSize);
            await writing.WaitAsync();
            try
            {
                await stream.WriteAsync(frame);
            }
            finally
            {
                writing.Release();
            }
        }
    }
}
