using Tarvek.Client.Audio;
using Tarvek.UI.Controls;

namespace Tarvek.Client.UI.Widgets.Screens;

/// <summary>Plays a sound when a screen opens and another when it closes, and can turn the music down while it is open.</summary>
public sealed class UIEnableAndDisableSounds : Component
{
    /// <summary>The background music's channel.</summary>
    private const int MusicChannel = 1;

    [Authored]
    public string openSoundName = "openUI";

    [Authored]
    public string closeSoundName = "";

    /// <summary>Whether the background music is turned down while the screen is open.</summary>
    [Authored]
    public bool isFadeBgMusic;

    protected override void OnEnabled()
    {
        if (!string.IsNullOrEmpty(openSoundName))
            ToolkitSound.Play(openSoundName);
        if (isFadeBgMusic)
            AudioManagerController.Instance?.SetVolumeValue(MusicChannel, true);
    }

    protected override void OnDisabled()
    {
        if (!string.IsNullOrEmpty(closeSoundName))
            ToolkitSound.Play(closeSoundName);
        if (isFadeBgMusic)
            AudioManagerController.Instance?.SetVolumeValue(MusicChannel, false);
    }
}
