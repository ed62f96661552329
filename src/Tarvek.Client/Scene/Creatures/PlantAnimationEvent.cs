namespace Tarvek.Client.Scene.Creatures;

/// <summary>Sits on a plant's bending child and passes the end of its clip on to the plant's manager.</summary>
internal sealed class PlantAnimationEvent : Component
{
    [Authored]
    public PlantColliderManager? plantManager;

    public void OnAnimationPlayEnd() => plantManager.OrNull()?.OnAnimationPlayEnd();
}
