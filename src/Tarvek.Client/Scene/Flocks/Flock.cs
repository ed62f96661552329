using Tarvek.Client.Assets;
using Tarvek.Client.Core;
using Tarvek.Engine.Physics;
using Tarvek.Engine.Rendering.Cameras;

namespace Tarvek.Client.Scene.Flocks;

/// <summary>
/// Birds, fish or small animals that move together inside a volume. The flock builds its boids from a template when it
/// starts, keeps their number, and keeps their centre and mean velocity up to date, which each boid steers by. A flock
/// that the main camera is far from rests.
/// </summary>
internal sealed class Flock : Component
{
    private const float LeastMass = 1e-10f;
    private const float DefaultColliderRadius = 1;

    [Authored]
    public float minBoidVelocity = 10;

    [Authored]
    public float maxBoidVelocity = 15;

    /// <summary>Length of the random wander; 0 or less turns it off.</summary>
    [Authored]
    public float randomFactor = 10;

    /// <summary>Weight of the pull towards the leader; 0 or less turns it off.</summary>
    [Authored]
    public float leaderStrength = 5;

    /// <summary>Separation radius; 0 or less turns separation off.</summary>
    [Authored]
    public float distanceBetweenBoids = 10;

    [Authored]
    public float boidMass = 1;

    [Authored]
    public bool useGravity = true;

    [Authored]
    public BoidType boidType = BoidType.AIR;

    /// <summary>Whether boids face the leader rather than the way they travel.</summary>
    [Authored]
    public bool lookAtLeader = true;

    [Authored]
    public float boidRotationDamping = 10;

    [Authored]
    public int flockSize = 50;

    [Authored]
    public float minBoidScale = 0.5f;

    [Authored]
    public float maxBoidScale = 1.5f;

    /// <summary>Kept with the configuration and copied; nothing steers by it.</summary>
    [Authored]
    public float boidVisibilityRadius = 0.5f;

    /// <summary>The resource path of the boid template.</summary>
    [Authored]
    public string? resUrl;

    [Authored]
    public Transform? flockLeader;

    /// <summary>Beyond this distance from its leader a boid looks for another; 0 turns the search off.</summary>
    public float lostLeaderDistance;

    /// <summary>The mean local position of the boids.</summary>
    public Vector3 flockCenter;

    /// <summary>The mean velocity of the boids' bodies.</summary>
    public Vector3 flockVelocity;

    /// <summary>The flock's boids; every boid holds this same list.</summary>
    public List<Boid> boids = [];

    [Authored]
    public string? id;

    /// <summary>Beyond this distance from the main camera the flock rests.</summary>
    [Authored]
    public int farForMainCamera = 10;

    public Transform? mcTrans;

    public void CopyConfigurationFrom(Flock other)
    {
        (minBoidVelocity, maxBoidVelocity, randomFactor, leaderStrength) = (
            other.minBoidVelocity,
            other.maxBoidVelocity,
            other.randomFactor,
            other.leaderStrength
        );
        (distanceBetweenBoids, lookAtLeader, boidRotationDamping, flockSize) = (
            other.distanceBetweenBoids,
            other.lookAtLeader,
            other.boidRotationDamping,
            other.flockSize
        );
        (resUrl, minBoidScale, maxBoidScale, lostLeaderDistance) = (
            other.resUrl,
            other.minBoidScale,
            other.maxBoidScale,
            other.lostLeaderDistance
        );
        (boidVisibilityRadius, boidMass, boidType) = (other.boidVisibilityRadius, other.boidMass, other.boidType);
    }

    public void SetId(string? value) => id = value;

    public string? GetId() => id;

    public List<Boid> GetBoids() => boids;

    public Vector3 GetFlockCenter() => flockCenter;

    public Vector3 GetFlockVelocity() => flockVelocity;

    /// <summary>Builds a boid and gives it a place in the flock; nothing happens when none can be built.</summary>
    public void AddBoid()
    {
        if (InstantiateBoid() is not { } boid)
            return;

        boid.Transform.SetParent(Transform, keepWorldPose: true);
        boid.PlaceInFlock(GetComponent<Collider>()?.Bounds ?? default);
        boid.flock = this;
        boid.boidLeader = flockLeader;
        boid.boids = boids;
        boids.Add(boid);
    }

