/*
 * Update scans at most once every _deTime seconds: a narrow sphere is cast from the current UI
 * camera through the marker's screen position, and a newly hit collider with the right tag becomes
 * the highlighted item. OnCollider has Restyle undo the old item's look before applying it to the
 * new one, and _showTrans remembers the item between scans. Restyle leaves the item's tweens to
 * its PartnerPlayTween. When nothing tagged is hit, the last item stays highlighted.
 */
using Tarvek.Engine.Physics;
using Tarvek.UI.Events;
using Tarvek.UI.Panels;
using Tarvek.UI.Sprites;
using Tarvek.UI.Widgets;

namespace Tarvek.Client.UI.Widgets.Screens;

/// <summary>Highlights the partner item under a fixed marker: raised, switched on, wider and in full colour; the one before goes back.</summary>
public sealed class PartnerBoxCollider : Component
{
    private const float MarkerRadius = 0.01f;
    private const int Raise = 10;
    private const int HighlightGroup = 8;
    private const float NarrowWidth = 103.4f;
    private const float WideWidth = 125;
    private const string ColorPath = "panel/color";
    private static readonly Color Dimmed = new(0.368f, 0.368f, 0.368f, 1);

    public float _curTime;

    [Authored]
    public float _deTime = 0.1f;

    public bool _isStart;

    [Authored]
    public string _tag = "UICollider";

    [Authored]
    public bool m_isTogle = true;

    [Authored]
    public bool m_isPanel;

    [Authored]
    public bool m_isColor;

    public Transform? _showTrans;

    /// <summary>The highlighted item's collider, as the facade reads it; null before the first.</summary>
    public Transform? showTrans => _showTrans;

    private readonly List<RayHit> hits = [];
    private readonly List<UIWidget> widgets = [];

    /// <summary>The highlighted item's collider; null before the first.</summary>
    public Transform? GetCenter() => _showTrans;

    public void OnCollider()
    {
        if (UICamera.CurrentCamera is not { } camera)
            return;
        var screen = camera.WorldToScreenPoint(Transform.Position);
        PhysicsWorld.CastSphereAll(camera.ScreenPointToRay(screen.XY), MarkerRadius, hits);
        foreach (var hit in hits)
        {
            // Skipping the current item keeps its depth from rising again at every scan. Of
            // several tagged hits each takes over from the one before, so the last ends up
            // highlighted.
            if (hit.SceneObject.Tag != _tag || hit.Transform == _showTrans)
                continue;
            if (_showTrans.IsAlive())
                Restyle(_showTrans, highlighted: false);
            _showTrans = hit.Transform;
            Restyle(_showTrans, highlighted: true);
        }
    }

    /// <summary>
    /// A time of 0 lets the first Update after enabling scan without waiting.
    /// </summary>
    protected override void OnEnabled() => (_isStart, _curTime) = (true, 0);

    protected override void Update()
    {
        if (!_isStart || Time.Now < _curTime)
            return;
        _curTime = Time.Now + _deTime;
        OnCollider();
    }

    private void Restyle(Transform item, bool highlighted)
    {
        // Target and group are set first because Play reads both.
        if (item.GetComponent<PartnerPlayTween>() is { } play)
        {
            (play.tweenTarget, play.tweenGroup) = (item.SceneObject, HighlightGroup);
            play.Play(highlighted);
        }

        // The shift is relative: a widget at depth 3 goes to 13 and back to 3, so each highlight
        // needs exactly one matching undo. Inactive widgets are included so that one hidden in
        // between stays in step with the others.
        widgets.Clear();
        widgets.AddRange(item.GetComponentsInChildren<UIWidget>(includeInactive: true));
        foreach (var widget in widgets)
            widget.Depth += highlighted ? Raise : -Raise;

        if (m_isTogle)
            UIUtil.SetToggle(item, highlighted);
        if (m_isPanel && item.GetComponentInChildren<UIPanel>(includeInactive: true) is { } panel)
        {
            // The clip region takes the item's position, then a width of 125 or 103.4, and keeps
            // the height of the panel's present view.
            var place = item.LocalPosition;
            panel.BaseClipRegion = new Vector4(
                place.X,
                place.Y,
                highlighted ? WideWidth : NarrowWidth,
                panel.ViewSize.Y
            );
        }
        if (m_isColor && item.Find(ColorPath)?.GetComponent<UISprite>() is { } tint)
            tint.Color = highlighted ? Color.White : Dimmed;
    }
}
