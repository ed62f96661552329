using Tarvek.Client.Assets;
using Tarvek.Engine.Animations;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Lighting;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Renderers;
using EngineLog = Tarvek.Engine.Diagnostics.Log;

namespace Tarvek.Client;

internal static partial class Util
{
    private const int IgnoredLayerPlaces = 8;
    private const string OpenDoorPart = "model/m/003-mesh";
    private const string OtherDoorPart = "model/m/002-mesh";
    private const string DoorParameter = "open";
    private const string CausticsName = "caustics";
    private const string BuiltInMaterials = "mat/";

    private static readonly PropertyId IsNeedRim = "_IsNeedRim";
    private static readonly PropertyId LocalRimColor = "_RimColor";
    private static readonly PropertyId RimPower = "_RimPower";

    private static readonly PropertyId PropID_RimColor = "_RimColor";
    private static readonly PropertyId PropID_RimIntensity = "_RimIntensity";
    private static readonly PropertyId PropID_Color = "_Color";
    private static readonly PropertyId PropID_OutlineColor = "_OutlineColor";

    /// <summary>The layers that the last subtree layer change left alone; -1 in unused places.</summary>
    public static readonly int[] childLayers = [-1, -1, -1, -1, -1, -1, -1, -1];

    /// <summary>Moves a subtree to a layer, leaving objects on the layers named in <paramref name="ignoreData"/> (up to eight).</summary>
    public static void SetGameObjectChildrenLayer(SceneObject? go, string layerName, LuaTable? ignoreData)
    {
        using var _ = ignoreData;
        if (go is null)
        {
            EngineLog.Error("SetGameObjectChildrenLayer, bad go");
            return;
        }

        var names = ignoreData?.ToArray<string>() ?? [];
        for (var place = 0; place < IgnoredLayerPlaces; place++)
            childLayers[place] = place < names.Length ? Layers.Find(names[place]) : -1;
        MoveTree(go.Transform, Layers.Find(layerName), ignoring: names.Length > 0);
    }

    /// <summary>Tags an object and all below it, inactive ones included.</summary>
    public static void SetGameObjectChildrenTag(SceneObject? go, string tagName)
    {
        if (go is null)
        {
            EngineLog.Error("SetGameObjectChildrenLayer Bad obj to tag" + tagName);
            return;
        }
        foreach (var node in go.GetComponentsInChildren<Transform>(includeInactive: true))
            node.SceneObject.Tag = tagName;
    }

    /// <summary>
    /// Sets the rim colour of every skinned mesh of a tree, hidden ones included, and switches the rim on or off, on
    /// the materials that have a rim.
    /// </summary>
    public static void SetShaderColor(SceneObject? go, bool isOpen, float r, float g, float b, float a)
    {
        var colour = new Color(r, g, b, a);
        foreach (var material in SkinMaterials(go))
        {
            if (!material.HasProperty(PropID_RimColor) || !material.HasProperty(PropID_RimIntensity))
                continue;

            material.SetColor(PropID_RimColor, colour);
            material.SetFloat(PropID_RimIntensity, isOpen ? 1 : 0);
        }
    }

    /// <summary>Sets the main and the outline colour of every skinned mesh of a tree, hidden ones included.</summary>
    public static void SetShaderColor(SceneObject? go, float r, float g, float b, float a)
    {
        var colour = new Color(r, g, b, a);
        foreach (var material in SkinMaterials(go))
        {
            material.SetColor(PropID_Color, colour);
            material.SetColor(PropID_OutlineColor, colour);
        }
    }

    /// <summary>Switches the local player's rim (0 off) with its colour and fall-off on every material that has one.</summary>
    public static void SetLocalPlayerRimShader(Transform? trans, int rimVal, Color rimColor, float rimPower)
    {
        if (trans is null)
            return;

        foreach (var renderer in trans.SceneObject.GetComponentsInChildren<Renderer>())
        {
            foreach (var material in renderer.OwnMaterials)
            {
                if (material is null || !material.HasProperty(IsNeedRim))
                    continue;

                material.SetFloat(IsNeedRim, rimVal);
                material.SetColor(LocalRimColor, rimColor);
                material.SetFloat(RimPower, rimPower);
            }
        }
    }

