/*
 * Checks what reaches the graphics device in a frame: which renderers are drawn, in what order, in
 * how many calls and with which shadow matrix. Place puts cubes along the camera's line of sight,
 * and Drawn runs a frame and returns the material names that Recorder took from the draw list. The
 * device is static, so the constructor installs a Recorder and Dispose puts a null device back
 * before the base class cleans up.
 */
using Tarvek.Engine.Rendering;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Devices;
using Tarvek.Engine.Rendering.Lighting;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Meshes;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Engine.Tests.Rendering;

public sealed class DrawListTests : EngineTest
{
    private readonly Recorder device = new();
    private readonly Camera camera = new SceneObject().Add(new Camera { FarClip = 100 });

    public DrawListTests() => Drawing.Device = device;

    public override void Dispose()
    {
        Drawing.Device = new NullGraphicsDevice();
        base.Dispose();
    }

    [Fact]
    public void SolidThingsGoFirstThenLayerOrderQueueAndDistanceDecide()
    {
        // Each object would be misplaced if a weaker rule won. "lower order" precedes the others
        // despite queue 4000, "later queue" follows "near" although it is farther away, and
        // "higher order" comes after queue 3001 with its own 2900. Solid things run near to far,
        // the rest far to near.
        Place("top layer", 50, queue: 3000).SortingLayer = SortingLayers.TopUI;
        Place("higher order", 60, queue: 2900).SortingOrder = 1;
        Place("later queue", 70, queue: 3001);
        Place("near", 5, queue: 3000);
        Place("far", 20, queue: 3000);
        Place("lower order", 2, queue: 4000).SortingOrder = -1;
        Place("far solid", 80);
        Place("near solid", 3);
        Assert.Equal(
            ["near solid", "far solid", "lower order", "far", "near", "later queue", "higher order", "top layer"],
            Drawn()
        );
    }

    [Fact]
    public void CullingFollowsMovesLayersMeshesAndSwitches()
    {
        // The steps build on one another, so their order matters. After the first move the thing
        // stands at z = -490, behind the camera; moving the camera to -500 puts it 10 ahead again.
        var parent = new SceneObject().Transform;
        var thing = Place("thing", 10);
        thing.Transform.SetParent(parent);
        var mesh = new Mesh();
        (Action Change, bool Seen)[] steps =
        [
            (() => parent.Position = new Vector3(0, 0, -500), false),
            (() => camera.Transform.Position = new Vector3(0, 0, -500), true),
            (() => camera.CullingMask = 1 << 3, false),
            (() => thing.SceneObject.Layer = 3, true),
            (() => thing.SceneObject.Layer = 4, false),
            (() => thing.SceneObject.Layer = 3, true),
            (() => thing.Enabled = false, false),
            (() => thing.Enabled = true, true),
            (() => thing.Mesh = Triangle(mesh, Vector3.Up * 900), false),
            (() => Triangle(mesh, Vector3.Zero), true),
            (() => parent.SceneObject.DestroyNow(), false),
        ];
        foreach (var (change, seen) in steps)
        {
            change();
            Assert.Equal(seen ? 1 : 0, Drawn().Count);
        }
    }

    [Fact]
    public void EqualDrawsMeetInOneCallHoweverTheyWereCreated()
    {
        var (red, blue) = (new Material(Material.Default), new Material(Material.Default));
        // Red and blue alternate with distance, so sorting by distance alone could need 20 calls.
        // Grouped by material there are two, with 20 cubes of 12 triangles each.
        for (var i = 0; i < 20; i++)
            Place("", 20 + i * 0.1f).SharedMaterial = i % 2 == 0 ? red : blue;
        RunFrames();
        Assert.Equal((2, 20 * 12), (FrameCounters.Last.DrawCalls, FrameCounters.Last.Triangles));
    }

    [Fact]
    public void TheShadowMapMovesInWholePixels()
    {
        new SceneObject().Add(new Light { CastsShadows = true }).Transform.EulerAngles = new Vector3(50, 30, 0);
        Place("", 10);
        var first = PlaceInShadowMap();
        camera.Transform.SetPositionAndRotation(new Vector3(0.37f, 0.11f, 1.23f), Quaternion.Euler(3, 7, 0));
        var shift = PlaceInShadowMap() - first;
        // Without this, a shadow map that never moved would pass the check for whole pixels.
        Assert.NotEqual(Vector2.Zero, shift);
        Expect.Near(Vector2.Round(shift), shift, tolerance: 0.01f);

        Vector2 PlaceInShadowMap()
        {
            RunFrames();
            // Follows one fixed world point through the shadow matrix and scales it to pixels, so
            // the difference of two results is how far the map moved.
            return Vector3.Transform(new Vector3(1, 0, 10), device.WorldToShadow).XY * RenderQuality.ShadowMapSize;
        }
    }

    [Fact]
    public void ASteadyFrameWithMovingAndRefilledMeshesAllocatesNothing()
    {
        // Recorder allocates when it copies names, which would spoil the measurement.
        Drawing.Device = new NullGraphicsDevice();
        new SceneObject().Add(new Light { CastsShadows = true });
        var things = Enumerable.Range(0, 200).Select(i => Place("", i)).ToArray();
        // A mesh of its own, so that refilling it leaves the cube mesh of the other things alone.
        var refilled = things[5].Mesh = new Mesh();
        Expect.NoAllocation(() =>
        {
            for (var frame = 0; frame < 4; frame++)
            {
                foreach (var thing in things)
                    thing.Transform.Position += Vector3.Right * (frame % 2 == 0 ? 40 : -40);
                refilled.SetPositions(Primitives.MeshOf(PrimitiveShape.Cube).Positions);
                refilled.SetQuadIndices();
                RunFrames();
            }
        });
    }

    private static Mesh Triangle(Mesh mesh, Vector3 at)
    {
        mesh.SetPositions([at, at + Vector3.Up, at + Vector3.Right]);
        mesh.SetIndices([0, 1, 2]);
        return mesh;
    }

    private static MeshRenderer Place(string name, float distance, int queue = RenderQueue.Opaque)
    {
        var renderer = Primitives.Create(PrimitiveShape.Cube).GetComponent<MeshRenderer>()!;
        // A material per object lets name and queue differ without touching the default material;
        // the name is what Drawn reports.
        renderer.SharedMaterial = new Material(Material.Default) { Name = name, Queue = queue };
        renderer.Transform.Position = Vector3.Forward * distance;
        return renderer;
    }

    private List<string> Drawn()
    {
        device.Materials.Clear();
        RunFrames();
        // This is the recorder's own list, which the next call clears, so a caller must finish
        // with it first.
        return device.Materials;
    }

    private sealed class Recorder : IGraphicsDevice
    {
        public List<string> Materials { get; } = [];

        public Matrix4x4 WorldToShadow { get; private set; }

        public string Name => nameof(Recorder);

        public int ShaderLevel => 0;

        public int LiveObjects => 0;

        public void Execute(DrawList list)
        {
            Materials.AddRange(list.Commands.ToArray().Select(command => command.Material.Name));
            WorldToShadow = list.Uniforms.WorldToShadow;
        }

        public void Read(RenderTexture source, PixelRect area, Span<Color32> pixels) { }
    }
}
