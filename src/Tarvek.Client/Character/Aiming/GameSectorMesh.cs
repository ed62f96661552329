using Tarvek.Engine.Rendering.Meshes;
using Tarvek.Engine.Rendering.Renderers;

namespace Tarvek.Client.Character.Aiming;

/// <summary>
/// A fan-shaped ground marker of a sector attack, kept in step with its radius and angle. The fan lies in the local XZ
/// plane about +X, and is rebuilt only when the shape changed by more than the precision.
/// </summary>
internal sealed class GameSectorMesh : Component
{
    private readonly SectorMeshCreator creator = new();
    private MeshRenderer? meshFilter;

    [Authored]
    public float radius { get; set; } = 2;

    /// <summary>The opening angle in degrees.</summary>
    [Authored]
    public float angleDegree { get; set; } = 100;

    /// <summary>The number of triangles.</summary>
    [Authored]
    public int segments { get; set; } = 10;

    /// <summary>Changes of the angle smaller than 1 / this many degrees do not rebuild.</summary>
    [Authored]
    public int angleDegreePrecision { get; set; } = 1000;

    [Authored]
    public int radiusPrecision { get; set; } = 1000;

    protected override void OnCreated() => meshFilter = GetComponent<MeshRenderer>();

    protected override void Update()
    {
        var mesh = creator.CreateMesh(radius, angleDegree, segments, angleDegreePrecision, radiusPrecision);
        if (meshFilter.OrNull() is { } filter && filter.Mesh != mesh)
            filter.Mesh = mesh;
    }

    protected override void OnDestroyed() => creator.Dispose();

    /// <summary>Builds fan meshes, keeping the last one for as long as the shape stays within the precision.</summary>
    internal sealed class SectorMeshCreator : IDisposable
    {
        private float radius;
        private float angleDegree;
        private int segments;
        private Mesh? cacheMesh;

        public Mesh? CreateMesh(
            float radius,
            float angleDegree,
            int segments,
            int angleDegreePrecision,
            int radiusPrecision
        )
        {
            var changed =
                segments != this.segments
                || (int)((angleDegree - this.angleDegree) * angleDegreePrecision) != 0
                || (int)((radius - this.radius) * radiusPrecision) != 0;
            if (!changed)
                return cacheMesh;

            // The replaced mesh is nobody's any more; only the marker's own filter showed it.
            cacheMesh?.Destroy();
            cacheMesh = Fan(radius, angleDegree, segments);
            (this.radius, this.angleDegree, this.segments) = (radius, angleDegree, segments);
            return cacheMesh;
        }

        public void Dispose() => cacheMesh?.Destroy();

        private static Mesh Fan(float radius, float angleDegree, int segments)
        {
            var count = segments == 0 ? 1 : segments;
            var angle = angleDegree * 0.017453292f;
            var vertices = new Vector3[count + 2];
            for (var i = 1; i <= count + 1; i++)
            {
                var at = angle / 2 - (i - 1) * angle / count;
                vertices[i] = new Vector3(radius * MathF.Cos(at), 0, radius * MathF.Sin(at));
            }

            var triangles = new int[count * 3];
            for (var k = 0; k < count; k++)
                (triangles[3 * k], triangles[3 * k + 1], triangles[3 * k + 2]) = (0, k + 1, k + 2);

            var mesh = new Mesh { Name = "sector" };
            mesh.SetPositions(vertices);
            mesh.SetUvs([.. vertices.Select(vertex => new Vector2(vertex.X, vertex.Z))]);
            mesh.SetIndices(triangles);
            return mesh;
        }
    }
}
