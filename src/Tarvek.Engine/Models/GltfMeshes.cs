/*
 * Joins the triangle primitives of a glTF mesh into one set of vertices, with each primitive's
 * vertices following those of the one before. Every attribute is gathered over the same list of
 * surfaces in the same order, and the corners are shifted to match. Normals come after the
 * triangles because missing ones are computed from them, and skin data is added only when there is
 * a skin. Data that cannot be used ends in an InvalidDataException.
 */
using Tarvek.Engine.Rendering.Meshes;
using Gltf = SharpGLTF.Schema2;

namespace Tarvek.Engine.Models;

/// <summary>Turns a glTF mesh into one of ours, with a sub-mesh for each primitive that is made of triangles.</summary>
internal static class GltfMeshes
{
    /// <summary>
    /// ModelBuilder takes its materials from this same list, so material i belongs to sub-mesh i; a
    /// different filter in either place would shift them. Points and lines come before TRIANGLES in
    /// the enum, strips and fans after it.
    /// </summary>
    public static Gltf.MeshPrimitive[] SurfacesOf(Gltf.Mesh mesh) =>
        [
            .. mesh.Primitives.Where(primitive =>
                primitive.DrawPrimitiveType >= Gltf.PrimitiveType.TRIANGLES && CountOf(primitive) > 0
            ),
        ];

    public static Mesh Convert(Gltf.Mesh source, Gltf.Skin? skin)
    {
        var surfaces = SurfacesOf(source);
        var mesh = new Mesh { Name = ModelBuilder.NameOf(source) };
        var positions = Gather(surfaces, "POSITION", data => data.AsVector3Array().Select(GltfSpace.Vector));
        if (!positions.All(position => position.AllFinite))
            throw new InvalidDataException($"the mesh \"{mesh.Name}\" has a position that is not a finite number");

        mesh.SetPositions(positions);
        mesh.SetUvs(Gather(surfaces, "TEXCOORD_0", ReadUvs));
        mesh.SetSecondUvs(Gather(surfaces, "TEXCOORD_1", ReadUvs));
        // Once one surface has colours the others need them too, and the default value would be
        // zero in all channels rather than white.
        mesh.SetColors(Gather<Color32>(surfaces, "COLOR_0", ReadColors, absent: Color.White));
        AddTriangles(mesh, surfaces);
        SetNormals(mesh, surfaces);
        if (skin is not null)
            SetSkin(mesh, surfaces, skin);
        return mesh;
    }

    /// <summary>
    /// Positions set the vertex count, so a primitive without them counts as empty and is left out
    /// by SurfacesOf.
    /// </summary>
    private static int CountOf(Gltf.MeshPrimitive surface) => surface.GetVertexAccessor("POSITION")?.Count ?? 0;

    /// <summary>One attribute of all surfaces in turn; empty when none of them has it.</summary>
    private static T[] Gather<T>(
        Gltf.MeshPrimitive[] surfaces,
        string attribute,
        Func<Gltf.Accessor, IEnumerable<T>> read,
        T absent = default!
    ) =>
        surfaces.All(surface => surface.GetVertexAccessor(attribute) is null)
            ? []
            :
            [
                .. surfaces.SelectMany(surface =>
                    surface.GetVertexAccessor(attribute) is { } data
                        ? read(data)
                        : Enumerable.Repeat(absent, CountOf(surface))
                ),
            ];

    private static IEnumerable<Vector2> ReadUvs(Gltf.Accessor data) => data.AsVector2Array().Select(GltfSpace.Uv);

    private static IEnumerable<Color32> ReadColors(Gltf.Accessor data) =>
        data.AsColorArray().Select(color => (Color32)GltfSpace.Color(color));

    private static void AddTriangles(Mesh mesh, Gltf.MeshPrimitive[] surfaces)
    {
        var first = 0;
        foreach (var surface in surfaces)
        {
            // glTF's corners run anticlockwise.
            int[] corners =
            [
                .. surface.GetTriangleIndices().SelectMany(triangle => new[] { triangle.A, triangle.C, triangle.B }),
            ];
            var count = CountOf(surface);
            // The cast turns a negative corner into a huge number, so one comparison catches both
            // ends. It must precede the shift below, after which a bad corner could land on
            // another surface's vertex.
            if (corners.Any(corner => (uint)corner >= count))
                throw new InvalidDataException($"the mesh \"{mesh.Name}\" has a triangle with a corner that it lacks");

            // After a surface of 4 vertices, corner 2 of the next one becomes 6.
            mesh.AddSubMesh([.. corners.Select(corner => first + corner)]);
            first += count;
        }
    }

    private static void SetNormals(Mesh mesh, Gltf.MeshPrimitive[] surfaces)
    {
        // Computed first to serve as the fallback. Gather fills in zero vectors for a surface
        // without normals, and these, like given normals of no length, are replaced by the
        // computed ones.
        mesh.ComputeNormals();
        var given = Gather(surfaces, "NORMAL", data => data.AsVector3Array().Select(GltfSpace.Vector));
        if (given.Length > 0)
            mesh.SetNormals([
                .. given.Select((normal, i) => normal.Normalized == Vector3.Zero ? mesh.Normals[i] : normal),
            ]);
    }

    private static void SetSkin(Mesh mesh, Gltf.MeshPrimitive[] surfaces, Gltf.Skin skin)
    {
        var bones = skin.JointsCount;
        if (bones > Mesh.MaxBones)
            throw new InvalidDataException(
                $"the mesh \"{mesh.Name}\" has {bones} bones, and {Mesh.MaxBones} are the most"
            );

        var joints = Gather(surfaces, "JOINTS_0", data => data.AsVector4Array());
        var weights = Gather(surfaces, "WEIGHTS_0", data => data.AsVector4Array());
        // Checked ahead of ToSkinWeight, whose byte casts cannot hold a number above 255. All four
        // joints count here, even those with no weight.
        if (joints.Any(four => Vector4.GreaterThanOrEqualAny(four, new Vector4(bones))))
            throw new InvalidDataException($"the mesh \"{mesh.Name}\" follows a bone that its skin lacks");

        // glTF lets a skin omit these matrices, which then stand for the identity.
        var poses = skin.InverseBindMatrices;
        mesh.SetSkinWeights([.. joints.Zip(weights, ToSkinWeight)]);
        mesh.SetBindPoses([
            .. Enumerable
                .Range(0, bones)
                .Select(i => i < poses.Count ? GltfSpace.Matrix(poses[i]) : Matrix4x4.Identity),
        ]);
    }

    /// <summary>
    /// Weights are scaled to a sum of 1: (2, 1, 1, 0) becomes (0.5, 0.25, 0.25, 0). When the sum is
    /// zero, negative or not finite, only the first joint is used.
    /// </summary>
    private static SkinWeight ToSkinWeight(Vector4 joints, Vector4 weights) =>
        Vector4.Sum(weights) is var total && total > 0 && float.IsFinite(total)
            ? new SkinWeight((byte)joints.X, (byte)joints.Y, (byte)joints.Z, (byte)joints.W, weights / total)
            : new SkinWeight((byte)joints.X);
}