    /// <summary>Swings the arena doors open or shut, at once or by their animation.</summary>
    public static void OpenOrClosePvpDoor(Transform? trans, bool isOpen, bool now)
    {
        if (trans is null)
            return;
        if (!now)
        {
            foreach (var animator in trans.SceneObject.GetComponentsInChildren<Animator>())
            {
                animator.Enabled = true;
                animator.SetBool(DoorParameter, isOpen);
            }
            return;
        }

        // A gate without its door parts is left as it is.
        trans.Find(OpenDoorPart)?.LocalEulerAngles = isOpen ? new Vector3(0, 0, 90) : Vector3.Zero;
        trans.Find(OtherDoorPart)?.LocalEulerAngles = isOpen ? new Vector3(0, 0, -90) : Vector3.Zero;
    }

    /// <summary>Gives the scene the sky material <paramref name="mat"/>; an asset of another kind leaves it none.</summary>
    public static void SetSky(string mat) => SceneLighting.Sky = Resource.Load(mat) as Material;

    public static void SetAnimatorEnable(Transform? trans, bool isEnable)
    {
        if (trans?.GetComponent<Animator>() is { } animator)
            animator.Enabled = isEnable;
    }

    /// <summary>Linear fog of this colour from <paramref name="start"/> to <paramref name="end"/> units away.</summary>
    public static void SetFog(Color color, int start, int end) => SceneLighting.Fog = new Fog(color, start, end);

    public static void SetAmbientLight(Color color) => SceneLighting.Ambient = color;

    /// <summary>Shows or hides the main camera's underwater caustics.</summary>
    public static void SetCaustics(bool caustics) =>
        Camera.Main?.Transform.Find(CausticsName)?.SceneObject.SetActive(caustics);

    /// <summary>Gives every skinned mesh of the object one shared copy of the built-in material "mat/" + name.</summary>
    public static void SetObjMaterial(Transform? tran, string matName)
    {
        if (tran is null)
        {
            EngineLog.Error("为null" + matName);
            return;
        }
        if (Resource.BuiltIn<Material>(BuiltInMaterials + matName) is not { } source)
            return;

        Material[] list = [new Material(source)];
        foreach (var renderer in tran.SceneObject.GetComponentsInChildren<SkinnedMeshRenderer>())
            renderer.SharedMaterials = list;
    }

    /// <summary>Sets how the skinned meshes of an object cast shadows: 0 off, 1 on, 2 two-sided, 3 shadows only.</summary>
    public static void SetShadowCastingMode(SceneObject? go, int shadowCastingMode)
    {
        if (go is null)
            return;
        foreach (var renderer in go.GetComponentsInChildren<SkinnedMeshRenderer>())
        {
            if (renderer.ShadowCasting != (ShadowCasting)shadowCastingMode)
                renderer.ShadowCasting = (ShadowCasting)shadowCastingMode;
        }
    }

    /// <summary>The own materials of every skinned mesh renderer of the object and all below it, hidden ones included.</summary>
    private static IEnumerable<Material> SkinMaterials(SceneObject? go)
    {
        if (go is null)
            yield break;

        foreach (var renderer in go.GetComponentsInChildren<SkinnedMeshRenderer>(includeInactive: true))
        {
            for (var slot = 0; slot < renderer.SharedMaterials.Length; slot++)
            {
                if (renderer.OwnMaterials[slot] is { } material)
                    yield return material;
            }
        }
    }

    private static void MoveTree(Transform node, int layer, bool ignoring)
    {
        if (!ignoring || Array.IndexOf(childLayers, node.SceneObject.Layer) < 0)
            node.SceneObject.Layer = layer;
        foreach (var child in node.Children)
            MoveTree(child, layer, ignoring);
    }
}
