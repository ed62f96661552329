namespace Meadow.Art;

/// <summary>
/// A mesh of flat-shaded triangles: each has vertices of its own, so its facets catch the light one by one, which is
/// the look of the whole game. A vertex may belong to one bone, for parts that bend only at the joints.
/// </summary>
internal sealed class LowPolyMesh
{
    public List<Vector3> Positions { get; } = [];
    public List<Vector3> Normals { get; } = [];
    public List<Vector4> Colors { get; } = [];
    public List<Vector2> Uvs { get; } = [];
    public List<int> Joints { get; } = [];

    /// <summary>The bone that the next shapes follow, or -1 for none.</summary>
    public int Joint { get; set; } = -1;

    /// <summary>The place and turn applied to the next shapes.</summary>
    public Matrix4x4 Placement { get; set; } = Matrix4x4.Identity;

    /// <summary>Maps a point to texture coordinates; by default everything samples the middle of the texture.</summary>
    public Func<Vector3, Vector2> Mapping { get; set; } = _ => new Vector2(0.5f, 0.5f);

    public int VertexCount => Positions.Count;

    /// <summary>Adds a triangle whose corners run counter-clockwise seen from its front.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Vector4 color)
    {
        a = Vector3.Transform(a, Placement);
        b = Vector3.Transform(b, Placement);
        c = Vector3.Transform(c, Placement);
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        if (!float.IsFinite(normal.X))
            return;

        foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c])
        {
            Positions.Add(corner);
            Normals.Add(normal);
            Colors.Add(color);
            Uvs.Add(Mapping(corner));
            Joints.Add(Math.Max(Joint, 0));
        }
    }

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector4 color)
    {
        Triangle(a, b, c, color);
        Triangle(a, c, d, color);
    }

    /// <summary>A box from its centre and size, its top lighter and its bottom darker than its sides.</summary>
    public void Box(Vector3 center, Vector3 size, Vector4 color, float taper = 1)
    {
        var h = size / 2;
        var bottom = new[]
        {
            center + new Vector3(-h.X, -h.Y, -h.Z),
            center + new Vector3(h.X, -h.Y, -h.Z),
            center + new Vector3(h.X, -h.Y, h.Z),
            center + new Vector3(-h.X, -h.Y, h.Z),
        };
        var top = new[]
        {
            center + new Vector3(-h.X * taper, h.Y, -h.Z * taper),
            center + new Vector3(h.X * taper, h.Y, -h.Z * taper),
            center + new Vector3(h.X * taper, h.Y, h.Z * taper),
            center + new Vector3(-h.X * taper, h.Y, h.Z * taper),
        };
        Quad(top[0], top[3], top[2], top[1], Palette.Shade(color, 1.08f));
        Quad(bottom[0], bottom[1], bottom[2], bottom[3], Palette.Shade(color, 0.8f));
        for (var i = 0; i < 4; i++)
        {
            var j = (i + 1) % 4;
            Quad(bottom[i], top[i], top[j], bottom[j], color);
        }
    }

    /// <summary>A prism or frustum standing on its base, with so many sides.</summary>
    public void Prism(Vector3 baseCenter, float bottomRadius, float topRadius, float height, int sides, Vector4 color)
    {
        for (var i = 0; i < sides; i++)
        {
            var (a0, a1) = (MathF.Tau * i / sides, MathF.Tau * (i + 1) / sides);
            var b0 = baseCenter + Ring(a0, bottomRadius);
            var b1 = baseCenter + Ring(a1, bottomRadius);
            var t0 = baseCenter + Ring(a0, topRadius) + Vector3.UnitY * height;
            var t1 = baseCenter + Ring(a1, topRadius) + Vector3.UnitY * height;
            Quad(b0, t0, t1, b1, Palette.Shade(color, 0.94f + 0.12f * (i % 2)));
            if (topRadius > 0)
                Triangle(baseCenter + Vector3.UnitY * height, t1, t0, Palette.Shade(color, 1.08f));
            Triangle(baseCenter, b0, b1, Palette.Shade(color, 0.8f));
        }
    }

    /// <summary>A lumpy ball: an octahedron split twice, its corners pushed in or out by a seeded amount.</summary>
    public void Blob(Vector3 center, Vector3 radius, Vector4 color, float roughness, int seed, Vector4? shade = null)
    {
        var random = new Random(seed);
        var offsets = new Dictionary<(int, int, int), float>();
        Vector3 Corner(Vector3 unit)
        {
            var key = (
                (int)MathF.Round(unit.X * 1000),
                (int)MathF.Round(unit.Y * 1000),
                (int)MathF.Round(unit.Z * 1000)
            );
            if (!offsets.TryGetValue(key, out var push))
                offsets[key] = push = 1 + ((float)random.NextDouble() - 0.5f) * 2 * roughness;
            return center + unit * radius * push;
        }

        Vector3[] faces = [Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitZ];
        foreach (var up in (ReadOnlySpan<Vector3>)[Vector3.UnitY, -Vector3.UnitY])
        {
            for (var i = 0; i < 4; i++)
            {
                var (a, b) = up.Y > 0 ? (faces[i], faces[(i + 1) % 4]) : (faces[(i + 1) % 4], faces[i]);
                Split(up, b, a, depth: 2);
            }
        }

        void Split(Vector3 a, Vector3 b, Vector3 c, int depth)
        {
            if (depth == 0)
            {
                var height = (a.Y + b.Y + c.Y) / 3;
                var tint = shade is { } lower && height < -0.2f ? lower : color;
                Triangle(
                    Corner(a),
                    Corner(b),
                    Corner(c),
                    Palette.Shade(tint, 0.92f + 0.16f * (float)random.NextDouble())
                );
                return;
            }
            var ab = Vector3.Normalize(a + b);
            var bc = Vector3.Normalize(b + c);
            var ca = Vector3.Normalize(c + a);
            Split(a, ab, ca, depth - 1);
            Split(ab, b, bc, depth - 1);
            Split(ca, bc, c, depth - 1);
            Split(ab, bc, ca, depth - 1);
        }
    }

    private static Vector3 Ring(float angle, float radius) =>
        new(MathF.Cos(angle) * radius, 0, MathF.Sin(angle) * radius);
}
