namespace Tarvek.Engine.Platform;

/// <summary>The picture that the player sees, in pixels, with its origin at the bottom left.</summary>
public static class Screen
{
    public const int DefaultWidth = 1334;
    public const int DefaultHeight = 750;

    public static event Action? Resized;

    public static int Width { get; private set; } = DefaultWidth;

    public static int Height { get; private set; } = DefaultHeight;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The resolution of the whole display that the picture is on.</summary>
    public static (int Width, int Height) DisplaySize { get; set; } = (DefaultWidth, DefaultHeight);

    /// <summary>Pixels an inch.</summary>
    public static float Dpi { get; set; } = 96;

    /// <summary>Whether the display is kept from going to sleep.</summary>
    public static bool KeepAwake { get; set; }

    public static void ReportSize(int width, int height)
    {
        if (width <= 0 || height <= 0 || (width, height) == (Width, Height))
            return;

        (Width, Height) = (width, height);
        Guard.Raise(Resized);
    }
}
