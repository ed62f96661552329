using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.UI.Sprites;

/// <summary>Lays pictures out on one texture, in rows from the tallest to the shortest.</summary>
internal sealed class SpriteSheet
{
    /// <summary>Each picture's edge is repeated this far around it, so that filtering never picks up a neighbour.</summary>
    private const int Rim = 2;

    private readonly List<Picture> pictures = [];

    /// <param name="trim">Whether transparent margins are left out. A picture with a border is never trimmed.</param>
    public void Add(string name, ImageTexture image, Insets border, bool trim) =>
        pictures.Add(new Picture(name, image, trim && border.IsZero ? InkOf(image) : PixelRect.Of(image), border));

    public (ImageTexture Texture, Dictionary<string, SpriteEntry> Entries) Pack(bool premultiply)
    {
        Picture[] ordered = [.. pictures.OrderByDescending(picture => picture.Kept.Height)];
        var width = ChooseWidth();
        var places = Arrange(ordered, width, out var height);

        var sheet = new ImageTexture(width, height);
        Dictionary<string, SpriteEntry> entries = [];
        foreach (var (picture, (x, y)) in ordered.Zip(places))
        {
            picture.CopyTo(sheet, x, y, premultiply);
            var kept = picture.Kept;
            entries[picture.Name] = new SpriteEntry(
                x,
                height - y - kept.Height,
                kept.Width,
                kept.Height,
                picture.Border,
                picture.Padding
            );
        }
        return (sheet, entries);
    }

    /// <summary>The bottom left corner of each picture.</summary>
    private static List<(int X, int Y)> Arrange(Picture[] ordered, int width, out int height)
    {
        List<(int X, int Y)> places = [];
        var (x, y) = (0, 0);
        height = 0;
        foreach (var picture in ordered)
        {
            if (x + picture.CellWidth > width)
                (x, y) = (0, height);
            places.Add((x + Rim, y + Rim));
            (x, height) = (x + picture.CellWidth, Math.Max(height, y + picture.CellHeight));
        }
        return places;
    }

    /// <summary>The smallest rectangle that holds every visible pixel; a single pixel when there is none.</summary>
    private static PixelRect InkOf(ImageTexture image)
    {
        var ink = Bounds.Empty;
        for (var i = 0; i < image.Pixels.Length; i++)
        {
            if (image.Pixels[i].A > 0)
                ink = ink.Including(new Vector3(i % image.Width, i / image.Width, 0));
        }
        return ink.IsEmpty ? new PixelRect(0, 0, 1, 1) : PixelRect.Round(new Insets(0, 0, -1, -1).Shrink(ink.AsRect));
    }

    /// <summary>A power of two that makes the sheet about square.</summary>
    private int ChooseWidth()
    {
        var side = Math.Sqrt(pictures.Sum(picture => (double)picture.CellWidth * picture.CellHeight));
        return (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(side, pictures.Max(picture => picture.CellWidth)));
    }

    private sealed record Picture(string Name, ImageTexture Image, PixelRect Kept, Insets Border)
    {
        public int CellWidth => Kept.Width + 2 * Rim;

        public int CellHeight => Kept.Height + 2 * Rim;

        public Insets Padding =>
            new(Kept.X, Kept.Y, Image.Width - Kept.X - Kept.Width, Image.Height - Kept.Y - Kept.Height);

        public void CopyTo(ImageTexture sheet, int left, int bottom, bool premultiply)
        {
            for (var y = -Rim; y < Kept.Height + Rim; y++)
            {
                for (var x = -Rim; x < Kept.Width + Rim; x++)
                {
                    var color = Image.GetPixel(
                        Kept.X + Math.Clamp(x, 0, Kept.Width - 1),
                        Kept.Y + Math.Clamp(y, 0, Kept.Height - 1)
                    );
                    sheet.SetPixel(left + x, bottom + y, premultiply ? (color * color.A) with { A = color.A } : color);
                }
            }
        }
    }
}
