using Tarvek.Engine.Navigation;
using Tarvek.Engine.Physics;

[assembly: ScriptType(typeof(Collider), nameof(Collider.IsTrigger), nameof(Collider.Bounds), nameof(Collider.Body))]
[assembly: ScriptType(typeof(BoxCollider))]
[assembly: ScriptType(typeof(SphereCollider))]
[assembly: ScriptType(typeof(CapsuleShapedCollider))]
[assembly: ScriptType(typeof(CapsuleCollider))]
[assembly: ScriptType(
    typeof(MeshCollider),
    nameof(MeshCollider.IsConvex),
    nameof(MeshCollider.IsInflated),
    nameof(MeshCollider.SkinWidth)
)]
[assembly: ScriptType(typeof(CharacterController))]
[assembly: ScriptType(typeof(Axes))]
[assembly: ScriptType(typeof(RigidBody))]
[assembly: ScriptType(typeof(PathStatus))]
[assembly: ScriptType(
    typeof(NavigationAgent),
    nameof(NavigationAgent.AgentType),
    nameof(NavigationAgent.AreaMask),
    nameof(NavigationAgent.Speed),
    nameof(NavigationAgent.Acceleration),
    nameof(NavigationAgent.AngularSpeed),
    nameof(NavigationAgent.StoppingDistance),
    nameof(NavigationAgent.TurnsObject),
    nameof(NavigationAgent.IsStopped),
    nameof(NavigationAgent.IsOnMesh),
    nameof(NavigationAgent.IsOnLink),
    nameof(NavigationAgent.HasPath),
    nameof(NavigationAgent.PathStatus),
    nameof(NavigationAgent.Corners),
    nameof(NavigationAgent.RemainingDistance),
    nameof(NavigationAgent.Velocity),
    nameof(NavigationAgent.SetDestination),
    nameof(NavigationAgent.ClearPath),
    nameof(NavigationAgent.Move)
)]
[assembly: ScriptType(typeof(NavigationSurface), nameof(NavigationSurface.Bake))]
[assembly: ScriptType(
    typeof(NavigationLink),
    nameof(NavigationLink.Start),
    nameof(NavigationLink.End),
    nameof(NavigationLink.Width),
    nameof(NavigationLink.AgentType),
    nameof(NavigationLink.IsTwoWay)
)]
