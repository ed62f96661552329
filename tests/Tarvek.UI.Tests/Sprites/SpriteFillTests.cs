/*
 * Checks the geometry that sprites write for each type: the number of vertices, positions, texture
 * coordinates and colours, without looking at pixels. Fill sets the type, lets frames run so that
 * the sprite is rebuilt, and returns its geometry, which AreaOf can sum up. Vertices come in
 * fours, one quad each, beginning at the bottom left and going on to the top left. Other
 * properties have to be set before Fill, or the returned geometry will not show them.
 */
using Tarvek.UI.Sprites;
using static Tarvek.UI.Sprites.UIBasicSprite;
using Type = Tarvek.UI.Sprites.UIBasicSprite.Type;

namespace Tarvek.UI.Tests.Sprites;

public class SpriteFillTests : InterfaceTest
{
    /// <summary>
    /// A bordered sprite has nine quads, so 36 vertices, or 32 without the centre. Mirroring
    /// doubles that and crossing doubles it again, while HoleSliced adds four quads. Tiles of 32 on
    /// a side of 100 make 4 by 4 quads, or 64 vertices. Without a border the centre type changes
    /// nothing, and an undefined type or a missing picture writes nothing.
    /// </summary>
    [Theory]
    [InlineData(Type.Simple, "frame", 4, 4)]
    [InlineData(Type.Sliced, "frame", 36, 32)]
    [InlineData(Type.Sliced, "white", 4, 4)]
    [InlineData(Type.Tiled, "white", 64, 64)]
    [InlineData(Type.Advanced, "frame", 36, 32)]
    [InlineData(Type.MirroredSliced, "frame", 72, 64)]
    [InlineData(Type.MirroredSliced, "white", 8, 8)]
    [InlineData(Type.MirroredCrossSliced, "frame", 144, 128)]
    [InlineData(Type.MirroredCrossSliced, "white", 16, 16)]
    [InlineData(Type.HoleSliced, "frame", 52, 48)]
    [InlineData((Type)11, "white", 0, 0)]
    [InlineData(Type.Simple, "missing", 0, 0)]
    public void EachTypeWritesItsVertices(Type type, string name, int whole, int hollow)
    {
        var sprite = Stage.Sprite(name: name);
        Assert.Equal(whole, Fill(sprite, type).VertexCount);
        sprite.centerType = AdvancedType.Invisible;
        Assert.Equal(hollow, Fill(sprite, type).VertexCount);
    }

