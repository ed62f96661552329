using Tarvek.Engine.Navigation.Meshes;

namespace Tarvek.Engine.Navigation;

public sealed partial class NavigationAgent
{
    /// <summary>It halts just inside its stopping distance, so that a test for being within it holds despite rounding.</summary>
    private const float StoppingShare = 0.99f;

    /// <summary>The most by which a rise makes a way longer than it is on the map.</summary>
    private const float MaxStretch = 2;

    private static readonly List<NavigationAgent> running = [];

    private float pace;

    static NavigationAgent() => GameLoop.Join(FramePhase.Navigation, WalkAll);

    /// <summary>Its top speed in units a second. At 0 it stands, and keeps its path.</summary>
    [Authored]
    public float Speed { get; set; } = 3;

    /// <summary>How quickly it gains and loses speed, in units a second each second.</summary>
    [Authored]
    public float Acceleration { get; set; } = 10;

    /// <summary>How quickly it turns to face the way it goes, in degrees a second.</summary>
    [Authored]
    public float AngularSpeed { get; set; } = 180;

    /// <summary>How far before the end of its path it halts. One that is not a positive number is 0.</summary>
    [Authored]
    public float StoppingDistance
    {
        get;
        set => field = value > 0 ? value : 0;
    } = 0.1f;

    /// <summary>Whether it turns its object at all.</summary>
    [Authored]
    public bool TurnsObject { get; set; } = true;

    /// <summary>Holds it where it is without losing its path. Disabling the agent lets go.</summary>
    public bool IsStopped { get; set; }

    /// <summary>How it moved in the last frame, in units a second.</summary>
    public Vector3 Velocity { get; private set; }

    private static void WalkAll()
    {
        if (Time.Delta <= 0)
            return;

        foreach (var agent in running)
            agent.Walk(Time.Delta);
    }

    private void Walk(float seconds)
    {
        var toGo = RemainingDistance - (isOnLink ? 0 : StoppingDistance * StoppingShare);
        if (
            IsStopped
            || !IsUnderWay
            || !(Speed > 0 && Acceleration > 0)
            || (toGo < 1e-4f && StoppingDistance > 0 && !isOnLink)
        )
        {
            Halt();
            return;
        }

        var brakingSpeed = MathF.Sqrt(2 * Acceleration * MathF.Max(toGo, 1e-4f));
        pace = MathF.Min(Scalar.MoveTowards(pace, Speed, Acceleration * seconds), brakingSpeed);
        var from = here!.Value;
        var to = Advance(from, MathF.Min(pace * seconds, toGo));
        path[nextCorner - 1] = to;
        StandAt(to);
        Velocity = (to.Point - from.Point) / seconds;
        TurnTowards(Velocity.XZ, seconds);
    }

    /// <summary>A frame's walk ends where a link begins or ends, so that whoever looks once a frame sees every link.</summary>
    private Location Advance(Location location, float distance)
    {
        while (IsUnderWay)
        {
            if (path.EndsLink(nextCorner) && !isOnLink)
            {
                isOnLink = true;
                break;
            }

            var corner = path[nextCorner];
            var leg = LegLength(location.Point, corner.Point);
            if (distance < leg - 1e-5f)
                return StepTo(location, Vector3.Lerp(location.Point, corner.Point, distance / leg));

            (location, distance) = (corner, distance - leg);
            nextCorner++;
            if (isOnLink)
            {
                isOnLink = false;
                break;
            }
        }
        return location;
    }

    /// <summary>A corner on top of a step would never be reached if the rise counted in full when right below it.</summary>
    private float LegLength(Vector3 start, Vector3 end) =>
        isOnLink
            ? Vector3.Distance(start, end)
            : MathF.Min(Vector3.Distance(start, end), Vector2.Distance(start.XZ, end.XZ) * MaxStretch);

    private Location StepTo(Location start, Vector3 point)
    {
        if (isOnLink)
            return start with { Point = point };

        // A taut path runs along walls, where rounding can stop a straight walk.
        var reached = start.Walk(point.XZ, NavigationWorld.AllAreas, out var wall);
        return wall is null
            ? reached
            : NavigationWorld.Locate(point with { Y = reached.Point.Y }, AgentType) ?? reached;
    }

    private void TurnTowards(Vector2 heading, float seconds)
    {
        if (!TurnsObject || heading.LengthSquared() < 1e-6f || !(AngularSpeed > 0))
            return;

        var facing = Quaternion.LookRotation(new Vector3(heading.X, 0, heading.Y));
        Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, facing, AngularSpeed * seconds);
    }

    private void Halt() => (pace, Velocity) = (0, Vector3.Zero);
}
