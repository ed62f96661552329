using Tarvek.Engine.Animations;

namespace Tarvek.Client.Character.Skills;

/// <summary>
/// Plays skills on a character's animation one after another from a queue, and whenever the play position passes an
/// action's time calls "TypeClass.OnAction" with the owner, the skill table and the action's number, so that the script
/// acts in step with the clip. A long frame that passes several actions fires them all, in order.
/// </summary>
[ScriptClass]
internal class SkillEmitter : Component
{
    private const string ActionFunction = "TypeClass.OnAction";

    /// <summary>Lets an action placed at exactly 1 fire when the clip ends.</summary>
    private const float PastTheEnd = 1.00001f;

    protected readonly Queue<AnimPlayData> AniPlayQueue = new();
    protected AnimPlayData? curPlayAni;
    private LuaTable? Owner;

    /// <summary>The character's legacy animation; found among the children when none was set.</summary>
    [Authored]
    public ClipPlayer? animator { get; set; }

    /// <summary>The script object of the character, handed to every action.</summary>
    public void SetOwner(LuaTable? param)
    {
        if (!ReferenceEquals(Owner, param))
            Owner?.Dispose();
        Owner = param;
    }

    /// <summary>The playing skill's clip state, or nil.</summary>
    public ClipState? GetAnimState() => curPlayAni?.AnimState.OrNull();

    public void StopAll() => animator.OrNull()?.Stop();

    public void Stop(string anim) => animator.OrNull()?.Stop(anim);

    /// <summary>Empties the queue and plays the skill at once from <paramref name="nTime"/>; its state, or nil.</summary>
    public ClipState? PlaySkillQueuedEditor(LuaTable skillTable, WrapMode wMode, float nTime)
    {
        AddAniQueue(AnimPlayData.From(skillTable, QueueMode.Now, wMode, nTime, speed: 1), isClearAll: true);
        PlayDequeueAni();
        return GetAnimState();
    }

    /// <summary>Queues a skill, first dropping every waiting one when <paramref name="isClearAll"/> is set.</summary>
    public void AddAniQueue(AnimPlayData animPlayData, bool isClearAll)
    {
        if (isClearAll)
            ClearQueue();
        AniPlayQueue.Enqueue(animPlayData);
    }

    /// <summary>Starts the skill at the head of the queue in place of the playing one; nothing with an empty queue.</summary>
    public void PlayDequeueAni()
    {
        if (!AniPlayQueue.TryDequeue(out var head))
            return;

        curPlayAni?.Release();
        curPlayAni = head;

        // A clip the animation does not know gives no state: the skill then counts as one that has finished.
        if (animator.OrNull()?.PlayQueued(head.AnimName, QueueMode.Now) is not { } state)
            return;

        head.AnimState = state;
        (state.Speed, state.WrapMode, state.NormalizedTime) = (head.Speed, head.WMode, head.NTime);
    }

    /// <summary>The skill at the head of the queue, or nil.</summary>
    public AnimPlayData? GetNextPlayAni() => AniPlayQueue.TryPeek(out var head) ? head : null;

    /// <summary>Starts the head of the queue when nothing plays or it is to play now.</summary>
    public void IsSwitchAni()
    {
        if (AniPlayQueue.TryPeek(out var head) && (curPlayAni is null || head.QMode == QueueMode.Now))
            PlayDequeueAni();
    }

    /// <summary>Fires the actions that the play position passed since the last frame.</summary>
    public void GetEvents()
    {
        if (curPlayAni is not { } playing)
            return;

        var last = playing.LastNormalizedTime;
        var lastLap = (int)MathF.Truncate(last);
        if (playing.AnimState.OrNull() is not { } state)
        {
            FireRestOf(playing, last, lastLap);
            return;
        }

        var now = state.NormalizedTime;
        var lap = (int)MathF.Truncate(now);
        if (playing.WMode == WrapMode.Loop)
        {
            // Two laps in one frame fire one lap only.
            var from = last - lastLap;
            if (lastLap != lap)
            {
                CollectEvents(from, PastTheEnd, onlyCritical: false);
                from = 0;
            }
            CollectEvents(from, now - lap, onlyCritical: false);
        }
        else
        {
            var (start, end) = (Math.Clamp(last, 0, 1), Math.Clamp(now, 0, 1));
            if (lastLap == 0 && lap == 0 && start != end)
                CollectEvents(start, end, onlyCritical: false);
            else if (lastLap == 0 && lap > 0)
                CollectEvents(start, PastTheEnd, onlyCritical: false);
        }

        if (state.IsAlive())
            playing.LastNormalizedTime = state.NormalizedTime;
    }

    /// <summary>Fires, in list order, every action of the playing skill whose time lies in [start, end).</summary>
    public void CollectEvents(float normalizedTimeStart, float normalizedTimeEnd, bool onlyCritical)
    {
        if (curPlayAni is not { } playing)
            return;

        var actions = playing.AnimActions;
        for (var i = 1; i < actions.Count && curPlayAni == playing; i++)
        {
            var action = actions[i];
            var time = action.normalizedTime;
            if (time < normalizedTimeStart || time >= normalizedTimeEnd)
                continue;
            if ((action.Layer & SceneObject.Layer) != 0 || (onlyCritical && !action.critical))
                continue;

            OnAction(playing, action.index);
        }
    }

    protected override void OnCreated()
    {
        if (animator.OrNull() is not null)
            return;

        animator = GetComponentInChildren<ClipPlayer>(includeInactive: true);
        if (animator is null)
        {
            Log.Warning("Do not find animation component.");
            Enabled = false;
        }
    }

    protected override void Update()
    {
        if (animator.OrNull() is not null && curPlayAni is not null)
            GetEvents();
        IsSwitchAni();
    }

    protected override void OnDestroyed()
    {
        SetOwner(null);
        ClearQueue();
        curPlayAni?.Release();
        curPlayAni = null;
    }

    /// <summary>A skill whose state has gone fires, once or clamped, what it had left, and the next one starts.</summary>
    private void FireRestOf(AnimPlayData playing, float last, int lastLap)
    {
        if (playing.WMode is WrapMode.Once or WrapMode.ClampForever)
        {
            var start = Math.Clamp(last, 0, 1);
            if (lastLap == 0 && start < 1)
                CollectEvents(start, PastTheEnd, onlyCritical: false);
        }
        if (curPlayAni == playing)
        {
            playing.Release();
            curPlayAni = null;
        }
        PlayDequeueAni();
    }

    private void ClearQueue()
    {
        while (AniPlayQueue.TryDequeue(out var dropped))
            dropped.Release();
    }

    private void OnAction(AnimPlayData playing, int index)
    {
        using var action = Script.LuaClient.Instance?.luaState?.GetFunction(ActionFunction);
        action?.Call(Owner, playing.skillTable, index);
    }
}