    [Fact]
    public void EveryTypeDrawsSomethingSensibleAtANothingOrANegativeSize()
    {
        var sprite = Stage.Sprite(name: "frame");
        foreach (var type in Enum.GetValues<Type>())
        foreach (var flip in Enum.GetValues<Flip>())
        foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(0, 0), (-30, 10), (1, -1), (3, 100_000)])
        {
            (sprite.flip, sprite.Width, sprite.Height) = (flip, width, height);
            var geometry = Fill(sprite, type);
            // Zero and negative sizes must have been raised to positive ones by now, whatever the
            // type and flip.
            Assert.True(sprite.Width > 0 && sprite.Height > 0, $"{type} {width}x{height}");
            Assert.Equal(geometry.Positions.Count, geometry.VertexCount);
            Assert.All(geometry.Positions, position => Assert.True(position.AllFinite));
            Assert.All(geometry.UVs, uv => Assert.True(float.IsFinite(uv.X) && float.IsFinite(uv.Y)));
        }
    }

    [Fact]
    public void AnAdvancedSpriteTilesOrDropsEachSection()
    {
        var sprite = Stage.Sprite(name: "frame");
        (sprite.leftType, sprite.topType, sprite.centerType) = (
            AdvancedType.Invisible,
            AdvancedType.Tiled,
            AdvancedType.Tiled
        );

        // The middle is 77 by 86 and its tile 9 by 18; the bottom edge and the three on the right are single quads.
        Assert.Equal(4 * (9 * 5 + 9 + 4), Fill(sprite, Type.Advanced).VertexCount);
        // Dropping the left side takes its two corners along, a strip 10 wide, so 90 by 100
        // remains.
        Expect.Near(90 * 100, AreaOf(sprite.Geometry), 0.1f);
    }

    /// <summary>
    /// A third of Radial90 is 30 degrees, which covers tan(30°) / 2 = 0.288675 of a square. The
    /// other types put such wedges together: 2/3 of Radial180 is one full half plus a third of the
    /// other, 0.5 + 0.288675 / 2 = 0.644338, and 1/12 of Radial360 is a third of one quarter,
    /// 0.288675 / 4.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Horizontal, 0.3f, 0.3f)]
    [InlineData(FillDirection.Vertical, 0.0005f, 0)]
    [InlineData(FillDirection.Radial90, 1 / 3f, 0.288675f)]
    [InlineData(FillDirection.Radial90, 2 / 3f, 0.711325f)]
    [InlineData(FillDirection.Radial180, 2 / 3f, 0.644338f)]
    [InlineData(FillDirection.Radial360, 1 / 12f, 0.072169f)]
    [InlineData(FillDirection.Radial360, 5 / 12f, 0.427831f)]
    [InlineData(FillDirection.Radial360, 7 / 12f, 0.572169f)]
    [InlineData(FillDirection.Radial360, 11 / 12f, 0.927831f)]
    public void AFilledSpriteCoversItsWedgeFromEitherEnd(FillDirection direction, float amount, float share)
    {
        var sprite = Stage.Sprite();
        foreach (var invert in (bool[])[false, true])
        {
            (sprite.fillDirection, sprite.fillAmount, sprite.invert) = (direction, amount, invert);
            Expect.Near(share, AreaOf(Fill(sprite, Type.Filled)) / (100 * 100));
        }
    }

    /// <summary>
    /// Black at the bottom rises to white at the top, so a vertex's red is its height as a share.
    /// Vertex 4 starts the sliced quad between the borders, from 7 to 93 of 100, and vertex 36
    /// starts the second mirrored half. The last two types leave the colour at white.
    /// </summary>
    [Theory]
    [InlineData(Type.Simple, 0, 0, 1)]
    [InlineData(Type.Sliced, 4, 0.07f, 0.93f)]
    [InlineData(Type.MirroredSliced, 36, 0, 0.07f)]
    [InlineData(Type.VerticalMirroredSimple, 0, 1, 1)]
    [InlineData(Type.HoleSliced, 0, 1, 1)]
    public void TheGradientFollowsTheRowsOfTheTypesThatHaveOne(Type type, int vertex, float from, float to)
    {
        var sprite = Stage.Sprite(name: "frame");
        (sprite.ApplyGradient, sprite.GradientBottom) = (true, Color.Black);

        var colors = Fill(sprite, type).Colors;
        Expect.Near(new Vector2(from, to), new Vector2(colors[vertex].R, colors[vertex + 1].R));
    }

    [Fact]
    public void ABorderSetsTheLeastSizeAndACutEdgePullsThePictureIn()
    {
        var sprite = Stage.Sprite(name: "frame");
        (sprite.isCutEdge, sprite.flip) = (true, Flip.Both);
        Fill(sprite, Type.Sliced);
        // The type is Sliced by now, so the borders limit the size: 7 + 7 gives 14, and 10 + 13 =
        // 23 comes out as 24.
        sprite.Resize(0, 0);

        Assert.Equal(new Vector2(24, 14), sprite.Size);
        // The cut edge moves each side in by one texel of the 64 by 32 texture, and the flip swaps
        // where each axis starts and ends.
        Assert.Equal(new Vector4(31 / 64f, 31 / 32f, 1 / 64f, 1 / 32f), sprite.drawingUVs);
    }

    [Fact]
    public void ATrimmedPremultipliedPictureKeepsItsMarginsAndScalesItsColour()
    {
        Stage.Atlas.Premultiplied = true;
        // The padding of 2 left, 8 right and 10 above brings the picture of 10 by 10 to a full
        // size of 20 by 20. Around the middle it therefore spans -8 to 2 across and -10 to 0
        // upwards.
        Stage.Atlas.Sprites["trimmed"] = new SpriteEntry(0, 0, 10, 10, Padding: new Insets(2, 0, 8, 10));
        var sprite = Stage.Sprite(name: "trimmed");
        sprite.Alpha = 0.5f;
        sprite.MakePixelPerfect();

        var geometry = Fill(sprite, Type.Simple);
        Assert.Equal(new Vector2(20, 20), sprite.Size);
        Assert.Equal((new Vector3(-8, -10, 0), new Vector3(2, 0, 0)), (geometry.Positions[0], geometry.Positions[2]));
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.5f), geometry.Colors[0]);
    }

    [Fact]
    public void AFullFillTextureGrowsWithALargeRoot()
    {
        (Stage.Root.ManualWidth, Stage.Root.ManualHeight) = (2668, 1125);
        var texture = Stage.Add(new UITexture { mFullFill = true });
        RunFrames();

        // The factors 2 and 1.5 correspond to a base size of 1334 by 750.
        Assert.Equal(new Vector3(2, 1.5f, 1), texture.Transform.LocalScale);
    }

    private static WidgetGeometry Fill(UISprite sprite, Type type)
    {
        sprite.type = type;
        RunFrames();
        return sprite.Geometry;
    }

    /// <summary>
    /// Half the cross product of the diagonals is a quad's area, and it holds for quads that a
    /// radial fill has cut askew or collapsed into a triangle. Overlapping quads count twice.
    /// </summary>
    private static float AreaOf(WidgetGeometry geometry) =>
        geometry.Positions.Chunk(4).Sum(quad => Vector3.Cross(quad[2] - quad[0], quad[3] - quad[1]).Length() / 2);
}
