namespace Tarvek.UI.Scrolling;

/// <summary>Scrolls the panel on its object smoothly to a local position, and disables itself there.</summary>
public sealed class SpringPanel : Component
{
    private const float ArrivalDistanceSquared = 0.01f;

    /// <summary>Called with the target on arrival, after <see cref="Finished"/>.</summary>
    public Action<Vector3>? onTiggerCallBack;

    /// <summary>The local position to reach.</summary>
    [Authored]
    public Vector3 Target { get; set; }

    /// <summary>How quickly it closes in: the distance left shrinks by a factor of e this many times a second.</summary>
    [Authored]
    public float Strength { get; set; } = 10;

    /// <summary>Called on arrival.</summary>
    public Action? Finished { get; set; }

    /// <summary>Starts the object's spring, which is added if need be, without a finish handler.</summary>
    public static SpringPanel Begin(SceneObject panel, Vector3 target, float strength)
    {
        var spring = panel.GetOrAddComponent<SpringPanel>();
        (spring.Target, spring.Strength, spring.Finished, spring.Enabled) = (target, strength, null, true);
        return spring;
    }

    protected override void Update()
    {
        var target = Target;
        var next = Vector3.Lerp(
            target,
            Transform.LocalPosition,
            MathF.Exp(-MathF.Max(Strength, 0) * Time.UnscaledDelta)
        );

        // Far from the origin the last steps are too small for a float to take.
        var stuck = next == Transform.LocalPosition && Strength * Time.UnscaledDelta > 0;
        if (!stuck && Vector3.DistanceSquared(next, target) >= ArrivalDistanceSquared)
        {
            MoveTo(next);
            return;
        }

        Enabled = false;
        MoveTo(target);
        Guard.Raise(Finished);
        Guard.Raise(onTiggerCallBack, target);
    }

    private void MoveTo(Vector3 position)
    {
        var offset = position - Transform.LocalPosition;
        Transform.LocalPosition = position;
        GetComponent<UIPanel>()?.ClipOffset -= offset.XY;
    }
}
