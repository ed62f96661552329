using Silk.NET.OpenGL;
using Tarvek.Engine.Rendering.Devices;
using Tarvek.Engine.Rendering.Meshes;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Desktop.Graphics;

/// <summary>Executes draw lists on the current OpenGL 3.3 context.</summary>
internal sealed unsafe class GlDevice : IGraphicsDevice
{
    // The matrices of a list go up in one buffer, of which a program sees a window: the 16 KB that every driver allows.
    // It may start at any multiple of 256 bytes, which leaves room for the most matrices that a command has.
    private const int MatricesInWindow = 256;
    private const int WindowStep = MatricesInWindow - Mesh.MaxBones;

    // A software rasteriser starts on the draws it has been handed only at a flush, and the main thread shades their
    // vertices before that. Handing them over every so many triangles lets it fill the first part of a large view while
    // the rest is being prepared, rather than after; a flush costs a few per cent of its work, and a GPU little.
    private const int TrianglesPerFlush = 6000;

    private readonly GL gl;
    private readonly GlResources resources;
    private readonly uint viewBuffer;
    private readonly uint matrixBuffer;
    private int windowStart;
    private int trianglesSinceFlush;

    public GlDevice(GL gl)
    {
        this.gl = gl;
        resources = new GlResources(gl);
        Programs = new GlPrograms(gl);
        (viewBuffer, matrixBuffer) = (gl.GenBuffer(), gl.GenBuffer());
        Name = gl.GetStringS(StringName.Renderer);
        GlMesh.SetAbsentChannels(gl);
    }

    public string Name { get; }

    public int ShaderLevel => 33;

    public GlPrograms Programs { get; }

    public int LiveObjects => resources.LiveObjects;

    public void Execute(DrawList list)
    {
        resources.Sweep();
        resources.SurfaceOf(list.Target).BindForDrawing();
        var viewport = list.Viewport;
        gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        if (list.ClearColor is not null || list.ClearDepth)
            resources.State.Clear(
                list.ClearColor,
                list.ClearDepth,
                viewport == PixelRect.Of(list.Target) ? null : viewport
            );
        if (list.Commands.IsEmpty)
            return;

        UploadShared(list);
        trianglesSinceFlush = 0;
        foreach (ref readonly var command in list.Commands)
            Draw(command, list);
    }

    public void Read(RenderTexture source, PixelRect area, Span<Color32> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(pixels.Length, area.Width * area.Height);
        resources.SurfaceOf(source).BindForReading();
        gl.ReadPixels(
            area.X,
            area.Y,
            (uint)area.Width,
            (uint)area.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels
        );
    }

    /// <summary>Stretches a picture over the window's back buffer.</summary>
    public void Show(RenderTexture picture, int width, int height)
    {
        resources.SurfaceOf(picture).BindForReading();
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        resources.State.CopyFrame((picture.Width, picture.Height), (width, height));
    }

    private void UploadShared(DrawList list)
    {
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, GlProgram.ViewBinding, viewBuffer);
        gl.BufferData(
            BufferTargetARB.UniformBuffer,
            new ReadOnlySpan<ViewUniforms>(in list.Uniforms),
            BufferUsageARB.StreamDraw
        );

        var paddedSize = (list.Matrices.Length + MatricesInWindow) * sizeof(Matrix4x4);
        gl.BindBuffer(BufferTargetARB.UniformBuffer, matrixBuffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)paddedSize, null, BufferUsageARB.StreamDraw);
        gl.BufferSubData(BufferTargetARB.UniformBuffer, 0, list.Matrices);
        MoveWindow(0);
    }

    private void MoveWindow(int firstMatrix)
    {
        windowStart = firstMatrix - firstMatrix % WindowStep;
        var (offset, size) = (windowStart * sizeof(Matrix4x4), MatricesInWindow * sizeof(Matrix4x4));
        gl.BindBufferRange(BufferTargetARB.UniformBuffer, GlProgram.MatrixBinding, matrixBuffer, offset, (nuint)size);
    }

    private void Draw(in DrawCommand command, DrawList list)
    {
        if (!resources.Bind(command.Mesh))
            return;

        var program = Programs.Use(command.Variant);
        if (command.FirstMatrix + command.MatrixCount > windowStart + MatricesInWindow)
            MoveWindow(command.FirstMatrix);
        program.Apply(command, list, command.FirstMatrix - windowStart, resources);
        resources.State.Apply(command.State, command.Mirrored, command.Scissor);

        var (start, count) = command.Mesh.SubMeshes[command.SubMesh];
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)count,
            DrawElementsType.UnsignedInt,
            (void*)(start * sizeof(int)),
            (uint)command.Instances
        );

        trianglesSinceFlush += count / 3 * command.Instances;
        if (trianglesSinceFlush >= TrianglesPerFlush)
        {
            gl.Flush();
            trianglesSinceFlush = 0;
        }
    }
}
