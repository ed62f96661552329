/*
 * Packs a folder of generated pictures into an atlas and checks the files, borders, padding and
 * texels that result. Folder builds the pictures and the recipe in memory, PackStep.RunAll
 * replaces them with the atlas files, and the atlas is then loaded from the same set. Each picture
 * is filled with a shade made from its own size, so a texel tells which picture it belongs to.
 */
using Tarvek.Engine.Content;
using Tarvek.Engine.Content.Packing;
using Tarvek.Engine.Rendering.Textures;
using Tarvek.UI.Sprites;

namespace Tarvek.UI.Tests.Sprites;

public class AtlasPackingTests : InterfaceTest
{
    [Fact]
    public void AFolderOfPicturesBecomesAnAtlasThatHoldsEachUnharmed()
    {
        var files = Folder("""{ "borders": { "p20": [1, 2, 3, 4] }, "trim": true }""");
        PackStep.RunAll(files);
        var atlas = files.Load<UIAtlas>("Icons")!;

        Assert.Equal(["ui/Icons.atlas.json", "ui/Icons.png", "ui/Icons.texture.json"], files.Files);
        // The bordered p20 stays untrimmed, while p21 loses its two transparent rows and records
        // them as padding.
        Assert.Equal((new Insets(1, 2, 3, 4), default), (atlas.Find("p20")!.Border, atlas.Find("p20")!.Padding));
        Assert.Equal(new Insets(0, 2, 0, 0), atlas.Find("p21")!.Padding);

        var sheet = (ImageTexture)atlas.Texture!;
        // Starts at 21 because p20 keeps its transparent rows and so is not of one shade.
        for (var size = 21; size < 40; size++)
        {
            var entry = atlas.Find($"p{size}")!;
            // Runs from -1 to Height, and likewise across, because the edge colour must continue
            // one texel beyond the picture. Entries count rows from the top and the sheet from the
            // bottom, hence the reversed y.
            for (var y = -1; y <= entry.Height; y++)
            {
                for (var x = -1; x <= entry.Width; x++)
                    Assert.Equal(Shade(size), (Color32)sheet.GetPixel(entry.X + x, sheet.Height - 1 - entry.Y - y));
            }
        }
    }

    /// <summary>
    /// A border of 11 on two opposite sides needs 22 of the 20 pixels that p20 has.
    /// </summary>
    [Theory]
    [InlineData("""{ "borders": { "p99": 4 } }""", "no such picture")]
    [InlineData("""{ "borders": { "p20": 11 } }""", "does not fit")]
    [InlineData("""{ "borders": { "p20": -1 } }""", "negative")]
    public void AFaultyBorderIsRefused(string recipe, string problem) =>
        Assert.Contains(problem, Assert.Throws<ContentException>(() => PackStep.RunAll(Folder(recipe))).Message);

    private static Color32 Shade(int size) => new((byte)size, 0, 0);

    /// <summary>Squares of 20 to 39 pixels, whose two bottom rows are transparent.</summary>
    private static FileSet Folder(string recipe)
    {
        var files = new FileSet().Add("ui/Icons.sprites.json", recipe);
        for (var size = 20; size < 40; size++)
        {
            var picture = new ImageTexture(size, size);
            picture.EditRows(2, size - 2).Fill(Shade(size));
            files.Add($"ui/Icons/p{size}.png", picture.EncodePng());
        }
        return files;
    }
}
