using Tarvek.UI.Widgets;

namespace Tarvek.Client.UI.Widgets.Screens;

/// <summary>A cell of the offline-production carousel: it grows and comes to the front at the bottom of the ring.</summary>
public sealed class OfflineProduceItem : Component
{
    private const int BackDepth = 6;
    private const int FrontDepth = 20;

    [Authored]
    public float m_ScaleForward = 450;

    [Authored]
    public float m_ScaleBack = 300;

    /// <summary>The cell's widgets in drawing order.</summary>
    [Authored]
    public List<UIWidget> m_Depth = [];

    /// <summary>Scales and layers the cell for where it stands on the ring, 0 to 360 degrees.</summary>
    public void OnDragStart(float angle)
    {
        var (depth, shift) = angle switch
        {
            < 90 => (BackDepth, -(angle / m_ScaleBack)),
            < 180 => (BackDepth, -(Math.Abs(angle - 180) / m_ScaleBack)),
            < 270 => (FrontDepth, Math.Abs(angle - 180) / m_ScaleForward),
            _ => (FrontDepth, Math.Abs(angle - 360) / m_ScaleForward),
        };
        foreach (var widget in m_Depth)
        {
            if (widget.IsAlive())
                widget.Depth = depth;
            depth++;
        }
        Transform.LocalScale = new Vector3(1 + shift);
    }
}
