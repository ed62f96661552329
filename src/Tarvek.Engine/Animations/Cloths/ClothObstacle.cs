namespace Tarvek.Engine.Animations.Cloths;

/// <summary>A ball around an object, with a radius in world units, that a <see cref="Cloth"/> stays out of.</summary>
public readonly record struct ClothObstacle(Transform? Center, float Radius);
