/*
 * Gathers the lights that reach a view and picks, for each sighted renderer, a directional light
 * as its sun and the strongest others as lamps. Gather has to run first: it sorts the lights,
 * chooses the shadow caster and appends packed forms to the caller's list, which On reads when
 * ranking. Lights are handed on as places counted from one, zero meaning none, so a LightSet holds
 * good only until the next Gather.
 */
using System.Runtime.InteropServices;
using Tarvek.Engine.Rendering.Devices;
using Tarvek.Engine.Rendering.Lighting;

namespace Tarvek.Engine.Rendering.Pipeline;

/// <summary>The lights that reach into one view, and the choice among them for each thing in it.</summary>
internal sealed class ViewLights
{
    // Directional lights first, each kind from bright to dim. A light's place in the draw list is one more than here.
    private readonly List<Light> lights = [];
    /// <summary>
    /// The caller's own list, indexed by place, so it must hold exactly one entry before Gather
    /// appends and stay unchanged while On is in use.
    /// </summary>
    private List<DrawLight> packed = [];

    /// <summary>The light that the shadow map is drawn for, or null.</summary>
    public Light? ShadowCaster { get; private set; }

    /// <summary>The brightest directional light and nothing else.</summary>
    public LightSet SunAlone => new((byte)(lights is [{ Kind: LightKind.Directional }, ..] ? 1 : 0), 0, 0);

    /// <summary>Whether every light besides the sun is worked out for each vertex, as the camera's path asks.</summary>
    public bool VertexLightsOnly { get; set; }

    /// <summary>Finds the lights and appends them to <paramref name="drawLights"/>.</summary>
    public void Gather(in Frustum frustum, LayerMask layers, List<DrawLight> drawLights)
    {
        lights.Clear();
        foreach (var light in Light.Running)
        {
            if ((light.CullingMask & layers) != 0 && Brightness(light) > 0 && Reaches(light, frustum))
                lights.Add(light);
        }
        // InstanceId settles ties, as List.Sort is unstable and could give equal lights differing
        // places.
        lights.Sort(
            static (a, b) => (a.Kind, -Brightness(a), a.InstanceId).CompareTo((b.Kind, -Brightness(b), b.InstanceId))
        );
        // A place has to fit in a byte; the cut falls on the end of the sorted list.
        CollectionsMarshal.SetCount(lights, Math.Min(lights.Count, byte.MaxValue));

        ShadowCaster = lights.Find(static light => light is { Kind: LightKind.Directional, CastsShadows: true });
        packed = drawLights;
        foreach (var light in lights)
            packed.Add(Pack(light));
    }

    public bool IsShadowed(LightSet set) => set.Sun != 0 && lights[set.Sun - 1] == ShadowCaster;

    public LightSet On(in Sighting sighting)
    {
        Span<(float Strength, int Place)> strongest = stackalloc (float, int)[LightSet.MaxLamps];
        var (layer, sun) = (sighting.Renderer.SceneObject.Layer, 0);
        for (var place = 1; place <= lights.Count; place++)
        {
            var light = lights[place - 1];
            if (!light.CullingMask.Contains(layer))
                continue;

            if (sun == 0 && light.Kind == LightKind.Directional)
                sun = place;
            else
                Rank(strongest, (Brightness(light) * ShareOn(sighting.Bounds, packed[place]), place));
        }
        return SplitByFineness(sun, strongest);
    }

    private static float Brightness(Light light) => (light.Color.R + light.Color.G + light.Color.B) * light.Intensity;

    /// <summary>
    /// Asking for a positive range also keeps Pack from dividing by zero.
    /// </summary>
    private static bool Reaches(Light light, in Frustum frustum) =>
        light.Kind == LightKind.Directional
        || (
            light.Range > 0
            && frustum.Intersects(Bounds.FromCenter(light.Transform.Position, new Vector3(light.Range * 2)))
        );

    private static DrawLight Pack(Light light)
    {
        var color = (light.Color * light.Intensity).ToVector();
        return light.Kind == LightKind.Directional
            ? new DrawLight(new Vector4(-light.Transform.Forward, 0), color with { W = 0 })
            : new DrawLight(
                new Vector4(light.Transform.Position, 1),
                color with
                {
                    W = 1 / (light.Range * light.Range),
                }
            );
    }

    private static float ShareOn(in Bounds bounds, in DrawLight light)
    {
        var position = light.Place.AsVector3();
        // With a range of 10 and a box 5 away this is 1 - 25 * 0.01 = 0.75; beyond the range it is
        // negative. A directional light has W = 0 and so counts in full.
        return 1 - Vector3.DistanceSquared(bounds.ClosestPoint(position), position) * light.Color.W;
    }

    private static void Rank(Span<(float Strength, int Place)> strongest, (float Strength, int Place) candidate)
    {
        // Empty slots have strength 0, so only positive strengths get in. A displaced rival moves
        // on down: 4 put to 5, 3, 0 leaves 5, 4, 3.
        foreach (ref var rival in strongest)
        {
            if (candidate.Strength > rival.Strength)
                (rival, candidate) = (candidate, rival);
        }
    }

    private LightSet SplitByFineness(int sun, ReadOnlySpan<(float Strength, int Place)> strongest)
    {
        uint byPixel = 0,
            byVertex = 0;
        byte pixelCount = 0;
        foreach (var (_, place) in strongest)
        {
            if (place == 0)
                break;

            // A PerPixel lamp is taken even past PixelLightCount, and uses up the allowance for
            // weaker Auto lamps.
            var mode = lights[place - 1].RenderMode;
            if (VertexLightsOnly)
                byVertex = byVertex << 8 | (byte)place;
            else if (
                mode == LightRenderMode.PerPixel
                || (mode == LightRenderMode.Auto && pixelCount < RenderQuality.PixelLightCount)
            )
                (byPixel, pixelCount) = (byPixel << 8 | (byte)place, (byte)(pixelCount + 1));
            else
                byVertex = byVertex << 8 | (byte)place;
        }
        // Pixel lamps take the low bytes, the weakest lowest: places 3 and 5 by pixel and 2 by
        // vertex give 0x020305.
        return new LightSet((byte)sun, byPixel | byVertex << (pixelCount * 8), pixelCount);
    }
}
