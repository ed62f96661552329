namespace Tarvek.Engine.Sound;

/// <summary>The ears of the scene. Of several, the one enabled last hears; without any, every source sounds as if it had no place.</summary>
public sealed class AudioListener : Component
{
    private static readonly List<AudioListener> running = [];

    /// <summary>The loudness of all sound, 0..1.</summary>
    public static float Volume
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    internal static AudioListener? Current => running is [.., var last] ? last : null;

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);
}
