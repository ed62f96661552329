using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.Engine.Rendering.Shaders;

namespace Tarvek.Engine.Diagnostics;

/// <summary>
/// Lines drawn into the world for a few seconds, so that a developer sees where code looks or aims. Only a game under
/// development draws them; in a released one a line costs nothing.
/// </summary>
public static class DebugLines
{
    /// <summary>Thick enough to see from a game camera's usual distance.</summary>
    private const float Width = 0.1f;

    private const string ObjectName = "DebugLine";

    /// <summary>Whether lines are drawn: only while a game is being developed, never in what players get.</summary>
    public static bool Shown { get; set; }

    /// <summary>Draws a line from <paramref name="start"/> to <paramref name="end"/> in world space for <paramref name="seconds"/>.</summary>
    public static void Draw(Vector3 start, Vector3 end, Color color, float seconds)
    {
        if (!Shown)
            return;

        var line = new SceneObject(ObjectName);
        var renderer = line.AddComponent<LineRenderer>();
        renderer.Positions.AddRange([start, end]);
        (renderer.StartWidth, renderer.EndWidth) = (Width, Width);
        (renderer.StartColor, renderer.EndColor) = (color, color);
        renderer.SharedMaterial = new Material(Shader.Get("Unlit/Blended")) { Color = color };
        line.Destroy(seconds);
    }
}
