using System.Net.NetworkInformation;
using Tarvek.Client.Script;

namespace Tarvek.Client.Core;

/// <summary>A login gate: its id and the address to ping.</summary>
internal readonly record struct Gate(int Id, string Address);

/// <summary>Finds the login gate that answers a ping fastest.</summary>
internal static class GatePing
{
    private const int Checks = 12;
    private const float CheckInterval = 0.2f;

    private static readonly TimeSpan timeout = TimeSpan.FromSeconds(Checks * CheckInterval);

    /// <summary>Calls back with the fastest gate's id, or 0 when none answered in time. Without gates it never calls back.</summary>
    public static IEnumerator<Wait> FindFastest(IReadOnlyList<Gate> gates, int pingcb, Func<string, Task<long?>> ping)
    {
        var pending = gates.Select(gate => (gate.Id, Reply: ping(gate.Address))).ToList();
        var (gateId, maxTime) = (0, long.MaxValue);

        for (var check = 0; check < Checks && pending.Count > 0; check++)
        {
            if (check > 0)
                yield return Wait.Seconds(CheckInterval);

            foreach (var gate in pending.FindAll(gate => gate.Reply is { IsCompleted: true, Result: not null }))
            {
                pending.Remove(gate);
                if (gate.Reply.Result is { } time && time < maxTime)
                    (gateId, maxTime) = (gate.Id, time);
            }
        }

        if (gates.Count > 0)
            GlobalCallback.Callback(pingcb, gateId);
    }

    /// <summary>The round trip in milliseconds, or null when no answer came.</summary>
    public static async Task<long?> Ping(string address)
    {
        // Without the right to send pings itself, .NET hands the address to the ping program.
        if (Uri.CheckHostName(address) == UriHostNameType.Unknown)
            return null;

        try
        {
            using var ping = new Ping();
            var reply = await ping.SendPingAsync(address, timeout).ConfigureAwait(false);
            return reply.Status == IPStatus.Success ? reply.RoundtripTime : null;
        }
        catch (Exception exception)
            when (exception is PingException or ArgumentException or PlatformNotSupportedException)
        {
            return null;
        }
    }
}
