/*
 * While _isStart is set, each frame casts a small sphere from the current UI camera through the
 * marker's screen position and takes the hit colliders with the right tag as floors. Pass climbs
 * from such a collider to its cell and area, compares the cell's picture with that of the floor
 * numbered one higher or lower, and shows either the two cells' own backgrounds or the shared one.
 * _showList carries the passed floors from frame to frame, so that clouds play once on entry and
 * once on leaving, while _tmpList holds just the current frame's hits.
 */
using System.Globalization;
using Tarvek.Engine.Physics;
using Tarvek.UI.Events;
using Tarvek.UI.Sprites;

namespace Tarvek.Client.UI.Widgets.Screens;

/// <summary>
/// On the tower-climb screen, opens the clouds of the floors that pass a fixed marker and switches the backgrounds
/// between the realm pictures of neighbouring floors. Floors are cells named by their number.
/// </summary>
public sealed class ClambTowerBoxCollider : Component
{
    private const float MarkerRadius = 0.3f;
    private const string Background = "spt_bg";
    /// <summary>
    /// Looked up from the hit collider, whereas CellClouds is looked up from a floor's cell.
    /// </summary>
    private const string Clouds = "yuntran";
    private const string CellClouds = "yun/yuntran";
    private const string Selection = "selectbg";

    // Where the floors pass the marker, in world units: the lower band, then the upper.
    private const float LowerBand = 100;
    /// <summary>
    /// Each band excludes its lower edge and includes its upper one: 100.3 and exactly 100.66 are
    /// in the lower band, 100.8 is in the upper, and 100 or 101.5 is in neither.
    /// </summary>
    private const float MiddleBand = 100.66f;
    private const float UpperBand = 101;

    /// <summary>
    /// The order must match that of the children SetTexShow switches, because it picks a child by
    /// the index of the name in this array.
    /// </summary>
    private static readonly string[] Realms = ["tex-pata-hell", "tex-pata-renjie", "tex-pata-heaven"];

    public bool _isStart;

    [Authored]
    public string _tag = "UICloudCollider";

    /// <summary>
    /// Colliders the marker has reached and not yet left; being listed here keeps their clouds from
    /// being replayed every frame.
    /// </summary>
    public List<Transform> _showList = [];
    public List<Transform> _tmpList = [];
    /// <summary>
    /// Pass refills cell through right by climbing from the collider, so with several floors under
    /// the marker they describe the last one handled.
    /// </summary>
    public Transform? cell;
    public Transform? area;
    public Transform? grid;
    public Transform? selt_sclv;
    public Transform? right;
    public Transform? next;
    public Transform? up;

    [Authored]
    public Transform? selectbg;

    public string curTexName = "";

    private readonly List<RayHit> hits = [];

    /// <summary>Shows the one child of <paramref name="tran"/> that stands for a realm's picture.</summary>
    public void SetTexShow(Transform? tran, string? texName)
    {
        if (tran is null)
            return;

        // Not ObjectUtil.ActiveChildren, which copies the children: this runs in every frame that a floor is at the top.
        foreach (var child in tran.Children)
            child.SceneObject.SetActive(false);
        // "tex-pata-heaven" gives index 2; an unknown or empty name gives -1, which is raised to 0
        // and so shows the first child.
        ObjectUtil.GetChildTrans(tran, Math.Max(Array.IndexOf(Realms, texName), 0))?.SceneObject.SetActive(true);
    }

    public void OnCollider()
    {
        if (UICamera.CurrentCamera is not { } camera)
            return;
        var screen = camera.WorldToScreenPoint(Transform.Position);
        PhysicsWorld.CastSphereAll(camera.ScreenPointToRay(screen.XY), MarkerRadius, hits);
        // Without any hit the floors in _showList keep their state; leaving is checked only in a
        // frame where the cast hits something.
        if (hits.Count == 0)
            return;

        _tmpList.Clear();
        foreach (var hit in hits)
        {
            if (hit.SceneObject.Tag == _tag)
                Pass(hit.Transform);
        }

        // Runs backwards so that RemoveAt does not shift entries still to be checked. Once a floor
        // has left the list, its next pass counts as a new entry.
        for (var at = _showList.Count - 1; at >= 0; at--)
        {
            var shown = _showList[at];
            if (_tmpList.Contains(shown) || shown.Find(Clouds) is not { } clouds)
                continue;
            PlayClouds(clouds, forward: true);
            _showList.RemoveAt(at);
        }
        _tmpList.Clear();
    }

