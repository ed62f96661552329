using Tarvek.Engine.Animations.Clips;

namespace Tarvek.Engine.Animations;

/// <summary>What the clip player and the animator share: the enabled states of one object, advanced, blended and faded.</summary>
internal sealed class Playback(Component host, Transform root)
{
    private readonly Rig rig = new(root);
    private readonly List<ClipState> enabled = [];

    /// <summary>The mode of states that have none of their own.</summary>
    public WrapMode WrapMode { get; set; }

    /// <summary>The seconds until the last state ends; 0 when nothing plays.</summary>
    public double TimeLeft
    {
        get
        {
            var longest = 0.0;
            foreach (var state in enabled)
            {
                if (state.IsPlaying && !state.IsFadingOut)
                    longest = Math.Max(longest, state.TimeLeft);
            }
            return longest;
        }
    }

    public void SetEnabled(ClipState state, bool isEnabled)
    {
        if (isEnabled)
            enabled.Add(state);
        else
            enabled.Remove(state);
    }

    /// <summary>Whether a state of this name plays; with null, whether any does.</summary>
    public bool IsPlaying(string? name)
    {
        foreach (var state in enabled)
        {
            if (state.IsPlaying && (name is null || state.Name == name))
                return true;
        }
        return false;
    }

    /// <summary>Stops the states of this name; with null, all.</summary>
    public void Stop(string? name)
    {
        for (var i = enabled.Count - 1; i >= 0; i--)
        {
            if (name is null || enabled[i].Name == name)
                enabled[i].Stop();
        }
    }

    /// <summary>Brings a state in from where it stands, and has all others give way and stop.</summary>
    public void FadeTo(ClipState next, float seconds)
    {
        for (var i = enabled.Count - 1; i >= 0; i--)
        {
            if (enabled[i] is var other && other == next)
                continue;

            if (seconds > 0 && other.Weight > 0)
                other.FadeTo(0, seconds);
            else
                other.Stop();
        }
        next.Enabled = true;
        next.FadeTo(1, enabled.Count > 1 ? seconds : 0);
    }

    /// <summary>Advances and poses. Events come last, so that one at a clip's end may start that clip again.</summary>
    public void Step(float delta)
    {
        if (enabled.Count == 0)
            return;

        using var _ = PooledList<(double, ClipEvent)>.Borrow(out var events);
        using var __ = PooledList<ClipState>.Borrow(out var ended);
        foreach (var state in enabled)
        {
            if (state.IsPlaying && state.Advance(delta, events))
                ended.Add(state);
        }

        Pose();
        foreach (var state in ended)
            state.Stop();

        events.Sort(static (a, b) => a.Item1.CompareTo(b.Item1));
        foreach (var (_, clipEvent) in events)
            Raise(clipEvent);
    }

    public void Pose()
    {
        var total = 0f;
        foreach (var state in enabled)
            total += state.Weight;
        foreach (var state in enabled)
            rig.Add(state.Clip, state.ClipTime, total > 0 ? state.Weight / total : 0);
        rig.Apply();
    }

    // Clips are shared, so an event that one object added reaches others that have no use for it.
    private void Raise(ClipEvent clipEvent) => host.SceneObject.SendMessage(clipEvent.Method, clipEvent.Argument);
}
