namespace Tarvek.Engine.Physics;

/// <summary>
/// The running colliders of all scenes, and the questions that can be put to them. A query takes a mask of layers, and
/// meets triggers too unless it is told not to. One that has no direction or is not made of numbers finds nothing.
/// </summary>
public static partial class PhysicsWorld
{
    private const float Endless = float.PositiveInfinity;
    private const int AllLayers = -1;

    /// <summary>
    /// Whether a query sees a collider where its transform was put a moment ago. When off, moves are taken over together:
    /// at the start of a frame, in each fixed step and by <see cref="Sync"/>. A collider that was just enabled,
    /// reshaped or moved by the physics itself is always seen where it is.
    /// </summary>
    public static bool SyncsAutomatically { get; set; } = true;

    /// <summary>The acceleration of falling bodies.</summary>
    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>Lets queries see every collider where its transform is now.</summary>
    public static void Sync() => BroadPhase.Sync();
}
