/*
 * Sets depth, blending, culling, colour mask and scissor for draws, clears and frame copies. Apply
 * compares a request with what was last sent and calls GL only where they differ. Clear and
 * CopyFrame go through Apply first, because write masks limit a clear and the scissor limits both.
 * The comparison holds only while nothing else changes this state in the context.
 */
using Silk.NET.OpenGL;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Desktop.Graphics;

/// <summary>The fixed-function state of the context, of which only what changes is sent.</summary>
internal sealed class GlState(GL gl)
{
    /// <summary>
    /// Null until the first Apply, so that the first state is sent whatever it is.
    /// </summary>
    private RenderState? current;
    private bool? currentlyMirrored;
    /// <summary>
    /// Null means no limit, which is also how a new context starts, so a first null needs no call.
    /// </summary>
    private PixelRect? scissor;

    public void Apply(in RenderState state, bool mirrored, PixelRect? area)
    {
        Limit(area);
        // Mirroring reverses the winding of triangles on screen, so the front is counter-clockwise
        // for mirrored ones and clockwise for the rest.
        if (mirrored != currentlyMirrored)
            gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        currentlyMirrored = mirrored;
        if (state == current)
            return;

        current = state;
        ApplyBlending(state.Source, state.Destination);
        // GL writes no depth while the test is disabled. A state that writes without testing
        // therefore keeps it enabled, and Translate turns Off into Always.
        Switch(EnableCap.DepthTest, state.DepthTest != DepthTest.Off || state.DepthWrite);
        gl.DepthFunc(Translate(state.DepthTest));
        gl.DepthMask(state.DepthWrite);
        gl.ColorMask(state.ColorWrite, state.ColorWrite, state.ColorWrite, state.ColorWrite);
        Switch(EnableCap.CullFace, state.Cull != CullSide.Off);
        gl.CullFace(state.Cull == CullSide.Front ? TriangleFace.Front : TriangleFace.Back);
        Switch(EnableCap.PolygonOffsetFill, state.DepthOffset != 0);
        gl.PolygonOffset(state.DepthOffset, state.DepthOffset);
    }

    /// <summary>Clears the bound frame buffer, or an area of it.</summary>
    public void Clear(Color? color, bool depth, PixelRect? area)
    {
        Apply(RenderState.Opaque, mirrored: false, area);
        if (color is { } fill)
            gl.ClearColor(fill.R, fill.G, fill.B, fill.A);
        gl.Clear((color is null ? 0 : ClearBufferMask.ColorBufferBit) | (depth ? ClearBufferMask.DepthBufferBit : 0));
    }

    /// <summary>Stretches the frame buffer bound for reading over the one bound for drawing.</summary>
    public void CopyFrame((int Width, int Height) from, (int Width, int Height) to)
    {
        Apply(RenderState.Opaque, mirrored: false, area: null);
        // Equal sizes map pixel to pixel and need no smoothing; a copy from 800 × 600 to 400 × 300
        // is filtered.
        var filter = from == to ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BlitFramebuffer(
            0,
            0,
            from.Width,
            from.Height,
            0,
            0,
            to.Width,
            to.Height,
            ClearBufferMask.ColorBufferBit,
            filter
        );
    }

    private static BlendingFactor Translate(BlendFactor factor) =>
        factor switch
        {
            BlendFactor.Zero => BlendingFactor.Zero,
            BlendFactor.DestinationColor => BlendingFactor.DstColor,
            BlendFactor.SourceColor => BlendingFactor.SrcColor,
            BlendFactor.OneMinusDestinationColor => BlendingFactor.OneMinusDstColor,
            BlendFactor.SourceAlpha => BlendingFactor.SrcAlpha,
            BlendFactor.OneMinusSourceColor => BlendingFactor.OneMinusSrcColor,
            BlendFactor.OneMinusSourceAlpha => BlendingFactor.OneMinusSrcAlpha,
            _ => BlendingFactor.One,
        };

    private static DepthFunction Translate(DepthTest test) =>
        test switch
        {
            DepthTest.Less => DepthFunction.Less,
            DepthTest.LessOrEqual => DepthFunction.Lequal,
            DepthTest.Greater => DepthFunction.Greater,
            _ => DepthFunction.Always,
        };

    private void ApplyBlending(BlendFactor source, BlendFactor destination)
    {
        // One and Zero give source × 1 + destination × 0, which is the same as no blending.
        Switch(EnableCap.Blend, (source, destination) != (BlendFactor.One, BlendFactor.Zero));
        // Coverage adds up rather than being squared, so that a texture drawn into can itself be blended later.
        var sourceOfAlpha = source == BlendFactor.SourceAlpha ? BlendFactor.One : source;
        // Drawing alpha 0.5 over an empty pixel with SourceAlpha stores 0.5 × 1 = 0.5; the
        // colour's factor would store 0.5 × 0.5 = 0.25.
        gl.BlendFuncSeparate(
            Translate(source),
            Translate(destination),
            Translate(sourceOfAlpha),
            Translate(destination)
        );
    }

    private void Limit(PixelRect? area)
    {
        if (area == scissor)
            return;

        scissor = area;
        Switch(EnableCap.ScissorTest, area is not null);
        if (area is { } rect)
            gl.Scissor(rect.X, rect.Y, (uint)rect.Width, (uint)rect.Height);
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
