using Tarvek.Engine.Diagnostics;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Meshes;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.Engine.Rendering.Shaders;

namespace Tarvek.Client.Scene.Detail;

internal sealed partial class LODManager
{
    private const string DebugMarkName = "DebugMark";

    /// <summary>
    /// For a developer checking a map: draws each cell's square outline, green in view and red out of it, and a ball
    /// 1 across at each described object, green when its cell is in view and it lies within its show distance, red
    /// otherwise, for <paramref name="seconds"/>. Only a game under development draws them.
    /// </summary>
    public void DrawDebugView(float seconds)
    {
        if (!DebugLines.Shown)
            return;

        var (near, far) = (DebugMaterial(Color.Green), DebugMaterial(Color.Red));
        foreach (var cell in cellMap.Values)
        {
            DrawCellOutline(cell, cell.bVisible ? Color.Green : Color.Red, seconds);
            foreach (var item in cell.objects)
                DrawObjectMark(item, cell.bVisible && IsWithinShowDistance(item) ? near : far, seconds);
        }
    }

    private static bool IsWithinShowDistance(ObjectItem item) =>
        GetDistance(item.center) <= (item.layer == MEDIUM_LAYER ? mediumDistance : nearDistance);

    private static void DrawCellOutline(CellItem cell, Color color, float seconds)
    {
        var (center, half) = (cell.center, HALF_CELL_SIZE);
        Vector3[] corners =
        [
            center + new Vector3(-half, 0, -half),
            center + new Vector3(half, 0, -half),
            center + new Vector3(half, 0, half),
            center + new Vector3(-half, 0, half),
        ];
        for (var corner = 0; corner < corners.Length; corner++)
            DebugLines.Draw(corners[corner], corners[(corner + 1) % corners.Length], color, seconds);
    }

    private static void DrawObjectMark(ObjectItem item, Material material, float seconds)
    {
        // The engine's ball is 1 across, the size the marks are meant to have.
        var mark = Primitives.Create(PrimitiveShape.Sphere);
        mark.Name = DebugMarkName;
        mark.Transform.Position = item.center;
        var renderer = mark.GetComponent<MeshRenderer>()!;
        (renderer.SharedMaterial, renderer.ShadowCasting, renderer.ReceivesShadows) = (
            material,
            ShadowCasting.Off,
            false
        );
        mark.Destroy(seconds);
    }

    private static Material DebugMaterial(Color color) => new(Shader.Get("Unlit/Blended")) { Color = color };
}
