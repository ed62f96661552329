using Tarvek.Engine.Sound;
using Tarvek.Engine.Storage;
using Tarvek.UI.Tweens;

namespace Tarvek.Client.Audio;

/// <summary>A sound channel: one source that plays one clip at a time, at a volume of 0..100 that is kept in the settings.</summary>
internal sealed class AudioData
{
    public const int FullVolume = 100;

    /// <summary>How many channels have each clip name as their current one.</summary>
    private static readonly Dictionary<string, int> audioReferences = [];

    /// <summary>A name for every bundle reference that the channels have taken and not yet given back.</summary>
    private static readonly List<string> unreleased = [];

    private readonly string name;
    private string currAudioPath = "";

    /// <param name="name">The name of the channel's object, and the key of its volume.</param>
    public AudioData(string name, Transform parent, bool bTurnOff3D)
    {
        this.name = name;
        As = new SceneObject(name, parent).Add(new AudioSource { PlayOnEnable = false });
        if (bTurnOff3D)
            (As.Rolloff, As.RolloffCurve) = (Rolloff.Custom, Curve.Linear(0, 1, As.MaxDistance, 1));
        SetAudioDataVolume(GetVolume());
    }

    public AudioClip? Aclip { get; private set; }

    private AudioSource? As
    {
        get => field.OrNull();
        init;
    }

    public static void IncreaseReference(string resName) =>
        audioReferences[resName] = audioReferences.GetValueOrDefault(resName) + 1;

    public static void DecreaseReference(string? resName)
    {
        if (!string.IsNullOrEmpty(resName))
            audioReferences[resName] = Math.Max(audioReferences.GetValueOrDefault(resName) - 1, 0);
    }

    /// <summary>Gives back the bundles of the clips that no channel has any more.</summary>
    public static void Clear()
    {
        unreleased.FindAll(IsUnused).ForEach(ClipBundles.Release);
        unreleased.RemoveAll(IsUnused);

        static bool IsUnused(string resName) => audioReferences[resName] == 0;
    }

    public int GetVolume() => Settings.GetInt(name, FullVolume);

    public float GetCurrVolume() => As?.Volume * FullVolume ?? FullVolume;

    public void SetAudioDataVolume(int value)
    {
        As?.Volume = (float)value / FullVolume;
        Settings.SetInt(name, value);
    }

    public bool IsPlaying() => As is { IsPlaying: true };

    public void Play(string? resName, bool bPlay, bool loop)
    {
        if (!bPlay || As is not { } source)
        {
            Stop();
            return;
        }

        source.Loop = loop;
        if (string.IsNullOrEmpty(resName))
            return;

        if (resName != currAudioPath)
            SwitchTo(resName, source);
        else if (!source.IsPlaying)
            source.Play();
    }

    /// <summary>Fades a new clip in. The current one starts over at whatever volume the source has.</summary>
    public void PlayFade(string? resName, float fadeTime, bool loop)
    {
        if (string.IsNullOrEmpty(resName))
            return;

        Stop();
        if (resName != currAudioPath)
            ResumeVolume(fadeTime);
        Play(resName, bPlay: true, loop);
    }

    public void Stop() => As?.Stop();

    /// <summary>Fades to silence, in which the clip plays on.</summary>
    public void StopFade(float fadeTime)
    {
        if (IsPlaying())
            SetVolumeFade(GetCurrVolume(), 0, fadeTime);
    }

    public void ResumeVolume(float fadeTime) => SetVolumeFade(0, GetVolume(), fadeTime);

    public void SetVolumeFade(float from, float to, float fadeTime)
    {
        if (As is not { } source)
            return;

        source.Volume = from / FullVolume;
        TweenVolume.Begin(source.SceneObject, fadeTime, to / FullVolume);
    }

    /// <summary>Stops and lets go of the clip, so that the next name is loaded whatever it is.</summary>
    public void Forget()
    {
        DecreaseReference(currAudioPath);
        (currAudioPath, Aclip) = ("", null);
        Stop();
    }

    private void SwitchTo(string resName, AudioSource source)
    {
        IncreaseReference(resName);
        DecreaseReference(currAudioPath);
        (source.Clip, currAudioPath) = (null, resName);
        ClipBundles.Load(resName, () => OnLoaded(resName));
    }

    private void OnLoaded(string resName)
    {
        unreleased.Add(resName);
        if (resName != currAudioPath)
            return;

        if (ClipBundles.Find(resName) is not { } clip)
        {
            Log.Error($" 音效加载失败resName ={resName}");
            return;
        }

        Aclip = clip;
        As?.Clip = clip;
        As?.Play();
    }
}
