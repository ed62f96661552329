/*
 * Gives the content tests something to fill: a component, a small family of tasks and an asset
 * that can refer to another of its kind. Members marked Authored are set from JSON and carried
 * over to clones, while the rest let a test see what was left alone.
 */
using Tarvek.Engine.Content;

namespace Tarvek.Engine.Tests.Content;

/// <summary>A component with a member of every kind that content can set.</summary>
internal sealed class Specimen : Component
{
    [Authored]
    private float speed = 1;

    [Authored]
    public Color Tint;

    [Authored]
    public LayerMask Mask;

    [Authored]
    public Curve? Ramp;

    [Authored]
    public AttributeTargets Flags;

    /// <summary>
    /// The default is not zero so that content which gives just "x" shows that the other three
    /// numbers are kept.
    /// </summary>
    [Authored]
    public Rect Area = new(0, 0, 5, 5);

    [Authored]
    public Transform? Target;

    [Authored]
    public Specimen? Other;

    [Authored]
    public SceneObject? Spawned;

    [Authored]
    public TextAsset? Note;

    [Authored]
    public Waypoint[] Route = [];

    [Authored]
    public Dictionary<string, SpecimenTask> Tasks = [];

    /// <summary>
    /// Not marked, so content that names it is refused and a clone starts at 0 again. Count adds to
    /// it, which makes a call visible.
    /// </summary>
    public int Unmarked;

    public float Speed => speed;

    [Authored]
    public List<MethodCall> OnPoke { get; } = [];

    /// <summary>
    /// Null until OnCreated has run, so it tells both whether the hook ran and which values were
    /// already in place by then.
    /// </summary>
    public (Vector3 Position, float Speed)? SeenAtCreation { get; private set; }

    protected override void OnCreated() => SeenAtCreation = (Transform.Position, speed);

    private void Count(int amount) => Unmarked += amount;

    internal record struct Waypoint(Transform? Place, float Pause = 2);
}

/// <summary>
/// Abstract, so content has to pick a concrete type with "$type".
/// </summary>
internal abstract class SpecimenTask
{
    [Authored]
    public SpecimenTask? Next;
}

internal sealed class SpecimenWalk : SpecimenTask
{
    [Authored]
    public SceneObject? Goal;
}

internal sealed class SpecimenTable : Asset
{
    [Authored]
    public SpecimenTable? Twin;
}
