using Tarvek.Client.Assets;
using Tarvek.Client.Audio;
using Tarvek.Engine.Sound;

namespace Tarvek.Client;

internal static partial class Util
{
    /// <summary>Starts or stops the object's audio source; nothing without one.</summary>
    public static void SetAudioClipSoundState(Transform? audio, bool state)
    {
        var source = audio?.GetComponent<AudioSource>();
        if (state)
            source?.Play();
        else
            source?.Stop();
    }

    /// <summary>Plays a loaded or built-in clip on the object's audio source at a volume of 0..100, unless it is playing there already.</summary>
    public static void PlayerActionSound(Transform? audio, string? musicName, float volume)
    {
        if (musicName is null || audio?.GetComponent<AudioSource>() is not { } source || IsSounding(source, musicName))
            return;

        (source.Clip, source.Volume) = (AssetUtil.ResourceLoadAudioClip(musicName), volume / AudioData.FullVolume);
        source.Play();
    }

    /// <summary>Stops the object's audio source if musicName contains the name of the clip that it is playing.</summary>
    public static void StopPlayerActionSound(Transform? audio, string? musicName)
    {
        if (musicName is not null && audio?.GetComponent<AudioSource>() is { } source && IsSounding(source, musicName))
            source.Stop();
    }

    /// <summary>Adds a listener, so that placed sounds are heard from this object.</summary>
    public static void AddAudioListener(SceneObject? player) => player?.AddComponent<AudioListener>();

    /// <summary>Enables or disables the object's listener; nothing without one.</summary>
    public static void SetAudioListenerEnable(Transform? audiolis, bool bState) =>
        audiolis?.GetComponent<AudioListener>()?.Enabled = bState;

    /// <summary>Sets the loudness of all sound, 0..1.</summary>
    public static void SetAudioListenerVolume(float volume) => AudioListener.Volume = volume;

    private static bool IsSounding(AudioSource source, string musicName) =>
        source is { IsPlaying: true, Clip: { } clip } && musicName.Contains(clip.Name);
}
