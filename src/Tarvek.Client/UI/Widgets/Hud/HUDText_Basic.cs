using Tarvek.Engine.Mathematics;

namespace Tarvek.Client.UI.Widgets.Hud;

/// <summary>
/// Speech bubbles over a character. A bubble holds still for its stay, then rises, fades and shrinks along three curves
/// and is recycled when the longest ends. The newest bubble sits lowest and pushes the older ones up.
/// </summary>
public class HUDText_Basic : HUDTextBase
{
    [Authored]
    public Curve offsetYCurve = new(new CurveKey(0, 0), new CurveKey(3, 40));

    [Authored]
    public Curve alphaCurve = new(new CurveKey(1, 1), new CurveKey(3, 0));

    [Authored]
    public Curve scaleCurve = new(new CurveKey(0, 1), new CurveKey(0.25f, 0.3f));

    /// <summary>The live entries, by the time at which they start to move.</summary>
    public List<BasicEntry> mList = [];

    /// <summary>The recycled entries, their objects inactive.</summary>
    public List<BasicEntry> mUnused = [];

    /// <summary>The curves' keys, read once.</summary>
    public CurveKey[] mOffsets = [];

    public CurveKey[] mAlphas = [];
    public CurveKey[] mScales = [];

    public float offsetEnd;
    public float alphaEnd;
    public float scalesEnd;
    public float totalEnd;
    public bool _curveTimeInit;

    public bool isVisible => mList.Count > 0;

    /// <summary>Shows a bubble of <paramref name="obj"/> under <paramref name="parentTrans"/>, holding still for <paramref name="stayDuration"/> s.</summary>
    public void Add(object? obj, float stayDuration, Transform? parentTrans)
    {
        if (!IsRunning || !template.IsAlive())
            return;

        _hudTrans = parentTrans;
        var entry = Create();
        entry.stay = stayDuration;
        entry.SetText(obj?.ToString() ?? "", hubType);
        entry.UpdateUI();
        SortByMovement();
    }

    /// <summary>A recycled entry, or else a new one unless the limit is reached, when the first to move is ended for it.</summary>
    public BasicEntry Create()
    {
        if (mUnused.Count == 0 && mList.Count >= limitedUIShowNum && mList.Count > 0)
            Delete(mList[0]);

        var entry = TakeEntry<BasicEntry>();
        entry.time = Time.Unscaled;
        entry.Reset();
        mList.Add(entry);
        return entry;
    }

    /// <summary>The last recycled entry, or else a new one cloned from the template under <see cref="HUDTextBase._hudTrans"/>.</summary>
    protected T TakeEntry<T>()
        where T : BasicEntry, new()
    {
        if (mUnused.Count > 0)
        {
            var recycled = (T)mUnused[^1];
            mUnused.RemoveAt(mUnused.Count - 1);
            return recycled;
        }

        var made = new T();
        var clone = template!.Clone(_hudTrans);
        clone.SetActive(true);
        made.InitEntryObj(clone);
        return made;
    }

    public override void Delete(object entry)
    {
        if (entry is not BasicEntry basic || !mList.Remove(basic))
            return;
        mUnused.Add(basic);
        basic.SetActive(false);
    }

    /// <summary>Ends every live entry, the last first.</summary>
    public void DeleteAll()
    {
        for (var at = mList.Count - 1; at >= 0; at--)
            Delete(mList[at]);
    }

    /// <summary>Notes when each curve ends, once.</summary>
    public void InitCurveTime()
    {
        (mOffsets, mAlphas, mScales) = (
            offsetYCurve.Keys.ToArray(),
            alphaCurve.Keys.ToArray(),
            scaleCurve.Keys.ToArray()
        );
        offsetEnd = LastKeyTime(mOffsets);
        alphaEnd = LastKeyTime(mAlphas);
        scalesEnd = LastKeyTime(mScales);
        totalEnd = Math.Max(offsetEnd, Math.Max(alphaEnd, scalesEnd));
        _curveTimeInit = true;
    }

    /// <summary>Puts an entry where its curves are at <paramref name="t"/> seconds into its movement.</summary>
    public void UpdateEntry(BasicEntry entry, float t)
    {
        entry.offsetY = offsetYCurve.Evaluate(t);
        entry.SetAlpha(alphaCurve.Evaluate(t));
        entry.SetEntryObjLocalScale(new Vector3(Math.Max(scaleCurve.Evaluate(t), BasicEntry.LeastScale)));
    }

    /// <summary>Stacks the entries: the last to move lowest, each earlier one at least a scaled entry's height above.</summary>
    public void MoveEntries()
    {
        var y = 0f;
        for (var at = mList.Count - 1; at >= 0; at--)
        {
            var entry = mList[at];
            y = Math.Max(y, entry.offsetY);
            entry.SetEntryObjLocalPos(new Vector3(0, y, 0));
            y += MathF.Round(entry.GetEntryObjYScale() * entry.GetUIHeight(), MidpointRounding.ToEven);
        }
    }

    protected override void Update()
    {
        var now = Time.Unscaled;
        if (!_curveTimeInit)
            InitCurveTime();

        for (var at = mList.Count - 1; at >= 0; at--)
        {
            var entry = mList[at];
            var t = now - entry.movementStart;
            UpdateEntry(entry, t);
            if (t > totalEnd)
                Delete(entry);
            else
                entry.SetActive(true);
        }
        MoveEntries();
    }

    protected override void OnDisabled()
    {
        mList.RemoveAll(static entry => !entry.entryObj.IsAlive());
        foreach (var entry in mList)
            entry.SetActive(false);
    }

    private static float LastKeyTime(CurveKey[] keys) => keys is [.., var last] ? last.Time : 0;

    private void SortByMovement() => mList.Sort(Comparison);
}
