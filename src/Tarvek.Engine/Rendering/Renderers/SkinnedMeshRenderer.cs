using Tarvek.Engine.Rendering.Meshes;
using Tarvek.Engine.Rendering.Pipeline;

namespace Tarvek.Engine.Rendering.Renderers;

/// <summary>Draws a mesh bent by bones, on the graphics device. A mesh without a skin is drawn rigid.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    [Authored]
    public Mesh? Mesh
    {
        get => field.OrNull();
        set;
    }

    /// <summary>The transform for each of the mesh's bind poses. A missing one leaves its vertices at rest.</summary>
    [Authored]
    public Transform?[] Bones { get; set; } = [];

    /// <summary>The top of the skeleton, for code that moves the mesh onto another one.</summary>
    [Authored]
    public Transform? RootBone { get; set; }

    /// <summary>The box around the mesh in its present pose.</summary>
    public override Bounds Bounds
    {
        get
        {
            if (Mesh is not { } mesh || !IsSkinned(mesh))
                return Mesh?.Bounds.Transformed(Transform.LocalToWorld) ?? Bounds.Empty;

            var box = Bounds.Empty;
            var boneBounds = mesh.BoneBounds;
            for (var i = 0; i < boneBounds.Length; i++)
            {
                box = box.Including(
                    BoneAt(i) is { } bone
                        ? boneBounds[i].Transformed(bone.LocalToWorld)
                        : mesh.Bounds.Transformed(Transform.LocalToWorld)
                );
            }
            return box;
        }
    }

    protected internal override void Submit(DrawQueue queue)
    {
        if (Mesh is not { } mesh || !IsSkinned(mesh))
        {
            queue.Add(Mesh, Transform.LocalToWorld);
            return;
        }

        var bindPoses = mesh.BindPoses;
        var matrices = queue.AddSkinned(mesh);
        for (var i = 0; i < matrices.Length; i++)
            matrices[i] = BoneAt(i) is { } bone ? bindPoses[i] * bone.LocalToWorld : Transform.LocalToWorld;
    }

    private static bool IsSkinned(Mesh mesh) => !mesh.BindPoses.IsEmpty && !mesh.SkinWeights.IsEmpty;

    private Transform? BoneAt(int index) => index < Bones.Length ? Bones[index].OrNull() : null;
}