    protected override void OnEnabled() => _isStart = true;

    protected override void Update()
    {
        if (_isStart)
            OnCollider();
    }

    private void Pass(Transform collider)
    {
        _tmpList.Add(collider);
        cell = collider.Parent;
        area = cell?.Parent;
        grid = area?.Parent;
        selt_sclv = grid?.Parent;
        right = selt_sclv?.Parent;
        // A missing picture becomes "" here but stays null for a neighbour, so two floors without
        // pictures do not count as the same realm.
        curTexName = BackgroundOf(cell)?.Texture?.Name ?? "";

        var y = collider.Position.Y;
        if (y > MiddleBand && y <= UpperBand)
            PassUpper(collider);
        else if (y > LowerBand && y <= MiddleBand)
            PassLower(collider);

        if (!_showList.Contains(collider))
        {
            _showList.Add(collider);
            if (collider.Find(Clouds) is { } clouds)
                PlayClouds(clouds, forward: false);
        }
    }

    private void PassUpper(Transform collider)
    {
        SetTexShow(selectbg, curTexName);
        // This lasts only when there is no next floor; otherwise the comparison below sets the
        // cell's background again.
        Show(BackgroundOf(cell), false);
        next = Neighbour(+1);
        if (next is not null)
        {
            // Within one realm both cells' own pictures go off and the shared background goes on.
            // Where the realm changes, both cells show their own picture and the shared one goes
            // off.
            var sameRealm = BackgroundOf(next)?.Texture?.Name == curTexName;
            if (sameRealm)
                Show(collider.Find(Clouds), false);
            else
                Show(next.Find(CellClouds), true);
            Show(BackgroundOf(next), !sameRealm);
            Show(BackgroundOf(cell), !sameRealm);
            Show(right?.Find(Selection), sameRealm);
        }
        HideOtherBackgrounds(next);
    }

    private void PassLower(Transform collider)
    {
        // Mirrors PassUpper for the floor numbered one lower, but leaves the realm picture under
        // selectbg alone, and the cell's own background too when there is no such floor.
        up = Neighbour(-1);
        if (up is not null)
        {
            var sameRealm = BackgroundOf(up)?.Texture?.Name == curTexName;
            Show(BackgroundOf(up), !sameRealm);
            Show(collider.Find(Clouds), !sameRealm);
            Show(BackgroundOf(cell), !sameRealm);
            Show(right?.Find(Selection), sameRealm);
        }
        HideOtherBackgrounds(up);
    }

    /// <summary>
    /// From cell "12" a step of +1 looks for "13" in the same area; a name that is not a number, or
    /// a floor that is not there, gives null.
    /// </summary>
    private Transform? Neighbour(int step) =>
        cell is not null
        && area is not null
        && int.TryParse(cell.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var floor)
            ? area.Find((floor + step).ToString(CultureInfo.InvariantCulture))
            : null;

    /// <summary>
    /// With a null neighbour only the current cell is spared.
    /// </summary>
    private void HideOtherBackgrounds(Transform? neighbour)
    {
        if (area is null)
            return;
        foreach (var other in area.Children)
        {
            if (other != neighbour && other != cell)
                Show(BackgroundOf(other), false);
        }
    }

    private static UITexture? BackgroundOf(Transform? floor) => floor?.Find(Background)?.GetComponent<UITexture>();

    private static void Show(Component? part, bool shown) => part?.SceneObject.SetActive(shown);

    private static void Show(Transform? part, bool shown) => part?.SceneObject.SetActive(shown);

    /// <summary>Plays the position tween of every cloud, without a reset, through the facade's play, whose flag means forward.</summary>
    private static void PlayClouds(Transform clouds, bool forward)
    {
        foreach (var cloud in clouds.Children)
            UIUtil.PlayTweenPositionImp(cloud, isReverse: forward);
    }
}
