namespace Tarvek.Testing.Http;

/// <summary>The ways in which a <see cref="LoopbackHttpServer"/> can spoil an answer.</summary>
public enum HttpFault
{
    None,

    /// <summary>Never answers, and keeps the connection open.</summary>
    Silence,

    /// <summary>Sends half of the body, then nothing, and keeps the connection open.</summary>
    Stall,

    /// <summary>Sends the body intact, but in twenty pieces a tenth of a second apart.</summary>
    Trickle,

    /// <summary>Sends half of the body and resets the connection.</summary>
    Reset,

    /// <summary>Announces the true length, sends half of the body and closes.</summary>
    Truncate,

    /// <summary>Announces no length, sends half of the body and closes, which looks like a whole answer.</summary>
    TruncateUnannounced,

    /// <summary>Announces no length, and sends the whole body.</summary>
    Unannounced,

    /// <summary>Announces half of the true length, which looks like a whole answer.</summary>
    UnderstateLength,

    /// <summary>Announces one byte more than it sends.</summary>
    OverstateLength,

    /// <summary>Announces more than any disk holds.</summary>
    AbsurdLength,

    /// <summary>Sends random bytes of the right length in place of the body.</summary>
    GarbageBody,

    /// <summary>Sends random bytes in place of HTTP.</summary>
    Garbage,
    NotFound,
    ServerError,
}
