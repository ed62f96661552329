using Tarvek.Client.Input.Cameras;
using Tarvek.Client.Scene.Detail;
using Tarvek.Engine.Content;
using Tarvek.Engine.Diagnostics;
using Tarvek.Engine.Rendering;
using Tarvek.Engine.Rendering.Cameras;

namespace Tarvek.Client.Tests.Scene;

/// <summary>Maps of merged props, drawn by the real device, entered and left again and again.</summary>
public sealed class SceneRoundTripTests : GraphicsTest
{
    private readonly CameraController controller;
    private readonly LODManager manager;

    public SceneRoundTripTests()
        : base(64, 64)
    {
        BuiltInAssets.Game = new FileSet()
            .Add("moss.material.json", """{ "Shader": "Lit" }""")
            .Add(
                "stone.template.json",
                """{ "components": { "MeshRenderer": { "mesh": "Cube", "sharedMaterials": ["./moss.material.json"] } } }"""
            )
            .Add(
                "pebble.template.json",
                """{ "components": { "MeshRenderer": { "mesh": "Sphere", "sharedMaterials": ["./moss.material.json"] } } }"""
            );
        var rig = new SceneObject("Rig");
        rig.Transform.SetPositionAndRotation(new Vector3(20, 30, -10), Quaternion.Euler(45, 0, 0));
        rig.AddComponent<Camera>().CullingMask = ~(1 << LODManager.UNVISIBLE_LAYER);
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
    public void AThousandPropsOfOneMaterialUnderOneNodeTakeFewDrawCalls()
    {
        var node = EnterMap();
        // Eleven objects are queued, three made a frame, the node last.
        RunFrames(6);
        Assert.NotNull(node.Find("o"));
        Assert.InRange(FrameCounters.Last.DrawCalls, 1, 10);
        LeaveMap(node);
    }

    [Fact]
    public void EnteringAndLeavingFiftyTimesLeavesObjectsAndDeviceObjectsWhereTheyWere()
    {
        // The first round compiles the shaders that the others share, and the wait lets the renderer drop the spare
        // temporary textures that earlier tests gave back, which it keeps for a second.
        var first = EnterMap();
        RunFrames(6);
        LeaveMap(first);
        RunSeconds(2);
        var (objects, deviceObjects) = (
            World.FindAll<Transform>(includeInactive: true).Count,
            Drawing.Device.LiveObjects
        );
        for (var round = 0; round < 50; round++)
        {
            var node = EnterMap();
            RunFrames(6);
            LeaveMap(node);
        }
        Assert.Equal(objects, World.FindAll<Transform>(includeInactive: true).Count);
        Assert.Equal(deviceObjects, Drawing.Device.LiveObjects);
    }

    /// <summary>Describes a node with a thousand stones and pebbles and ten loose stones, as a map's script does.</summary>
    private static Transform EnterMap()
    {
        ObjectUtil.ClearLODMap();
        var node = new SceneObject("Field").Transform;
        ObjectUtil.AddObject(node, new Vector3(20, 0, 20));
        for (var index = 0; index < 1000; index++)
        {
            var place = new Vector3(index % 40, 0, index / 40);
            ObjectUtil.AddChildObject(
                index % 3 == 0 ? "pebble" : "stone",
                node,
                place,
                Vector3.One * 0.5f,
                default,
                "",
                0
            );
        }
        for (var index = 0; index < 10; index++)
            ObjectUtil.AddChildObject("stone", node.Parent, new Vector3(index * 4, 0, 5), Vector3.One, default, "", 0);
        ObjectUtil.CollectLODMap();
        return node;
    }

    private static void LeaveMap(Transform node)
    {
        ObjectUtil.ClearLODMap();
        node.SceneObject.DestroyNow();
        foreach (var loose in World.FindAll<Transform>(includeInactive: true).Where(found => found.Name == "o"))
            loose.SceneObject.DestroyNow();
        RunFrames(1);
    }
}
