using System.Globalization;
using Tarvek.Client.Assets;
using Tarvek.Client.Scene.Baking;
using Tarvek.Client.Scene.Effects;
using Tarvek.Engine.Rendering.Lighting;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Renderers;

namespace Tarvek.Client;

// The lighting that the scripts install for a map once it is built: its lightmaps and probes, and the lightmap slots
// of its renderers. A renderer given a slot stops casting shadows, since the lightmap holds them already.
internal static partial class ObjectUtil
{
    private const string SlotKey = "idx";
    private const string AreaKey = "off";
    private const string ColorKey = "clr";

    /// <summary>Shaders that draw no lightmap, whose renderers an ordered assignment passes over.</summary>
    private static readonly HashSet<string> unlightmappedShaders =
    [
        WaterShaders.Fast,
        WaterShaders.Scaled,
        "Custom/WindyTree",
        "Custom/WindyGrass",
    ];

    /// <summary>Where the scene's ambient light comes from: 0 the sky, 1 the sky's gradient, 3 one flat colour.</summary>
    public static void SetAmbientMode(int mode) => SceneLighting.AmbientMode = (AmbientMode)mode;

    /// <summary>Installs the lightmaps and light probes of the lightmap asset <paramref name="resUrl"/>; nothing without one.</summary>
    public static void SetLightMapData(string resUrl)
    {
        if ((Resource.Load(resUrl) as SceneObject)?.GetComponent<LightmapHolder>() is not { } holder)
            return;

        SceneLighting.LightmapsMode = (LightmapsMode)holder.lmMode;
        SceneLighting.Lightmaps = [.. holder.lights];
        SceneLighting.DirectionalLightmaps =
        [
            .. holder.lights.Select((_, slot) => holder.dirs.ElementAtOrDefault(slot)),
        ];
        SceneLighting.Probes = holder.refl;
    }

    /// <summary>
    /// Hands the slots of <paramref name="lms"/> (an array of { idx, off }; negative slots skipped) to the object's
    /// renderers in order, passing over disabled ones, those without a material and those of water and wind shaders.
    /// </summary>
    public static void SetRendersLightMapData(SceneObject? go, LuaTable? lms)
    {
        using var _ = lms;
        if (go is null || lms is null)
            return;

        var entries = new Queue<(int Slot, Vector4 Area)>();
        foreach (var entry in lms.ToArray<LuaTable>())
        {
            using (entry)
            {
                if (entry.Get<double>(SlotKey) is var slot and >= 0)
                    entries.Enqueue(((int)slot, entry.Get<Vector4>(AreaKey)));
            }
        }

        foreach (var renderer in go.GetComponentsInChildren<MeshRenderer>())
        {
            if (!renderer.Enabled || renderer.SharedMaterial is not { } material)
                continue;
            if (unlightmappedShaders.Contains(material.Shader.Name))
                continue;

            if (entries.TryDequeue(out var next))
                (renderer.LightmapIndex, renderer.LightmapScaleOffset) = next;
            renderer.ShadowCasting = ShadowCasting.Off;
        }
    }

    /// <summary>Gives each renderer the slot that <paramref name="d"/> holds under its object's name ({ idx, off }).</summary>
    public static void SetRendersLightMapByName(SceneObject? go, LuaTable? d)
    {
        using var _ = d;
        if (go is null || d is null)
            return;

        foreach (var renderer in go.GetComponentsInChildren<MeshRenderer>())
        {
            if (d[renderer.SceneObject.Name] is not LuaTable entry)
                continue;

            using (entry)
                AssignSlot(renderer, entry);
        }
    }

    /// <summary>
    /// Gives every enabled renderer of the object the slot of <paramref name="d"/> ({ idx, off }, negative for none)
    /// and, with "clr", that colour on its shared material, which every renderer sharing it shows.
    /// </summary>
    public static void SetRenderLightMapData(SceneObject? go, LuaTable? d)
    {
        using var _ = d;
        if (go is null || d is null)
            return;

        var color = d[ColorKey] is LuaTable ? d.Get<Color>(ColorKey) : (Color?)null;
        foreach (var renderer in go.GetComponentsInChildren<MeshRenderer>())
        {
            if (!renderer.Enabled)
                continue;

            AssignSlot(renderer, d);
            if (color is { } shade)
                renderer.SharedMaterial?.SetColor(PropertyId.Color, shade);
        }
    }

    /// <summary>Sets how the object's light is worked out (0 as it ranks, 1 by pixel, 2 by vertex); the other values are unused.</summary>
    public static void SetLightData(SceneObject? go, int lmMode, int idx, int rMode)
    {
        if (go?.GetComponent<Light>() is { } light)
            light.RenderMode = (LightRenderMode)rMode;
    }

    /// <summary>Assigns the entry's slot and area when its slot, read as text, is a whole number of 0 or more.</summary>
    private static void AssignSlot(Renderer renderer, LuaTable entry)
    {
        if (SlotOf(entry[SlotKey]) is not (var slot and >= 0))
            return;

        (renderer.LightmapIndex, renderer.LightmapScaleOffset) = (slot, entry.Get<Vector4>(AreaKey));
        renderer.ShadowCasting = ShadowCasting.Off;
    }

    // The slot may come as a number or as text; either way its text must be an integer.
    private static int SlotOf(object? value) =>
        int.TryParse(
            Convert.ToString(value, CultureInfo.InvariantCulture),
            NumberStyles.Integer,
            CultureInfo.InvariantCulture,
            out var slot
        )
            ? slot
            : -1;
}
