using Tarvek.Desktop.Windowing;
using Tarvek.Engine.Platform;
using Tarvek.Engine.Rendering;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Testing;

/// <summary>An engine test that really draws, on an OpenGL context without a display, and can look at the pixels.</summary>
public abstract class GraphicsTest : EngineTest
{
    /// <summary>Starts with a screen of this size. A small one draws faster.</summary>
    protected GraphicsTest(int width = Screen.DefaultWidth, int height = Screen.DefaultHeight)
    {
        Window.Attach();
        Screen.ReportSize(width, height);
        Drawing.Clear(null, Color.Black);
    }

    /// <summary>The window that all these tests share, so that shaders are compiled once.</summary>
    protected static Window Window => field ??= Window.Open("Tests", offscreen: true);

    public override void Dispose()
    {
        Window.Detach();
        base.Dispose();
    }

    /// <summary>The colour that the last frame left at a pixel, counted from the bottom left.</summary>
    protected static Color PixelAt(int x, int y)
    {
        Span<Color32> pixel = [default];
        Drawing.Device.Read(Drawing.ScreenImage, new PixelRect(x, y, 1, 1), pixel);
        return pixel[0] with { A = byte.MaxValue };
    }

    /// <summary>The colour that the last frame left where a camera sees a world point.</summary>
    protected static Color PixelAt(Camera camera, Vector3 world)
    {
        var point = camera.WorldToScreenPoint(world);
        return PixelAt((int)point.X, (int)point.Y);
    }

    /// <summary>The greatest green that the last frame left in an area counted from the bottom left: whether anything bright is there.</summary>
    protected static float BrightestIn(Rect area)
    {
        var brightest = 0f;
        for (var y = (int)area.Y; y < area.YMax; y++)
        {
            for (var x = (int)area.X; x < area.XMax; x++)
                brightest = MathF.Max(brightest, PixelAt(x, y).G);
        }
        return brightest;
    }

    /// <summary>Writes the last frame to a PNG file, for a person to look at.</summary>
    protected static void SaveScreenshot(string path) => File.WriteAllBytes(path, Drawing.ReadScreen().EncodePng());
}
