/*
 * Paces reward notices so that they appear one by one. Update takes a notice off the queue once
 * the wait has run out and hands it to ShowEntry, which sets the template and parent, gets an
 * entry from Create, fills in its text and starts its tweens. The end of the longest tween leads
 * to Delete, which moves the entry from its key's live list to the same key's spare list, where
 * Create finds it again.
 */
using Tarvek.UI.Tweens;

namespace Tarvek.Client.UI.Widgets.Hud;

/// <summary>
/// Shows reward notices one after another, one each <see cref="invertalTime"/> seconds, each animated by the tweens of
/// the template that came with it and recycled when the longest ends. Each key keeps its own entries.
/// </summary>
public sealed class HUDText_TweenAniQueue : HUDTextBase
{
    [Authored]
    public float invertalTime = 0.2f;

    /// <summary>
    /// Live entries by key, oldest first because Create appends. The limit is checked per key, not
    /// over all keys.
    /// </summary>
    public Dictionary<string, List<TweenAniEntry>> mDic = [];
    public Dictionary<string, List<TweenAniEntry>> mUnusedDic = [];
    public Queue<EntryInfo> entryQueue = [];
    public float _waitTimer;

    private readonly List<UITween> tweens = [];

    /// <summary>Queues a notice.</summary>
    public void Add(object? obj, float stayDuration, string? key, SceneObject? celltempObj, Transform? parentTrans) =>
        entryQueue.Enqueue(new EntryInfo(obj, stayDuration, key ?? "", celltempObj, parentTrans));

    /// <summary>
    /// Update has already dequeued the notice, so one that finds the component not running, or gets
    /// no entry, is dropped.
    /// </summary>
    public void ShowEntry(EntryInfo info)
    {
        if (!IsRunning)
            return;

        template = info.celltempObj;
        if (info.parentTrans.IsAlive())
            _hudTrans = info.parentTrans;
        if (Create(info.key) is not { } entry)
            return;

        (entry.entryKey, entry.stay) = (info.key, info.stayDuration);
        entry.SetText(info.obj?.ToString() ?? "", hubTextType.label);
        PlayAllTweenAnis(entry);
        entry.OnTweenOver = Delete;
    }

    /// <summary>A recycled entry of the key, or else a new one unless the key's limit is reached, when its oldest is ended for it.</summary>
    public TweenAniEntry? Create(string entryKey)
    {
        var live = ListOf(mDic, entryKey);
        var spare = ListOf(mUnusedDic, entryKey);
        // Delete moves the oldest into this same spare list, so the branch below reuses it at
        // once. The last test protects live[0] when the limit is 0 or less.
        if (spare.Count == 0 && live.Count >= limitedUIShowNum && live.Count > 0)
            Delete(live[0]);

        TweenAniEntry entry;
        if (spare.Count > 0)
        {
            entry = spare[^1];
            spare.RemoveAt(spare.Count - 1);
            entry.SetActive(true);
        }
        else
        {
            if (!template.IsAlive())
                return null;
            var clone = template.Clone(_hudTrans);
            clone.SetActive(true);
            clone.Name = entryKey;
            clone.Transform.LocalRotation = Quaternion.Identity;
            clone.Transform.LocalScale = new Vector3(BasicEntry.LeastScale);
            entry = new TweenAniEntry();
            entry.InitEntryObj(clone);
        }

        entry.time = Time.Unscaled;
        live.Add(entry);
        return entry;
    }

    /// <summary>Replays the tweens on the entry's object, and ends the entry with the longest of them.</summary>
    public void PlayAllTweenAnis(TweenAniEntry entry)
    {
        if (!entry.entryObj.IsAlive())
            return;

        UITween? longest = null;
        tweens.Clear();
        foreach (var tween in entry.entryObj.GetComponents(tweens))
        {
            tween.ResetToBeginning();
            tween.PlayForward();
            // A recycled object's tween may still hold Ending from its last showing.
            tween.Finished.Clear();
            // The delay counts: 0.5 s after a 0.3 s delay outlasts 0.7 s without one. On a tie the
            // earlier tween stays. With no length above 0, no tween ends the entry.
            if (tween.duration + tween.delay > 0 && tween.duration + tween.delay > Length(longest))
                longest = tween;
        }
        longest?.Finished.Add(entry.Ending);
    }

    public void Delete(TweenAniEntry entry)
    {
        // Only a live entry is recycled; a second call would otherwise put it in the spare list
        // twice.
        if (!ListOf(mDic, entry.entryKey).Remove(entry))
            return;
        ListOf(mUnusedDic, entry.entryKey).Add(entry);
        entry.SetActive(false);
    }

    public override void Delete(object entry)
    {
        if (entry is TweenAniEntry notice)
            Delete(notice);
    }

    protected override void Update()
    {
        if (entryQueue.Count == 0)
        {
            // An empty queue clears the wait, so the next notice to arrive is shown without delay.
            _waitTimer = 0;
            return;
        }

        _waitTimer -= Time.Delta;
        if (_waitTimer > 0)
            return;
        ShowEntry(entryQueue.Dequeue());
        _waitTimer = invertalTime;
    }

    protected override void OnDestroyed()
    {
        foreach (var entries in mDic.Values.Concat(mUnusedDic.Values))
        {
            foreach (var entry in entries)
                entry.entryObj?.Destroy();
        }
        mDic.Clear();
        mUnusedDic.Clear();
    }

    private static float Length(UITween? tween) => tween is null ? 0 : tween.duration + tween.delay;

    /// <summary>
    /// A missing list is stored as well as returned, so what callers add to it is kept.
    /// </summary>
    private static List<TweenAniEntry> ListOf(Dictionary<string, List<TweenAniEntry>> entries, string key) =>
        entries.TryGetValue(key, out var list) ? list : entries[key] = [];
}
