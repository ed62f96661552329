namespace Tarvek.Engine.Physics;

/// <summary>Delivers the events of physics to the running components that listen for them.</summary>
internal static class Listeners
{
    public static void Tell<TListener, TNews>(SceneObject target, TNews news, Action<TListener, TNews> hook)
    {
        foreach (var component in target.Components)
        {
            if (component.IsRunning && component is TListener listener)
                Guard.Run(static call => call.hook(call.listener, call.news), (hook, listener, news));
        }
    }

    /// <summary>Tells the collider's object, and its body's if that is another.</summary>
    public static void Tell<TListener, TNews>(Collider target, TNews news, Action<TListener, TNews> hook)
    {
        var carrier = target.Body?.SceneObject;
        Tell(target.SceneObject, news, hook);
        if (carrier is not null && carrier != target.SceneObject)
            Tell(carrier, news, hook);
    }
}
