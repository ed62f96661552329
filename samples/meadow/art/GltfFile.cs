/*
 * Builds one glTF model in memory and saves it as a binary GLB file. A caller asks for a material,
 * passes it to Add with a mesh and a parent node, may fill animations from Clip, and calls Save at
 * the end. Add copies the mesh's lists into buffers through the private helpers, which wrap raw
 * bytes in accessors of the right format. Both the model and the table of materials belong to this
 * one object, so nothing is shared between files.
 */
using System.Runtime.InteropServices;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;

namespace Meadow.Art;

/// <summary>A model file being written: meshes in materials, a tree of nodes, skins and animations.</summary>
internal sealed class GltfFile
{
    private readonly ModelRoot model = ModelRoot.CreateModel();
    private readonly Dictionary<string, Material> materials = [];

    public GltfFile() => Scene = model.UseScene("Scene");

    public Scene Scene { get; }

    /// <summary>A material of plain white, or of a texture, that lets the vertex colours show.</summary>
    public Material Material(string name, byte[]? texture = null)
    {
        // The name alone is the key, so a texture counts only in the first call for that name.
        if (materials.TryGetValue(name, out var known))
            return known;

        var material = model.CreateMaterial(name);
        material.InitializePBRMetallicRoughness();
        var baseColor = material.FindChannel("BaseColor")!.Value;
        // Vertex colour, texture and this factor are multiplied together in glTF, so a factor of
        // one leaves the other two unchanged.
        baseColor.Color = Vector4.One;
        var roughness = material.FindChannel("MetallicRoughness")!.Value;
        // The glTF default is fully metallic, which would darken the plain colours, so it is set
        // to zero here.
        roughness.SetFactor("MetallicFactor", 0);
        roughness.SetFactor("RoughnessFactor", 1);
        if (texture is not null)
        {
            var image = model.UseImage(new MemoryImage(texture));
            image.Name = name;
            baseColor.SetTexture(
                0,
                image,
                null,
                TextureWrapMode.REPEAT,
                TextureWrapMode.REPEAT,
                TextureMipMapFilter.LINEAR_MIPMAP_LINEAR,
                TextureInterpolationFilter.LINEAR
            );
        }
        return materials[name] = material;
    }

    /// <summary>A node that shows the mesh; a skinned mesh also takes the bones it follows.</summary>
    public Node Add(
        IVisualNodeContainer parent,
        string name,
        LowPolyMesh shape,
        Material material,
        Node[]? bones = null
    )
    {
        var mesh = model.CreateMesh(name);
        var primitive = mesh.CreatePrimitive();
        primitive.Material = material;
        // The glTF standard demands minimum and maximum values for positions, hence the bounds.
        primitive.SetVertexAccessor("POSITION", Vertices(shape.Positions, DimensionType.VEC3, bounds: true));
        primitive.SetVertexAccessor("NORMAL", Vertices(shape.Normals, DimensionType.VEC3));
        primitive.SetVertexAccessor("COLOR_0", Vertices(shape.Colors, DimensionType.VEC4));
        primitive.SetVertexAccessor("TEXCOORD_0", Vertices(shape.Uvs, DimensionType.VEC2));
        // Vertices are not shared: the indices just count up, and three vertices in a row make one
        // triangle.
        primitive.SetIndexAccessor(Indices(shape.VertexCount));

        var node = parent.CreateNode(name);
        node.Mesh = mesh;
        if (bones is null)
            return node;

        // Each vertex follows a single bone: its joint number goes in the first of four slots,
        // with weight 1 there and 0 in the rest. The number is an index into the bones array, so
        // the array must be in the order the mesh was built with.
        var joints = shape.Joints.Select(joint => new Vector4(joint, 0, 0, 0)).ToList();
        var weights = shape.Joints.Select(_ => Vector4.UnitX).ToList();
        primitive.SetVertexAccessor("JOINTS_0", Joints(joints));
        primitive.SetVertexAccessor("WEIGHTS_0", Vertices(weights, DimensionType.VEC4));
        var skin = model.CreateSkin(name);
        // Binding takes the bones' present world transforms as the rest pose, so they must stand
        // in it now, and the mesh must be modelled around that pose.
        skin.BindJoints(bones);
        node.Skin = skin;
        return node;
    }

    /// <summary>A clip that turns and moves nodes through keys, by seconds.</summary>
    public Animation Clip(string name) => model.CreateAnimation(name);

    public void Save(string path)
    {
        // The path must name a folder as well as a file, because the folder is made first.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        model.SaveGLB(path);
    }

    /// <summary>
    /// Takes the list's memory as it lies, tightly packed, so T must hold exactly the floats that
    /// the dimensions name: 12 bytes for VEC3, 16 for VEC4. ToArray copies the bytes, so later
    /// changes to the list don't reach the model.
    /// </summary>
    private Accessor Vertices<T>(List<T> values, DimensionType dimensions, bool bounds = false)
        where T : unmanaged
    {
        var bytes = MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(values)).ToArray();
        var view = model.UseBufferView(bytes, 0, null, 0, BufferMode.ARRAY_BUFFER);
        var accessor = model.CreateAccessor();
        accessor.SetVertexData(view, 0, values.Count, new AttributeFormat(dimensions, EncodingType.FLOAT, false));
        if (bounds)
            accessor.UpdateBounds();
        return accessor;
    }

    /// <summary>
    /// Joint numbers must be unsigned integers in glTF, so the floats are narrowed to shorts: joint
    /// 3 becomes 3, 0, 0, 0, eight bytes for the vertex.
    /// </summary>
    private Accessor Joints(List<Vector4> joints)
    {
        var bytes = joints.SelectMany(joint => new[] { (ushort)joint.X, (ushort)0, (ushort)0, (ushort)0 }).ToArray();
        var view = model.UseBufferView(
            MemoryMarshal.AsBytes(bytes.AsSpan()).ToArray(),
            0,
            null,
            0,
            BufferMode.ARRAY_BUFFER
        );
        var accessor = model.CreateAccessor();
        accessor.SetVertexData(
            view,
            0,
            joints.Count,
            new AttributeFormat(DimensionType.VEC4, EncodingType.UNSIGNED_SHORT, false)
        );
        return accessor;
    }

    private Accessor Indices(int count)
    {
        // The integers are never negative, so their bytes can be read as unsigned: a count of 6
        // gives 0 to 5 in 24 bytes.
        var bytes = MemoryMarshal.AsBytes(Enumerable.Range(0, count).ToArray().AsSpan()).ToArray();
        var view = model.UseBufferView(bytes, 0, null, 0, BufferMode.ELEMENT_ARRAY_BUFFER);
        var accessor = model.CreateAccessor();
        accessor.SetIndexData(view, 0, count, IndexEncodingType.UNSIGNED_INT);
        return accessor;
    }
}
