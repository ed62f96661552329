/*
 * Works in three passes that must keep their order. The first creates and poses an object for
 * every node of the scene and records it in a dictionary; the second adds renderers, whose skins
 * look up their bones there; the third converts the animations, which also need the recorded
 * transforms. Meshes, materials and clips are registered with the content file on the way. Each
 * builder holds the state of one model.
 */
using Tarvek.Engine.Animations;
using Tarvek.Engine.Content;
using Tarvek.Engine.Rendering.Meshes;
using Tarvek.Engine.Rendering.Renderers;
using Gltf = SharpGLTF.Schema2;

namespace Tarvek.Engine.Models;

/// <summary>Builds the dormant objects of a glTF scene, with their renderers, below a root that plays its clips.</summary>
internal sealed class ModelBuilder(ContentFile file, Gltf.ModelRoot model)
{
    private readonly OrderedDictionary<Gltf.Node, Transform> nodes = [];
    /// <summary>
    /// The skin is part of the key because weights and bind poses are stored in the mesh, so one
    /// mesh under two skins becomes two.
    /// </summary>
    private readonly Dictionary<(Gltf.Mesh, Gltf.Skin?), Mesh> meshes = [];
    private readonly GltfMaterials materials = new(file);

    /// <summary>The name that the file gives to something, or else its kind and number.</summary>
    public static string NameOf(Gltf.LogicalChildOfRoot item) =>
        string.IsNullOrEmpty(item.Name) ? $"{item.GetType().Name}{item.LogicalIndex}" : item.Name;

    public SceneObject Build()
    {
        var root = SceneObject.CreateDormant(file.Name);
        var scene = model.DefaultScene ?? model.LogicalScenes.FirstOrDefault();
        // A file without scenes still yields its objects, starting from the nodes that have no
        // parent.
        foreach (var node in scene?.VisualChildren ?? model.LogicalNodes.Where(node => node.VisualParent is null))
            AddNode(node, root.Transform);

        // Kept apart from the walk above, since a skin may refer to joints that come later in the
        // tree than its mesh.
        foreach (var (node, transform) in nodes)
        {
            if (node.Mesh is not null)
                transform.SceneObject.Add(CreateRenderer(node));
        }

        // A model without animations gets no player.
        if (GltfClips.Convert(model, nodes) is [var first, ..] clips)
        {
            var player = root.Add(new ClipPlayer { DefaultClip = first, PlayOnEnable = false });
            foreach (var clip in clips)
                player.AddClip(file.Add(clip));
        }
        return root;
    }

    private void AddNode(Gltf.Node node, Transform parent)
    {
        // Clips find their targets by path, so a name may neither hold a "/" nor be a sibling's.
        var name = NameOf(node).Replace('/', '_');
        // A second "Arm" with index 5 becomes "Arm_5", or "Arm_5_5" if that is taken too.
        while (parent.Find(name) is not null)
            name += $"_{node.LogicalIndex}";

        var transform = new SceneObject(name, parent).Transform;
        // Position and rotation are mirrored but scale is not, since mirroring x on both sides of
        // a scale cancels out.
        var pose = node.LocalTransform.GetDecomposed();
        transform.SetLocalPose(
            GltfSpace.Vector(pose.Translation),
            GltfSpace.Rotation(pose.Rotation).Normalized,
            pose.Scale
        );
        nodes.Add(node, transform);
        foreach (var child in node.VisualChildren)
            AddNode(child, transform);
    }

    private Renderer CreateRenderer(Gltf.Node node)
    {
        if (!meshes.TryGetValue((node.Mesh, node.Skin), out var mesh))
            mesh = meshes[(node.Mesh, node.Skin)] = file.Add(GltfMeshes.Convert(node.Mesh, node.Skin));

        Renderer renderer = node.Skin is { } skin ? CreateSkinned(mesh, skin) : new MeshRenderer { Mesh = mesh };
        renderer.SharedMaterials =
        [
            .. GltfMeshes.SurfacesOf(node.Mesh).Select(surface => materials.Convert(surface.Material)),
        ];
        return renderer;
    }

    private SkinnedMeshRenderer CreateSkinned(Mesh mesh, Gltf.Skin skin)
    {
        // The first joint whose parent is not itself a joint, so the topmost of the skeleton
        // wherever it stands in the list.
        var top = skin.Joints.FirstOrDefault(joint => !skin.Joints.Contains(joint.VisualParent));
        // A joint outside the scene leaves a null in its place instead of being skipped, because
        // vertices refer to bones by position in this list.
        return new SkinnedMeshRenderer
        {
            Mesh = mesh,
            Bones = [.. skin.Joints.Select(joint => nodes.GetValueOrDefault(joint))],
            RootBone = top is null ? null : nodes.GetValueOrDefault(top),
        };
    }
}
