using System.Runtime.InteropServices;
using Tarvek.Engine.Rendering.Meshes;

namespace Tarvek.Engine.Particles;

/// <summary>Scratch space for quads on their way into a mesh.</summary>
internal sealed class QuadBuffer
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color32> colors = [];

    /// <summary>Adds one end of a quad or strip: two corners, which show the bottom and the top of the texture at <paramref name="u"/>.</summary>
    public void AddEdge(Vector3 middle, Vector3 towardsTop, float u, Color32 color)
    {
        // The second edge of a quad runs the other way, so that the corners go round it.
        var side = positions.Count % 4 == 0 ? -1 : 1;
        AddCorner(side);
        AddCorner(-side);

        void AddCorner(float sign)
        {
            positions.Add(middle + towardsTop * sign);
            uvs.Add(new Vector2(u, 0.5f + sign / 2));
            colors.Add(color);
        }
    }

    public void MoveInto(Mesh mesh)
    {
        mesh.SetPositions(CollectionsMarshal.AsSpan(positions));
        mesh.SetUvs(CollectionsMarshal.AsSpan(uvs));
        mesh.SetColors(CollectionsMarshal.AsSpan(colors));
        mesh.SetQuadIndices();
        positions.Clear();
        uvs.Clear();
        colors.Clear();
    }
}
