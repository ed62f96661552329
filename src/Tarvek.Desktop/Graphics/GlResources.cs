using Silk.NET.OpenGL;
using Tarvek.Engine.Rendering.Devices;
using Tarvek.Engine.Rendering.Meshes;
using Tarvek.Engine.Rendering.Textures;
using Texture = Tarvek.Engine.Rendering.Textures.Texture;

namespace Tarvek.Desktop.Graphics;

/// <summary>The device's copies of meshes and textures, made and brought up to date as they are asked for.</summary>
internal sealed class GlResources(GL gl)
{
    private const int FramesBetweenSweeps = 120;

    private readonly List<GlResource> all = [];
    private int nextSweepFrame;

    public GL Gl => gl;

    public GlState State { get; } = new(gl);

    public int LiveObjects => all.Where(resource => resource.IsWanted).Sum(resource => resource.ObjectCount);

    /// <summary>Binds a mesh's vertex array.</summary>
    /// <returns>Whether it can be drawn.</returns>
    public bool Bind(Mesh mesh) => (CopyOf<GlMesh>(mesh) ?? Keep(mesh, new GlMesh(mesh, this))).Bind(mesh);

    /// <summary>Binds a texture to the active unit.</summary>
    public void Bind(Texture texture)
    {
        if (texture is ImageTexture image)
            (CopyOf<GlImage>(image) ?? Keep(image, new GlImage(image, this))).Bind(image);
        else
            SurfaceOf((RenderTexture)texture).Bind(texture);
    }

    public GlSurface SurfaceOf(RenderTexture texture) =>
        CopyOf<GlSurface>(texture) ?? Keep(texture, new GlSurface(texture, this));

    public void NoteRelease() => nextSweepFrame = 0;

    /// <summary>Deletes what is no longer wanted: at once after a release, and now and then for collected assets.</summary>
    public void Sweep()
    {
        if (Time.Frame < nextSweepFrame)
            return;

        nextSweepFrame = Time.Frame + FramesBetweenSweeps;
        for (var i = all.Count - 1; i >= 0; i--)
        {
            if (all[i].IsWanted)
                continue;

            all[i].Delete();
            all[i] = all[^1];
            all.RemoveAt(all.Count - 1);
        }
    }

    private T? CopyOf<T>(DeviceAsset asset)
        where T : GlResource => asset.DeviceCopy is T copy && copy.Owner == this ? copy : null;

    private T Keep<T>(DeviceAsset asset, T copy)
        where T : GlResource
    {
        asset.DeviceCopy?.Dispose();
        asset.DeviceCopy = copy;
        all.Add(copy);
        return copy;
    }
}
