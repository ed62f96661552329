/*
 * Reads a scene's name from the recipe, bakes the first navigation surface found in that scene,
 * and emits the result under the job's stem. Failures are raised on the name's own JSON value.
 */
using Tarvek.Engine.Content;
using Tarvek.Engine.Content.Packing;
using Tarvek.Engine.Navigation.Meshes;

namespace Tarvek.Engine.Navigation.Baking;

/// <summary>Bakes the scene that a recipe names, as that scene's <see cref="NavigationSurface"/> says.</summary>
internal sealed class NavigationBakeStep : PackStep
{
    public override string Extension => NavigationFile.Extension + ".json";

    public override void Run(PackJob job)
    {
        var reference = job.Recipe.ReadJson().AllowOnly("scene").Require("scene");
        var scene =
            job.Recipe.Load<SceneAsset>(reference.Text)
            ?? throw reference.Error($"there is no scene \"{reference.Text}\"");
        var surface =
            scene.Top.GetComponentInChildren<NavigationSurface>(includeInactive: true)
            ?? throw reference.Error($"the scene has no {nameof(NavigationSurface)}");

        var data = surface.Bake();
        // The index is -1 when every mesh has polygons. One agent type without ground fails the
        // whole step, before anything is emitted.
        if (Array.FindIndex(data.Meshes, mesh => mesh.Polygons.Length == 0) is var type and >= 0)
            throw reference.Error($"the scene has no ground that agent type {type} can walk on");
        job.Emit(job.Stem + NavigationFile.Extension, NavigationFile.Write(data));
    }
}
