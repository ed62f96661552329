namespace Tarvek.Engine.Physics;

/// <summary>A cylinder with round ends, along its object's up axis.</summary>
public sealed class CapsuleCollider : CapsuleShapedCollider
{
    private protected override Vector3 Axis => Transform.Up;
}
