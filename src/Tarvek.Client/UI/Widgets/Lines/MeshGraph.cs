/*
 * Turns five values into a filled shape through CreateMesh, which can be called again for each new
 * set. Every call refills the same three arrays and one kept Mesh, then hands it to the
 * MeshRenderer; a UIWidget beside it supplies the radius.
 */
using Tarvek.Engine.Rendering.Meshes;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.UI.Widgets;

namespace Tarvek.Client.UI.Widgets.Lines;

/// <summary>A five-value radar chart: five triangles fanned around the centre, a value of 1 reaching the widget's width.</summary>
public sealed class MeshGraph : Component
{
    private const int Corners = 5;

    public float m_radius = 1;
    public bool _bCreate;

    private readonly Vector3[] positions = new Vector3[3 * Corners];
    private readonly Vector2[] uvs = new Vector2[3 * Corners];
    private readonly int[] indices = new int[3 * Corners];
    private Mesh? mesh;

    /// <summary>Draws the chart of the first five values.</summary>
    public void CreateMesh(float[]? values)
    {
        // The radius is taken from the widget once, even if the values then prove too few; a later
        // change of width has no effect while _bCreate stays set.
        if (!_bCreate)
        {
            if (GetComponent<UIWidget>() is not { } widget)
                return;
            (_bCreate, m_radius) = (true, widget.Width);
        }
        if (values is not { Length: >= Corners } || GetComponent<MeshRenderer>() is not { } holder)
            return;

        Span<Vector3> corners = stackalloc Vector3[Corners];
        for (var j = 0; j < Corners; j++)
        {
            // Sine for x and cosine for y put value 0 straight up and the rest clockwise, 72
            // degrees apart: value 1 points to about (0.95, 0.31).
            var a = 2 * j * 3.1415927f / Corners;
            corners[j] = new Vector3(MathF.Sin(a), MathF.Cos(a), 0) * (m_radius * values[j]);
        }
        // Each triangle has its own three vertices, since a corner carries a different UV in each
        // of its two triangles. The modulo closes the fan: t = 4 joins corners 4 and 0.
        for (var t = 0; t < Corners; t++)
        {
            (positions[3 * t], positions[3 * t + 1], positions[3 * t + 2]) = (
                Vector3.Zero,
                corners[t],
                corners[(t + 1) % Corners]
            );
            (uvs[3 * t], uvs[3 * t + 1], uvs[3 * t + 2]) = (Vector2.Zero, new Vector2(0, 1), Vector2.One);
        }
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i;

        mesh ??= new Mesh { Name = "Graph" };
        mesh.SetPositions(positions);
        mesh.SetUvs(uvs);
        mesh.SetIndices(indices);
        holder.Mesh = mesh;
    }
}
