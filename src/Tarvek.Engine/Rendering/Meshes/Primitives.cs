/*
 * Builds the meshes of the built-in shapes on first request and hands out the same ones from then
 * on. MeshOf looks in a table indexed by shape and calls Build when it finds nothing usable;
 * Create puts that mesh on a new object. Build collects vertices and indices in a fresh Surface,
 * whose squares and lathes both end in AddGrid, and ToMesh copies them into a Mesh. The order in
 * which a grid's points are given decides which side its triangles face.
 */
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Renderers;

namespace Tarvek.Engine.Rendering.Meshes;

/// <summary>The built-in shapes.</summary>
public enum PrimitiveShape
{
    /// <summary>1 across.</summary>
    Sphere,

    /// <summary>1 across and 2 high.</summary>
    Capsule,

    /// <summary>1 across and 2 high.</summary>
    Cylinder,

    /// <summary>1 on each side.</summary>
    Cube,

    /// <summary>10 by 10, facing up.</summary>
    Plane,

    /// <summary>1 by 1, facing back, towards an unturned camera.</summary>
    Quad,
}

/// <summary>The shared meshes of the built-in shapes, each centred on its origin.</summary>
public static class Primitives
{
    private const int Slices = 24;
    private const int RingsInQuarter = 8;
    private const float Radius = 0.5f;

    /// <summary>
    /// Indexed by the shape's number, so the shapes must keep counting from 0 without gaps. An
    /// entry stays null until its shape is first asked for.
    /// </summary>
    private static readonly Mesh?[] meshes = new Mesh?[Enum.GetValues<PrimitiveShape>().Length];

    /// <summary>
    /// A destroyed mesh becomes null through OrNull and is built again. Callers share the result,
    /// so a change to it shows on every object that uses it.
    /// </summary>
    public static Mesh MeshOf(PrimitiveShape shape) => meshes[(int)shape] = meshes[(int)shape].OrNull() ?? Build(shape);

    /// <summary>Creates an object that shows the shape in the default material. It has no collider.</summary>
    public static SceneObject Create(PrimitiveShape shape)
    {
        var created = new SceneObject(shape.ToString());
        created.Add(new MeshRenderer { Mesh = MeshOf(shape), SharedMaterial = Material.Default });
        return created;
    }

    private static Mesh Build(PrimitiveShape shape)
    {
        var surface = new Surface();
        switch (shape)
        {
            // Both arcs contain the equator, so Skip(1) drops its second copy: 9 + 8 = 17 rings,
            // which make 16 rows.
            case PrimitiveShape.Sphere:
                surface.AddLathe([.. Arc(-90, 0), .. Arc(0, 0).Skip(1)], height: 1);
                break;
            // Here both equator rings stay, at heights -0.5 and 0.5. The row between them is the
            // straight side, and the caps reach to -1 and 1.
            case PrimitiveShape.Capsule:
                surface.AddLathe([.. Arc(-90, -Radius), .. Arc(0, Radius)], height: 2);
                break;
            // Three separate lathes, because a rim vertex has one normal and a sharp edge needs
            // two. The bottom profile runs outwards and the top one inwards, which turns them to
            // face down and up.
            case PrimitiveShape.Cylinder:
                surface.AddLathe([(new(0, -1), -Vector2.UnitY), (new(Radius, -1), -Vector2.UnitY)], height: 2);
                surface.AddLathe([(new(Radius, -1), Vector2.UnitX), (new(Radius, 1), Vector2.UnitX)], height: 2);
                surface.AddLathe([(new(Radius, 1), Vector2.UnitY), (new(0, 1), Vector2.UnitY)], height: 2);
                break;
            case PrimitiveShape.Cube:
                foreach (var side in (Vector3[])[Vector3.Back, Vector3.Right, Vector3.Forward, Vector3.Left])
                    surface.AddSquare(side * Radius, side, Vector3.Up);
                // Up would be parallel to these normals and make the cross product in AddSquare
                // zero, so top and bottom take another direction as theirs.
                surface.AddSquare(Vector3.Up * Radius, Vector3.Up, Vector3.Forward);
                surface.AddSquare(Vector3.Down * Radius, Vector3.Down, Vector3.Back);
                break;
            case PrimitiveShape.Plane:
                surface.AddSquare(Vector3.Zero, Vector3.Up, Vector3.Forward, size: 10);
                break;
            case PrimitiveShape.Quad:
                surface.AddSquare(Vector3.Zero, Vector3.Back, Vector3.Up);
                break;
        }
        return surface.ToMesh(shape.ToString());
    }

