using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Renderers;

namespace Tarvek.Client.Scene.Effects;

/// <summary>The looks of an object's own materials before it was made see-through: each one's shader and colour alpha.</summary>
internal readonly record struct StructObstacleShaderInfo(SceneObject obj, Dictionary<Material, SavedLook>? renderInfo)
{
    public static StructObstacleShaderInfo Of(SceneObject obj)
    {
        if (obj.GetComponent<Renderer>() is not { } renderer)
            return new(obj, null);

        var looks = new Dictionary<Material, SavedLook>();
        foreach (var material in renderer.OwnMaterials)
        {
            if (material is not null)
                looks[material] = new SavedLook(
                    material.Shader,
                    material.HasProperty(PropertyId.Color) ? material.Color.A : null
                );
        }
        return new(obj, looks);
    }
}
