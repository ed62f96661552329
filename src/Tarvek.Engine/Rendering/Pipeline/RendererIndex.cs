using System.Runtime.InteropServices;
using Tarvek.Engine.Rendering.Renderers;

namespace Tarvek.Engine.Rendering.Pipeline;

/// <summary>A renderer that a view takes in, with the bounds that it was found by.</summary>
internal readonly record struct Sighting(Renderer Renderer, Bounds Bounds);

/// <summary>
/// The running renderers. Rigid meshes, which are most of a scene and report their moves and changes of layer, are
/// filed in a loose grid for each layer, of cells gathered into blocks, so that those that stand still out of view, or
/// on a layer that a view leaves out (as hidden props are), cost nothing, and a large map costs a test a block. The
/// others are asked for their bounds by every view.
/// </summary>
internal static class RendererIndex
{
    private const float CellSize = 32;

    /// <summary>The side of a block, in cells.</summary>
    private const int BlockCells = 8;

    private static readonly HashSet<Renderer> restless = [];
    private static readonly Dictionary<(int X, int Z, int Layer), Cell> cells = [];
    private static readonly Dictionary<(int X, int Z, int Layer), Block> blocks = [];
    private static readonly List<Block>[] blocksOfLayer =
    [
        .. Enumerable.Range(0, Layers.Count).Select(_ => new List<Block>()),
    ];
    private static readonly Stack<Cell> spareCells = new();
    private static readonly Stack<Block> spareBlocks = new();
    private static readonly List<MeshRenderer> moved = [];

    static RendererIndex() => GameLoop.Join(FramePhase.Present, RefileMoved);

    public static void Add(Renderer renderer) => restless.Add(renderer);

    public static void Remove(Renderer renderer) => restless.Remove(renderer);

    /// <summary>Has a rigid mesh filed anew, or dropped if it has stopped, before the next search.</summary>
    public static void NoteMoved(MeshRenderer renderer)
    {
        if (!renderer.Place.IsStale)
            moved.Add(renderer);
        renderer.Place.IsStale = true;
    }

    public static void Find(in Frustum frustum, LayerMask layers, List<Sighting> found)
    {
        RefileMoved();
        for (var layer = 0; layer < Layers.Count; layer++)
        {
            if (!layers.Contains(layer))
                continue;

            foreach (var block in blocksOfLayer[layer])
            {
                if (frustum.Intersects(block.Bounds))
                    FindIn(block, frustum, found);
            }
        }

        foreach (var renderer in restless)
        {
            if (
                layers.Contains(renderer.SceneObject.Layer)
                && renderer.Bounds is var bounds
                && frustum.Intersects(bounds)
            )
                found.Add(new Sighting(renderer, bounds));
        }
    }

    private static void FindIn(Block block, in Frustum frustum, List<Sighting> found)
    {
        foreach (var cell in block.Cells)
        {
            if (!frustum.Intersects(cell.Bounds))
                continue;

            foreach (ref readonly var entry in CollectionsMarshal.AsSpan(cell.Entries))
            {
                if (frustum.Intersects(entry.Bounds))
                    found.Add(entry);
            }
        }
    }

    private static void RefileMoved()
    {
        foreach (var renderer in moved)
            Refile(renderer);
        moved.Clear();
    }

    private static void Refile(MeshRenderer renderer)
    {
        ref var place = ref renderer.Place;
        place.IsStale = false;
        var bounds = renderer.IsRunning ? renderer.Bounds : Bounds.Empty;
        var key = (
            Scalar.FloorToInt(bounds.Center.X / CellSize),
            Scalar.FloorToInt(bounds.Center.Z / CellSize),
            renderer.SceneObject.Layer
        );
        if (place.Cell is { } old && (bounds.IsEmpty || old.Key != key))
            Unfile(old, ref place);
        if (bounds.IsEmpty)
            return;

        if (place.Cell is null)
        {
            place.Cell = CellAt(key);
            place.Slot = place.Cell.Entries.Count;
            place.Cell.Entries.Add(default);
        }
        place.Cell.Entries[place.Slot] = new Sighting(renderer, bounds);
        place.Cell.Bounds = place.Cell.Bounds.Including(bounds);
        place.Cell.Block.Bounds = place.Cell.Block.Bounds.Including(bounds);
    }

    private static void Unfile(Cell cell, ref Place place)
    {
        var last = cell.Entries[place.Slot] = cell.Entries[^1];
        ((MeshRenderer)last.Renderer).Place.Slot = place.Slot;
        cell.Entries.RemoveAt(cell.Entries.Count - 1);
        place.Cell = null;
        if (cell.Entries.Count > 0)
            return;

        cells.Remove(cell.Key);
        var block = cell.Block;
        SwapListed.Unlist(block.Cells, cell);
        spareCells.Push(cell);
        if (block.Cells.Count > 0)
            return;

        blocks.Remove(block.Key);
        SwapListed.Unlist(blocksOfLayer[block.Key.Layer], block);
        spareBlocks.Push(block);
    }

    private static Cell CellAt((int X, int Z, int Layer) key)
    {
        if (cells.TryGetValue(key, out var cell))
            return cell;

        cell = spareCells.TryPop(out var spare) ? spare : new Cell();
        (cell.Key, cell.Bounds, cell.Block) = (key, Bounds.Empty, BlockAt(key));
        SwapListed.Enlist(cell.Block.Cells, cell);
        return cells[key] = cell;
    }

    private static Block BlockAt((int X, int Z, int Layer) cellKey)
    {
        var key = (
            Scalar.FloorToInt(cellKey.X / (float)BlockCells),
            Scalar.FloorToInt(cellKey.Z / (float)BlockCells),
            cellKey.Layer
        );
        if (blocks.TryGetValue(key, out var block))
            return block;

        block = spareBlocks.TryPop(out var spare) ? spare : new Block();
        (block.Key, block.Bounds) = (key, Bounds.Empty);
        SwapListed.Enlist(blocksOfLayer[key.Layer], block);
        return blocks[key] = block;
    }

    /// <summary>Where a rigid mesh is filed.</summary>
    internal struct Place
    {
        public Cell? Cell;
        public int Slot;
        public bool IsStale;
    }

    /// <summary>The meshes of one layer whose centres lie in one square. Its bounds only grow, until it is empty.</summary>
    internal sealed class Cell : SwapListed
    {
        public readonly List<Sighting> Entries = [];
        public (int X, int Z, int Layer) Key;
        public Bounds Bounds;
        public Block Block = null!;
    }

    /// <summary>The cells of one layer in a square of them. Its bounds only grow, until it is empty.</summary>
    internal sealed class Block : SwapListed
    {
        public readonly List<Cell> Cells = [];
        public (int X, int Z, int Layer) Key;
        public Bounds Bounds;
    }
}
