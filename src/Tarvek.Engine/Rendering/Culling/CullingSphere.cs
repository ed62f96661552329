namespace Tarvek.Engine.Rendering.Culling;

/// <summary>A sphere in world space that a culling group watches.</summary>
public readonly record struct CullingSphere(Vector3 Center, float Radius);
