using System.Runtime.InteropServices;
using Tarvek.Engine.Rendering.Lighting;
using Tarvek.Engine.Rendering.Meshes;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Engine.Rendering.Devices;

/// <summary>Everything that is drawn into one area of one target, in order. It is refilled for each view.</summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> commands = [];
    private readonly List<Matrix4x4> matrices = [];

    public ViewUniforms Uniforms;

    public RenderTexture Target { get; private set; } = null!;

    public PixelRect Viewport { get; private set; }

    /// <summary>The colour that the viewport is filled with first, if any.</summary>
    public Color? ClearColor { get; internal set; }

    public bool ClearDepth { get; internal set; }

    public RenderTexture? ShadowMap { get; internal set; }

    public List<DrawLight> Lights { get; } = [];

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    public ReadOnlySpan<Matrix4x4> Matrices => CollectionsMarshal.AsSpan(matrices);

    /// <summary>Starts afresh, with world space standing for clip space until a view is set.</summary>
    internal void Begin(RenderTexture target, PixelRect viewport)
    {
        (Target, Viewport, ClearColor, ClearDepth, ShadowMap) = (target, viewport, null, false, null);
        Lights.Clear();
        Lights.Add(default);
        commands.Clear();
        matrices.Clear();
        Uniforms = new ViewUniforms
        {
            ViewProjection = Matrix4x4.Identity,
            WorldToView = Matrix4x4.Identity,
            AmbientColor = SceneLighting.AmbientLight,
            ViewportSize = new Vector2(viewport.Width, viewport.Height),
            GameTime = Time.Now,
        };
    }

    /// <summary>Appends a command, or makes it one more instance of the last when only their places differ.</summary>
    internal void Add(in DrawCommand command, ReadOnlySpan<Matrix4x4> placement)
    {
        var joinsLast =
            Commands is [.., { IsSkinned: false, MatrixCount: < Mesh.MaxBones }] && Commands[^1].DrawsLike(command);
        if (!joinsLast)
            commands.Add(command with { FirstMatrix = matrices.Count, MatrixCount = 0 });

        CollectionsMarshal.AsSpan(commands)[^1].MatrixCount += placement.Length;
        matrices.AddRange(placement);
    }

    /// <summary>Has the device draw the list, then lets go of the assets in it.</summary>
    internal void Execute()
    {
        foreach (ref readonly var command in Commands)
            FrameCounters.Current.Triangles += command.Mesh.SubMeshes[command.SubMesh].Count / 3 * command.Instances;
        FrameCounters.Current.DrawCalls += commands.Count;
        Drawing.Device.Execute(this);
        commands.Clear();
    }
}
