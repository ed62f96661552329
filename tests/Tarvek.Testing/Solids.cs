using Tarvek.Engine.Physics;
using Tarvek.Engine.Rendering.Meshes;

namespace Tarvek.Testing;

/// <summary>Things to stand on and to run into.</summary>
public static class Solids
{
    public static BoxCollider Box(Vector3 center, Vector3 size, Vector3 angles = default, string name = "Box") =>
        At(center, new BoxCollider { Size = size }, angles, name);

    /// <summary>A square slab about the origin, whose top is at height 0.</summary>
    public static BoxCollider Ground(float size = 40) => Box(new(0, -0.5f, 0), new(size, 1, size), name: "Ground");

    /// <summary>A square of triangles about the origin, with the height that a function of x and z gives.</summary>
    public static MeshCollider Terrain(float size, int quadsAcross, Func<float, float, float> height)
    {
        var across = quadsAcross + 1;
        var places = Enumerable
            .Range(0, across * across)
            .Select(i => new Vector2(i % across, i / across) * (size / quadsAcross) - new Vector2(size / 2));
        var corners = Enumerable.Range(0, quadsAcross * quadsAcross).Select(quad => quad + quad / quadsAcross);

        var mesh = new Mesh();
        mesh.SetPositions([.. places.Select(place => new Vector3(place.X, height(place.X, place.Y), place.Y))]);
        mesh.SetIndices([
            .. corners.SelectMany(i => new[] { i, i + across, i + 1, i + 1, i + across, i + across + 1 }),
        ]);
        return At(Vector3.Zero, new MeshCollider { Mesh = mesh }, name: "Terrain");
    }

    /// <summary>Puts a component on a new object.</summary>
    public static T At<T>(Vector3 position, T component, Vector3 angles = default, string name = "Object")
        where T : Component
    {
        var holder = new SceneObject(name);
        holder.Transform.SetPositionAndRotation(position, Quaternion.Euler(angles));
        return holder.Add(component);
    }

    /// <summary>A point of the cube that reaches this far from the origin.</summary>
    public static Vector3 NextPoint(this Random random, float reach) =>
        (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2 - Vector3.One) * reach;
}
