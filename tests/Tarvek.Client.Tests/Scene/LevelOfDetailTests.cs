/*
 * Checks how map props are streamed in, graded by distance, merged and hidden again. A test clears
 * the static prop map, describes props through ObjectUtil, closes the description with
 * CollectLODMap and then runs frames in which the LODManager does the work. The camera stands at
 * (10, 5, 0) looking along z, and the At helper puts props on that same line, so a prop's z is its
 * distance ahead. Later moves go through the controller's CachedCameraPosition. Made tells a shown
 * prop from one that was made and then put on the hidden layer.
 */
using Tarvek.Client.Input.Cameras;
using Tarvek.Client.Scene.Detail;
using Tarvek.Engine.Content;
using Tarvek.Engine.Diagnostics;
using Tarvek.Engine.Physics;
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
        // With hero following off, the camera stays where a test puts it, and the distances below
        // hold.
        controller.isFollowHero = false;
        manager = new SceneObject("Detail").AddComponent<LODManager>();
        RunFrames(1);
    }

    public override void Dispose()
    {
        // The manager and the camera rig go at once, before the assets they draw on are cleared
        // and the base class cleans up.
        manager.SceneObject.DestroyNow();
        controller.SceneObject.DestroyNow();
        BuiltInAssets.Game = null;
        base.Dispose();
    }

    /// <summary>
    /// Ordinary props show out to 50 and those of the medium layer out to 90. So 30 is shown and 70
    /// is not, while 70 on the medium layer is shown and 110 is not. The prop at -30 is near enough
    /// but behind the camera.
    /// </summary>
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

    /// <summary>
    /// No template called Cube exists in the file set, so the name has to resolve to the built-in
    /// shape, and its collider must come along with the mesh.
    /// </summary>
    [Fact]
    public void APropNamedAfterAShapeIsThatShapeWithItsCollider()
    {
        ObjectUtil.ClearLODMap();
        var holder = new SceneObject("Post").Transform;
        ObjectUtil.AddChildObject("Cube", holder, At(30), Vector3.One, default, "", layer: 0);
        ObjectUtil.CollectLODMap();
        RunFrames(3);

        var post = holder.GetChild(0).SceneObject;
        Assert.NotNull(post.GetComponent<MeshRenderer>());
        Assert.NotNull(post.GetComponent<BoxCollider>());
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
        // The first frame only finds the cells and queues their props, so nothing is made in it.
        // After that come 3, 3 and the remaining 1.
        Assert.Equal([0, 3, 6, 7, 7], counts);

        // Nearer cells go before the last queued, farther ones are appended: the cheap order, not a sort.
        var made = new List<float>();
        foreach (var child in holder.Transform.Children)
            made.Add(child.LocalPosition.Z);
        // Children stand in the order they were made, so the list splits by frame: 5, 35, 30, then
        // 25, 20, 15, then 10. This pins the order the queue really gives; sorting it by distance
        // would fail here.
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

        // Twelve props need four frames at three each, after one frame that makes none, so six
        // frames leave one spare. The difference to the previous count is checked and not the
        // total, so a frame that overspends is caught even if a later one makes up for it.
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
        // Describing the node itself first is what makes its props one group to merge; holders
        // without this call get a separate object for each prop.
        ObjectUtil.AddObject(node.Transform, At(30));
        for (var index = 0; index < 4; index++)
            ObjectUtil.AddChildObject("stone", node.Transform, At(25 + index * 2), Vector3.One, default, "", 0);
        ObjectUtil.CollectLODMap();
        RunFrames(3);

        var merged = Assert.Single(node.GetComponentsInChildren<MeshRenderer>());
        // A cube has 24 vertices, four for each of its six faces, so four stones give 96.
        Assert.Equal((4 * 24, "o"), (merged.Mesh!.VertexCount, merged.SceneObject.Name));
        // The stones lie at z 25, 27, 29 and 31, whose middle is 28. The node stays at the origin,
        // so the offsets must be baked into the mesh's vertices.
        Assert.Equal((Vector3.Zero, new Vector3(10, 0, 28)), (node.Transform.Position, merged.Mesh.Bounds.Center));
        Assert.DoesNotContain(World.FindAll<MeshRenderer>(), renderer => renderer.SceneObject.Name != "o");
    }

    [Fact]
    public void AMoreThanFullTableOfCellsInViewGrows()
    {
        ObjectUtil.ClearLODMap();
        var holder = new SceneObject("Wide");
        // From 400 up and looking straight down, the camera takes in a wide square of ground.
        // Props 20 apart put one in each of 400 cells, enough to pass the 256 asserted below.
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
            // From z = -25 the cells are 55 and 75 away, so the ordinary one is past 50 and the
            // medium one within 90. From -45 they are 75 and 95 away and both are out. Back at 0
            // they are 30 and 50 away and both return.
            controller.CachedCameraPosition = camera;
            RunFrames(5);
            Assert.Equal((shownNear, shownMedium), (Made(near), Made(medium)));
        }
    }

    [Fact]
    public void GradingCellsAgainAsTheCameraComesAndGoesAllocatesNothing()
    {
        ObjectUtil.ClearLODMap();
        var near = Prop(30, layer: 0);
        ObjectUtil.CollectLODMap();
        // The prop is made before measuring starts, because making it allocates; the measured
        // trips only hide it at a distance of 75 and show it again at 30.
        RunFrames(3);
        void ComeAndGo()
        {
            controller.CachedCameraPosition = new Vector3(10, 5, -45);
            RunFrames(5);
            controller.CachedCameraPosition = new Vector3(10, 5, 0);
            RunFrames(5);
        }

        Expect.NoAllocation(ComeAndGo);
        Assert.True(Made(near));
    }

    /// <summary>
    /// The nearest prop is 100 away, twice the ordinary distance, so the game camera makes none.
    /// With a track camera set, distance no longer counts and the budget per frame rises to 32, so
    /// 40 props take two frames after the one that queues them.
    /// </summary>
    [Fact]
    public void ACutsceneCameraShowsEveryPropInViewWhateverItsDistanceThirtyTwoAFrame()
    {
        ObjectUtil.ClearLODMap();
        var holder = new SceneObject("Loose");
        for (var row = 0; row < 40; row++)
            ObjectUtil.AddChildObject("stone", holder.Transform, At(100 + row * 5), Vector3.One, default, "", 0);
        ObjectUtil.CollectLODMap();
        RunFrames(3);
        Assert.Equal(0, holder.Transform.ChildCount);

        var shot = new SceneObject("Shot");
        shot.Transform.Position = new Vector3(10, 5, 0);
        manager.SetTrackCamera(shot.AddComponent<Camera>());
        var counts = new List<int>();
        for (var frame = 0; frame < 4; frame++)
        {
            RunFrames(1);
            counts.Add(holder.Transform.ChildCount);
        }
        Assert.Equal([0, 32, 40, 40], counts);

        // The track camera is handed back before its object is destroyed, so the manager does not
        // go on using a destroyed camera.
        manager.SetTrackCamera(null);
        shot.DestroyNow();
        RunFrames(3);
        // The distance rule applies again, but props already made are kept and only moved to the
        // hidden layer, so they can be shown again without being rebuilt.
        Assert.All(
            holder.Transform.Children.ToArray(),
            prop => Assert.Equal(LODManager.UNVISIBLE_LAYER, prop.SceneObject.Layer)
        );
    }

    [Fact]
    public void SpawningOnLoadingMakesEachNodeOnceTheNextIsDescribedAndTheLastAtTheEnd()
    {
        ObjectUtil.ClearLODMap();
        ObjectUtil.EnableSpawnOnLoading(true);
        var (pair, single, bare) = (new SceneObject("Pair"), new SceneObject("Single"), new SceneObject("Bare"));
        ObjectUtil.AddObject(pair.Transform, At(30));
        ObjectUtil.AddChildObject("stone", pair.Transform, At(30), Vector3.One, default, "", 0);
        ObjectUtil.AddChildObject("stone", pair.Transform, At(32), Vector3.One, default, "", 0);
        ObjectUtil.AddObject(single.Transform, At(30));
        // Pair is built by the call just above that describes Single: with spawning on loading, a
        // new node is the sign that the previous one is complete. No frame has run yet.
        Assert.NotNull(pair.GetComponentInChildren<MergedMesh>());

        ObjectUtil.AddChildObject("stone", single.Transform, At(2), Vector3.One, default, "", 0);
        ObjectUtil.AddObject(bare.Transform, At(30));
        // A node of one prop makes that prop where it was described, as an object of its own.
        var made = Assert.Single(single.Transform.Children.ToArray());
        Assert.Equal(
            ("o", At(2), false),
            (made.Name, made.LocalPosition, made.SceneObject.GetComponent<MergedMesh>() is not null)
        );

        // No further node follows Bare, so collecting is what finishes it. It has no props and
        // must come out without children.
        ObjectUtil.CollectLODMap();
        Assert.Equal(0, bare.Transform.ChildCount);
        // One frame lets pending destruction finish; the search then includes inactive objects,
        // since a leftover template copy would be hidden.
        RunFrames(1);
        Assert.DoesNotContain(World.FindAll<Transform>(includeInactive: true), copy => copy.Name == "stone(Clone)");
    }

    [Fact]
    public void HidingAPropLeavesItsGroundAndWallsOnTheirLayers()
    {
        ObjectUtil.ClearLODMap();
        var holder = Prop(30, layer: 0);
        ObjectUtil.CollectLODMap();
        RunFrames(3);
        var prop = holder.GetChild(0);
        var ground = new SceneObject("Ground", prop) { Layer = LODManager.GROUND_LAYER };
        // The wall hangs below the ground object, so the layer change must go on checking children
        // under an object it skips.
        var wall = new SceneObject("Wall", ground.Transform) { Layer = LODManager.WALL_LAYER };

        controller.CachedCameraPosition = new Vector3(10, 5, -45);
        RunFrames(5);
        Assert.Equal(
            (LODManager.UNVISIBLE_LAYER, LODManager.GROUND_LAYER, LODManager.WALL_LAYER),
            (prop.SceneObject.Layer, ground.Layer, wall.Layer)
        );
    }

    /// <summary>
    /// Switching levels of detail off holds back only the grass here, while the stone at the same
    /// distance is still made. Switching them on needs no new collecting: the grass description is
    /// kept and taken up within two frames.
    /// </summary>
    [Fact]
    public void WithLevelsOfDetailOffGrassIsLeftAloneUntilTheyAreOnAgain()
    {
        ObjectUtil.ClearLODMap();
        var grass = Prop(30, LODManager.GRASS_LAYER);
        var stone = Prop(30, layer: 0);
        ObjectUtil.SetLODEnabled(false);
        ObjectUtil.CollectLODMap();
        RunFrames(3);
        Assert.Equal((false, true), (Made(grass), Made(stone)));

        ObjectUtil.SetLODEnabled(true);
        RunFrames(2);
        Assert.True(Made(grass));
    }

    [Fact]
    public void TheDebugViewColoursCellsByViewAndObjectsByViewAndDistance()
    {
        ObjectUtil.ClearLODMap();
        Prop(30, layer: 0);
        Prop(110, layer: 0);
        Prop(-30, layer: 0);
        ObjectUtil.CollectLODMap();
        RunFrames(3);
        // The switch is static, so the finally block turns it off even if drawing throws, and
        // later tests draw no debug lines.
        DebugLines.Shown = true;
        try
        {
            manager.DrawDebugView(1);
        }
        finally
        {
            DebugLines.Shown = false;
        }

        var lines = World.FindAll<LineRenderer>().Select(line => line.StartColor).ToList();
        var marks = World
            .FindAll<MeshRenderer>()
            .Where(mark => mark.SceneObject.Name == "DebugMark")
            .Select(mark => mark.SharedMaterial!.Color)
            .ToList();
        // Two cells lie ahead in view and one behind; of the three props only the near one is within its distance.
        Assert.Equal((8, 4), (lines.Count(c => c == Color.Green), lines.Count(c => c == Color.Red)));
        // A cell outline is four lines, giving 8 green for the two cells in view and 4 red for the
        // one behind. Marks are one per object and also need the distance, so the prop at 110 is
        // red although its cell is green.
        Assert.Equal((1, 2), (marks.Count(c => c == Color.Green), marks.Count(c => c == Color.Red)));
        // The view was asked to last one second, so its lines must be gone after 1.1.
        RunSeconds(1.1f);
        Assert.Empty(World.FindAll<LineRenderer>());
    }

    private static Transform Prop(float z, int layer)
    {
        var holder = new SceneObject($"Prop {z} {layer}");
        ObjectUtil.AddChildObject("stone", holder.Transform, At(z), Vector3.One, default, "", layer);
        return holder.Transform;
    }

    /// <summary>
    /// A child count alone is not enough: a prop that went out of range stays as a child on the
    /// hidden layer and counts as not made.
    /// </summary>
    private static bool Made(Transform holder) =>
        holder.ChildCount > 0 && holder.GetChild(0).SceneObject.Layer != LODManager.UNVISIBLE_LAYER;

    /// <summary>
    /// The x of 10 matches the camera's, so a point at z is straight ahead of it, or behind it when
    /// z is negative.
    /// </summary>
    private static Vector3 At(float z) => new(10, 0, z);
}
