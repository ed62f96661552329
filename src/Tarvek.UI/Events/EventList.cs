namespace Tarvek.UI.Events;

/// <summary>What can be done with a list of <see cref="EventDelegate"/>s, such as a button's click list.</summary>
public static class EventList
{
    extension(List<EventDelegate> handlers)
    {
        /// <summary>
        /// Calls the handlers in order, dropping each one-shot after it has run. A handler may change the list: one that
        /// it removes is skipped, and one that it adds waits for the next run. A handler that throws is logged.
        /// </summary>
        public void Run()
        {
            using var _ = PooledList<EventDelegate>.Borrow(out var snapshot);
            snapshot.AddRange(handlers);
            foreach (var handler in snapshot)
            {
                if (handler.IsSpent || !handlers.Contains(handler))
                    continue;

                handler.IsSpent = handler.oneShot;
                handler.Call();
                if (handler.IsSpent || handler.IsOrphaned)
                    handlers.Remove(handler);
                handler.IsSpent = false;
            }
        }

        /// <summary>Appends a handler for <paramref name="callback"/>, unless the list has one already.</summary>
        public void Add(Action callback, bool oneShot = false)
        {
            if (!handlers.Exists(handler => handler.Callback == callback && !handler.IsSpent))
                handlers.Add(new EventDelegate(callback) { oneShot = oneShot });
        }

        /// <summary>Makes <paramref name="callback"/> the only handler.</summary>
        public void Set(Action callback, bool oneShot = false)
        {
            handlers.Clear();
            handlers.Add(callback, oneShot);
        }

        public void Remove(Action callback) => handlers.RemoveAll(handler => handler.Callback == callback);
    }
}
