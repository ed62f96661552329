using Tarvek.Client.Assets;
using Tarvek.Client.Scene.Effects;
using Tarvek.Engine.Navigation;
using Tarvek.Engine.Physics;
using Tarvek.Engine.Rendering.Meshes;

namespace Tarvek.Client;

internal static partial class ObjectUtil
{
    /// <summary>The name of an object whose name was left empty, or that stands in for a template that did not load.</summary>
    public const string EmptyName = "o";

    public const string NavigationBlockName = "block";

    /// <summary>
    /// Makes an empty object, a primitive shape named by <paramref name="resUrl"/>, or a copy of the template there (an empty
    /// object when it does not load), and places, tags and layers it. Never nil.
    /// </summary>
    public static SceneObject CreateCommonObject(
        string name,
        string tag,
        int layer,
        Transform? pt,
        Vector3 lPos,
        Vector3 lScale,
        Vector3 lRot,
        string resUrl
    )
    {
        var made = MakeCommonObject(name, resUrl);
        made.Name = string.IsNullOrEmpty(name) ? EmptyName : name;
        Place(made, pt, lPos, lScale, lRot);
        TagAndLayer(made, tag, layer);
        return made;
    }

    /// <summary>As <see cref="CreateCommonObject"/>, with a <see cref="ParticleDisplay"/> that shows and hides its children in turn.</summary>
    public static SceneObject? CreateBoxZoneObject(
        string name,
        string tag,
        int layer,
        Transform? pt,
        Vector3 lPos,
        Vector3 lScale,
        Vector3 lRot,
        string resUrl,
        float delay,
        float hide,
        float play
    )
    {
        var zone = CreateCommonObject(name, tag, layer, pt, lPos, lScale, lRot, resUrl);
        zone.Add(
            new ParticleDisplay
            {
                m_startDelay = delay,
                m_hideTime = hide,
                m_displayTime = play,
            }
        );
        return zone;
    }

    /// <summary>A copy of a template, named and placed by a local pose; nil for no template.</summary>
    /// <param name="omitCol">Removes every "(Clone)" from the name.</param>
    public static SceneObject? CreateGameObject(
        SceneObject? template,
        Transform? pt,
        Vector3 lPos,
        Vector3 lScale,
        Quaternion lRot,
        string name,
        bool omitCol
    )
    {
        if (template is null)
            return null;

        var copy = template.Clone(pt);
        if (!string.IsNullOrEmpty(name))
            copy.Name = name;
        if (omitCol)
            copy.Name = copy.Name.Replace(SceneObject.CloneSuffix, "");
        copy.Transform.SetLocalPose(lPos, lRot.Normalized, lScale);
        return copy;
    }

    /// <summary>As <see cref="CreateGameObject"/>, at the parent's origin, unturned and unscaled.</summary>
    public static SceneObject? CreateGameObjectNormal(
        SceneObject? template,
        Transform? pt,
        string name,
        bool omitCol
    ) => CreateGameObject(template, pt, Vector3.Zero, Vector3.One, Quaternion.Identity, name, omitCol);

    /// <summary>
    /// Makes the object "block" at a world position with a two-way navigation link across it, <paramref name="height"/>
    /// long along its z axis and <paramref name="width"/> wide, for agents of one type.
    /// </summary>
    public static SceneObject CreateNavMeshModifier(
        Transform? parent,
        int agentType,
        float x,
        float y,
        float z,
        float width,
        float height
    )
    {
        var block = new SceneObject(NavigationBlockName);
        block.Transform.SetParent(parent, keepWorldPose: false);
        block.Transform.LocalScale = Vector3.One;
        block.Transform.Position = new Vector3(x, y, z);
        block.Add(
            new NavigationLink
            {
                Start = new Vector3(0, 0, height / 2),
                End = new Vector3(0, 0, -height / 2),
                Width = width,
                AgentType = agentType,
                IsTwoWay = true,
            }
        );
        return block;
    }

    /// <summary>The transform of a copy of the object; nil for none.</summary>
    public static Transform? Instantiate2Transform(SceneObject? go)
    {
        if (go is null)
        {
            Log.Error("Instantiate2Transform, bad go");
            return null;
        }
        return go.Clone().Transform;
    }

    /// <inheritdoc cref="Instantiate2Transform(SceneObject?)"/>
    public static Transform? Instantiate2Transform(Transform? trans)
    {
        if (trans is null)
        {
            Log.Error("Instantiate2Transform, bad trans");
            return null;
        }
        return trans.SceneObject.Clone().Transform;
    }

    /// <summary>Destroys the object at the end of the frame.</summary>
    public static void DestroyTransform(Transform? trans) => trans?.SceneObject.Destroy();

    /// <summary>Destroys the object after <paramref name="delayTime"/> seconds.</summary>
    public static void DestroyTransform(Transform? t, float delayTime) => t?.SceneObject.Destroy(delayTime);

    private static SceneObject MakeCommonObject(string name, string resUrl)
    {
        if (string.IsNullOrEmpty(resUrl))
            return new SceneObject(name);
        // Only the exact names: parsing would also take "2" or " Cube" for a shape.
        if (Array.IndexOf(Enum.GetNames<PrimitiveShape>(), resUrl) >= 0)
            return CreatePrimitive(Enum.Parse<PrimitiveShape>(resUrl));
        if (Resource.Load(resUrl) is SceneObject template)
            return template.Clone();

        Log.Error($"Failed to create common obj - {name}, with url -{resUrl}");
        return new SceneObject(EmptyName);
    }

    /// <summary>A primitive with its mesh, renderer and a collider of its shape.</summary>
    private static SceneObject CreatePrimitive(PrimitiveShape shape)
    {
        var made = Primitives.Create(shape);
        switch (shape)
        {
            case PrimitiveShape.Sphere:
                made.Add(new SphereCollider());
                break;
            case PrimitiveShape.Capsule or PrimitiveShape.Cylinder:
                made.Add(new CapsuleCollider());
                break;
            case PrimitiveShape.Cube:
                made.Add(new BoxCollider());
                break;
            default:
                made.Add(new MeshCollider { Mesh = Primitives.MeshOf(shape) });
                break;
        }
        return made;
    }

    private static void Place(SceneObject made, Transform? parent, Vector3 position, Vector3 scale, Vector3 rotation)
    {
        made.Transform.SetParent(parent, keepWorldPose: false);
        made.Transform.LocalPosition = position;
        made.Transform.LocalScale = scale;
        made.Transform.LocalEulerAngles = rotation;
    }

    private static void TagAndLayer(SceneObject made, string tag, int layer)
    {
        made.Tag = string.IsNullOrEmpty(tag) ? SceneObject.Untagged : tag;
        made.Layer = layer;
    }
}
