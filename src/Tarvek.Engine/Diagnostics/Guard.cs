namespace Tarvek.Engine.Diagnostics;

/// <summary>Calls code that may throw without letting it end the frame: the exception is logged instead.</summary>
public static class Guard
{
    public static void Run(Action action) => Run(static action => action(), action);

    public static void Run<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    /// <summary>Raises an event so that one failing handler does not silence the rest.</summary>
    public static void Raise(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Run(handler);
    }

    /// <inheritdoc cref="Raise(Action)"/>
    public static void Raise<T>(Action<T>? handlers, T argument)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Run(handler, argument);
    }
}
