namespace Tarvek.Engine.Particles;

/// <summary>So many particles at once, <paramref name="Time"/> seconds into each cycle.</summary>
public readonly record struct Burst(float Time, int Count);
