namespace Tarvek.Engine.Rendering.Culling;

/// <summary>One sphere of a culling group coming into or leaving its camera's view.</summary>
public readonly record struct CullingChange(int Index, bool IsVisible);
