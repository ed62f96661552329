namespace Tarvek.Client.Scene.Effects.Small;

/// <summary>Destroys its object a number of seconds after its first frame.</summary>
internal sealed class DestroyAftertimes : Component
{
    [Authored]
    public float lifetime;

    protected override void OnFirstFrame() => SceneObject.Destroy(lifetime);
}