    /// <summary>
    /// Makes a boid of the flock's kind from the template: a container with a body, the boid and a trigger sphere, and
    /// the template's copy inside it. What the copy brings of its own body or boid gives way to the container's.
    /// The container lies on the hidden layer: its sphere is how the boid feels its way, and a bird flying past must
    /// not take a tap meant for the interface or a character behind it.
    /// </summary>
    public Boid? InstantiateBoid()
    {
        if (Resource.Load(resUrl) is not SceneObject template)
            return null;

        var copy = template.Clone(template.Transform.Position, template.Transform.Rotation);
        RepairCopy(copy);

        var container = new SceneObject(copy.Name + " Container") { Layer = GameLayers.Hidden };
        container.Transform.SetPositionAndRotation(copy.Transform.Position, copy.Transform.Rotation);
        container.Transform.LocalScale = template.Transform.LocalScale * Dice.Range(minBoidScale, maxBoidScale);
        container.Add(new RigidBody { UsesGravity = useGravity, Mass = boidMass > 0 ? boidMass : LeastMass });
        Boid boid = boidType switch
        {
            BoidType.WATER => container.Add(new WaterBoid()),
            BoidType.GROUND => container.Add(new GroundBoid()),
            _ => container.Add(new AirBoid()),
        };
        container.Add(new SphereCollider { Radius = DefaultColliderRadius, IsTrigger = true });
        // The copy sits at the container's origin, so that the container's random scale is the boid's.
        copy.Transform.SetParent(container.Transform, keepWorldPose: false);
        copy.Transform.ResetLocalPose();
        return boid;
    }

    protected override void OnFirstFrame()
    {
        mcTrans = Camera.Main?.Transform;
        Enabled = true;
        if (string.IsNullOrEmpty(resUrl))
        {
            Log.Error("Boid template is not added to the Flock script component - disabling Flock script!");
            Enabled = false;
        }
        else if (GetComponent<Collider>() is null)
        {
            Log.Error("Collider is not added to the Flock script component - disabling Flock script!");
            Enabled = false;
        }

        boids.Clear();
        if (Enabled)
        {
            for (var i = 0; i < flockSize; i++)
                AddBoid();
        }
        Enabled = Enabled && boids.Count == flockSize;
    }

    protected override void Update()
    {
        if (IsFarFromCamera())
            return;

        KeepSize();
        Measure();
    }

    private bool IsFarFromCamera() =>
        mcTrans.IsAlive() && Vector3.Distance(mcTrans.Position, Transform.Position) > farForMainCamera;

    /// <summary>Makes up or takes away half the difference a frame, so that a change of size is spread out.</summary>
    private void KeepSize()
    {
        if (boids.Count < flockSize)
        {
            for (var i = 0; i < flockSize - boids.Count; i++)
                AddBoid();
        }
        else if (boids.Count > flockSize)
        {
            for (var i = 0; i < boids.Count - flockSize; i++)
            {
                var oldest = boids[0];
                boids.RemoveAt(0);
                if (oldest.IsAlive())
                    oldest.SceneObject.Destroy();
            }
        }
    }

    private void Measure()
    {
        var (center, velocity, count) = (Vector3.Zero, Vector3.Zero, 0);
        foreach (var boid in boids)
        {
            if (!boid.IsAlive())
                continue;

            center += boid.Transform.LocalPosition;
            velocity += boid.rigid?.Velocity ?? Vector3.Zero;
            count++;
        }
        (flockCenter, flockVelocity) = count == 0 ? (Vector3.Zero, Vector3.Zero) : (center / count, velocity / count);
    }

    private static void RepairCopy(SceneObject copy)
    {
        if (copy.GetComponent<RigidBody>() is { } body)
        {
            Log.Warning("The boid template's rigid body is removed: its container gets one.");
            body.DestroyNow();
        }
        if (copy.GetComponent<Boid>() is { } boid)
        {
            Log.Warning("The boid template's boid component is removed: its container gets one.");
            boid.DestroyNow();
        }
        // A template may keep its collider on a hidden child, out of the clicks' way; the default one goes there too.
        if (copy.GetComponentInChildren<Collider>(includeInactive: true) is null)
        {
            Log.Warning("The boid template has no collider: a default sphere collider is added.");
            new SceneObject("Feel", copy.Transform) { Layer = GameLayers.Hidden }.Add(new SphereCollider());
        }
    }
}
