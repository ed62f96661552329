using System.Runtime.InteropServices;
using Tarvek.Engine.Rendering.Meshes;

namespace Tarvek.Kits.MeshCombining;

/// <summary>
/// Gathers placed meshes into one, so that what shares a material is drawn in one call. Sub-mesh n of every placed
/// mesh joins sub-mesh n of the result. Lightmap coordinates are kept, each placement's moved into its own area of the
/// lightmap by its scale and offset; a channel that some meshes lack is filled with neutral values.
/// </summary>
public sealed class MeshCombiner
{
    /// <summary>The area of a whole lightmap: scale 1, offset 0.</summary>
    public static readonly Vector4 WholeLightmap = new(1, 1, 0, 0);

    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Vector2> secondUvs = [];
    private readonly List<Color32> colors = [];
    private readonly List<List<int>> subMeshes = [];
    private int firstOfMesh;
    private bool anyNormals,
        anyUvs,
        anySecondUvs,
        anyColors;

    public int VertexCount => positions.Count;

    /// <summary>Adds <paramref name="mesh"/> as it lies under <paramref name="toWorld"/>.</summary>
    /// <param name="lightmapScaleOffset">Where in the lightmap its lightmap coordinates go (x, y scale; z, w offset).</param>
    public void Add(Mesh mesh, in Matrix4x4 toWorld, Vector4 lightmapScaleOffset) =>
        Add(mesh, toWorld, lightmapScaleOffset, rooted: false);

    /// <summary>
    /// Adds a plant that sways by the height of its vertices above its own root. Once merged that height is lost from
    /// the positions, so the second UVs carry it instead, as (0, height in the mesh): plants have no lightmaps.
    /// </summary>
    public void AddRooted(Mesh mesh, in Matrix4x4 toWorld) => Add(mesh, toWorld, WholeLightmap, rooted: true);

    private void Add(Mesh mesh, in Matrix4x4 toWorld, Vector4 lightmapScaleOffset, bool rooted)
    {
        var first = firstOfMesh = positions.Count;
        var turnsNormals = Matrix4x4.Invert(toWorld, out var inverse) ? Matrix4x4.Transpose(inverse) : toWorld;
        foreach (var position in mesh.Positions)
            positions.Add(Vector3.Transform(position, toWorld));

        AddNormals(mesh, turnsNormals);
        AddChannel(uvs, mesh.Uvs, mesh.VertexCount, Vector2.Zero, ref anyUvs);
        if (rooted)
            AddHeights(mesh);
        else
            AddSecondUvs(mesh, lightmapScaleOffset);
        AddChannel(colors, mesh.Colors, mesh.VertexCount, new Color32(255, 255, 255, 255), ref anyColors);
        AddTriangles(mesh, first);
    }

    /// <summary>The combined mesh in the space of <paramref name="worldToResult"/>, or null when nothing was added.</summary>
    public Mesh? Build(in Matrix4x4 worldToResult, string name)
    {
        if (positions.Count == 0)
            return null;

        var mesh = new Mesh { Name = name };
        var placed = new Vector3[positions.Count];
        for (var index = 0; index < placed.Length; index++)
            placed[index] = Vector3.Transform(positions[index], worldToResult);
        mesh.SetPositions(placed);
        if (anyNormals)
        {
            var turned = new Vector3[normals.Count];
            for (var index = 0; index < turned.Length; index++)
                turned[index] = SafeNormal(Vector3.TransformNormal(normals[index], worldToResult));
            mesh.SetNormals(turned);
        }
        if (anyUvs)
            mesh.SetUvs(CollectionsMarshal.AsSpan(uvs));
        if (anySecondUvs)
            mesh.SetSecondUvs(CollectionsMarshal.AsSpan(secondUvs));
        if (anyColors)
            mesh.SetColors(CollectionsMarshal.AsSpan(colors));
        foreach (var triangles in subMeshes)
            mesh.AddSubMesh(CollectionsMarshal.AsSpan(triangles));
        return mesh;
    }

    /// <summary>Forgets everything added, keeping the storage.</summary>
    public void Clear()
    {
        positions.Clear();
        normals.Clear();
        uvs.Clear();
        secondUvs.Clear();
        colors.Clear();
        foreach (var triangles in subMeshes)
            triangles.Clear();
        subMeshes.Clear();
        anyNormals = anyUvs = anySecondUvs = anyColors = false;
    }

    private void AddNormals(Mesh mesh, in Matrix4x4 turnsNormals)
    {
        if (mesh.Normals.Length == mesh.VertexCount && mesh.VertexCount > 0)
        {
            Backfill(normals, Vector3.UnitY, ref anyNormals);
            foreach (var normal in mesh.Normals)
                normals.Add(SafeNormal(Vector3.TransformNormal(normal, turnsNormals)));
        }
        else if (anyNormals)
        {
            for (var index = 0; index < mesh.VertexCount; index++)
                normals.Add(Vector3.UnitY);
        }
    }

    private void AddSecondUvs(Mesh mesh, Vector4 scaleOffset)
    {
        var values = mesh.SecondUvs;
        if (values.Length != mesh.VertexCount || values.Length == 0)
        {
            AddChannel(secondUvs, [], mesh.VertexCount, Vector2.Zero, ref anySecondUvs);
            return;
        }

        Backfill(secondUvs, Vector2.Zero, ref anySecondUvs);
        var (scale, offset) = (new Vector2(scaleOffset.X, scaleOffset.Y), new Vector2(scaleOffset.Z, scaleOffset.W));
        foreach (var uv in values)
            secondUvs.Add(uv * scale + offset);
    }

    private void AddHeights(Mesh mesh)
    {
        Backfill(secondUvs, Vector2.Zero, ref anySecondUvs);
        foreach (var position in mesh.Positions)
            secondUvs.Add(new Vector2(0, position.Y));
    }

    private void AddTriangles(Mesh mesh, int first)
    {
        for (var subMesh = 0; subMesh < mesh.SubMeshes.Length; subMesh++)
        {
            if (subMeshes.Count <= subMesh)
                subMeshes.Add([]);
            foreach (var index in mesh.IndicesOf(subMesh))
                subMeshes[subMesh].Add(first + index);
        }
    }

    /// <summary>Copies a channel; the first mesh that has it gives earlier vertices <paramref name="neutral"/>.</summary>
    private void AddChannel<T>(List<T> into, ReadOnlySpan<T> values, int vertexCount, T neutral, ref bool any)
    {
        if (values.Length == vertexCount && vertexCount > 0)
        {
            Backfill(into, neutral, ref any);
            into.AddRange(values);
        }
        else if (any)
        {
            for (var index = 0; index < vertexCount; index++)
                into.Add(neutral);
        }
    }

    /// <summary>Starts a channel that earlier meshes lacked, giving their vertices <paramref name="neutral"/>.</summary>
    private void Backfill<T>(List<T> into, T neutral, ref bool any)
    {
        if (any)
            return;

        any = true;
        while (into.Count < firstOfMesh)
            into.Add(neutral);
    }

    private static Vector3 SafeNormal(Vector3 normal)
    {
        var length = normal.Length();
        return length > 1e-12f ? normal / length : Vector3.UnitY;
    }
}
