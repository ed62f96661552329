using Tarvek.Engine.Platform;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Devices;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Meshes;
using Tarvek.Engine.Rendering.Pipeline;
using Tarvek.Engine.Rendering.Shaders;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Engine.Rendering;

/// <summary>The graphics device, and drawing that happens at once. Wherever a target is taken, null means the screen.</summary>
public static class Drawing
{
    private static readonly DrawList list = new();
    private static readonly PropertyBlock blitSource = new();
    private static RenderTexture? screenImage;

    public static IGraphicsDevice Device { get; set; } = new NullGraphicsDevice();

    /// <summary>The picture that cameras draw for the player, and that the window then shows.</summary>
    public static RenderTexture ScreenImage
    {
        get
        {
            var samples = RenderQuality.MultiSampling;
            if (screenImage.IsAlive() && screenImage.Size == Screen.Size && screenImage.Samples == samples)
                return screenImage;

            screenImage?.DestroyNow();
            return screenImage = new RenderTexture(Screen.Width, Screen.Height) { Name = "Screen", Samples = samples };
        }
    }

    /// <summary>A quad that fills clip space.</summary>
    internal static Mesh FullQuad => field ??= CreateFullQuad();

    private static Material CopyMaterial => field ??= new Material(Shader.Get("Hidden/Copy"));

    public static void Clear(RenderTexture? target, Color color)
    {
        target ??= ScreenImage;
        list.Begin(target, PixelRect.Of(target));
        (list.ClearColor, list.ClearDepth) = (color, true);
        list.Execute();
    }

    /// <summary>Stretches a texture over a target, as the "_MainTex" of a material or else unchanged.</summary>
    /// <param name="pass">The one pass to draw; by default all.</param>
    public static void Blit(Texture source, RenderTexture? target, Material? material = null, int? pass = null)
    {
        target ??= ScreenImage;
        Blit(source, target, PixelRect.Of(target), material, pass);
    }

    /// <summary>Draws a mesh without lights, as the current camera sees it; outside a camera, in the screen's clip space.</summary>
    public static void DrawNow(Mesh mesh, in Matrix4x4 toWorld, Material material)
    {
        if (Camera.Current is { } camera)
            CameraView.Aim(list, camera);
        else
            list.Begin(ScreenImage, PixelRect.Of(ScreenImage));

        for (var subMesh = 0; subMesh < mesh.SubMeshes.Length; subMesh++)
        {
            foreach (var pass in material.Shader.Passes)
                list.Add(DrawCommand.Plain(mesh, material, pass) with { SubMesh = subMesh }, [toWorld]);
        }
        list.Execute();
    }

    /// <summary>What the screen shows, without transparency.</summary>
    public static ImageTexture ReadScreen()
    {
        var image = Read(ScreenImage);
        foreach (ref var pixel in image.Edit())
            pixel = pixel with { A = byte.MaxValue };
        return image;
    }

    public static ImageTexture Read(RenderTexture source)
    {
        var image = new ImageTexture(source.Width, source.Height);
        Device.Read(source, PixelRect.Of(source), image.Edit());
        return image;
    }

    /// <summary>Copies an area of one texture onto an area of another.</summary>
    internal static void Copy(Texture source, PixelRect from, RenderTexture target, PixelRect to)
    {
        var tiling = new Vector4(from.Width, from.Height, from.X, from.Y);
        blitSource.SetVector(
            PropertyId.MainTexture.Tiling,
            tiling / new Vector4(source.Size, source.Width, source.Height)
        );
        Blit(source, target, to, null, null);
    }

    private static void Blit(Texture source, RenderTexture target, PixelRect area, Material? material, int? onlyPass)
    {
        material = material.OrNull() ?? CopyMaterial;
        blitSource.SetTexture(PropertyId.MainTexture, source);
        list.Begin(target, area);
        var passes = material.Shader.Passes;
        foreach (var pass in onlyPass is { } index ? passes.Slice(index, 1) : passes)
        {
            var command = DrawCommand.Plain(FullQuad, material, pass) with { Overrides = blitSource };
            command.State = command.State with { DepthTest = DepthTest.Off, DepthWrite = false, Cull = CullSide.Off };
            list.Add(command, [Matrix4x4.Identity]);
        }
        list.Execute();
        blitSource.Clear();
    }

    private static Mesh CreateFullQuad()
    {
        var quad = new Mesh { Name = "Full quad" };
        quad.SetPositions([new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)]);
        quad.SetUvs([new(0, 0), new(0, 1), new(1, 1), new(1, 0)]);
        quad.SetQuadIndices();
        return quad;
    }
}
