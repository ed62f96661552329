/*
 * Draws one camera's picture from start to end. The static Draw takes a view from a pool and runs
 * it: find the renderers in the frustum, tell their components, aim the draw list, sort, gather
 * lights, draw shadows, fill the list, execute it and apply the image passes. Each draw gets its
 * light and shader features in Illuminate just before it joins the list. The visible set, lights
 * and list belong to the view and are reused by later cameras, so every drawing has to set them up
 * anew.
 */
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Devices;
using Tarvek.Engine.Rendering.Lighting;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.Engine.Rendering.Shaders;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Engine.Rendering.Pipeline;

/// <summary>One drawing of one camera: culls, sorts and lights what it sees into a draw list. Views can nest.</summary>
internal sealed class CameraView
{
    /// <summary>
    /// Views that are not drawing at the moment. One is taken off while it draws, so a drawing
    /// started inside another gets a different view and leaves the outer one's state alone.
    /// </summary>
    private static readonly Stack<CameraView> spare = new();

    private readonly VisibleSet visible = new();
    private readonly ViewLights lights = new();
    private readonly DrawList list = new();
    private Camera camera = null!;
    /// <summary>
    /// The features that hold for the whole view: fog or none. Illuminate starts from them for each
    /// draw.
    /// </summary>
    private ShaderFeatures air;

    public static void Draw(Camera camera, bool withShadows)
    {
        if (PixelRect.Round(camera.PixelRect).IsEmpty)
            return;

        var view = spare.TryPop(out var used) ? used : new CameraView();
        view.camera = camera;
        try
        {
            view.Draw(withShadows);
        }
        finally
        {
            // Runs also when drawing throws, so that the view returns to the pool without the
            // renderers it saw.
            view.visible.Clear();
            spare.Push(view);
        }
    }

    /// <summary>Starts a list that draws where and as <paramref name="camera"/> does.</summary>
    public static void Aim(DrawList list, Camera camera)
    {
        list.Begin(camera.Target ?? Drawing.ScreenImage, PixelRect.Round(camera.PixelRect));
        var (view, projection) = (camera.View, camera.Projection);
        var toWorld = view.Inverse;
        // Parallel rays have no spread to look up directions with, so an orthographic camera
        // borrows a perspective lens from its field of view. The planes 1 and 2 are arbitrary:
        // DirectionsOf reads only the scale and shift of x and y, which do not depend on them.
        var lens = camera.Orthographic ? Projections.Perspective(camera.FieldOfView, camera.Aspect, 1, 2) : projection;
        ref var uniforms = ref list.Uniforms;
        uniforms.ViewProjection = view * projection;
        uniforms.WorldToView = view;
        uniforms.ClipToDirection = DirectionsOf(lens) * toWorld;
        // Vectors are rows here, so the last row of the view's inverse is the camera's place in
        // the world.
        uniforms.CameraPosition = toWorld.W;
        if (SceneLighting.Fog is not { } fog)
            return;

        uniforms.FogColor = fog.Color;
        // Distance times x plus y runs from 0 at the fog's start to 1 at its end. Start 10 and end
        // 60 give (0.02, -0.2), which makes 0.5 at distance 35. The lower limit prevents a
        // division by zero when both are equal.
        uniforms.FogRamp = new Vector2(1, -fog.Start) / MathF.Max(fog.End - fog.Start, 1e-3f);
    }

    /// <summary>
    /// From a point of clip space to the way that it looks in view space. A lens whose view is off centre, as that of a
    /// view cut down to a part of the screen, shifts the directions too.
    /// </summary>
    private static Matrix4x4 DirectionsOf(in Matrix4x4 lens) =>
        new()
        {
            M11 = 1 / lens.M11,
            M22 = 1 / lens.M22,
            M31 = lens.M31 / lens.M11,
            M32 = lens.M32 / lens.M22,
            M33 = -1,
            M44 = 1,
        };

    private void Draw(bool withShadows)
    {
        var frustum = new Frustum(camera.View * camera.Projection);
        RendererIndex.Find(frustum, camera.CullingMask, visible.Sightings);
        // Comes before the camera is aimed and the draws are collected, so that what listeners
        // change in materials or the camera's matrices still counts for this picture. The frustum
        // and the sightings are already fixed.
        AnnounceDrawing();

        Aim(list, camera);
        list.ClearColor = camera.ClearMode == ClearMode.DepthOnly ? null : camera.BackgroundColor;
        list.ClearDepth = true;
        air = SceneLighting.Fog is null ? ShaderFeatures.None : ShaderFeatures.Fog;
        visible.Collect(
            camera,
            static renderer => renderer.ShadowCasting != ShadowCasting.ShadowsOnly,
            list.Uniforms.WorldToView,
            camera.Orthographic
        );
        // Set on every drawing, since a reused view still has the value of its last camera.
        lights.VertexLightsOnly = camera.RenderingPath == RenderingPath.VertexLit;
        lights.Gather(frustum, camera.CullingMask, list.Lights);
        // Must precede AddDraws, because Illuminate checks the list's shadow map. The work is
        // skipped unless something in view would show a shadow.
        if (withShadows && lights.ShadowCaster is { } sun && ShowsShadows())
            ShadowView.Draw(sun, camera, list);

        // Opaque draws occupy the places below OpaqueCount. Sky and projections go between them
        // and the rest, so that see-through things blend over both.
        AddDraws(0, visible.OpaqueCount);
        AddSky();
        foreach (var projector in Projector.Running)
        {
            if (camera.CullingMask.Contains(projector.SceneObject.Layer))
                projector.Project(visible, list, camera.InvertCulling);
        }
        AddDraws(visible.OpaqueCount, visible.Count);
        list.Execute();
        ImagePasses.Apply(camera, list.Target, list.Viewport);
    }