    /// <summary>
    /// Yields the 9 points of a quarter turn, both ends included, going upwards. From -90 degrees
    /// at height 0 they run from (0, -0.5) to (0.5, 0).
    /// </summary>
    private static IEnumerable<(Vector2 Point, Vector2 Normal)> Arc(float fromDegrees, float centreHeight)
    {
        for (var ring = 0; ring <= RingsInQuarter; ring++)
        {
            var (sin, cos) = MathF.SinCos((fromDegrees + 90f * ring / RingsInQuarter) * Scalar.DegreesToRadians);
            yield return (new Vector2(cos * Radius, sin * Radius + centreHeight), new Vector2(cos, sin));
        }
    }

    private sealed class Surface
    {
        private readonly List<(Vector3 Position, Vector3 Normal, Vector2 Uv)> vertices = [];
        private readonly List<int> indices = [];

        /// <summary>Adds a square with a cell for each unit, so that lighting by vertex has something to work on.</summary>
        public void AddSquare(Vector3 centre, Vector3 normal, Vector3 up, int size = 1)
        {
            // Has length 1 only if normal and up are perpendicular unit vectors. With size 10,
            // columns 0 to 10 then lie from -5 to 5 along it.
            var right = Vector3.Cross(normal, up);
            AddGrid(
                size,
                size,
                (column, row) =>
                {
                    var uv = new Vector2(column, row) / size;
                    return (centre + (right * (uv.X - 0.5f) + up * (uv.Y - 0.5f)) * size, normal, uv);
                }
            );
        }

        /// <summary>Turns a profile, given from bottom to top, about the y axis.</summary>
        public void AddLathe((Vector2 Point, Vector2 Normal)[] profile, float height) =>
            AddGrid(
                Slices,
                profile.Length - 1,
                (column, row) =>
                {
                    var (point, normal) = profile[row];
                    // Column 24 falls on the place of column 0 but has u = 1 instead of 0, so the
                    // texture does not run backwards across the last slice.
                    var (sin, cos) = MathF.SinCos(MathF.Tau * column / Slices);
                    return (
                        new Vector3(cos * point.X, point.Y, sin * point.X),
                        new Vector3(cos * normal.X, normal.Y, sin * normal.X),
                        new Vector2((float)column / Slices, point.Y / height + 0.5f)
                    );
                }
            );

        public Mesh ToMesh(string name)
        {
            var mesh = new Mesh { Name = name };
            mesh.SetPositions([.. vertices.Select(vertex => vertex.Position)]);
            mesh.SetNormals([.. vertices.Select(vertex => vertex.Normal)]);
            mesh.SetUvs([.. vertices.Select(vertex => vertex.Uv)]);
            mesh.SetIndices([.. indices]);
            return mesh;
        }

        private void AddGrid(int columns, int rows, Func<int, int, (Vector3, Vector3, Vector2)> vertexAt)
        {
            for (var row = 0; row <= rows; row++)
            {
                for (var column = 0; column <= columns; column++)
                {
                    // Read before the vertex is added, so the count is this vertex's own number,
                    // also when earlier grids are in the list. The last row and column only close
                    // cells: a first grid of 1 by 1 has 4 vertices and the indices 0, 2, 3, 3, 1,
                    // 0.
                    var (here, above) = (vertices.Count, vertices.Count + columns + 1);
                    vertices.Add(vertexAt(column, row));
                    if (row < rows && column < columns)
                        indices.AddRange(here, above, above + 1, above + 1, here + 1, here);
                }
            }
        }
    }
}
