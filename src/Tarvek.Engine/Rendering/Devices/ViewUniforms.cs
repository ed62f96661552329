using System.Runtime.InteropServices;

namespace Tarvek.Engine.Rendering.Devices;

/// <summary>What all draws of a view share, laid out as ViewBlock in core.glsl.</summary>
[StructLayout(LayoutKind.Sequential, Size = 336)]
public struct ViewUniforms
{
    public Matrix4x4 ViewProjection;
    public Matrix4x4 WorldToView;

    /// <summary>Takes (x, y, 1) in clip space to the world direction that is seen there.</summary>
    public Matrix4x4 ClipToDirection;

    public Matrix4x4 WorldToShadow;
    public Vector4 CameraPosition;
    public Color AmbientColor;
    public Color FogColor;

    /// <summary>The fog at a distance is that times x, plus y.</summary>
    public Vector2 FogRamp;

    public Vector2 ViewportSize;
    public float GameTime;
    public float ShadowStrength;

    /// <summary>The width in the world of a pixel of the shadow map.</summary>
    public float ShadowTexelSize;
}
