using System.Globalization;
using Tarvek.Client.Input.Picking;
using Tarvek.Client.Script;
using Tarvek.UI.Panels;
using Tarvek.UI.Widgets;

namespace Tarvek.Client.UI.Widgets.Hud;

/// <summary>
/// Message boards over a scene object: texts with emoji over a background that stay fully shown until the scripts take
/// them down, grow with the camera's distance so that they stay readable, and may answer a tap. A released board fades
/// along the alpha curve and is recycled.
/// </summary>
public class HUDText_Trigger : HUDText_Basic
{
    /// <summary>The child of a board that takes its taps.</summary>
    private const string ClickableChild = "spt_bg";

    /// <summary>The curve time at which a held board is shown: before every key, so at the curves' first values.</summary>
    private const float HeldTime = -1;

    private Transform? _mainCameraTrans;
    private UIPanel? _hudPanel;

    /// <summary>The board scale per unit of distance from the camera.</summary>
    [Authored]
    public float distanceRate = 0.3f;

    [Authored]
    public float minScale = 1.5f;

    [Authored]
    public float maxScale = 10;

    /// <summary>Where every board sits under its parent.</summary>
    [Authored]
    public Vector3 textTrans;

    /// <summary>The main camera, looked up once.</summary>
    public Transform? MainCameraTrans => _mainCameraTrans ??= World.FindWithTag("MainCamera")?.Transform;

    /// <summary>The panel of the boards' parent; none while there is no parent.</summary>
    public UIPanel? HudPanel => _hudTrans.IsAlive() ? _hudPanel ??= _hudTrans.GetComponent<UIPanel>() : null;

    /// <summary>
    /// Shows <paramref name="obj"/> on a held board under <paramref name="parentTrans"/>, tapped through the script
    /// <paramref name="callbackId"/> (0 for none), and tells <paramref name="createBackId"/> (0 or less for none). With
    /// the boards full the text is dropped, and boards that were fading are held again.
    /// </summary>
    public void Add(object? obj, object? callbackId, Transform? parentTrans, int createBackId)
    {
        if (!IsRunning || !template.IsAlive())
            return;

        if (mList.Count >= limitedUIShowNum)
        {
            HoldAgain();
            return;
        }

        _hudTrans = parentTrans;
        var board = Create(ParseId(callbackId));
        board.stay = 0;
        board.trigger = true;
        board.SetText(obj?.ToString() ?? "", hubTextType.symbolRich);
        mList.Sort(Comparison);
        if (createBackId > 0)
            GlobalCallback.Callback(createBackId);
    }

    /// <summary>A recycled board, or a new one, that answers taps through <paramref name="callbackId"/> when it is above 0.</summary>
    public Entry_Trigger Create(int callbackId)
    {
        if (mUnused.Count == 0 && mList.Count >= limitedUIShowNum && mList.Count > 0)
        {
            Delete(mList[0]);
            callbackId = 0;
        }

        var board = TakeEntry<Entry_Trigger>();
        board.SetActive(true);
        board.time = Time.Unscaled;
        board.Reset();
        board.SetEntryObjLocalPos(textTrans);

        // A recycled board answers for its new message, not for the one it was first made for.
        RegisterClicks(board, callbackId);
        mList.Add(board);
        return board;
    }

    /// <summary>Lets every held board go: each keeps full alpha a while, fades and is recycled.</summary>
    public void DeleteTriggerEntry()
    {
        var now = Time.Unscaled;
        foreach (Entry_Trigger board in mList)
        {
            if (!board.trigger)
                continue;
            board.stay = now - board.time;
            board.trigger = false;
        }
    }

    protected override void Update()
    {
        var now = Time.Unscaled;
        if (!_curveTimeInit)
            InitCurveTime();

        var scale = BoardScale(out var distance);
        _hudPanel?.SortingOrder = -(int)MathF.Round(distance);
        for (var at = mList.Count - 1; at >= 0; at--)
        {
            var board = (Entry_Trigger)mList[at];
            var t = board.trigger ? HeldTime : now - board.movementStart;
            UpdateEntry(board, t);
            if (t > totalEnd)
                Delete(board);
            else
                board.SetActive(true);
            FaceAndSize(board, scale);
        }
    }

    // Unlike bubbles, boards stay as they are while the component is off.
    protected override void OnDisabled() { }

    protected override void OnDestroyed()
    {
        foreach (var board in mList.Concat(mUnused))
        {
            CameraUtil.RemoveClickCallable(ClickTarget(board));
            board.entryObj?.Destroy();
        }
        mList.Clear();
        mUnused.Clear();
    }

    /// <summary>The scale of every board: the camera's distance times the rate, within bounds; 1 without a camera.</summary>
    private float BoardScale(out float distance)
    {
        distance = 0;
        if (!MainCameraTrans.IsAlive())
            return 1;

        distance = Vector3.Distance(Transform.Position, MainCameraTrans.Position);
        return Math.Clamp(distance * distanceRate, minScale, maxScale);
    }

    private static void FaceAndSize(Entry_Trigger board, float scale)
    {
        board.SetEntryObjLocalScale(new Vector3(scale));
        if (!board._entryTrans.IsAlive())
            return;
        board._entryTrans.LocalRotation = Quaternion.Identity;
        WidgetCollider.Update(board._entryTrans.SceneObject);
    }

    private void HoldAgain()
    {
        foreach (Entry_Trigger board in mList)
            board.trigger = true;
    }

    private static void RegisterClicks(Entry_Trigger board, int callbackId)
    {
        if (ClickTarget(board) is not { } target)
            return;

        if (callbackId > 0)
        {
            WidgetCollider.Add(target);
            CameraUtil.AddClickCallable(target, callbackId);
        }
        else
            CameraUtil.RemoveClickCallable(target);
    }

    private static SceneObject? ClickTarget(BasicEntry board) =>
        board._entryTrans.IsAlive() ? board._entryTrans.Find(ClickableChild)?.SceneObject : null;

    /// <summary>The integer that a value's text form spells; 0 when it spells none.</summary>
    internal static int ParseId(object? value) =>
        int.TryParse(
            Convert.ToString(value, CultureInfo.InvariantCulture),
            NumberStyles.Integer,
            CultureInfo.InvariantCulture,
            out var id
        )
            ? id
            : 0;
}
