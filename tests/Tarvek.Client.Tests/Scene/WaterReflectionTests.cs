/*
 * Lets two cameras look at one reflective pond and changes the size of its reflection texture
 * between frames. The water keeps a reflection camera for each viewer, while the texture is shared
 * by them and by the material, so a replaced texture has to reach all of these places.
 */
using Tarvek.Client.Scene.Effects;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Meshes;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.Engine.Rendering.Shaders;

namespace Tarvek.Client.Tests.Scene;

public sealed class WaterReflectionTests : GraphicsTest
{
    public WaterReflectionTests()
        : base(64, 64) => TypeCatalog.Add(typeof(WaterReflection).Assembly);

    [Fact]
    public void ANewTextureSizeReachesEveryReflectionCameraAndTheMaterial()
    {
        var viewer = new SceneObject("Viewer").AddComponent<Camera>();
        viewer.Transform.Position = new Vector3(0, 3, -8);
        var second = new SceneObject("Second").AddComponent<Camera>();
        second.Transform.Position = new Vector3(1, 3, -8);
        var pond = Primitives.Create(PrimitiveShape.Plane);
        var material = new Material(Shader.Get("Water/Reflective"));
        pond.GetComponent<MeshRenderer>()!.SharedMaterial = material;
        var water = pond.AddComponent<WaterReflection>();
        RunFrames();
        // One reflection camera for each of the two viewers; without this check the final loop
        // could pass over an empty collection.
        Assert.Equal(2, water.m_ReflectionCameras.Count);

        water.m_TextureSize = 128;
        RunFrames();
        // Read only after the frames have run, since the new size takes effect while drawing.
        var texture = water.m_ReflectionTexture!;
        Assert.Equal(128, texture.Width);
        Assert.Same(texture, material.GetTexture("_ReflectionTex"));
        // A camera still aimed at the old texture would draw a reflection that the material no
        // longer shows.
        Assert.All(water.m_ReflectionCameras.Values, camera => Assert.Same(texture, camera.Target));
    }
}
