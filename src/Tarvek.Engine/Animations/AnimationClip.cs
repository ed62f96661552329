using Tarvek.Engine.Animations.Clips;

namespace Tarvek.Engine.Animations;

/// <summary>A movement: tracks that drive objects below a player, found by their paths, and events along the way.</summary>
public sealed class AnimationClip : Asset
{
    private ClipEvent[] events = [];

    /// <summary>Makes a clip that moves nothing, and only takes time and raises events.</summary>
    public AnimationClip(string name, float length)
        : this(name, [], length) { }

    internal AnimationClip(string name, Track[] tracks, float? length = null)
    {
        (Name, Tracks) = (name, tracks);
        Length = length ?? tracks.Select(track => track.Keys.EndTime).Append(0).Max();
        if (!float.IsFinite(Length) || Length < 0)
            throw new ArgumentOutOfRangeException(nameof(length), "A clip cannot be endless or shorter than nothing.");
    }

    /// <summary>The duration in seconds.</summary>
    public float Length { get; }

    /// <summary>How the clip ends unless its player or state says otherwise.</summary>
    public WrapMode WrapMode { get; set; }

    public ReadOnlySpan<ClipEvent> Events => events;

    internal Track[] Tracks { get; }

    /// <summary>
    /// Has every player of the clip call a method on its own object's components at <paramref name="time"/> seconds.
    /// Players share the clip, so adding the same event again changes nothing.
    /// </summary>
    public void AddEvent(float time, string method, object? argument = null)
    {
        var added = new ClipEvent(Math.Clamp(time, 0, Length), method, argument);
        if (!events.Contains(added))
            events = [.. events, added];
    }
}

/// <summary>A call by name at a moment of an <see cref="AnimationClip"/>.</summary>
public readonly record struct ClipEvent(float Time, string Method, object? Argument = null);
