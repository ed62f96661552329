namespace Tarvek.Engine.Mathematics;

/// <summary>A point of a <see cref="Curve"/> with the slopes on either side. An infinite slope makes a step.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);
