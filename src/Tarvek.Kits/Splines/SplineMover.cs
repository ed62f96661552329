using Tarvek.Engine.Content;

namespace Tarvek.Kits.Splines;

/// <summary>Carries its object along a <see cref="SplinePath"/>. The waypoints are read at the start of each lap.</summary>
public sealed class SplineMover : Component
{
    private Lap? lap;
    private int nextStop;
    private float travelled;
    private bool isReturning;
    private float pauseLeft;

    [Authored]
    public SplinePath? Path { get; set; }

    /// <summary>Units a second or seconds a lap, as <see cref="Timing"/> says. A change takes effect at once.</summary>
    [Authored]
    public float Speed { get; set; } = 5;

    [Authored]
    public SplineTiming Timing { get; set; }

    [Authored]
    public SplineLoop Loop { get; set; }

    [Authored]
    public SplineFacing Facing { get; set; } = SplineFacing.Ahead;

    /// <summary>Whether it travels to the first waypoint instead of being put there.</summary>
    [Authored]
    public bool MovesToStart { get; set; }

    /// <summary>Whether it sets out in its first frame without being told to.</summary>
    [Authored]
    public bool StartsByItself { get; set; }

    [Authored]
    public List<WaypointEvent> Events { get; set; } = [];

    /// <summary>Called when it stops at the end of a path that does not loop, after the last waypoint's events.</summary>
    public Action? Ended { get; set; }

    /// <summary>True from <see cref="Start"/> until the end or <see cref="Stop"/>, pauses included.</summary>
    public bool IsMoving => lap is not null;

    private bool HasWaypoints => Path.OrNull()?.Count > 0;

    /// <summary>Takes another path and starts from its beginning.</summary>
    public void Follow(SplinePath path)
    {
        Path = path;
        Start();
    }

    /// <summary>Starts from the beginning of the path. Without waypoints it warns and stands still.</summary>
    public void Start()
    {
        Stop();
        if (!HasWaypoints)
        {
            Log.Warning($"'{Name}' has no waypoints to follow.");
            return;
        }

        Begin(new Lap(Path!, WaypointsFrom(0), MovesToStart ? Transform.Position : null));
        Place();
    }

    /// <summary>Stops where it is, without reporting an end.</summary>
    public void Stop() => (lap, isReturning, pauseLeft) = (null, false, 0);

    /// <summary>Holds still for that many seconds of game time; with 0, until <see cref="Resume"/>.</summary>
    public void Pause(float seconds) => pauseLeft = seconds > 0 ? seconds : float.PositiveInfinity;

    public void Resume() => pauseLeft = 0;

    protected override void OnFirstFrame()
    {
        if (StartsByItself && !IsMoving)
            Start();
    }

    protected override void Update()
    {
        var seconds = Time.Delta;

        // What is left of a frame carries over into the next lap, but only once: a lap may take no time at all.
        for (var lapsEnded = 0; lap is { } current && IsRunning && lapsEnded < 2; )
        {
            if (!WaitOutPause(ref seconds) || !TravelToNextStop(current, ref seconds))
                return;

            RaiseEventsOf(current.Waypoints[nextStop++]);
            if (lap == current && nextStop == current.Waypoints.Length)
            {
                lapsEnded++;
                EndLap(current.Waypoints[^1]);
            }
        }
    }

    private bool WaitOutPause(ref float seconds)
    {
        var waited = MathF.Min(pauseLeft, seconds);
        (pauseLeft, seconds) = (pauseLeft - waited, seconds - waited);
        return seconds > 0;
    }

    /// <summary>Spends time on the way to the next waypoint, and tells whether it got there.</summary>
    private bool TravelToNextStop(Lap current, ref float seconds)
    {
        var pace =
            Timing == SplineTiming.Speed ? MathF.Max(Speed, 0)
            : Speed > 0 ? current.Length / Speed
            : float.PositiveInfinity;
        var stop = current.DistanceTo(nextStop);
        var needed = stop > travelled ? (stop - travelled) / pace : 0;
        var arrives = needed <= seconds;
        (travelled, seconds) = arrives ? (stop, seconds - needed) : (travelled + pace * seconds, 0);
        Place();
        return arrives;
    }

    private void Place()
    {
        Transform.Position = lap!.PointAfter(travelled);
        if (Facing == SplineFacing.None)
            return;

        var heading = lap.HeadingAfter(travelled) * (isReturning && Loop == SplineLoop.YoYo ? -1 : 1);
        Transform.LookAt(Transform.Position + (Facing == SplineFacing.Level ? heading with { Y = 0 } : heading));
    }

    private void RaiseEventsOf(int waypoint)
    {
        for (var i = 0; i < Events.Count; i++)
        {
            if (Events[i].Waypoint == waypoint)
                MethodCall.InvokeAll(Events[i].Calls);
        }
    }

    private void EndLap(int lastWaypoint)
    {
        if (Loop == SplineLoop.None)
        {
            Stop();
            Guard.Raise(Ended);
        }
        else if (HasWaypoints)
        {
            isReturning = !isReturning && (Loop is SplineLoop.PingPong or SplineLoop.YoYo);
            var waypoints = WaypointsFrom(lastWaypoint);
            var goesOnFromHere = waypoints[0] == lastWaypoint && waypoints.Length > 1;
            Begin(new Lap(Path!, waypoints), firstStop: goesOnFromHere ? 1 : 0);
        }
        else
        {
            Stop();
        }
    }

    private void Begin(Lap next, int firstStop = 0) => (lap, nextStop, travelled) = (next, firstStop, 0);

    /// <summary>The order of the next lap. Only a random one depends on the waypoint at which the mover stands.</summary>
    private int[] WaypointsFrom(int present)
    {
        var all = Enumerable.Range(0, Path!.Count);
        if (Loop == SplineLoop.Random)
            return [.. all.OrderBy(waypoint => waypoint == present ? -1 : Dice.Value)];

        var inOrder = Path.IsClosed ? all.Append(0) : all;
        return [.. isReturning ? inOrder.Reverse() : inOrder];
    }
}
