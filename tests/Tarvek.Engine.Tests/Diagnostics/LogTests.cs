/*
 * Listens to Log.Written and checks what arrives, when, and with which level and stack. Each test
 * gets its own instance of the class, whose constructor subscribes Hear; Hear notes the lines in a
 * list that the test then compares.
 */
namespace Tarvek.Engine.Tests.Diagnostics;

public sealed class LogTests : EngineTest
{
    private readonly List<(string Message, bool HasStack, LogLevel Level)> heard = [];

    public LogTests() => Log.Written += Hear;

    /// <summary>
    /// The event is static and outlives the test, so without this a finished test would go on
    /// listening to later ones.
    /// </summary>
    public override void Dispose()
    {
        Log.Written -= Hear;
        base.Dispose();
    }

    [Fact]
    public void ListenersHearEachLevelWithItsStackOnTheMainThread()
    {
        Log.Info("one");
        var elsewhere = new Thread(() => Log.Warning("two"));
        elsewhere.Start();
        elsewhere.Join();
        // The warning has been written by the time Join returns, but from another thread it waits
        // until a frame runs on the main one.
        Assert.Single(heard);

        RunFrames();
        Log.Error(Thrown());
        Assert.Equal(
            [
                ("one", false, LogLevel.Info),
                ("two", false, LogLevel.Warning),
                ("InvalidOperationException: three", true, LogLevel.Error),
            ],
            heard
        );
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void AListenerThatLogsIsNotToldOfItsOwnLine()
    {
        // Echo logs from inside the event. If that raised the event again it would call itself
        // without end; Hear shows that the inner line is not passed on.
        Log.Written += Echo;
        try
        {
            Log.Info("once");
        }
        finally
        {
            Log.Written -= Echo;
        }
        Assert.Equal(["once"], heard.Select(line => line.Message));

        static void Echo(string message, string stack, LogLevel level) => Log.Info("heard " + message);
    }

    /// <summary>
    /// An exception gets its stack trace by being thrown, so one that was merely constructed would
    /// have none to report.
    /// </summary>
    private static InvalidOperationException Thrown()
    {
        try
        {
            throw new InvalidOperationException("three");
        }
        catch (InvalidOperationException thrown)
        {
            return thrown;
        }
    }

    private void Hear(string message, string stack, LogLevel level) => heard.Add((message, stack.Length > 0, level));
}
