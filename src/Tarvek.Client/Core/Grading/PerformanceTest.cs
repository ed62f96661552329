/*
 * Draws a grid mesh in three passes, 7 frames opaque, 21 transparent and 11 with the clip keyword
 * on, and derives one score from them. The first frame loads the material, builds the mesh and
 * starts the routine; without the material, nothing starts and the callback is not called. Each
 * frame adds its draws and time to two running totals, whose quotient goes to the log and the
 * callback, so the callback must be set before the routine ends.
 */
using System.Diagnostics;
using Tarvek.Engine.Content;
using Tarvek.Engine.Rendering;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Meshes;

namespace Tarvek.Client.Core.Grading;

/// <summary>
/// Scores the device by how many draws a millisecond it manages, opaque, transparent and clipped. The mesh lies far
/// outside the view, so the player sees nothing of it.
/// </summary>
internal sealed class PerformanceTest : Component
{
    private const int DrawsPerBatch = 100;
    private const int MostBatches = 1000;
    private const int FrameBudgetMilliseconds = 16;
    private const int CellsPerSide = 10;

    private static readonly Matrix4x4 outOfSight = Matrix4x4.CreateTranslation(0, 0, -10000);

    private Action<float>? onFinished;
    private Material? exampleMaterial;
    private Mesh? exampleMesh;
    private int totalDrawTimes;
    private long totalDrawMilliseconds;

    private enum RenderingMode : byte
    {
        Opaque,
        Transparent,
    }

    /// <summary>
    /// A single quotient over all passes rather than a mean of three, so a pass weighs as much as
    /// the draws and time it adds.
    /// </summary>
    private float Score => (float)totalDrawTimes / totalDrawMilliseconds;

    public void SetOnFinished(Action<float> callback) => onFinished = callback;

    protected override void OnFirstFrame()
    {
        if (BuiltInAssets.Load<Material>("PerformanceTest/Mat256") is not { } material)
            return;

        (exampleMaterial, exampleMesh) = (new Material(material), BuildGrid());
        // Works on the copy, so the loaded asset keeps its keywords. Measure turns EnableClip on
        // again for the last pass.
        foreach (var keyword in (string[])["NoTexture", "EnableClip", "Only1Sampler"])
            exampleMaterial.SetKeyword(keyword, false);
        StartRoutine(Measure(exampleMaterial, exampleMesh));
    }

    protected override void OnDestroyed()
    {
        exampleMesh?.DestroyNow();
        exampleMaterial?.DestroyNow();
    }

    private static Mesh BuildGrid()
    {
        // Ten cells need eleven corners a side, so the mesh has 121 vertices.
        const int Row = CellsPerSide + 1;
        Vector2[] uvs = [.. Enumerable.Range(0, Row * Row).Select(i => new Vector2(i % Row, i / Row) / CellsPerSide)];
        // Gives each cell its first corner. Vertex rows are 11 wide and cell rows 10, so cell 10,
        // the first of the second row, starts at vertex 11.
        var corners = Enumerable
            .Range(0, CellsPerSide * CellsPerSide)
            .Select(cell => cell % CellsPerSide + cell / CellsPerSide * Row);

        var mesh = new Mesh();
        mesh.SetPositions(Array.ConvertAll(uvs, uv => new Vector3(uv, 0)));
        mesh.SetUvs(uvs);
        // Two triangles a cell, wound the same way: cell 0 gives 0, 11, 1 and 12, 1, 11.
        mesh.SetIndices([.. corners.SelectMany(a => (int[])[a, a + Row, a + 1, a + Row + 1, a + 1, a + Row])]);
        return mesh;
    }

    private static void SetMaterialRenderingMode(Material material, RenderingMode mode)
    {
        var opaque = mode == RenderingMode.Opaque;
        material.SetFloat("_SrcBlend", opaque ? 1 : 5);
        material.SetFloat("_DstBlend", opaque ? 0 : 10);
        material.SetFloat("_ZTest", opaque ? 4 : 0);
        material.SetFloat("_ZWrite", opaque ? 1 : 0);
        material.Queue = opaque ? RenderQueue.Opaque : RenderQueue.Transparent;
    }

    private IEnumerator<Wait> Measure(Material material, Mesh mesh)
    {
        SetMaterialRenderingMode(material, RenderingMode.Opaque);
        yield return Wait.For(DrawFrames(7));
        SetMaterialRenderingMode(material, RenderingMode.Transparent);
        yield return Wait.For(DrawFrames(21));
        // The material is still in transparent mode here, so this pass measures clipping on top of
        // blending.
        material.SetKeyword("EnableClip", true);
        yield return Wait.For(DrawFrames(11));

        Log.Info($"Performance score, score={Score}");
        onFinished?.Invoke(Score);

        IEnumerator<Wait> DrawFrames(int totalFrameCount)
        {
            for (var frameCount = 0; frameCount < totalFrameCount; frameCount++)
            {
                yield return Wait.Frame;
                DrawForOneFrame(material, mesh);
            }
        }
    }

    private void DrawForOneFrame(Material material, Mesh mesh)
    {
        // Each batch adds all the time since the first one began. Games have tuned their thresholds to that sum.
        var clock = Stopwatch.StartNew();
        var milliseconds = 0L;
        // With batches of 4 ms the clock reads 4, 8 and 12, the sum runs 4, 12, 24, and the frame
        // ends after 300 draws. The batch limit ends the loop when the clock still reads 0 whole
        // milliseconds.
        for (var batch = 0; batch < MostBatches && milliseconds <= FrameBudgetMilliseconds; batch++)
        {
            for (var draw = 0; draw < DrawsPerBatch; draw++)
                Drawing.DrawNow(mesh, outOfSight, material);
            totalDrawTimes += DrawsPerBatch;
            milliseconds += clock.ElapsedMilliseconds;
        }
        totalDrawMilliseconds += milliseconds;
    }
}
