namespace Tarvek.Kits.Shaking;

/// <summary>
/// Shakes its object with every running <see cref="ShakeInstance"/> added together, as an offset over the pose that
/// others give it. It runs after the camera's own movers, so that what they set is the pose it shakes about.
/// </summary>
[UpdateOrder(1002)]
public sealed class CameraShaker : Component
{
    private readonly List<ShakeInstance> shakes = [];
    private Vector3 restPosition;
    private Quaternion restRotation = Quaternion.Identity;
    private Vector3 shownPosition;
    private Quaternion shownRotation = Quaternion.Identity;
    private int shakesMade;

    /// <summary>The shaker that one-off shakes go to: the last one to start.</summary>
    public static CameraShaker? Instance
    {
        get => field.OrNull();
        private set;
    }

    public Vector3 DefaultPositionInfluence { get; set; } = new(0.15f);

    public Vector3 DefaultRotationInfluence { get; set; } = Vector3.One;

    public int RunningShakes => shakes.Count;

    /// <summary>Shakes once: fades in over <paramref name="fadeIn"/> seconds, then out over <paramref name="fadeOut"/>.</summary>
    public ShakeInstance ShakeOnce(
        float magnitude,
        float roughness,
        float fadeIn,
        float fadeOut,
        Vector3 posInfluence,
        Vector3 rotInfluence
    )
    {
        var shake = new ShakeInstance(magnitude, roughness, fadeIn, fadeOut, ++shakesMade * 31.7f)
        {
            PositionInfluence = posInfluence,
            RotationInfluence = rotInfluence,
        };
        shakes.Add(shake);
        return shake;
    }

    public ShakeInstance ShakeOnce(float magnitude, float roughness, float fadeIn, float fadeOut) =>
        ShakeOnce(magnitude, roughness, fadeIn, fadeOut, DefaultPositionInfluence, DefaultRotationInfluence);

    protected override void OnCreated() => Instance = this;

    protected override void OnEnabled() => (restPosition, restRotation) = (shownPosition, shownRotation) = Pose;

    protected override void OnDisabled()
    {
        shakes.Clear();
        if (Pose == (shownPosition, shownRotation))
            Pose = (restPosition, restRotation);
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void LateUpdate()
    {
        // Whoever moved the object since the last frame has set a new pose to shake about.
        if (Pose != (shownPosition, shownRotation))
            (restPosition, restRotation) = Pose;

        var (offset, turn) = (Vector3.Zero, Vector3.Zero);
        for (var i = shakes.Count - 1; i >= 0; i--)
        {
            var shake = shakes[i];
            var noise = shake.Step(Time.Delta) * shake.Magnitude;
            offset += noise * shake.PositionInfluence;
            turn += noise * shake.RotationInfluence;
            if (shake.IsOver)
                shakes.RemoveAt(i);
        }
        Pose = (shownPosition, shownRotation) = (restPosition + offset, restRotation * Quaternion.Euler(turn));
    }

    private (Vector3 Position, Quaternion Rotation) Pose
    {
        get => (Transform.LocalPosition, Transform.LocalRotation);
        set => (Transform.LocalPosition, Transform.LocalRotation) = value;
    }
}
