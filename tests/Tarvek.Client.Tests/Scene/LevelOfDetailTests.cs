using Tarvek.Client.Input.Cameras;
using Tarvek.Client.Scene.Detail;
using Tarvek.Engine.Content;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Renderers;

namespace Tarvek.Client.Tests.Scene;

/// <summary>Props described while a map loads are made and shown as the game camera's cells come into view and near.</summary>
public sealed class LevelOfDetailTests : EngineTest
{
    private readonly CameraController controller;
    private readonly LODManager manager;

    public LevelOfDetailTests()
    {
        BuiltInAssets.Game = new FileSet()
            .Add("rock.material.json", """{ "Shader": "Lit", "Properties": { "_Color": [0.5, 0.5, 0.5, 1] } }""")
            .Add(
                "stone.template.json",
                """{ "components": { "MeshRenderer": { "mesh": "Cube", "sharedMaterials": ["./rock.material.json"] } } }"""
            );
        var rig = new SceneObject("Rig");
        rig.Transform.Position = new Vector3(10, 5, 0);
        rig.AddComponent<Camera>().FarClip = 500;
        controller = rig.AddComponent<CameraController>();
        controller.isFollowHero = false;
        manager = new SceneObject("Detail").AddComponent<LODManager>();
        RunFrames(1);
    }

    public override void Dispose()
    {
        manager.SceneObject.DestroyNow();
        controller.SceneObject.DestroyNow();
        BuiltInAssets.Game = null;
        base.Dispose();
    }

    [Fact]
    public void PropsAreMadeInViewAndWithinTheirDistanceOnly()
    {
        ObjectUtil.ClearLODMap();
        var near = Prop(30, layer: 0);
        var middle = Prop(70, layer: 0);
        var medium = Prop(70, LODManager.MEDIUM_LAYER);
        var far = Prop(110, LODManager.MEDIUM_LAYER);
        var behind = Prop(-30, layer: 0);
        ObjectUtil.CollectLODMap();
        RunFrames(3);

        Assert.Equal(
            (true, false, true, false, false),
            (Made(near), Made(middle), Made(medium), Made(far), Made(behind))
        );
    }

    [Fact]
    public void AtMostThreeAreMadeAFrameFromTheEndOfTheQueue()
    {
        ObjectUtil.ClearLODMap();
        var holder = new SceneObject("Loose");
        for (var row = 0; row < 7; row++)
            ObjectUtil.AddChildObject("stone", holder.Transform, At(5 + row * 5), Vector3.One, default, "", 0);
        ObjectUtil.CollectLODMap();

        var counts = new List<int>();
        for (var frame = 0; frame < 5; frame++)
        {
            RunFrames(1);
            counts.Add(holder.Transform.ChildCount);
        }
        Assert.Equal([0, 3, 6, 7, 7], counts);

        // Nearer cells go before the last queued, farther ones are appended: the cheap order, not a sort.
        var made = new List<float>();
        foreach (var child in holder.Transform.Children)
            made.Add(child.LocalPosition.Z);
        Assert.Equal([5f, 35, 30, 25, 20, 15, 10], made);
    }

    [Fact]
    public void TheBudgetHoldsWithSeveralCellsQueued()
    {
        ObjectUtil.ClearLODMap();
        var holder = new SceneObject("Loose");
        for (var row = 0; row < 12; row++)
            ObjectUtil.AddChildObject("stone", holder.Transform, At(5 + row * 3), Vector3.One, default, "", 0);
        ObjectUtil.CollectLODMap();

        var previous = 0;
        for (var frame = 0; frame < 6; frame++)
        {
            RunFrames(1);
            Assert.InRange(holder.Transform.ChildCount - previous, 0, 3);
            previous = holder.Transform.ChildCount;
        }
        Assert.Equal(12, previous);
    }

    [Fact]
    public void TheNodesPropsBecomeOneMeshAndTheHiddenCopyGoes()
    {
        ObjectUtil.ClearLODMap();
        var node = new SceneObject("Node");
        ObjectUtil.AddObject(node.Transform, At(30));
        for (var index = 0; index < 4; index++)
            ObjectUtil.AddChildObject("stone", node.Transform, At(25 + index * 2), Vector3.One, default, "", 0);
        ObjectUtil.CollectLODMap();
        RunFrames(3);

        var merged = Assert.Single(node.GetComponentsInChildren<MeshRenderer>());
        Assert.Equal((4 * 24, "o"), (merged.Mesh!.VertexCount, merged.SceneObject.Name));
        Assert.Equal((Vector3.Zero, new Vector3(10, 0, 28)), (node.Transform.Position, merged.Mesh.Bounds.Center));
        Assert.DoesNotContain(World.FindAll<MeshRenderer>(), renderer => renderer.SceneObject.Name != "o");
    }

    [Fact]
    public void AMoreThanFullTableOfCellsInViewGrows()
    {
        ObjectUtil.ClearLODMap();
        var holder = new SceneObject("Wide");
        controller.SceneObject.Transform.Position = new Vector3(0, 400, 0);
        controller.SceneObject.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        for (var x = -10; x < 10; x++)
        for (var z = -10; z < 10; z++)
            ObjectUtil.AddChildObject(
                "",
                holder.Transform,
                new Vector3(x * 20 + 5, 0, z * 20 + 5),
                Vector3.One,
                default,
                "",
                0
            );
        ObjectUtil.CollectLODMap();
        RunFrames(2);

        Assert.True(manager.DirtyCellCount > 256, $"{manager.DirtyCellCount} cells in view");
    }

    [Fact]
    public void CellsInViewAreGradedAgainWhenTheCameraCrossesADistance()
    {
        ObjectUtil.ClearLODMap();
        var near = Prop(30, layer: 0);
        var medium = Prop(50, LODManager.MEDIUM_LAYER);
        ObjectUtil.CollectLODMap();
        RunFrames(3);
        Assert.Equal((true, true), (Made(near), Made(medium)));

        // The cells' centres lie 30 and 50 ahead; ordinary props show out to 50, those of the medium layer to 90.
        (Vector3 Camera, bool Near, bool Medium)[] steps =
        [
            (new Vector3(10, 5, -25), false, true),
            (new Vector3(10, 5, -45), false, false),
            (new Vector3(10, 5, 0), true, true),
        ];
        foreach (var (camera, shownNear, shownMedium) in steps)
        {
            controller.CachedCameraPosition = camera;
            RunFrames(5);
            Assert.Equal((shownNear, shownMedium), (Made(near), Made(medium)));
        }
    }

    private static Transform Prop(float z, int layer)
    {
        var holder = new SceneObject($"Prop {z} {layer}");
        ObjectUtil.AddChildObject("stone", holder.Transform, At(z), Vector3.One, default, "", layer);
        return holder.Transform;
    }

    private static bool Made(Transform holder) =>
        holder.ChildCount > 0 && holder.GetChild(0).SceneObject.Layer != LODManager.UNVISIBLE_LAYER;

    private static Vector3 At(float z) => new(10, 0, z);
}
