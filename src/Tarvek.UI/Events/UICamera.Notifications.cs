namespace Tarvek.UI.Events;

/// <summary>Sees every message that the event camera sends, whoever it is for.</summary>
public interface INotificationObserver
{
    /// <param name="target">The object that the message was for; it may be missing or inactive.</param>
    void OnNotified<TArgument>(SceneObject? target, string eventName, TArgument argument);
}

public sealed partial class UICamera
{
    private const int DeepestNesting = 10;

    private static int nesting;

    /// <summary>Is told of each message after its delivery.</summary>
    public static INotificationObserver? Observer { get; set; }

    /// <summary>Sends a message that has no argument.</summary>
    public static void Notify<TListener>(SceneObject? target, UIEvent<TListener, object?> message)
        where TListener : class => Notify(target, message, null);

    /// <summary>
    /// Sends a message to each of an active object's components that listens for it, enabled or not. Messages nested
    /// more than ten deep are dropped, so handlers that pass them round in a circle end.
    /// </summary>
    public static void Notify<TListener, TArgument>(
        SceneObject? target,
        UIEvent<TListener, TArgument> message,
        TArgument argument
    )
        where TListener : class
    {
        if (nesting > DeepestNesting)
            return;

        nesting++;
        if (target is { ActiveInHierarchy: true })
            Deliver(target, message, argument);
        Guard.Run(
            static call => Observer?.OnNotified(call.target.OrNull(), call.Name, call.argument),
            (target, message.Name, argument)
        );
        nesting--;
    }

    private static void Deliver<TListener, TArgument>(
        SceneObject target,
        UIEvent<TListener, TArgument> message,
        TArgument argument
    )
        where TListener : class
    {
        foreach (var component in target.Components)
        {
            if (component is TListener listener && !component.IsDestroyed)
                Guard.Run(
                    static call => call.Deliver(call.listener, call.argument),
                    (message.Deliver, listener, argument)
                );
        }
    }
}
