namespace Tarvek.Engine.Rendering.Culling;

/// <summary>Where a box lies against a view.</summary>
internal enum Reach
{
    Outside,
    Partly,
    Inside,
}
