/*
 * Turns the clip regions that affect a panel into numbered shader vectors. The public method walks
 * from the panel up through its parents and gives each one that clips the next slot. The private
 * one then maps that clipper's region to -1 to 1 on both axes.
 */
using Tarvek.Engine.Rendering.Materials;

namespace Tarvek.UI.Panels;

/// <summary>Writes the values that panel-clip.glsl reads.</summary>
internal static class PanelClip
{
    private const int Slots = 4;
    private const float HardEdge = 1e5f;

    /// <summary>Keeps an empty clip region from dividing by zero.</summary>
    private const float SmallestHalfSize = 1e-4f;

    private static readonly PropertyId[] ranges = Numbered("_ClipRange");
    private static readonly PropertyId[] args = Numbered("_ClipArgs");

    /// <summary>Describes the nearest clipping panels on and above <paramref name="panel"/>, for positions in its space.</summary>
    public static void Write(PropertyBlock values, UIPanel panel)
    {
        // Empties slots that an earlier call filled and this one may not reach.
        values.Clear();
        var slot = 0;
        // Clippers past the fourth, counted outward from the panel, are left out.
        for (var clipper = panel; clipper is not null && slot < Slots; clipper = clipper.ParentPanel)
        {
            if (clipper.HasClipping)
                Write(values, slot++, clipper, panel.Transform.MatrixTo(clipper.Transform));
        }
    }

    private static void Write(PropertyBlock values, int slot, UIPanel clipper, in Matrix4x4 toClipper)
    {
        var half = Vector2.Max(clipper.ClipSize / 2, new Vector2(SmallestHalfSize));
        var (across, upward) = (new Vector2(toClipper.M11, toClipper.M21), new Vector2(toClipper.M12, toClipper.M22));
        var (cos, sin) = (across.Normalized.X, across.Normalized.Y);
        // The dot product keeps the sign of a mirrored axis, which a length would lose.
        var scale = new Vector2(across.Length(), Vector2.Dot(upward, new Vector2(-sin, cos))) / half;
        var offset = (toClipper.Translation.XY - clipper.LocalRect.Center) / half;
        // A fade of zero divides to infinity and is capped; half a width of 150 with a fade of 4
        // gives 37.5.
        var sharpness = Vector2.Min(half / clipper.FadeWidth, new Vector2(HardEdge));
        values.SetVector(ranges[slot], new Vector4(offset, scale.X, scale.Y));
        values.SetVector(args[slot], new Vector4(sharpness, sin, cos));
    }

    private static PropertyId[] Numbered(string name) =>
        [.. Enumerable.Range(0, Slots).Select(slot => PropertyId.Of(name + slot))];
}
