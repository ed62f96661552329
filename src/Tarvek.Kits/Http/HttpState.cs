namespace Tarvek.Kits.Http;

/// <summary>Where an <see cref="HttpRequest"/> stands. Every state after <see cref="Running"/> is final.</summary>
public enum HttpState
{
    Unsent,
    Running,

    /// <summary>The whole answer is in, whatever its status.</summary>
    Finished,

    /// <summary>The address was bad, the connection was refused or broke, or the answer was not HTTP.</summary>
    Failed,
    Aborted,
    ConnectTimedOut,
    TimedOut,
}
