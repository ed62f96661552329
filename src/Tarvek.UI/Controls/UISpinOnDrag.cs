namespace Tarvek.UI.Controls;

/// <summary>Turns an object about its upright axis while the pointer drags sideways on this one.</summary>
public sealed class UISpinOnDrag : Component, IDragListener
{
    /// <summary>The object that turns; this one unless set.</summary>
    [Authored]
    public Transform? Target { get; set; }

    [Authored]
    public float DegreesPerPixel { get; set; } = 0.5f;

    void IDragListener.OnDrag(Vector2 delta)
    {
        if (!IsRunning)
            return;

        var target = Target.OrNull() ?? Transform;
        target.LocalRotation = Quaternion.AngleAxis(-delta.X * DegreesPerPixel, Vector3.Up) * target.LocalRotation;
    }
}
