using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Meshes;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.Engine.Rendering.Shaders;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Desktop.Tests.Graphics;

/// <summary>A small screen with an orthographic camera that looks along +z and sees x and y from -4 to 4, on black.</summary>
public abstract class StageTest : GraphicsTest
{
    protected StageTest()
        : base(128, 128) => Camera = AddCamera();

    protected Camera Camera { get; }

    protected static Camera AddCamera(float depth = 0)
    {
        var camera = new SceneObject("Camera").Add(
            new Camera
            {
                Orthographic = true,
                OrthographicSize = 4,
                BackgroundColor = Color.Black,
                Depth = depth,
            }
        );
        camera.Transform.Position = new Vector3(0, 0, -10);
        return camera;
    }

    protected static Material Paint(Color color, string shader = "Unlit") => new(Shader.Get(shader)) { Color = color };

    protected static MeshRenderer Place(
        Material material,
        Vector3 position = default,
        float size = 2,
        PrimitiveShape shape = PrimitiveShape.Quad
    )
    {
        var renderer = Primitives.Create(shape).GetComponent<MeshRenderer>()!;
        renderer.SharedMaterial = material;
        renderer.Transform.SetLocalPose(position, Quaternion.Identity, new Vector3(size));
        return renderer;
    }

    /// <summary>Red at the bottom left, green right of it, blue above it, and white.</summary>
    protected static ImageTexture FourColors(bool mipmaps = false)
    {
        var image = new ImageTexture(2, 2, mipmaps) { Filter = TextureFilter.Nearest };
        ((Color32[])[Color.Red, Color.Green, Color.Blue, Color.White]).CopyTo(image.Edit());
        return image;
    }

    /// <summary>Runs a frame and checks the colours at places in the x-y plane.</summary>
    protected void ExpectFrame(params (float X, float Y, Color Color)[] expected)
    {
        RunFrames();
        foreach (var (x, y, color) in expected)
            Expect.Near(color, PixelAt(Camera, new Vector3(x, y, 0)), tolerance: 0.05f);
    }
}
