namespace Tarvek.Client.Net.Legacy;

/// <summary>A request that was sent over a <see cref="SocketConnect"/> and awaits its reply.</summary>
internal sealed class SocketPackage : NetPackage
{
    public int MsgId { get; init; }

    public bool HasLoading { get; init; }

    /// <summary>In UTC, so that a change of the clocks times nothing out.</summary>
    public DateTime SendTime { get; init; }
}
