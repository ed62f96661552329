using System.Runtime.InteropServices;

namespace Tarvek.Engine.Animations;

/// <summary>
/// Plays clips by name on its object and those below, one at a time or blending from one to the next. Disabling it
/// pauses it; switching its object off stops it.
/// </summary>
public sealed class ClipPlayer : Component
{
    /// <summary>The seconds that a cross-fade takes unless told otherwise.</summary>
    public const float DefaultFadeTime = 0.3f;

    private static readonly Roster<ClipPlayer> players = new(FramePhase.Animation, static player => player.Step());

    private readonly List<ClipState> states = [];
    private readonly List<(ClipState State, float FadeTime)> waiting = [];
    private Playback? playback;

    /// <summary>The clip that plays when no name is given.</summary>
    [Authored]
    public AnimationClip? DefaultClip
    {
        get => field.OrNull();
        set
        {
            field = value;
            if (playback is not null && value is not null)
                AddState(value);
        }
    }

    /// <summary>Whether the default clip starts when the player is enabled while nothing plays.</summary>
    [Authored]
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>How clips end. Setting it overrides what the clips say, and what was set on their states before.</summary>
    [Authored]
    public WrapMode WrapMode
    {
        get;
        set
        {
            field = value;
            playback?.WrapMode = value;
            foreach (var state in states)
                state.WrapMode = WrapMode.Default;
        }
    }

    /// <summary>One state for each clip, in the order they were added.</summary>
    public ReadOnlySpan<ClipState> States
    {
        get
        {
            Prepare();
            return CollectionsMarshal.AsSpan(states);
        }
    }

    [Authored]
    private List<AnimationClip?> Clips { get; set; } = [];

    /// <summary>Adds a clip under its own name, in place of any other of that name.</summary>
    public void AddClip(AnimationClip clip)
    {
        Clips.RemoveAll(other => other?.Name == clip.Name);
        Clips.Add(clip);
        if (playback is not null)
            AddState(clip);
    }

    /// <summary>The state of the clip of this name; null when there is none.</summary>
    public ClipState? FindState(string? name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }

    /// <summary>The clip of this name; null when there is none.</summary>
    public AnimationClip? FindClip(string? name) => FindState(name)?.Clip;

    /// <summary>Whether any clip is playing.</summary>
    public bool IsPlaying() => playback?.IsPlaying(name: null) ?? false;

    /// <summary>Whether the clip of this name is playing, queued or not.</summary>
    public bool IsPlaying(string name) => playback?.IsPlaying(name) ?? false;

    /// <summary>Plays the default clip; false when there is none.</summary>
    public bool Play() => DefaultClip is { } clip && Play(clip.Name);

    /// <summary>Plays a clip and stops all others. One that is playing already is not rewound. False, with a warning, for an unknown name.</summary>
    public bool Play(string name) => CrossFade(name, fadeTime: 0);

    /// <summary>As <see cref="Play(string)"/>, blending over <paramref name="fadeTime"/> seconds.</summary>
    public bool CrossFade(string name, float fadeTime = DefaultFadeTime)
    {
        if (RequireState(name) is not { } state)
            return false;

        StartNow(state, fadeTime);
        return true;
    }

    /// <summary>Plays a clip from its start on a state of its own, which is gone once it stops. Null, with a warning, for an unknown name.</summary>
    public ClipState? PlayQueued(string name, QueueMode mode = QueueMode.AfterOthers) => CrossFadeQueued(name, 0, mode);

    /// <summary>As <see cref="PlayQueued"/>, blending over <paramref name="fadeTime"/> seconds.</summary>
    public ClipState? CrossFadeQueued(string name, float fadeTime, QueueMode mode = QueueMode.AfterOthers)
    {
        if (RequireState(name) is not { } original)
            return null;

        var state = new ClipState(Prepare(), original.Clip, isTemporary: true)
        {
            Speed = original.Speed,
            WrapMode = original.WrapMode,
        };
        if (mode == QueueMode.Now || (waiting.Count == 0 && !IsPlaying()))
            StartNow(state, fadeTime);
        else
            waiting.Add((state, fadeTime > 0 ? fadeTime : 0));
        return state;
    }

    /// <summary>Stops and rewinds every clip, and empties the queue. The pose stays.</summary>
    public void Stop() => Stop(name: null);

    /// <summary>Stops and rewinds the clip of this name, and takes it out of the queue.</summary>
    public void Stop(string? name)
    {
        DropWaiting(name);
        playback?.Stop(name);
    }

    /// <summary>Poses the object by the enabled states now, even while the player is disabled.</summary>
    public void Sample() => Prepare().Pose();

    protected override void OnEnabled()
    {
        players.Add(this);
        if (PlayOnEnable && !IsPlaying())
            Play();
    }

    protected override void OnDisabled()
    {
        if (!SceneObject.ActiveInHierarchy)
            Stop();
    }

    protected override void OnDestroyed()
    {
        Stop();
        foreach (var state in states)
            state.DestroyNow();
    }

    /// <summary>Makes the states on first use, which may come before the first hook on an inactive object.</summary>
    private Playback Prepare()
    {
        if (playback is not null)
            return playback;

        playback = new Playback(this, Transform) { WrapMode = WrapMode };
        foreach (var clip in Clips.Append(DefaultClip).OfType<AnimationClip>().DistinctBy(clip => clip.Name))
            AddState(clip);
        return playback;
    }

    private void AddState(AnimationClip clip)
    {
        var namesake = FindState(clip.Name);
        if (namesake?.Clip == clip)
            return;

        namesake?.DestroyNow();
        states.RemoveAll(static state => state.IsDestroyed);
        states.Add(new ClipState(Prepare(), clip));
    }

    private ClipState? RequireState(string name)
    {
        var state = FindState(name);
        if (state is null)
            Log.Warning($"'{Name}' has no clip called \"{name}\".");
        return state;
    }

    private void StartNow(ClipState state, float fadeTime)
    {
        DropWaiting(name: null);
        Prepare().FadeTo(state, fadeTime);
    }

    private void DropWaiting(string? name)
    {
        foreach (var (state, _) in waiting)
        {
            if (name is null || state.Name == name)
                state.Stop();
        }
        waiting.RemoveAll(static entry => entry.State.IsDestroyed);
    }

    private void Step()
    {
        playback?.Step(Time.Delta);
        if (waiting is [var (next, fadeTime), ..] && playback!.TimeLeft <= fadeTime)
        {
            waiting.RemoveAt(0);
            playback.FadeTo(next, fadeTime);
        }
    }
}
