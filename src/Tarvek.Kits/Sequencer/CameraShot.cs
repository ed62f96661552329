using Tarvek.Engine.Rendering.Cameras;

namespace Tarvek.Kits.Sequencer;

/// <summary>
/// Shows the cutscene through its own camera while it runs. The game hears <see cref="Began"/> and
/// <see cref="Ended"/> to hand its own camera over and take it back; a stopped cutscene ends a running shot too.
/// </summary>
public sealed class CameraShot : CutsceneAction
{
    public static event Action<CameraShot>? Began;

    public static event Action<CameraShot>? Ended;

    [Authored]
    public Camera? shotCamera { get; set; }

    /// <summary>The shadow quality saved while the shot runs, 0 when nothing is saved. The game keeps it.</summary>
    public int oldShadowQuality { get; set; }

    public override void Trigger(Transform? actor)
    {
        if (shotCamera.IsAlive())
            shotCamera.SceneObject.SetActive(true);
        Began?.Invoke(this);
    }

    public override void End(Transform? actor) => Finish();

    public override void Stop(Transform? actor) => Finish();

    public override void ReverseEnd(Transform? actor) => Finish();

    public override void ReverseTrigger(Transform? actor) => Trigger(actor);

    private void Finish()
    {
        if (shotCamera.IsAlive())
            shotCamera.SceneObject.SetActive(false);
        Ended?.Invoke(this);
    }
}
