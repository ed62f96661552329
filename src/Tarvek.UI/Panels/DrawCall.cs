/*
 * Turns a run of widgets into one mesh and queues it for drawing with a material of its own.
 * PanelBatcher gets an instance from Take and hands it a run through Assign, and a stale one then
 * goes through CollectCallbacks and Rebuild. Submit reads the appearance afresh, so it draws
 * whatever mesh the last Rebuild left. Retire returns the instance to a stack that all panels
 * share.
 */
using System.Runtime.InteropServices;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Meshes;
using Tarvek.Engine.Rendering.Pipeline;

namespace Tarvek.UI.Panels;

/// <summary>A run of widgets, next to each other in depth and alike in appearance, gathered in one mesh.</summary>
internal sealed class DrawCall
{
    private static readonly Stack<DrawCall> inactive = new();

    private readonly List<UIWidget> widgets = [];
    private readonly Mesh mesh = new() { Name = "Widgets" };

    /// <summary>A copy of the widgets' material, which the clipping and the render callbacks may write to.</summary>
    private readonly Material material = new(UIShaders.Standard);

    private List<Vector3> positions = [];
    private List<Vector2> uvs = [];
    private List<Color> colors = [];

    public Appearance Appearance { get; private set; }

    /// <summary>Whether the mesh is out of date.</summary>
    public bool IsStale { get; set; }

    public Action<Material>? RenderCallback { get; set; }

    public Bounds Bounds => mesh.Bounds;

    public static DrawCall Take() => inactive.TryPop(out var call) ? call : new DrawCall();

    /// <summary>
    /// Sets the back-references even for an unchanged run, because regrouping clears them
    /// beforehand. The run is copied, since the caller empties and refills its list.
    /// </summary>
    public void Assign(Appearance appearance, List<UIWidget> run)
    {
        Appearance = appearance;
        foreach (var widget in run)
            widget.DrawCall = this;
        // The same widgets in the same order keep their mesh, and a staleness already set stays
        // set.
        if (CollectionsMarshal.AsSpan(widgets).SequenceEqual(CollectionsMarshal.AsSpan(run)))
            return;

        widgets.Clear();
        widgets.AddRange(run);
        IsStale = true;
    }

    public void CollectCallbacks(Action<Material>? first)
    {
        RenderCallback = first;
        foreach (var widget in widgets)
            RenderCallback += widget.RenderCallback;
    }

    public void Rebuild(bool withNormals)
    {
        // Cleared before the work, so that a change flagged during it still counts.
        IsStale = false;
        Gather();
        mesh.SetPositions(CollectionsMarshal.AsSpan(positions));
        mesh.SetUvs(CollectionsMarshal.AsSpan(uvs));
        mesh.SetQuadIndices();

        using var _ = PooledList<Color32>.Borrow(out var packed);
        foreach (var color in colors)
            packed.Add(color);
        mesh.SetColors(CollectionsMarshal.AsSpan(packed));

        using var __ = PooledList<Vector3>.Borrow(out var normals);
        // SetCount leaves new elements undefined, hence the fill. Without normals the count is 0,
        // and the empty list replaces those of an earlier build.
        CollectionsMarshal.SetCount(normals, withNormals ? positions.Count : 0);
        CollectionsMarshal.AsSpan(normals).Fill(Vector3.Back);
        mesh.SetNormals(CollectionsMarshal.AsSpan(normals));
    }

    public void Submit(DrawQueue queue, in Matrix4x4 toWorld, PropertyBlock clipping, int place)
    {
        var (source, shader, texture) = Appearance;
        if (texture is { IsDestroyed: true })
            return;

        material.Shader = shader ?? source?.Shader ?? UIShaders.Standard;
        // The material outlives each submission, so without a source its old values must go.
        if (source is null)
            material.Values.Clear();
        else
            material.CopyFrom(source);
        material.MainTexture = texture;
        // Clipping comes after the copy, which could otherwise overwrite it, and the callbacks
        // come last so that they see the finished values.
        material.Values.SetAll(clipping);
        Guard.Raise(RenderCallback, material);
        queue.Add(mesh, toWorld, material, queue: place);
    }

    /// <summary>Gives the lists to their pool, and keeps the rest for the next draw call that any panel needs.</summary>
    public void Retire()
    {
        CachedGeometries.PushToCachedGeometries(positions, uvs, colors, null);
        (positions, uvs, colors, Appearance, RenderCallback) = ([], [], [], default, null);
        // An empty list makes the next Assign of any non-empty run mark the mesh stale.
        widgets.Clear();
        material.Values.Clear();
        inactive.Push(this);
    }

    private void Gather()
    {
        var total = 0;
        foreach (var widget in widgets)
            total += widget.Geometry.PlacedCount;

        List<Vector3>? none = null;
        // Lists are exchanged only when too small: with room for 400, a total of 300 reuses them,
        // since Clear keeps the capacity.
        if (positions.Capacity < total)
            CachedGeometries.PullFromCachedGeometries(total, ref positions, ref uvs, ref colors, ref none);
        positions.Clear();
        uvs.Clear();
        colors.Clear();
        foreach (var widget in widgets)
            widget.Geometry.AppendTo(positions, uvs, colors);
    }
}
