using Tarvek.Kits.Sequencer;

namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>Shakes the game camera once: a magnitude and roughness that fade in and out over seconds.</summary>
public sealed class GFScreenShake : CutsceneEvent
{
    /// <summary>How far each axis moves at full magnitude.</summary>
    [Authored]
    public Vector3 posInf { get; set; }

    /// <summary>How far each axis turns at full magnitude, in degrees.</summary>
    [Authored]
    public Vector3 rotInf { get; set; }

    [Authored]
    public float magn { get; set; }

    [Authored]
    public float rough { get; set; }

    [Authored]
    public float fadeIn { get; set; }

    [Authored]
    public float fadeOut { get; set; }

    public override void Trigger(Transform? actor) =>
        CameraUtil.ShakeOnce(posInf, rotInf, magn, rough, fadeIn, fadeOut);
}
