/*
 * Draws each kind of renderer on the test stage and compares chosen points of the world with
 * expected colours. Most tests place objects, draw with `ExpectFrame`, then change a setting or an
 * asset and draw again, which also shows that a change reaches things already drawn. The last two
 * tests watch the engine itself: the errors it reports, its garbage and its count of live device
 * objects.
 */
using Tarvek.Engine.Rendering;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Lighting;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Meshes;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.Engine.Rendering.Shaders;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Desktop.Tests.Graphics;

public sealed class RendererTests : StageTest
{
    [Fact]
    public void TexturesStandUprightAndFollowTilingAndEdits()
    {
        var (image, material) = (FourColors(), Paint(Color.White));
        material.MainTexture = image;
        Place(material, size: 4);
        ExpectFrame((-1, -1, Color.Red), (1, -1, Color.Green), (-1, 1, Color.Blue), (3, 3, Color.Black));

        // Half a texture further along, the left side shows what was on the right. The pixel is
        // edited after a first draw, so the new colour must reach the device again.
        material.SetTextureOffset(PropertyId.MainTexture, new Vector2(0.5f, 0));
        image.SetPixel(1, 1, Color.Yellow);
        ExpectFrame((-1, -1, Color.Green), (-1, 1, Color.Yellow));
    }

    [Fact]
    public void HalfSizeTexturesDropTheFinestLevel()
    {
        Place(new Material(Shader.Get("Unlit")) { MainTexture = FourColors(mipmaps: true) }, size: 4);
        RenderQuality.HalfSizeTextures = true;
        // Without its 2 by 2 level the texture is a single pixel, the average of red, green, blue
        // and white, which is grey.
        ExpectFrame((-1, -1, Color.Grey));
        RenderQuality.HalfSizeTextures = false;
        ExpectFrame((-1, -1, Color.Red));
    }

    [Fact]
    public void SeeThroughThingsBlendFromBackToFrontBehindSolidOnes()
    {
        // The nearer red is placed first, so drawing in the order of creation would let the blue
        // cover it. Sorted by depth, half red over blue gives (0.5, 0, 0.5).
        Place(Paint(Color.Red with { A = 0.5f }, "Unlit/Blended"), size: 6);
        Place(Paint(Color.Blue, "Unlit/Blended"), new Vector3(0, 0, 1), size: 6);
        Place(Paint(Color.Green), new Vector3(2, 0, -1));
        ExpectFrame((0, 0, new Color(0.5f, 0, 0.5f)), (2, 0, Color.Green));
    }

    [Fact]
    public void BacksAreCulledAndMirroringKeepsTheFront()
    {
        Place(Paint(Color.Red), new Vector3(-2, 0, 0)).Transform.Rotate(Vector3.Up, 180);
        // A negative scale reverses the winding, which must be made up for or the front would be
        // culled.
        Place(Paint(Color.Green), new Vector3(2, 0, 0)).Transform.LocalScale = new Vector3(-2, 2, 2);
        ExpectFrame((-2, 0, Color.Black), (2, 0, Color.Green));
        Camera.InvertCulling = true;
        ExpectFrame((-2, 0, Color.Red), (2, 0, Color.Black));
    }

    [Fact]
    public void EveryInstanceOfALongBatchLandsInItsPlace()
    {
        var material = Paint(Color.Red);
        // A grid of 30 by 30 at steps of a quarter, with squares of 0.2, leaves gaps, so a
        // misplaced instance uncovers its point.
        var places = Enumerable.Range(0, 900).Select(i => new Vector3(i % 30 - 15, i / 30 - 15, 0) / 4).ToArray();
        foreach (var place in places)
            Place(material, place, size: 0.2f);
        ExpectFrame([.. places.Select(place => (place.X, place.Y, Color.Red))]);
        // Four calls for 900 squares means that one call holds at least 225 and fewer than 300.
        Assert.Equal(4, FrameCounters.Last.DrawCalls);
    }

    [Fact]
    public void BonesMoveASkinEvenIntoView()
    {
        var quad = Primitives.MeshOf(PrimitiveShape.Quad);
        var mesh = new Mesh();
        mesh.SetPositions(quad.Positions);
        mesh.SetIndices(quad.Indices);
        // The left corners follow the first bone and the right corners the second.
        mesh.SetSkinWeights([
            .. quad.Positions.ToArray().Select(corner => new SkinWeight((byte)(corner.X < 0 ? 0 : 1))),
        ]);
        mesh.SetBindPoses([Matrix4x4.Identity, Matrix4x4.Identity]);
        var (left, right) = (new SceneObject().Transform, new SceneObject().Transform);
        var skin = new SceneObject().Add(
            new SkinnedMeshRenderer
            {
                Mesh = mesh,
                Bones = [left, right],
                SharedMaterial = Paint(Color.Red),
            }
        );
        // The renderer's own place is far out of view and must affect neither the skin's position
        // nor whether it is drawn.
        skin.Transform.Position = new Vector3(100, 0, 0);

        right.Position = new Vector3(3, 0, 0);
        // Moving the right bone by 3 stretches the quad from -0.5 to 3.5, so 0 and 3 are covered
        // and -1 is not.
        ExpectFrame((0, 0, Color.Red), (3, 0, Color.Red), (-1, 0, Color.Black));
    }

