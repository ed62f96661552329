using Tarvek.Engine.Physics;
using Tarvek.Engine.Rendering.Renderers;

namespace Tarvek.Client;

internal static partial class ObjectUtil
{
    private const int BoxKind = 1;
    private const int SphereKind = 2;
    private const int MeshKind = 3;

    /// <summary>The move last handed to a character controller.</summary>
    public static Vector3 motion;

    /// <summary>Sizes and places the box collider on the object; nothing without one.</summary>
    public static void SetBoxCollider(SceneObject? go, Vector3 size, Vector3 center)
    {
        if (go?.GetComponent<BoxCollider>() is { } box)
            (box.Size, box.Center) = (size, center);
    }

    /// <summary>
    /// Kind 1 sizes a box, 2 a sphere (radius size.x), 3 a mesh collider (convex when center.x &gt; 0, inflated when
    /// center.y &gt; 0, skin width center.z), each added when missing; any other kind disables the first collider.
    /// </summary>
    public static void SetCollider(SceneObject? go, int typ, Vector3 size, Vector3 center)
    {
        if (go is null)
            return;

        switch (typ)
        {
            case BoxKind:
                var box = go.GetOrAddComponent<BoxCollider>();
                (box.Size, box.Center) = (size, center);
                break;
            case SphereKind:
                var sphere = go.GetOrAddComponent<SphereCollider>();
                (sphere.Center, sphere.Radius) = (center, size.X);
                break;
            case MeshKind:
                var mesh = go.GetOrAddComponent<MeshCollider>();
                (mesh.IsConvex, mesh.IsInflated, mesh.SkinWidth) = (center.X > 0, center.Y > 0, center.Z);
                if (go.GetComponent<MeshRenderer>() is { } filter)
                    mesh.Mesh = filter.Mesh;
                break;
            default:
                // Without a collider there is nothing to disable.
                go.GetComponent<Collider>()?.Enabled = false;
                break;
        }
    }

    /// <summary>Switches gravity on the rigid body of <paramref name="tran"/>.</summary>
    public static void SetRigidbodyGravity(Transform? tran, bool state)
    {
        if (tran is null)
            return;
        if (tran.GetComponent<RigidBody>() is { } body)
            body.UsesGravity = state;
        else
            Log.Error("SetRigidbodyGravity    Rigidbody  is null");
    }

    /// <summary>The size of the world box around the mesh collider of <paramref name="tran"/>; zero without one.</summary>
    public static Vector3 GetMeshColliderSize(Transform? tran)
    {
        if (tran is null)
            return Vector3.Zero;
        if (tran.GetComponent<MeshCollider>() is { } collider)
            return collider.Bounds.Size;

        Log.Error("GetMeshColliderSize    MeshCollider  is null");
        return Vector3.Zero;
    }

    /// <summary>A static copy of a skinned weapon at the scene root, with the renderer's own materials; nil without one.</summary>
    public static Transform? CreateWeapon(Transform? trans)
    {
        if (trans is null)
        {
            Log.Error("CreateWeapon    trans is null");
            return null;
        }
        if (trans.GetComponent<SkinnedMeshRenderer>() is not { } skinned)
        {
            Log.Error("CreateWeapon    SkinnedMeshRenderer  is null");
            return null;
        }

        var weapon = new SceneObject();
        weapon.Add(new MeshRenderer { Mesh = skinned.Mesh, SharedMaterials = [.. skinned.OwnMaterials] });
        return weapon.Transform;
    }

    /// <summary>Moves a character controller with collisions, when its object is active by itself.</summary>
    public static void CharacterControllerMove(CharacterController? controller, float x, float y, float z)
    {
        if (controller is null)
        {
            Log.Error("CharacterControllerMove - controller is null");
            return;
        }
        if (!controller.SceneObject.ActiveSelf)
            return;

        motion = new Vector3(x, y, z);
        controller.Move(motion);
    }

    /// <summary>
    /// Moves a character controller with collisions and gives its position afterwards; on foot the height given is
    /// never below the ground, though the controller itself is not lifted.
    /// </summary>
    public static void CharacterMove(
        CharacterController? controller,
        float movex,
        float movey,
        float movez,
        bool isfly,
        out float x,
        out float y,
        out float z
    )
    {
        (x, y, z) = (0, 0, 0);
        if (controller is null || !controller.SceneObject.ActiveSelf)
            return;

        motion = new Vector3(movex, movey, movez);
        controller.Move(motion);
        var moved = controller.Transform.Position;
        (x, y, z) = (moved.X, moved.Y, moved.Z);
        if (!isfly && Util.GetHeightByMovePosY(x, y, z) is var ground && ground > y)
            y = ground;
    }
}
