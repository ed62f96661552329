/*
 * Keeps two lists of clip names: those allowed by StarPlayAni and those the ClipPlayer has, read
 * on the first frame. A repeating call to PlayRandom draws from the first list and plays the name
 * if the second holds it. Enabling the component or passing a table starts that call, and
 * disabling or StopPlayAni cancels it.
 */
using Tarvek.Engine.Animations;

namespace Tarvek.Client.Scene.Effects;

/// <summary>Plays, every two seconds, one of the clips that the scripts allowed, chosen at random.</summary>
[ScriptClass]
internal sealed class RandomAnimation : Component
{
    private const float Interval = 2;

    private readonly List<string> aniList = [];
    private readonly List<string> allAniList = [];
    private ClipPlayer? animation;

    /// <summary>Allows the clips named in a list; a name the animation lacks is never played.</summary>
    public void StarPlayAni(LuaTable? aniTable)
    {
        if (aniTable is null)
            return;

        // Disposes the table on leaving, so the caller must not use it afterwards.
        using var _ = aniTable;
        // Lua lists count from 1, so the last index equals Length. Names add to those of earlier
        // calls, and duplicates are dropped so that no clip gets a double chance.
        for (var i = 1; i <= aniTable.Length; i++)
        {
            if (aniTable[i]?.ToString() is { } name && !aniList.Contains(name))
                aniList.Add(name);
        }
        StartPicking();
    }

    public void StopPlayAni()
    {
        if (animation.OrNull() is not { } player)
            return;

        player.Stop();
        CancelCalls(nameof(PlayRandom));
    }

    protected override void OnFirstFrame()
    {
        animation = GetComponentInChildren<ClipPlayer>();
        if (animation is null)
            return;

        foreach (var state in animation.States)
            allAniList.Add(state.Name);
    }

    protected override void OnEnabled() => StartPicking();

    protected override void OnDisabled() => CancelCalls(nameof(PlayRandom));

    private void StartPicking()
    {
        // Both enabling and StarPlayAni come here, and without this check a second schedule would
        // run beside the first.
        if (!HasPendingCall(nameof(PlayRandom)))
            CallRepeating(nameof(PlayRandom), 0, Interval);
    }

    private void PlayRandom()
    {
        var name = aniList.Count == 0 ? "" : aniList[Dice.Range(0, aniList.Count)];
        if (allAniList.Contains(name))
            animation.OrNull()?.Play(name);
    }
}
