using System.Runtime.InteropServices;
using Tarvek.Engine.Rendering.Devices;

namespace Tarvek.Engine.Rendering.Meshes;

/// <summary>A run of a mesh's indices that is drawn with one material.</summary>
public readonly record struct SubMesh(int Start, int Count);

/// <summary>
/// Triangles, facing the side from which their corners run clockwise. Setters copy into storage that is kept, so
/// refilling a mesh allocates nothing. A channel that is not as long as the positions counts as absent.
/// </summary>
public sealed class Mesh : DeviceAsset
{
    /// <summary>The most bones that can move one mesh.</summary>
    public const int MaxBones = 252;

    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Vector2> secondUvs = [];
    private readonly List<Color32> colors = [];
    private readonly List<SkinWeight> skinWeights = [];
    private readonly List<Matrix4x4> bindPoses = [];
    private readonly List<int> indices = [];
    private readonly List<SubMesh> subMeshes = [];
    private HashSet<ITransformWatcher>? boundsWatchers;
    private Bounds? bounds;
    private Bounds[]? boneBounds;

    public ReadOnlySpan<Vector3> Positions => CollectionsMarshal.AsSpan(positions);

    public ReadOnlySpan<Vector3> Normals => Channel(normals);

    /// <summary>Texture coordinates; (0, 0) is the bottom left of a texture.</summary>
    public ReadOnlySpan<Vector2> Uvs => Channel(uvs);

    /// <summary>The coordinates of lightmaps and masks.</summary>
    public ReadOnlySpan<Vector2> SecondUvs => Channel(secondUvs);

    public ReadOnlySpan<Color32> Colors => Channel(colors);

    public ReadOnlySpan<SkinWeight> SkinWeights => Channel(skinWeights);

    /// <summary>For each bone, the matrix from the mesh's space into that bone's space at rest.</summary>
    public ReadOnlySpan<Matrix4x4> BindPoses => CollectionsMarshal.AsSpan(bindPoses);

    /// <summary>Three vertex numbers a triangle, for all sub-meshes in turn.</summary>
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public ReadOnlySpan<SubMesh> SubMeshes => CollectionsMarshal.AsSpan(subMeshes);

    public int VertexCount => positions.Count;

    /// <summary>The box around the positions. One that is set holds until the positions are.</summary>
    public Bounds Bounds
    {
        get => bounds ??= Enclose(Positions);
        set => SetBounds(value);
    }

    /// <summary>For each bone, the box in its own space around the vertices that it moves.</summary>
    internal ReadOnlySpan<Bounds> BoneBounds => boneBounds ??= EncloseBones();

    public ReadOnlySpan<int> IndicesOf(int subMesh) =>
        Indices.Slice(subMeshes[subMesh].Start, subMeshes[subMesh].Count);

    public void SetPositions(ReadOnlySpan<Vector3> values)
    {
        Fill(positions, values);
        SetBounds(null);
    }

    public void SetNormals(ReadOnlySpan<Vector3> values) => Fill(normals, values);

    public void SetUvs(ReadOnlySpan<Vector2> values) => Fill(uvs, values);

    public void SetSecondUvs(ReadOnlySpan<Vector2> values) => Fill(secondUvs, values);

    public void SetColors(ReadOnlySpan<Color32> values) => Fill(colors, values);

    public void SetSkinWeights(ReadOnlySpan<SkinWeight> values) => Fill(skinWeights, values);

    public void SetBindPoses(ReadOnlySpan<Matrix4x4> values)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(values.Length, MaxBones, "bones");
        Fill(bindPoses, values);
    }

    /// <summary>Replaces all triangles with one sub-mesh.</summary>
    public void SetIndices(ReadOnlySpan<int> values)
    {
        Fill(indices, values);
        Fill(subMeshes, [new SubMesh(0, values.Length)]);
    }

    /// <summary>Appends triangles as a further sub-mesh.</summary>
    public void AddSubMesh(ReadOnlySpan<int> values)
    {
        subMeshes.Add(new SubMesh(indices.Count, values.Length));
        indices.AddRange(values);
        MarkChanged();
    }

    /// <summary>Makes one sub-mesh of the positions taken four at a time, each four going round a quad clockwise.</summary>
    public void SetQuadIndices()
    {
        indices.Clear();
        for (var first = 0; first + 4 <= VertexCount; first += 4)
            indices.AddRange(first, first + 1, first + 2, first + 2, first + 3, first);
        Fill(subMeshes, [new SubMesh(0, indices.Count)]);
    }

    /// <summary>Empties the mesh and keeps its storage.</summary>
    public void Clear()
    {
        SetPositions([]);
        normals.Clear();
        uvs.Clear();
        secondUvs.Clear();
        colors.Clear();
        skinWeights.Clear();
        bindPoses.Clear();
        indices.Clear();
        subMeshes.Clear();
    }

    /// <summary>Gives each vertex the mean normal of the triangles around it, weighted by their areas.</summary>
    public void ComputeNormals()
    {
        CollectionsMarshal.SetCount(normals, VertexCount);
        var sums = CollectionsMarshal.AsSpan(normals);
        sums.Clear();
        for (var i = 0; i + 3 <= indices.Count; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var normal = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            sums[a] += normal;
            sums[b] += normal;
            sums[c] += normal;
        }
        foreach (ref var sum in sums)
            sum = sum == Vector3.Zero ? Vector3.Up : sum / sum.Length();
        MarkChanged();
    }

    internal void WatchBounds(ITransformWatcher watcher) => (boundsWatchers ??= []).Add(watcher);

    internal void UnwatchBounds(ITransformWatcher watcher) => boundsWatchers?.Remove(watcher);

    private static Bounds Enclose(ReadOnlySpan<Vector3> points)
    {
        var box = Bounds.Empty;
        foreach (var point in points)
            box = box.Including(point);
        return box;
    }

    private Bounds[] EncloseBones()
    {
        var boxes = new Bounds[bindPoses.Count];
        Array.Fill(boxes, Bounds.Empty);
        for (var vertex = 0; vertex < SkinWeights.Length; vertex++)
        {
            for (var share = 0; share < 4; share++)
            {
                var bone = skinWeights[vertex].BoneAt(share);
                if (skinWeights[vertex].Weights[share] > 0 && bone < boxes.Length)
                    boxes[bone] = boxes[bone].Including(Vector3.Transform(positions[vertex], bindPoses[bone]));
            }
        }
        return boxes;
    }

    private void SetBounds(Bounds? value)
    {
        bounds = value;
        if (boundsWatchers is null)
            return;

        foreach (var watcher in boundsWatchers)
            watcher.OnMoved();
    }

    private ReadOnlySpan<T> Channel<T>(List<T> values) =>
        values.Count == VertexCount ? CollectionsMarshal.AsSpan(values) : [];

    private void Fill<T>(List<T> channel, ReadOnlySpan<T> values)
    {
        CollectionsMarshal.SetCount(channel, values.Length);
        values.CopyTo(CollectionsMarshal.AsSpan(channel));
        boneBounds = null;
        MarkChanged();
    }
}
