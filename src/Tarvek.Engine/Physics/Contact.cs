namespace Tarvek.Engine.Physics;

/// <summary>A place where something touches a collider.</summary>
/// <param name="Other">The collider that was touched.</param>
/// <param name="Normal">The unit direction that leads away from it.</param>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal);
