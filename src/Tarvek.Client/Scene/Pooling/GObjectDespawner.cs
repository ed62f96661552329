namespace Tarvek.Client.Scene.Pooling;

/// <summary>
/// Takes a pooled instance back to its pool, at once or after a delay. It remembers whether a despawn was asked for and
/// whether the instance has gone back, so that each use of the instance despawns it once. The effect despawners derive
/// from it.
/// </summary>
internal class GObjectDespawner : Component
{
    /// <summary>The despawners of effect groups, in the order they were restarted.</summary>
    private static readonly List<GObjectDespawner> list = [];

    /// <summary>The pool that the instance returns to.</summary>
    [Authored]
    public EPoolTypes PollType = EPoolTypes.Effect;

    /// <summary>Called before a despawn that <see cref="Despawn()"/> starts.</summary>
    public Action? PreDespawnEvent;

    /// <summary>A despawn has been asked for since the last reset.</summary>
    public bool bDespawned;

    /// <summary>The instance has gone back to its pool.</summary>
    public bool bBackPool;

    /// <summary>The effect group; 0 for none.</summary>
    public int group;

    /// <summary>The layer that the object had when it was first reset, restored at each later reset.</summary>
    public int originalLayer = -1;

    /// <summary>Readies the despawner for a new use of its instance.</summary>
    public virtual void Reset()
    {
        ClearDespawnState();
        if (originalLayer < 0)
            originalLayer = SceneObject.Layer;
        else
            SetLayerRecursively(SceneObject, originalLayer);
    }

    /// <summary>Asks for a despawn after <paramref name="time"/> seconds, where the kind of despawner has one.</summary>
    public virtual void ResetTime(float time) { }

    /// <summary>Starts the instance's new use.</summary>
    public virtual void Restart()
    {
        if (group != 0)
            list.Add(this);
    }

    /// <summary>Ends the instance's use.</summary>
    public virtual void Stop() => list.Remove(this);

    /// <summary>Forgets an earlier use's despawn, as every spawn must, even one that skips the rest of the reset.</summary>
    public void ClearDespawnState() => (bDespawned, bBackPool) = (false, false);

    /// <summary>Despawns after <paramref name="time"/> seconds, unless a despawn was asked for already.</summary>
    public void Despawn(float time)
    {
        if (bDespawned)
            return;

        bDespawned = true;
        SpawnManager.instance?.DespawnByTime(this, time);
    }

    /// <summary>Despawns now, after <see cref="PreDespawnEvent"/>, unless a despawn was asked for already.</summary>
    public void Despawn()
    {
        if (bDespawned)
            return;

        PreDespawnEvent?.Invoke();
        DespawnAction();
    }

    public void DespawnAction()
    {
        if (bDespawned)
            return;

        bDespawned = true;
        SpawnManager.instance?.DespawnByType(PollType, Transform);
    }

    /// <summary>Despawns every instance of an effect group that is not back in its pool.</summary>
    public static void DespawnByGroup(int id)
    {
        using var _ = PooledList<GObjectDespawner>.Borrow(out var members);
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i].group == id)
            {
                members.Add(list[i]);
                list.RemoveAt(i);
            }
        }
        for (var i = members.Count - 1; i >= 0; i--)
        {
            if (members[i] is { bBackPool: false } member && member.IsAlive())
                SpawnManager.instance?.DespawnByType(member.PollType, member.Transform);
        }
    }

    public static void ClearList() => list.Clear();

    /// <summary>Puts an object and its children on a layer, leaving alone any branch whose top has that layer already.</summary>
    public static void SetLayerRecursively(SceneObject obj, int layer)
    {
        if (obj.Layer == layer)
            return;

        obj.Layer = layer;
        foreach (var child in obj.Transform.Children)
            SetLayerRecursively(child.SceneObject, layer);
    }
}
