using Tarvek.Engine.Content;
using Tarvek.Engine.Sound;

namespace Tarvek.UI.Controls;

/// <summary>Plays the sounds of the interface by name, from the "Sounds" folder of the built-in assets.</summary>
public static class ToolkitSound
{
    private static readonly Dictionary<string, AudioClip> clips = [];
    private static AudioSource? source;

    /// <summary>While false, nothing is played by name.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>Plays a sound over any others, and gives its source; null when sounds are off or there is no such clip.</summary>
    public static AudioSource? Play(string? resourceName)
    {
        if (!Enabled || string.IsNullOrEmpty(resourceName) || Find(resourceName) is not { } clip)
            return null;

        source = source.OrNull() ?? CreateSource();
        source.PlayOverlapping(clip);
        return source;
    }

    private static AudioClip? Find(string name)
    {
        if (clips.GetValueOrDefault(name).OrNull() is { } cached)
            return cached;

        return BuiltInAssets.Load<AudioClip>($"Sounds/{name.ToLowerInvariant()}") is { } clip
            ? clips[name] = clip
            : null;
    }

    private static AudioSource CreateSource()
    {
        var holder = new SceneObject("Interface sounds");
        holder.SurviveSceneLoads();
        return holder.Add(new AudioSource { PlayOnEnable = false, SpatialBlend = 0 });
    }
}
