using Tarvek.UI.Controls;

namespace Tarvek.Client.Audio;

/// <summary>
/// The game's five sound channels, and the sounds that it plays on scene objects. The game puts one on an object that
/// survives scene loads. Scripts name a channel by its <see cref="SoundType"/> number.
/// </summary>
[ScriptClass]
internal sealed partial class AudioManagerController : Component
{
    private const float DuckedShare = 0.3f;
    private const float DuckingTime = 0.4f;

    private static AudioManagerController? instance;

    private readonly OrderedDictionary<SoundType, AudioData> audioDic = [];
    private bool bMusicEnabled = true;
    private bool bSoundEnabled = true;
    private AudioData audio_Dialogue = null!;
    private AudioData audio_BG = null!;
    private AudioData audio_BGEffect = null!;
    private AudioData audio_Trigger = null!;
    private AudioData audio_UI = null!;

    internal enum SoundType
    {
        BgSound = 1,
        DialogueSound = 2,
        TriggerSound = 3,

        /// <summary>Nothing plays on it by name; its volume is that of action and NPC sounds.</summary>
        BgEffect = 4,

        AudioUI = 5,

        /// <summary>Music, dialogue and trigger sounds together, for stopping.</summary>
        AllSound = 10,
    }

    /// <summary>The game's audio manager; nil until its object exists.</summary>
    public static AudioManagerController? Instance => instance.OrNull();

    /// <summary>Allows or forbids starting music and changing its volume. What is playing goes on.</summary>
    public void SetMusicEnabled(bool bEnabled) => bMusicEnabled = bEnabled;

    /// <summary>As SetMusicEnabled, for every other sound, the interface's clicks included.</summary>
    public void SetSoundEnabled(bool bEnabled) => ToolkitSound.Enabled = bSoundEnabled = bEnabled;

    /// <summary>Whether a channel is playing; false for an unknown one.</summary>
    public bool IsAudioPlaying(int index) => Channel(index)?.IsPlaying() ?? false;

    /// <summary>Plays a clip on channel 1, 2 (never looping), 3 or 5, or stops it without isPlay. Index 10 stops 1, 2 and 3.</summary>
    public void PlaySound(int index, string? resUr, bool isPlay, bool isLoop)
    {
        if (!IsAllowed(index))
            return;

        if ((SoundType)index == SoundType.AllSound)
            StopSound(index);
        else
            PlayableChannel(index)?.Play(resUr, isPlay, isLoop && (SoundType)index != SoundType.DialogueSound);
    }

    /// <summary>Stops channel 1, 2, 3 or 5; index 10 stops 1, 2 and 3.</summary>
    public void StopSound(int index)
    {
        if ((SoundType)index != SoundType.AllSound)
        {
            PlayableChannel(index)?.Stop();
            return;
        }

        audio_BG.Stop();
        audio_Trigger.Stop();
        audio_Dialogue.Stop();
    }

    /// <summary>Plays a clip, fading in over so many seconds; the channel's current clip restarts without a fade.</summary>
    public void PlaySoundFade(int index, string? resUr, float fadeTime, bool isLoop) =>
        AllowedChannel(index)?.PlayFade(resUr, fadeTime, isLoop);

    /// <summary>Fades a playing channel to 0 over so many seconds. It goes on playing, silently.</summary>
    public void StopSoundFade(int inedex, float fadeTime) => Channel(inedex)?.StopFade(fadeTime);

    /// <summary>Fades a channel from 0 to its stored volume over so many seconds.</summary>
    public void ResumeSoundVolume(int index, float fadeTime) => AllowedChannel(index)?.ResumeVolume(fadeTime);

    /// <summary>Fades a channel between two volumes of 0..100 over so many seconds, storing neither.</summary>
    public void SetVolumeFade(int index, float form, float to, float fadeTime) =>
        AllowedChannel(index)?.SetVolumeFade(form, to, fadeTime);

    /// <summary>Sets and stores a channel's volume, 0..100. Nothing happens while its kind of sound is forbidden.</summary>
    public void SetVolumeValue(int Index, int value) => AllowedChannel(Index)?.SetAudioDataVolume(value);

    /// <summary>Dims a channel to 30% of its stored volume (true) or brings it back (false), over 0.4 seconds.</summary>
    public void SetVolumeValue(int Index, bool isFoward)
    {
        var stored = GetVolumeValue(Index);
        if (isFoward)
            SetVolumeFade(Index, stored, stored * DuckedShare, DuckingTime);
        else
            SetVolumeFade(Index, GetCurrVolumeValue(Index), stored, DuckingTime);
    }

    /// <summary>A channel's stored volume, 0..100; 100 for an unknown one.</summary>
    public int GetVolumeValue(int Index) => Channel(Index)?.GetVolume() ?? AudioData.FullVolume;

    /// <summary>A channel's volume at this moment of any fade, 0..100; 100 for an unknown one.</summary>
    public float GetCurrVolumeValue(int Index) => Channel(Index)?.GetCurrVolume() ?? AudioData.FullVolume;

    protected override void OnCreated()
    {
        instance = this;
        audio_Dialogue = new AudioData("DialogueAudio", Transform, bTurnOff3D: true);
        audio_BG = new AudioData("BGAudio", Transform, bTurnOff3D: true);
        audio_Trigger = new AudioData("TriggerAudio", Transform, bTurnOff3D: true);
        audio_BGEffect = new AudioData("BGEffectAudio", Transform, bTurnOff3D: false);
        audio_UI = new AudioData("UIAudio", Transform, bTurnOff3D: true);

        audioDic[SoundType.DialogueSound] = audio_Dialogue;
        audioDic[SoundType.BgSound] = audio_BG;
        audioDic[SoundType.BgEffect] = audio_BGEffect;
        audioDic[SoundType.TriggerSound] = audio_Trigger;
        audioDic[SoundType.AudioUI] = audio_UI;
    }

    private bool IsAllowed(int index) => (SoundType)index == SoundType.BgSound ? bMusicEnabled : bSoundEnabled;

    private AudioData? Channel(int index) => audioDic.GetValueOrDefault((SoundType)index);

    private AudioData? AllowedChannel(int index) => IsAllowed(index) ? Channel(index) : null;

    /// <summary>Plain playing and stopping bypass the table, so they still work after <see cref="Clear"/> has emptied it.</summary>
    private AudioData? PlayableChannel(int index) =>
        (SoundType)index switch
        {
            SoundType.BgSound => audio_BG,
            SoundType.DialogueSound => audio_Dialogue,
            SoundType.TriggerSound => audio_Trigger,
            SoundType.AudioUI => audio_UI,
            _ => null,
        };
}
