using Tarvek.Engine.Rendering.Renderers;

namespace Tarvek.Client.Character;

internal static partial class CharacterGenerator
{
    private const string ModelChild = "m";
    private const string BoneRoot = "Root";
    private const string InnerBoneRoot = "m/Root";

    /// <summary>
    /// Dresses a model with a part instance under its key, replacing what the key held; without an instance it only takes
    /// that part off. A skinned part's meshes are bound to the model's bones by name.
    /// </summary>
    public static Transform? Generate_ReCombine(
        Transform? root,
        string part,
        Transform? elementRenderObj,
        PartData nSlot
    )
    {
        if (root is null)
            return null;

        var sockets = SocketsOf(root);
        if (sockets is null)
        {
            Log.Warning($"大佬，该模型没有挂点脚本CharacterSkeletonConfig -{nSlot.partRes}");
            if (root.Find(ModelChild) is { } inner && elementRenderObj is not null)
            {
                elementRenderObj.SetParent(inner, keepWorldPose: false);
                elementRenderObj.ResetLocalPose();
            }
        }
        else
            sockets.RemAttach(part);

        if (elementRenderObj is null)
            return root;

        sockets?.AddAttach(part, elementRenderObj, nSlot.slot);
        elementRenderObj.Name = part;
        elementRenderObj.SceneObject.Layer = root.SceneObject.Layer;

        if (nSlot.slot > EnumSkeletonNode.Root)
        {
            elementRenderObj.LocalPosition = nSlot.pos;
            elementRenderObj.LocalEulerAngles = nSlot.rot;
        }
        else
            BindToSkeleton(root, elementRenderObj);
        return root;
    }

    /// <summary>Fades a model's toon materials in over <paramref name="duration"/> seconds.</summary>
    public static void DoFade(SceneObject? model, float duration) =>
        model?.GetComponentInChildren<CharacterSkeletonConfig>(includeInactive: true)?.DoFade(duration);

    public static void StopFade(SceneObject? model) =>
        model?.GetComponentInChildren<CharacterSkeletonConfig>(includeInactive: true)?.StopFade();

    /// <summary>The sockets component of a model, on its root or on its child "m".</summary>
    internal static CharacterSkeletonConfig? SocketsOf(Transform model) =>
        model.GetComponent<CharacterSkeletonConfig>()
        ?? model.Find(ModelChild)?.GetComponent<CharacterSkeletonConfig>();

    /// <summary>
    /// Points each skinned mesh of the part at the model's bones of the same names. A name the skeleton lacks leaves its
    /// bone empty; a mesh without a root bone keeps none. Bounds follow the bones, so the mesh is never culled early.
    /// </summary>
    private static void BindToSkeleton(Transform root, Transform part)
    {
        var renderers = part.GetComponentsInChildren<SkinnedMeshRenderer>();
        if (renderers.Count == 0 || (root.Find(BoneRoot) ?? root.Find(InnerBoneRoot)) is not { } boneRoot)
            return;

        var skeleton = boneRoot.GetComponentsInChildren<Transform>();
        foreach (var renderer in renderers)
        {
            var wanted =
                renderer.GetComponent<BonesHolder>()?.bones
                ?? [.. renderer.Bones.Select(bone => bone.OrNull()?.Name ?? "")];
            var rootName = renderer.RootBone.OrNull()?.Name;
            var bones = new Transform?[wanted.Length];
            for (var i = 0; i < wanted.Length; i++)
            {
                foreach (var candidate in skeleton)
                {
                    if (rootName is not null && candidate.Name == rootName)
                        renderer.RootBone = candidate;
                    if (candidate.Name == wanted[i])
                    {
                        bones[i] = candidate;
                        break;
                    }
                }
            }
            if (rootName is null)
                renderer.RootBone = null;
            renderer.Bones = bones;
        }
    }
}
