using Tarvek.Engine.Animations.Cloths;
using Tarvek.Engine.Rendering.Meshes;
using Tarvek.Engine.Rendering.Renderers;

namespace Tarvek.Engine.Animations;

/// <summary>
/// Lets the mesh of the <see cref="MeshRenderer"/> beside it hang from its top edge and swing as its object moves: a cape
/// on a shoulder bone, a banner on a pole. While it is disabled the mesh is drawn as it was modelled.
/// </summary>
public sealed class Cloth : Component
{
    private static readonly Roster<Cloth> cloths = new(FramePhase.Particles, static cloth => cloth.Step());

    /// <summary>Authored so that a clone starts from the modelled mesh rather than from this one's folds.</summary>
    [Authored]
    private Mesh? restMesh;

    private MeshRenderer? renderer;
    private Mesh? folded;
    private ClothSolver? solver;

    /// <summary>The share of the mesh's height, from the top, that is fixed to the object. It is read when the cloth is enabled.</summary>
    [Authored]
    public float Pinned { get; set; } = 0.01f;

    /// <summary>Gravity and wind, in world units a second squared.</summary>
    [Authored]
    public Vector3 Acceleration { get; set; } = new(0, -9.81f, 0);

    /// <summary>How quickly the air takes the cloth's speed away, in shares a second.</summary>
    [Authored]
    public float Drag { get; set; } = 2;

    /// <summary>The balls that the cloth slides around, such as the wearer's body.</summary>
    [Authored]
    public ClothObstacle[] Obstacles { get; set; } = [];

    protected override void OnEnabled()
    {
        renderer = GetComponent<MeshRenderer>();
        restMesh = restMesh.OrNull() ?? renderer?.Mesh;
        if (renderer is null || restMesh is null)
        {
            Log.Warning($"The cloth of '{Name}' needs a MeshRenderer with a mesh beside it.");
            return;
        }

        renderer.Mesh = folded = Copy(restMesh);
        solver = new ClothSolver(restMesh, Pinned);
        cloths.Add(this);
    }

    protected override void OnDisabled()
    {
        if (folded is not null && renderer?.Mesh == folded)
            renderer.Mesh = restMesh;
        folded?.DestroyNow();
        (folded, solver, restMesh) = (null, null, null);
    }

    private static Mesh Copy(Mesh source)
    {
        var copy = new Mesh { Name = source.Name };
        copy.SetPositions(source.Positions);
        copy.SetNormals(source.Normals);
        copy.SetUvs(source.Uvs);
        copy.SetColors(source.Colors);
        for (var subMesh = 0; subMesh < source.SubMeshes.Length; subMesh++)
            copy.AddSubMesh(source.IndicesOf(subMesh));
        return copy;
    }

    private void Step()
    {
        if (solver is null || folded is null || Time.Delta == 0)
            return;

        folded.SetPositions(solver.Advance(this, Time.Delta));
        folded.ComputeNormals();
    }
}
