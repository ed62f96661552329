/*
 * Holds colours in two forms that are not interchangeable. Colours for meshes and the ground
 * texture are Vector4 values with red, green, blue and alpha from 0 to 1, while interface colours
 * are packed uint constants that Pictures.Color turns into Skia colours. Shade returns a new
 * Vector4, so the shared entries stay as they are.
 */
namespace Meadow.Art;

/// <summary>The colours of the meadow: every model, picture and widget draws from these, so they belong together.</summary>
internal static class Palette
{
    public static readonly Vector4 Grass = Rgb(0x74A845);
    public static readonly Vector4 GrassDark = Rgb(0x4F8438);
    public static readonly Vector4 GrassLight = Rgb(0x9CC45A);
    public static readonly Vector4 Sand = Rgb(0xE0BF84);
    public static readonly Vector4 SandDark = Rgb(0xC49A62);

    public static readonly Vector4 Bark = Rgb(0x7A5236);
    public static readonly Vector4 Leaves = Rgb(0x4F9A3E);
    public static readonly Vector4 LeavesLight = Rgb(0x7CBF4C);
    public static readonly Vector4 LeavesDark = Rgb(0x3A7434);
    public static readonly Vector4 Pine = Rgb(0x2F6E4E);
    public static readonly Vector4 PineLight = Rgb(0x3F8A5C);
    public static readonly Vector4 Stone = Rgb(0xA3A49A);
    public static readonly Vector4 StoneDark = Rgb(0x7D8079);
    public static readonly Vector4 Moss = Rgb(0x7FA24A);
    public static readonly Vector4 Petal = Rgb(0xF2C830);
    public static readonly Vector4 PetalPink = Rgb(0xE8708C);

    public static readonly Vector4 Skin = Rgb(0xF2C79A);
    public static readonly Vector4 Hair = Rgb(0x5B3A22);
    public static readonly Vector4 Tunic = Rgb(0x2F6FB3);
    public static readonly Vector4 TunicTrim = Rgb(0xF2B544);
    public static readonly Vector4 Belt = Rgb(0x7A4A2A);
    public static readonly Vector4 Trousers = Rgb(0x4B4F63);
    public static readonly Vector4 Boots = Rgb(0x4A3426);
    public static readonly Vector4 Eye = Rgb(0x2A2230);
    public static readonly Vector4 Blade = Rgb(0xDCE6EE);
    public static readonly Vector4 Hilt = Rgb(0xD1A23D);

    public static readonly Vector4 Slime = Rgb(0x9A62C9);
    public static readonly Vector4 SlimeLight = Rgb(0xC294E6);
    public static readonly Vector4 Cap = Rgb(0xD9534F);
    public static readonly Vector4 CapSpot = Rgb(0xFBF1DC);
    public static readonly Vector4 Stem = Rgb(0xF1E2C2);

    /// <summary>
    /// With equal, full channels, Shade makes plain greys of it: Terrain scales it by 0.93 to 1.03
    /// for its facet tints, and results above 1 are clamped back to white.
    /// </summary>
    public static readonly Vector4 White = new(1, 1, 1, 1);

    // The interface: parchment panels with brown edges, and warm orange for what may be pressed.
    public const uint Parchment = 0xFFF6E8C6;
    /// <summary>
    /// The top byte is alpha, and 0xFF makes the colour opaque. A value of six digits would compile
    /// too, but with alpha 0 it would draw nothing visible.
    /// </summary>
    public const uint ParchmentShade = 0xFFE2CD9C;
    public const uint Wood = 0xFF8A5A33;
    public const uint WoodDark = 0xFF5B3A1E;
    public const uint Orange = 0xFFF08A3C;
    public const uint OrangeLight = 0xFFFFB766;
    public const uint Teal = 0xFF3FA6A0;
    public const uint TealLight = 0xFF7FD6C8;
    public const uint Gold = 0xFFFFD45A;
    public const uint Ink = 0xFF3B2A1A;

    /// <summary>
    /// The masks keep the low 24 bits, so an alpha byte passed in is ignored and the result is
    /// opaque. 0x74A845 splits into 116, 168 and 69 and becomes about (0.455, 0.659, 0.271, 1).
    /// </summary>
    public static Vector4 Rgb(uint rgb) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, 1);

    /// <summary>A colour made lighter (above 1) or darker (below 1), for the facets of one surface.</summary>
    public static Vector4 Shade(Vector4 color, float factor) =>
        new(
            Math.Clamp(color.X * factor, 0, 1),
            Math.Clamp(color.Y * factor, 0, 1),
            Math.Clamp(color.Z * factor, 0, 1),
            1
        );
}
