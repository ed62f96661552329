/*
 * Compares rendered pictures to check that grass merged into a bigger mesh bends as it did alone.
 * One blade is drawn by itself, then merged as a plant, then merged as an ordinary prop, with the
 * same material and camera. Merge builds the merged object and hides the blade, and Picture draws
 * a frame, reads it as text and removes the merged object again, so that the pictures do not
 * overlap.
 */
using Tarvek.Client.Scene.Detail;
using Tarvek.Engine.Rendering;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Meshes;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.Engine.Rendering.Shaders;

namespace Tarvek.Client.Tests.Scene;

/// <summary>A blade of windy grass high above the node that its merge belongs to, seen from the front.</summary>
public sealed class MergedPlantTests : GraphicsTest
{
    private const int PlantLayer = 27;
    private static readonly Vector3 Place = new(0, 6, 0);

    private readonly Material grass;
    private readonly SceneObject blade;

    public MergedPlantTests()
        : base(96, 96)
    {
        TypeCatalog.Add(typeof(MeshMerge).Assembly);
        var camera = new SceneObject("Eye").Add(
            new Camera
            {
                Orthographic = true,
                OrthographicSize = 3,
                ClearMode = ClearMode.Color,
                BackgroundColor = Color.Black,
            }
        );
        // The camera is level with the blade, 6 above the origin, so the blade is in the middle of
        // the picture.
        camera.Transform.Position = new Vector3(0, 6, -10);
        grass = new Material(Shader.Get("Custom/WindyGrass")) { Color = Color.White };
        // Still air with a strong bend, so that each picture depends on the heights alone.
        grass.SetFloat("_WindSpeed", 0);
        grass.SetFloat("_WindStrength", 1.5f);
        grass.SetFloat("_Cutoff", 0);
        blade = new SceneObject("Blade");
        blade.Add(new MeshRenderer { Mesh = Primitives.MeshOf(PrimitiveShape.Quad), SharedMaterial = grass });
        blade.Transform.Position = Place;
    }

    [Fact]
    public void MergedGrassSwaysFromItsOwnRootsAsItDidAlone()
    {
        var alone = Picture();
        var rooted = Picture(Merge(PlantLayer));
        var lifted = Picture(Merge(layer: 0));

        // Guards against blank pictures, which would match each other and prove nothing.
        Assert.Contains('#', alone);
        Assert.Equal(alone, rooted);
        // Off the plant layer the blade's own root is not kept, so its height counts from the node
        // 6 below and it bends differently.
        Assert.NotEqual(alone, lifted);
    }

    /// <summary>The blade merged at its place into an object at the origin, and hidden itself.</summary>
    private MeshRenderer Merge(int layer)
    {
        var copy = blade.Clone();
        var node = new SceneObject("Node");
        var merged = new SceneObject("o", node.Transform).Add(new MeshRenderer { SharedMaterial = grass });
        var placement = new CombinObj
        {
            pos = Place,
            p = node.Transform,
            layer = layer,
            go = copy,
            template = copy,
        };
        MeshMerge.AddPlacement(placement, PlantLayer);
        MeshMerge.Apply(merged, "Meadow");
        // The placement refers to the copy until Apply has built the mesh, so the copy is
        // destroyed only afterwards.
        copy.DestroyNow();
        blade.SetActive(false);
        return merged;
    }

    private static string Picture(MeshRenderer? shown = null)
    {
        RunFrames();
        // A pixel counts as grass when its red is over 20 of 255, which ignores faint differences
        // in shade.
        var picture = string.Concat(Drawing.ReadScreen().Pixels.ToArray().Select(pixel => pixel.R > 20 ? '#' : '.'));
        // The merged object hangs under a node of its own, so destroying the parent removes both
        // before the next picture.
        shown?.SceneObject.Transform.Parent!.SceneObject.DestroyNow();
        return picture;
    }
}
