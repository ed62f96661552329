using Tarvek.Engine.Animations;
using Tarvek.Engine.Animations.Controllers;
using Tarvek.Engine.Particles;
using Tarvek.Engine.Sound;

[assembly: ScriptType(typeof(WrapMode))]
[assembly: ScriptType(typeof(QueueMode))]
[assembly: ScriptType(typeof(AnimationClip), nameof(AnimationClip.Length), nameof(AnimationClip.WrapMode))]
[assembly: ScriptType(typeof(ClipState))]
[assembly: ScriptType(typeof(ClipPlayer))]
[assembly: ScriptType(typeof(AnimatorController))]
[assembly: ScriptType(typeof(Animator))]
[assembly: ScriptType(
    typeof(ParticleSystem),
    nameof(ParticleSystem.Duration),
    nameof(ParticleSystem.Loop),
    nameof(ParticleSystem.PlaybackSpeed),
    nameof(ParticleSystem.Count),
    nameof(ParticleSystem.IsPlaying),
    nameof(ParticleSystem.Play),
    nameof(ParticleSystem.Stop),
    nameof(ParticleSystem.Clear)
)]
[assembly: ScriptType(typeof(AudioClip), nameof(AudioClip.Length))]
[assembly: ScriptType(
    typeof(AudioSource),
    nameof(AudioSource.Clip),
    nameof(AudioSource.Loop),
    nameof(AudioSource.Volume),
    nameof(AudioSource.SpatialBlend),
    nameof(AudioSource.MinDistance),
    nameof(AudioSource.MaxDistance),
    nameof(AudioSource.IsPlaying),
    nameof(AudioSource.Play),
    nameof(AudioSource.Stop)
)]
[assembly: ScriptType(typeof(AudioListener))]
