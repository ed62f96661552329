using System.Runtime.InteropServices;
using Tarvek.Engine.Platform;
using Tarvek.Engine.Rendering;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Meshes;
using Tarvek.Engine.Rendering.Shaders;
using Tarvek.UI.Text.Fonts;

namespace Tarvek.UI.Immediate;

/// <summary>
/// Boxes and lines of text that hold for one frame only, drawn over the whole picture after every camera: the debug
/// views of components, which call it each frame while they want to be seen. Rectangles are in pixels from the top
/// left corner of the screen, as text is read.
/// </summary>
public static class ScreenGui
{
    /// <summary>The height of a line of text in pixels.</summary>
    public const int TextSize = 13;

    /// <summary>Just behind the near plane, so that nothing the cameras drew hides it.</summary>
    private const float NearestDepth = -0.999f;

    private const float TitleGap = 3;

    private static readonly Color BoxColor = new(0.1f, 0.1f, 0.12f, 0.72f);
    private static readonly Color TextColor = Color.White;

    private static readonly List<Vector3> positions = [];
    private static readonly List<Vector2> uvs = [];
    private static readonly List<Color32> colors = [];
    private static readonly Mesh mesh = new() { Name = "Screen GUI" };
    private static Material? material;

    static ScreenGui() => GameLoop.Join(FramePhase.Render, Flush);

    /// <summary>A see-through box with its title centred along its top.</summary>
    public static void Box(Rect rect, ReadOnlySpan<char> title)
    {
        Quad(ToScreen(rect), Font.Default.SolidUV ?? Vector2.Zero, BoxColor);
        if (title.IsEmpty)
            return;

        var width = Measure(title);
        Print(title, new Vector2(rect.X + (rect.Width - width) / 2, rect.Y + TitleGap), rect.XMax);
    }

    /// <summary>A line of text from the top left corner of <paramref name="rect"/>, cut off at its right edge.</summary>
    public static void Label(Rect rect, ReadOnlySpan<char> text)
    {
        if (!text.IsEmpty)
            Print(text, new Vector2(rect.X, rect.Y), rect.XMax);
    }

    /// <summary>The rectangle in pixels from the bottom left corner, where the screen's origin is.</summary>
    private static Rect ToScreen(Rect rect) => new(rect.X, Screen.Height - rect.YMax, rect.Width, rect.Height);

    private static float Measure(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
            width += Font.Default.Advance(rune.Value, TextSize);
        return width;
    }

    private static void Print(ReadOnlySpan<char> text, Vector2 topLeft, float right)
    {
        var font = Font.Default;
        var grid = new PixelGrid(1, Vector2.Zero);
        var pen = new Vector2(MathF.Round(topLeft.X), MathF.Round(Screen.Height - topLeft.Y - font.Ascent * TextSize));
        foreach (var rune in text.EnumerateRunes())
        {
            var advance = font.Advance(rune.Value, TextSize);
            if (pen.X + advance > right)
                return;
            if (font.Print(rune.Value, pen, TextSize, grid) is { } glyph)
                Quad(glyph.Area, glyph.UV, TextColor);
            pen.X += advance;
        }
    }

    private static void Quad(Rect area, Vector2 solid, Color color) =>
        Quad(area, new Rect(solid.X, solid.Y, 0, 0), color);

    private static void Quad(Rect area, Rect uv, Color color)
    {
        Add(area.Min, uv.Min, color);
        Add(new Vector2(area.X, area.YMax), new Vector2(uv.X, uv.YMax), color);
        Add(area.Max, uv.Max, color);
        Add(new Vector2(area.XMax, area.Y), new Vector2(uv.XMax, uv.Y), color);
    }

    private static void Add(Vector2 position, Vector2 uv, Color color)
    {
        positions.Add(new Vector3(position, 0));
        uvs.Add(uv);
        colors.Add(color);
    }

    private static void Flush()
    {
        if (positions.Count == 0)
            return;

        mesh.SetPositions(CollectionsMarshal.AsSpan(positions));
        mesh.SetUvs(CollectionsMarshal.AsSpan(uvs));
        mesh.SetColors(CollectionsMarshal.AsSpan(colors));
        mesh.SetQuadIndices();
        material ??= new Material(Shader.Get("Unlit/Blended"));
        material.MainTexture = Font.Default.Texture;
        var toClip =
            Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 1)
            * Matrix4x4.CreateTranslation(-1, -1, NearestDepth);
        Drawing.DrawNow(mesh, toClip, material);
        positions.Clear();
        uvs.Clear();
        colors.Clear();
    }
}
