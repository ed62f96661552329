namespace Tarvek.UI.Events;

/// <summary>One kind of message: its name, and how it is handed to a listener.</summary>
public sealed record UIEvent<TListener, TArgument>(string Name, Action<TListener, TArgument> Deliver)
    where TListener : class;
