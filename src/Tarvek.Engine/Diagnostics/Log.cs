namespace Tarvek.Engine.Diagnostics;

/// <summary>Receives a log line. The stack is empty unless the line reports an exception or a script error.</summary>
public delegate void LogListener(string message, string stack, LogLevel level);

/// <summary>The log. Any thread may write to it; listeners hear every line on the main thread.</summary>
public static class Log
{
    private static bool notifying;

    /// <summary>Raised for each line, except those that a listener writes itself.</summary>
    public static event LogListener? Written;

    /// <summary>Where lines are printed.</summary>
    public static TextWriter Output { get; set; } = Console.Error;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception exception) =>
        Write(LogLevel.Error, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "");

    public static void Write(LogLevel level, string message, string stack = "")
    {
        var line = $"[{Label(level)}] {message}";
        Output.WriteLine(stack.Length == 0 ? line : $"{line}\n{stack}");

        if (MainThread.IsCurrent)
            Notify(message, stack, level);
        else
            MainThread.Post(() => Notify(message, stack, level));
    }

    private static string Label(LogLevel level) =>
        level switch
        {
            LogLevel.Info => "info",
            LogLevel.Warning => "warning",
            _ => "error",
        };

    private static void Notify(string message, string stack, LogLevel level)
    {
        if (notifying)
            return;

        notifying = true;
        foreach (var listener in Delegate.EnumerateInvocationList(Written))
            Guard.Run(
                static call => call.listener(call.message, call.stack, call.level),
                (listener, message, stack, level)
            );
        notifying = false;
    }
}
