namespace Tarvek.Client.Scene.Effects;

/// <summary>Switches its object off a fixed time after each time it is switched on.</summary>
internal sealed class ParticleAutoStop : Component
{
    [Authored]
    public float destroyTime = 5;

    protected override void OnEnabled() => StartRoutine(StopLater());

    private IEnumerator<Wait> StopLater()
    {
        yield return Wait.Seconds(destroyTime);
        SceneObject.SetActive(false);
    }
}
