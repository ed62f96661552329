using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Renderers;

namespace Tarvek.Client;

// These test nothing: a missing object or renderer is the script's error.
internal sealed partial class UIUtil
{
    private static readonly PropertyId RimColor = "_RimColor";
    private static readonly PropertyId RimSmoothness = "_RimSmoothness";
    private static readonly PropertyId Factor = "_Factor";

    /// <summary>Sets the rim colour and sharpness of every material of a character's first skinned mesh.</summary>
    public static void SetMaterialRim(SceneObject go, Color color, float rimSmooth)
    {
        foreach (var material in FirstRenderer<SkinnedMeshRenderer>(go).OwnMaterials)
        {
            material?.SetColor(RimColor, color);
            material?.SetFloat(RimSmoothness, rimSmooth);
        }
    }

    public static void SetMaterialRim(SceneObject go, float r, float g, float b, float a, float rimSmooth) =>
        SetMaterialRim(go, new Color(r, g, b, a), rimSmooth);

    /// <summary>Sets the colour and the factor of every material of an object's first mesh.</summary>
    public static void SetAnimMeshRenderer(SceneObject go, Color col, float factor)
    {
        foreach (var material in FirstRenderer<MeshRenderer>(go).OwnMaterials)
        {
            material?.Color = col;
            material?.SetFloat(Factor, factor);
        }
    }

    private static T FirstRenderer<T>(SceneObject go)
        where T : Renderer =>
        go.GetComponentInChildren<T>()
        ?? throw new LuaException($"'{go.Name}' has no {typeof(T).Name} on it or below it.");
}
