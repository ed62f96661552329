namespace Tarvek.Engine.Web;

/// <summary>
/// The two time limits of one exchange with a server: one for making the connection, and one for the answer, which
/// starts once the connection stands. Any thread may use it.
/// </summary>
public sealed class WebDeadline(TimeSpan connectLimit, TimeSpan answerLimit)
{
    private readonly CancellationTokenSource source = new();
    private volatile bool connecting;
    private volatile bool answered;

    /// <summary>Cancelled when a limit passes or <see cref="Cancel"/> is called.</summary>
    public CancellationToken Token => source.Token;

    public bool HasPassed => source.IsCancellationRequested;

    /// <summary>Whether the exchange is, or was when it ended, waiting for its connection.</summary>
    public bool IsConnecting => connecting && !answered;

    /// <summary>Allows the whole answer limit again, from now.</summary>
    public void Restart() => source.CancelAfter(answerLimit);

    /// <summary>Stops the clock until the next <see cref="Restart"/>.</summary>
    public void Suspend() => source.CancelAfter(Timeout.InfiniteTimeSpan);

    public void Cancel() => source.Cancel();

    internal void ReportConnecting(bool value)
    {
        // The pool may have served the exchange over another connection while this one was being made.
        if (answered || HasPassed)
            return;

        connecting = value;
        source.CancelAfter(value ? connectLimit : answerLimit);
    }

    internal void ReportAnswered() => answered = true;
}