    private void AnnounceDrawing()
    {
        // Sightings also include renderers that only cast shadows; these are marked and announced
        // too, though Collect leaves them out.
        foreach (var (renderer, _) in visible.Sightings)
        {
            renderer.MarkSeen();
            foreach (var component in renderer.SceneObject.Components)
            {
                // The lambda is static and gets its values as an argument, which spares a closure
                // for each call.
                if (component is IDrawListener listener && component.IsRunning)
                    Guard.Run(static call => call.listener.OnAboutToBeDrawn(call.camera), (listener, camera));
            }
        }
    }

    private bool ShowsShadows()
    {
        // Covers see-through draws as well, and stops at the first one whose shader knows shadows
        // and whose renderer receives them.
        for (var place = 0; place < visible.Count; place++)
        {
            ref readonly var draw = ref visible[place];
            if (draw.Material.Shader.Uses(ShaderFeatures.Shadows) && visible.SightingOf(draw).Renderer.ReceivesShadows)
                return true;
        }
        return false;
    }

    private void AddDraws(int from, int to)
    {
        for (var place = from; place < to; place++)
        {
            ref readonly var draw = ref visible[place];
            foreach (var pass in draw.Material.Shader.Passes)
            {
                var command = visible.CommandFor(draw, draw.Material, pass, camera.InvertCulling);
                Illuminate(ref command, visible.SightingOf(draw));
                list.Add(command, visible.MatricesOf(draw));
            }
        }
    }

    private void Illuminate(ref DrawCommand command, in Sighting sighting)
    {
        var (renderer, shader) = (sighting.Renderer, command.Material.Shader);
        var features = air;
        // Lamps, shadows and baked light are looked up only for shaders that use point lights;
        // others get no more than the fog.
        if (shader.Uses(ShaderFeatures.PointLights))
        {
            command.Lights = lights.On(sighting);
            if (command.Lights.Lamps != 0)
                features |= ShaderFeatures.PointLights;
            if (list.ShadowMap is not null && renderer.ReceivesShadows && lights.IsShadowed(command.Lights))
                features |= ShaderFeatures.Shadows;
            features |= Bake(ref command, renderer);
        }
        // The & binds before the |: features found here pass only if the shader has them, while
        // those the command came with stay. Fog, for example, is dropped for a shader without it.
        command.Variant = command.Variant with
        {
            Features = command.Variant.Features | features & shader.Features,
            PixelLights = command.Lights.PixelLamps,
        };
    }

    /// <summary>Gives a draw its lightmap, or else the light of the probes around it.</summary>
    private static ShaderFeatures Bake(ref DrawCommand command, Renderer renderer)
    {
        // A lightmap takes precedence, and the probes are then not sampled.
        if (SceneLighting.LightmapAt(renderer.LightmapIndex) is { } lightmap)
        {
            (command.Lightmap, command.LightmapTiling) = (lightmap, renderer.LightmapScaleOffset);
            if (SceneLighting.DirectionAt(renderer.LightmapIndex) is not { } direction)
                return ShaderFeatures.Lightmap;

            command.DirectionalLightmap = direction;
            return ShaderFeatures.Lightmap | ShaderFeatures.DirectionalLightmap;
        }
        // Fails for null as well as for an empty set. Otherwise one sample at the centre of the
        // bounds lights the whole renderer, however large it is.
        if (SceneLighting.Probes is not { Count: > 0 } probes)
            return ShaderFeatures.None;

        command.ProbeLight = probes.Sample(renderer.Bounds.Center).ToVector();
        return ShaderFeatures.LightProbes;
    }

    // After the solid things, so that only the pixels that they left open are shaded.
    private void AddSky()
    {
        // The camera's own sky goes first; if it is missing or destroyed, the scene's is used, and
        // with neither the background colour remains.
        if (camera.ClearMode != ClearMode.Sky || (camera.Sky.OrNull() ?? SceneLighting.Sky) is not { } sky)
            return;

        foreach (var pass in sky.Shader.Passes)
            list.Add(
                DrawCommand.Plain(Drawing.FullQuad, sky, pass) with
                {
                    Lights = lights.SunAlone,
                },
                [Matrix4x4.Identity]
            );
    }
}