    [Fact]
    public void LinesTaperAndTrailsFade()
    {
        var line = new SceneObject().Add(
            new LineRenderer
            {
                SharedMaterial = Paint(Color.Red),
                StartWidth = 2,
                EndWidth = 0,
            }
        );
        line.Positions.AddRange([new Vector3(-3, 2, 0), new Vector3(3, 2, 0)]);
        var trail = new SceneObject().Add(new TrailRenderer { SharedMaterial = Paint(Color.Green), Lifetime = 0.5f });
        for (var x = -3; x <= 3; x++)
        {
            trail.Transform.Position = new Vector3(x, -2, 0);
            RunFrames();
        }
        // Near its start the line is about 1.8 wide and reaches y = 2.9, above the point at 2.6;
        // near its end it is under 0.2 wide.
        ExpectFrame(
            (-2.5f, 2.6f, Color.Red),
            (2.5f, 2.6f, Color.Black),
            (-2.5f, -2, Color.Green),
            (2.5f, -2, Color.Green)
        );

        // This is longer than the trail's lifetime of 0.5 s, so even its newest part has gone.
        RunSeconds(0.6f);
        ExpectFrame((2.5f, -2, Color.Black));
    }

    [Fact]
    public void SpritesShowARegionAroundTheirPivot()
    {
        new SceneObject().Add(
            new SpriteRenderer
            {
                Texture = FourColors(),
                Region = new Rect(0.5f, 0, 0.5f, 1),
                Pivot = Vector2.Zero,
                PixelsPerUnit = 1,
                Color = Color.Yellow,
            }
        );
        // The right half of the image is 1 by 2 pixels with its bottom left at the origin, so it
        // covers x 0 to 1 and y 0 to 2. Yellow leaves green as it is and turns white into yellow.
        ExpectFrame(
            (0.5f, 0.5f, Color.Green),
            (0.5f, 1.5f, Color.Yellow),
            (1.5f, 0.5f, Color.Black),
            (-0.5f, 0.5f, Color.Black)
        );
    }

    [Fact]
    public void AProjectorPaintsOnlyWhatItReachesAndDoesNotIgnore()
    {
        Place(Paint(Color.Blue), size: 8);
        Place(Paint(Color.Green), new Vector3(1, 0, -1), size: 1).SceneObject.Layer = 9;
        var projector = new SceneObject().Add(
            new Projector
            {
                Material = Paint(Color.Red, "Projected"),
                Size = 1,
                Aspect = 2,
                IgnoredLayers = 1 << 9,
            }
        );
        projector.Transform.Position = new Vector3(0, 0, -5);
        // Size is the half height and the aspect widens it, so paint reaches 2 sideways and 1 up.
        // The green square lies within that but is on the ignored layer.
        ExpectFrame((-1.8f, 0.8f, Color.Red), (-2.2f, 0, Color.Blue), (0, 1.2f, Color.Blue), (1, 0, Color.Green));
    }

    [Fact]
    public void AMeshThatPointsBeyondItsVerticesIsReportedOnce()
    {
        var mesh = new Mesh { Name = "torn" };
        mesh.SetPositions([Vector3.Zero, Vector3.Up, Vector3.Right]);
        // Index 7 points past the three vertices. Two frames are drawn, and `Assert.Single`
        // demands that only one error comes of them.
        mesh.SetIndices([0, 1, 7]);
        Place(Paint(Color.Red)).Mesh = mesh;
        RunFrames(2);
        Assert.Contains("torn", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void DestroyedAssetsLeaveTheDeviceAndASteadyFrameAllocatesNothing()
    {
        // Lights, shadows and the default material are drawn once before counting, so what they
        // need on the device is not mistaken for a leak.
        new SceneObject().Add(new Light { CastsShadows = true });
        new SceneObject().Add(new Light { Kind = LightKind.Point });
        Place(Material.Default);
        RunFrames();
        GC.Collect();
        var before = Drawing.Device.LiveObjects;

        var line = new SceneObject().Add(new LineRenderer { SharedMaterial = Paint(Color.Red) });
        line.Positions.AddRange([Vector3.Zero, Vector3.One]);
        var texture = line.SharedMaterial!.MainTexture = FourColors();
        Expect.NoAllocation(() => RunFrames(3));
        // The count must have risen first, or its return to the old value below would prove
        // nothing.
        Assert.True(Drawing.Device.LiveObjects > before);

        line.DestroyNow();
        texture.DestroyNow();
        Assert.Equal(before, Drawing.Device.LiveObjects);
    }
}
