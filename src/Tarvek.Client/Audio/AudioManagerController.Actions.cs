using Tarvek.Client.Assets;
using Tarvek.Engine.Sound;

namespace Tarvek.Client.Audio;

internal sealed partial class AudioManagerController
{
    // A name is in at most one of the two caches, and holds one reference on its bundle while it is.
    private readonly Dictionary<string, AudioClip> audioClipDic = [];
    private readonly Dictionary<string, AudioClip> preloadAudioClipDic = [];

    /// <summary>Plays a clip on an object at channel 4's volume: on its own source, or with isAlone on a spare one, so that sounds overlap.</summary>
    public void PlayActionSound(Transform? trans, string? musicName, bool isAlone, bool isLoop)
    {
        if (!bSoundEnabled)
            return;
        if (trans is null || musicName is null)
        {
            Log.Error("播放某个音效没有组件或者没有路径");
            return;
        }

        var source = isAlone ? SpareSourceUnder(trans) : SourceOn(trans);
        (source.Volume, source.Loop) = (ActionVolume, isLoop);
        LoadAndPlaySound(musicName, source);
    }

    /// <summary>Plays a clip on an object's own source at channel 4's volume, fading between two distances if Blend is 1 rather than 0.</summary>
    public void CreateNPCSound(Transform? audio, string? musicName, float minDis, float maxDis, int Blend)
    {
        if (!bSoundEnabled || audio is null)
            return;

        var source = SourceOn(audio);
        if (musicName is null)
            return;

        (source.Volume, source.SpatialBlend) = (ActionVolume, Blend);
        (source.MinDistance, source.MaxDistance) = (minDis, maxDis);
        LoadAndPlaySound(musicName, source);
    }

    /// <summary>Adds a child "aloneAudio" with a silent source, and returns the source.</summary>
    public AudioSource CreateAudioSoure(Transform parent) => SourceOn(new SceneObject("aloneAudio", parent).Transform);

    /// <summary>Loads a clip and keeps it until Clear. A failure is warned about.</summary>
    public void PreloadSound(string? resName)
    {
        if (string.IsNullOrEmpty(resName))
            return;

        if (FindCached(resName) is { } cached)
            KeepPreloaded(resName, cached);
        else
            ClipBundles.Load(resName, () => OnPreloaded(resName));
    }

    /// <summary>A clip from the caches; otherwise it starts loading for the next call, and nil is returned unless that ends at once.</summary>
    public AudioClip? LoadActionSound(string resName)
    {
        LoadAndPlaySound(resName, audioSource: null);
        return FindCached(resName);
    }

    /// <summary>Stops every channel but the music, and releases all clips but the music and the preloaded ones.</summary>
    public void UnloadSoundMemory()
    {
        Release(audioClipDic);
        foreach (var channel in audioDic.Values.Where(channel => channel != audio_BG))
            channel.Forget();
        AudioData.Clear();
    }

    /// <summary>Stops every channel and releases every clip. Afterwards only PlaySound and StopSound still reach the channels.</summary>
    public void Clear()
    {
        foreach (var channel in audioDic.Values)
            channel.Forget();
        AudioData.Clear();
        audioDic.Clear();
        Release(audioClipDic);
        Release(preloadAudioClipDic);
    }

    private float ActionVolume => (float)audio_BGEffect.GetVolume() / AudioData.FullVolume;

    private static AudioSource SourceOn(Transform holder) =>
        holder.GetComponent<AudioSource>() ?? holder.SceneObject.Add(new AudioSource { PlayOnEnable = false });

    private static void Release(Dictionary<string, AudioClip> cache)
    {
        foreach (var resName in cache.Keys)
            ClipBundles.Release(resName);
        cache.Clear();
    }

    private static void PlayOn(AudioSource? source, AudioClip clip)
    {
        source?.Clip = clip;
        source?.Play();
    }

    private AudioSource SpareSourceUnder(Transform parent)
    {
        foreach (var child in parent.Children)
        {
            if (child.GetComponent<AudioSource>() is { IsPlaying: false } idle)
                return idle;
        }
        return CreateAudioSoure(parent);
    }

    private AudioClip? FindCached(string resName) =>
        audioClipDic.GetValueOrDefault(resName).OrNull() ?? preloadAudioClipDic.GetValueOrDefault(resName).OrNull();

    private void LoadAndPlaySound(string resName, AudioSource? audioSource)
    {
        if (FindCached(resName) is { } cached)
            PlayOn(audioSource, cached);
        else
            Load(resName, audioSource);
    }

    private void Load(string resName, AudioSource? audioSource) =>
        ClipBundles.Load(resName, () => OnLoaded(resName, audioSource.OrNull()));

    private void OnLoaded(string resName, AudioSource? audioSource)
    {
        if (TakeLoaded(resName) is not { } clip)
        {
            // Nothing is cached, so nothing would ever give the load's reference back.
            ClipBundles.GiveBackUnused(resName);
            Log.Error($" 动作音效加载失败resName ={resName}");
            return;
        }

        (preloadAudioClipDic.ContainsKey(resName) ? preloadAudioClipDic : audioClipDic)[resName] = clip;
        PlayOn(audioSource, clip);
    }

    private void OnPreloaded(string resName)
    {
        if (TakeLoaded(resName) is { } clip)
            KeepPreloaded(resName, clip);
        else
        {
            ClipBundles.GiveBackUnused(resName);
            Log.Warning($"动作音效加载失败resName, {resName}");
        }
    }

    /// <summary>Of loads that overlapped, only the first keeps its reference; the cache would never give the others back.</summary>
    private AudioClip? TakeLoaded(string resName)
    {
        if (FindCached(resName) is not { } cached)
            return ClipBundles.Find(resName);

        AssetManager.Instance.DecreaseReference(resName);
        return cached;
    }

    private void KeepPreloaded(string resName, AudioClip clip)
    {
        preloadAudioClipDic[resName] = clip;
        audioClipDic.Remove(resName);
    }
}
