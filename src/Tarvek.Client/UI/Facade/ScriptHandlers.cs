using Tarvek.Client.Script;
using Tarvek.UI.Events;

namespace Tarvek.Client.UI.Facade;

/// <summary>
/// Binds script callback ids to the toolkit's event lists. Whatever is taken out of a list has its id released, even the
/// 0 of a handler that no script made.
/// </summary>
internal static class ScriptHandlers
{
    extension(List<EventDelegate> handlers)
    {
        /// <summary>Makes the callback the list's only handler. It is called with <paramref name="sender"/>.</summary>
        public void Bind(int callback, SceneObject sender, bool withParameters = false)
        {
            handlers.ReleaseAll();
            handlers.Add(new EventDelegate(callback, sender, withParameters));
        }

        /// <summary>As <see cref="Bind"/>, except that a callback of 0 only empties the list.</summary>
        public void BindOrClear(int callback, SceneObject sender)
        {
            if (callback == 0)
                handlers.ReleaseAll();
            else
                handlers.Bind(callback, sender);
        }

        /// <summary>Adds the callback after the handlers that are there.</summary>
        public void Append(int callback, SceneObject sender, bool oneShot = false, bool isGuide = false) =>
            handlers.Add(
                new EventDelegate(callback, sender, bHasParams: false) { oneShot = oneShot, isGuide = isGuide }
            );

        /// <summary>Empties the list, from first to last.</summary>
        public void ReleaseAll() => Release(handlers, [.. handlers]);

        /// <summary>Takes out the handlers that match, from last to first.</summary>
        public void ReleaseWhere(Func<EventDelegate, bool> match) =>
            Release(handlers, [.. handlers.Where(match).Reverse()]);
    }

    /// <summary>Answers a script-bound handler that has fired.</summary>
    public static void Call(EventDelegate handler)
    {
        if (handler.bHasParams)
            GlobalCallback.CallbackWithParam(handler.luaFunc, handler.go);
        else
            GlobalCallback.Callback(handler.luaFunc, handler.go);
    }

    /// <summary>A release runs a script, which may change the list: each handler is out before its own, so none is released twice.</summary>
    private static void Release(List<EventDelegate> handlers, ReadOnlySpan<EventDelegate> leaving)
    {
        foreach (var handler in leaving)
        {
            if (handlers.Remove(handler))
                GlobalCallback.RemNOCallback(handler.luaFunc);
        }
    }
}
