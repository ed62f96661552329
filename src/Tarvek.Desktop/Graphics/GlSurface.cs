/*
 * Lets a render texture be drawn into and then sampled or copied from. The constructor builds a
 * frame around the texture and, for a multi-sampled one, a second frame with its own buffers;
 * drawnFrame is the one to draw into. BindForDrawing marks a multi-sampled surface as needing a
 * resolve, and Bind and BindForReading call Resolve first, so that they see the latest drawing.
 * Without multi-sampling both fields name the same frame and nothing is resolved.
 */
using Silk.NET.OpenGL;
using Tarvek.Engine.Rendering.Textures;
using Texture = Tarvek.Engine.Rendering.Textures.Texture;

namespace Tarvek.Desktop.Graphics;

/// <summary>
/// A render texture's frame buffer. A multi-sampled one draws into buffers of its own, which are resolved into the
/// texture when that is next read. Every method leaves the frame buffer that is being drawn into bound.
/// </summary>
internal sealed class GlSurface : GlTexture
{
    private readonly List<uint> renderBuffers = [];
    private readonly (int Width, int Height) size;
    private readonly uint plainFrame;
    private readonly uint drawnFrame;
    private bool needsResolve;

    public GlSurface(RenderTexture texture, GlResources owner)
        : base(texture, owner)
    {
        size = (texture.Width, texture.Height);
        // Creating frames changes the binding, and a surface can be made while another is being
        // drawn into, so the earlier frame is bound again at the end.
        var previous = BoundFrame;
        Gl.BindTexture(TextureTarget.Texture2D, Handle);
        Allocate(texture, texture.IsShadowMap);
        drawnFrame = plainFrame = CreateFrame();
        var attachment = texture.IsShadowMap
            ? FramebufferAttachment.DepthAttachment
            : FramebufferAttachment.ColorAttachment0;
        Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, Handle, 0);

        // Asking for 8 where the driver allows 4 gives 4. One sample or fewer gives 0, which makes
        // AttachBuffer create a plain buffer.
        var samples = texture.Samples > 1 ? Math.Min(texture.Samples, Gl.GetInteger((GetPName)GLEnum.MaxSamples)) : 0;
        if (samples > 0)
        {
            drawnFrame = CreateFrame();
            AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        }

        // This acts on the frame created last, which is drawnFrame. Its depth buffer takes the
        // same sample count as its colour buffer, or the frame would be incomplete.
        if (texture.IsShadowMap)
            MakeDepthOnly();
        else if (texture.HasDepth)
            AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);

        ClearOnce();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, previous);
    }

    /// <summary>
    /// Counts the texture and its frames besides the buffers: multi-sampled with depth makes 3 + 2
    /// = 5.
    /// </summary>
    public override int ObjectCount => renderBuffers.Count + (IsMultiSampled ? 3 : 2);

    private bool IsMultiSampled => drawnFrame != plainFrame;

    private uint BoundFrame => (uint)Gl.GetInteger(GetPName.DrawFramebufferBinding);

    public void BindForDrawing()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawnFrame);
        needsResolve = IsMultiSampled;
    }

    public void BindForReading()
    {
        Resolve();
        // Only the read target changes, so drawing continues into the frame bound before.
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, plainFrame);
    }

    public void Bind(Texture texture)
    {
        Resolve();
        Gl.BindTexture(TextureTarget.Texture2D, Handle);
        ApplySampling(texture, mipmaps: false);
    }

    public override void Delete()
    {
        // Without multi-sampling this passes one name twice; GL ignores a name that no longer
        // exists.
        Gl.DeleteFramebuffers([plainFrame, drawnFrame]);
        foreach (var buffer in renderBuffers)
            Gl.DeleteRenderbuffer(buffer);
        base.Delete();
    }

    private uint CreateFrame()
    {
        var frame = Gl.GenFramebuffer();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        return frame;
    }

    private void AttachBuffer(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        renderBuffers.Add(Gl.GenRenderbuffer());
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, renderBuffers[^1]);
        Gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            (uint)samples,
            format,
            (uint)size.Width,
            (uint)size.Height
        );
        Gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            attachment,
            RenderbufferTarget.Renderbuffer,
            renderBuffers[^1]
        );
    }

    private void MakeDepthOnly()
    {
        // Makes lookups return the result of a depth comparison, as a Sampler2DShadow expects. It
        // relies on the constructor having left the texture bound.
        Set(TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        Gl.DrawBuffers([GLEnum.None]);
        Gl.ReadBuffer(ReadBufferMode.None);
    }

    // Fresh video memory holds whatever was there before.
    private void ClearOnce()
    {
        Owner.State.Clear(Color.Clear, depth: true, area: null);
        // The clear reached drawnFrame only, so the texture itself still needs a resolve before it
        // is read.
        needsResolve = IsMultiSampled;
    }

    private void Resolve()
    {
        if (!needsResolve)
            return;

        needsResolve = false;
        var previous = BoundFrame;
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, drawnFrame);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, plainFrame);
        // GL resolves samples only between areas of equal size, hence the same size twice.
        Owner.State.CopyFrame(size, size);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, previous);
    }
}
