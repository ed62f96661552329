using Tarvek.UI.Events;
using Tarvek.UI.Tweens;

namespace Tarvek.Client.UI.Widgets.Screens;

/// <summary>
/// The ten-cell carousel of the offline-production screen: cells on a flattened ring that a drag turns, each scaled and
/// layered by its place. Closing shrinks it while it spins, then calls back.
/// </summary>
public sealed class OfflineProduceTween : Component, IDragListener, IPressListener
{
    private const int Cells = 10;
    private const float CellStep = 360f / Cells;

    [Authored]
    public List<Transform> m_CellList = [];

    [Authored]
    public float m_Radius = 375;

    /// <summary>The ring's height as a share of its width.</summary>
    [Authored]
    public float m_RadiusMini = 0.3f;

    /// <summary>The degrees turned each frame while it closes.</summary>
    [Authored]
    public float m_Rate = -7;

    [Authored]
    public Transform? m_ContrastTarget;

    [Authored]
    public TweenScale? m_TweenSc;

    /// <summary>The drag, in pixels, that turns the ring a degree.</summary>
    [Authored]
    public float m_Angle = 5;

    public float angle;
    public bool isCanMouseMove = true;
    public Action? m_CallBack;
    public float pressAngle;
    public bool isPressedUp;

    /// <summary>Turns the ring by <paramref name="value"/> degrees and lays the cells out.</summary>
    public void PlayTurnAround(float value)
    {
        angle += value;
        var centre = Transform.LocalPosition;
        for (var i = 0; i < Math.Min(Cells, m_CellList.Count); i++)
        {
            var cell = m_CellList[i];
            if (!cell.IsAlive())
                continue;
            var turn = angle + CellStep * i;
            var radians = float.DegreesToRadians(turn);
            cell.LocalPosition = new Vector3(
                centre.X + m_Radius * MathF.Cos(radians),
                centre.Y + m_Radius * m_RadiusMini * MathF.Sin(radians),
                0
            );
            var onRing = turn % 360;
            cell.GetComponent<OfflineProduceItem>()?.OnDragStart(onRing < 0 ? onRing + 360 : onRing);
        }
    }

    public void OnOpenInitPos()
    {
        Transform.LocalScale = Vector3.One;
        angle = 0;
        PlayTurnAround(0);
    }

    /// <summary>Shrinks the carousel while it spins, then calls <paramref name="callBack"/>.</summary>
    public void AutoPlayTween(Action? callBack)
    {
        (m_CallBack, isCanMouseMove) = (callBack, false);
        if (m_TweenSc is null)
            return;
        m_TweenSc.Enabled = true;
        m_TweenSc.ResetToBeginning();
        (m_TweenSc.from, m_TweenSc.to) = (Vector3.One, Vector3.Zero);
        m_TweenSc.PlayForward();
    }

    /// <summary>The end of the closing tween.</summary>
    public void OnTweenScEnd()
    {
        isCanMouseMove = true;
        m_CallBack?.Invoke();
        m_TweenSc?.Enabled = false;
        PlayTurnAround(0);
    }

    public void OnDrag(Vector2 delta)
    {
        if (!isCanMouseMove)
            return;
        pressAngle = delta.X;
        PlayTurnAround(delta.X / m_Angle);
    }

    public void OnPress(bool isPressed) { }

    protected override void OnFirstFrame() => PlayTurnAround(0);

    protected override void Update()
    {
        if (!isCanMouseMove)
            PlayTurnAround(m_Rate);
    }
}
