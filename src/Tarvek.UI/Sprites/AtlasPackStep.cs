/*
 * Builds the three outputs of a sprite recipe: an atlas description, a texture description and the
 * packed PNG. Run decodes the pictures before it reads the borders, since each border is checked
 * against the size of its picture. SpriteSheet then does the layout. The atlas refers to the
 * texture description and that to the PNG, by names made from the recipe's, so the names must
 * change together.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Tarvek.Engine.Content;
using Tarvek.Engine.Content.Fields;
using Tarvek.Engine.Content.Packing;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.UI.Sprites;

/// <summary>Makes an atlas and its texture of the PNG files in the folder that has the recipe's name.</summary>
internal sealed class AtlasPackStep : PackStep
{
    public override string Extension => ".sprites.json";

    public override void Run(PackJob job)
    {
        var recipe = job.Recipe.ReadJson().AllowOnly("borders", "trim", "premultiplied", "pixelSize");
        var pictures = ReadPictures(job);
        var borders = ReadBorders(recipe, pictures);
        var premultiplied = recipe.Get("premultiplied", false);

        var sheet = new SpriteSheet();
        foreach (var (name, picture) in pictures)
            sheet.Add(name, picture, borders.GetValueOrDefault(name), recipe.Get("trim", false));
        // The same flag goes to the pixels here and into the atlas below, because UIAtlas picks
        // its shader by it.
        var (texture, entries) = sheet.Pack(premultiplied);

        var atlas = new JsonObject
        {
            ["texture"] = $"./{job.Recipe.Name}.texture.json",
            ["premultiplied"] = premultiplied,
            ["pixelSize"] = recipe.Get("pixelSize", 1f),
            ["sprites"] = new JsonObject(entries.Select(entry => KeyValuePair.Create(entry.Key, Write(entry.Value)))),
        };
        job.Emit(job.Stem + UIAtlas.Extension, JsonSerializer.SerializeToUtf8Bytes(atlas));

        // Smaller copies of the sheet would blend neighbouring pictures.
        var sampling = new JsonObject { ["Image"] = $"{job.Recipe.Name}.png", ["Mipmaps"] = false };
        job.Emit(job.Stem + ".texture.json", JsonSerializer.SerializeToUtf8Bytes(sampling));
        job.Emit(job.Stem + ".png", texture.EncodePng());
    }

    private static Dictionary<string, ImageTexture> ReadPictures(PackJob job)
    {
        Dictionary<string, ImageTexture> pictures = [];
        foreach (
            var path in job.FilesIn(job.Stem).Where(path => path.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
        )
        {
            if (!pictures.TryAdd(ContentPath.NameOf(path), Decode(job, path)))
                throw job.Recipe.Error($"two pictures are called \"{ContentPath.NameOf(path)}\"");
        }
        // SpriteSheet takes the widest picture to choose its width, which throws for an empty set,
        // so a folder without pictures has to end here.
        return pictures.Count > 0 ? pictures : throw job.Recipe.Error($"there are no PNG files in \"{job.Stem}/\"");
    }

    private static ImageTexture Decode(PackJob job, string path)
    {
        try
        {
            return ImageTexture.Decode(job.Consume(path));
        }
        catch (InvalidDataException fault)
        {
            throw new ContentException(path, place: null, fault.Message, fault);
        }
    }

    /// <summary>
    /// Without "borders" the result is empty. The borders on opposite sides may together equal the
    /// picture's size but not exceed it: 6 and 10 fit a width of 16, 7 and 10 do not.
    /// </summary>
    private static Dictionary<string, Insets> ReadBorders(
        ContentValue recipe,
        Dictionary<string, ImageTexture> pictures
    ) =>
        (recipe["borders"]?.Members ?? []).ToDictionary(
            member => member.Key,
            member =>
                !pictures.TryGetValue(member.Key, out var picture) ? throw member.Error("there is no such picture")
                : member.Read<Insets>() is var border && Vector2.LessThanOrEqualAll(border.Total, picture.Size) ? border
                : throw member.Error($"the border does not fit a picture of {picture.Width} by {picture.Height}")
        );

    /// <summary>
    /// Only the position in the array tells the values apart, so a reader has to expect this very
    /// order.
    /// </summary>
    private static JsonNode? Write(SpriteEntry entry) =>
        new JsonArray(entry.X, entry.Y, entry.Width, entry.Height, Write(entry.Border), Write(entry.Padding));

    private static JsonArray Write(Insets insets) => new(insets.Left, insets.Bottom, insets.Right, insets.Top);
}
