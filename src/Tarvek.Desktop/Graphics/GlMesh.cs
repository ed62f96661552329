/*
 * Sends a mesh's indices and vertex channels to GL buffers and records in a vertex array where
 * each attribute lies. Bind binds that array before Upload runs, because GL stores the index
 * buffer binding and the attribute pointers in the array bound at the time. Upload checks the
 * indices and reserves the vertex buffer, then Append copies a channel and Point describes it.
 * Where Point disables an attribute, shaders read the constants from SetAbsentChannels.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Tarvek.Engine.Rendering.Meshes;

namespace Tarvek.Desktop.Graphics;

/// <summary>A mesh as a vertex array: its channels one after another in one buffer, and its indices in another.</summary>
internal sealed unsafe class GlMesh(Mesh asset, GlResources owner) : GlResource(asset, owner)
{
    private readonly GL gl = owner.Gl;
    private readonly uint vertexArray = owner.Gl.GenVertexArray();
    private readonly uint vertices = owner.Gl.GenBuffer();
    private readonly uint indices = owner.Gl.GenBuffer();
    private bool uploaded;
    private bool sound;

    /// <summary>The attribute locations in core.glsl.</summary>
    private enum Input : uint
    {
        Position,
        Normal,
        Uv,
        SecondUv,
        Color,
        BoneIndices,
        BoneWeights,
    }

    public override int ObjectCount => 3;

    /// <summary>Sets what shaders read for the channels that a mesh lacks.</summary>
    public static void SetAbsentChannels(GL gl)
    {
        gl.VertexAttrib4((uint)Input.Normal, 0f, 1f, 0f, 0f);
        gl.VertexAttrib4((uint)Input.Color, 1f, 1f, 1f, 1f);
    }

    /// <returns>Whether it can be drawn.</returns>
    public bool Bind(Mesh mesh)
    {
        gl.BindVertexArray(vertexArray);
        if (mesh.TakeChange() || !uploaded)
            Upload(mesh);
        return sound;
    }

    public override void Delete()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    private static int SizeOf<T>(ReadOnlySpan<T> channel)
        where T : unmanaged => channel.Length * sizeof(T);

    private void Upload(Mesh mesh)
    {
        var usage = uploaded ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw;
        // Set before the check, so that a refused mesh is checked and logged again only after it
        // changes.
        uploaded = true;
        // Indices must lie between 0 and VertexCount - 1: with 3 vertices, 2 passes and 3 does
        // not. The count is tested first, as an empty mesh has no valid range.
        sound = mesh.VertexCount > 0 && !mesh.Indices.ContainsAnyExceptInRange(0, mesh.VertexCount - 1);
        if (!sound)
        {
            Log.Error($"The mesh '{mesh.Name}' has triangles with corners beyond its {mesh.VertexCount} vertices.");
            return;
        }

        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);

        var size = SizeOf(mesh.Positions) + SizeOf(mesh.Normals) + SizeOf(mesh.Uvs) + SizeOf(mesh.SecondUvs);
        size += SizeOf(mesh.Colors) + SizeOf(mesh.SkinWeights);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)size, null, usage);

        // Offsets are in bytes: 10 positions of three floats take 120, so the normals start at
        // 120.
        var offset = 0;
        Point(Input.Position, Append(mesh.Positions, ref offset), 3);
        Point(Input.Normal, Append(mesh.Normals, ref offset), 3);
        // Must come directly before the second set. If that is absent, offset still marks the end
        // of this channel, and going back by its size gives its start.
        Point(Input.Uv, Append(mesh.Uvs, ref offset), 2);
        // A mesh without a second set is lightmapped by its first.
        Point(
            Input.SecondUv,
            Append(mesh.SecondUvs, ref offset) ?? (mesh.Uvs.IsEmpty ? null : offset - SizeOf(mesh.Uvs)),
            2
        );
        Point(Input.Color, Append(mesh.Colors, ref offset), 4, VertexAttribPointerType.UnsignedByte);
        var skin = Append(mesh.SkinWeights, ref offset);
        Point(Input.BoneIndices, skin, 4, VertexAttribPointerType.UnsignedByte, sizeof(SkinWeight));
        // The weights follow four index bytes. Adding 4 to a null start leaves it null, so both
        // bone inputs are disabled together.
        Point(Input.BoneWeights, skin + 4, 4, stride: sizeof(SkinWeight));
    }

    /// <returns>Where the channel starts, or null if it is absent.</returns>
    private int? Append<T>(ReadOnlySpan<T> channel, ref int offset)
        where T : unmanaged
    {
        if (channel.IsEmpty)
            return null;

        var start = offset;
        gl.BufferSubData(BufferTargetARB.ArrayBuffer, start, MemoryMarshal.AsBytes(channel));
        offset += SizeOf(channel);
        return start;
    }

    private void Point(
        Input input,
        int? start,
        int size,
        VertexAttribPointerType type = VertexAttribPointerType.Float,
        int stride = 0
    )
    {
        if (start is null)
        {
            gl.DisableVertexAttribArray((uint)input);
            return;
        }
        gl.EnableVertexAttribArray((uint)input);
        // Only colours are normalised: a byte of 255 reads as 1.0 there, while a bone index of 5
        // reads as 5.0.
        gl.VertexAttribPointer((uint)input, size, type, input == Input.Color, (uint)stride, (void*)start.Value);
    }
}
