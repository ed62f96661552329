namespace Tarvek.Client.Core;

internal sealed partial class GGameManager
{
    private Routine? pingCycle;

    /// <summary>Pings the gates of a script array and calls back with the fastest. An unfinished earlier cycle is dropped.</summary>
    public void PingMin(LuaTable ips, int cb)
    {
        Gate[] gates = [.. Enumerable.Range(1, ips.Length).Select(ReadGate)];
        pingCycle?.Stop();
        pingCycle = StartRoutine(GatePing.FindFastest(gates, cb, GatePing.Ping));

        Gate ReadGate(int index)
        {
            using var gate = ips.Get<LuaTable>(index) ?? throw new ArgumentException($"Gate {index} is not a table.");
            return new Gate((int)gate.Get<double>("param1"), gate.Get<string>("param2") ?? "");
        }
    }
}
