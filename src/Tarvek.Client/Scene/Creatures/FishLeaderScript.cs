using Tarvek.Engine.Physics;

namespace Tarvek.Client.Scene.Creatures;

/// <summary>
/// Leads a shoal on an endless patrol: from home by way of the halfway point to the far point, and back. It swims by
/// setting its body's velocity, and takes the next point as soon as it is within reach of the current one.
/// </summary>
internal sealed class FishLeaderScript : Component
{
    private const float Reach = 10;

    [Authored]
    public Vector3 home;

    [Authored]
    public Vector3 halfaway;

    [Authored]
    public Vector3 away;

    /// <summary>Seconds between two turns towards the point.</summary>
    public float timeDelta = 0.1f;

    public float speed = 20;

    private RigidBody? body;

    /// <summary>Whether the current round has waited at all.</summary>
    private bool swam;

    protected override void OnFirstFrame()
    {
        body = GetComponent<RigidBody>();
        StartRoutine(Patrol());
    }

    private IEnumerator<Wait> Patrol()
    {
        while (true)
        {
            swam = false;
            yield return Wait.For(SwimToTarget(halfaway));
            yield return Wait.For(SwimToTarget(away));
            yield return Wait.For(SwimToTarget(halfaway));
            yield return Wait.For(SwimToTarget(home));
            // With every point within reach a round takes no time, and would go round for ever within one frame.
            if (!swam)
                yield return Wait.Seconds(timeDelta);
        }
    }

    /// <summary>Heads for the point at full speed, turning towards it every <see cref="timeDelta"/>, until it is within reach.</summary>
    private IEnumerator<Wait> SwimToTarget(Vector3 target)
    {
        while (Vector3.Distance(Transform.Position, target) > Reach)
        {
            body.OrNull()?.Velocity = (target - Transform.Position).Normalized * speed;
            swam = true;
            yield return Wait.Seconds(timeDelta);
        }
    }
}
