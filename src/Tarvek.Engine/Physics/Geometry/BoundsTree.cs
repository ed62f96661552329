/*
 * Nodes sit in one array and refer to each other by index, so a leaf's index serves as the
 * caller's handle. The bulk constructor splits its items recursively from the top, while Add pairs
 * a new leaf with a cheap sibling and Remove puts the sibling in its parent's place. Both then
 * walk up to the root, rotating and refitting each branch.
 */
namespace Tarvek.Engine.Physics.Geometry;

/// <summary>
/// A binary tree of boxes that finds the items near a ray or a box in logarithmic time. It is either built in one go
/// or kept up as items come and go.
/// </summary>
internal sealed partial class BoundsTree<T>
{
    private const int None = -1;

    /// <summary>How much taller than its sibling a branch may grow for the sake of tighter boxes.</summary>
    private const int MaxLean = 4;

    private Node[] nodes = new Node[16];
    private int used;
    private int firstFree = None;
    private int root = None;

    public BoundsTree() { }

    /// <summary>Builds a tree over items that will not move. Both spans are reordered.</summary>
    public BoundsTree(Span<T> items, Span<Bounds> boxes)
    {
        if (items.IsEmpty)
            return;

        // N items make N leaves and N - 1 branches, so 3 items use 5 of the 6 slots. Build relies
        // on this: its writes to nodes[index] pick the array before the recursive call runs, and a
        // resize in there would leave them in the old one.
        nodes = new Node[items.Length * 2];
        root = Build(items, boxes, None);
    }

    public Bounds Bounds => root == None ? Bounds.Empty : nodes[root].Box;

    public Bounds BoundsOf(int leaf) => nodes[leaf].Box;

    /// <returns>The leaf that stands for the item until it is removed.</returns>
    public int Add(T item, in Bounds box)
    {
        var leaf = Allocate(Node.Leaf(item, box, None));
        if (root == None)
            return root = leaf;

        var sibling = FindSibling(box);
        var branch = Allocate(new Node { Left = sibling, Right = leaf });
        // Has to precede the line below, since it hands the sibling's old parent to the branch;
        // the other way round the branch would become its own parent.
        Replace(sibling, branch);
        nodes[sibling].Parent = nodes[leaf].Parent = branch;
        RepairFrom(branch);
        return leaf;
    }

    public void Remove(int leaf)
    {
        // Read first, because Free overwrites Parent with a link of the free chain.
        var branch = nodes[leaf].Parent;
        Free(leaf);
        if (branch == None)
        {
            root = None;
            return;
        }

        var sibling = nodes[branch].Other(leaf);
        Replace(branch, sibling);
        Free(branch);
        RepairFrom(nodes[sibling].Parent);
    }

    /// <summary>
    /// Half the surface area: a box of 2 by 3 by 4 costs 6 + 12 + 8 = 26.
    /// </summary>
    private static float Cost(in Bounds box)
    {
        var size = box.Size;
        return size.X * size.Y + size.Y * size.Z + size.Z * size.X;
    }

    /// <summary>Moves the items on the near side of the middle of the longest axis to the front, and counts them.</summary>
    private static int Partition(Span<T> items, Span<Bounds> boxes)
    {
        var centers = Bounds.Empty;
        foreach (ref var box in boxes)
            centers = centers.Including(box.Center);

        var size = centers.Size;
        var axis =
            size.X >= size.Y && size.X >= size.Z ? 0
            : size.Y >= size.Z ? 1
            : 2;
        var middle = centers.Center[axis];
        var near = 0;
        for (var i = 0; i < boxes.Length; i++)
        {
            if (boxes[i].Center[axis] >= middle)
                continue;

            (boxes[i], boxes[near]) = (boxes[near], boxes[i]);
            (items[i], items[near]) = (items[near], items[i]);
            near++;
        }
        // When all centres coincide none lies before the middle; halving by count keeps both parts
        // non-empty, so Build ends.
        return near == 0 || near == boxes.Length ? boxes.Length / 2 : near;
    }

    private int Build(Span<T> items, Span<Bounds> boxes, int parent)
    {
        var index = Allocate(Node.Leaf(items[0], boxes[0], parent));
        if (items.Length == 1)
            return index;

        var split = Partition(items, boxes);
        nodes[index].Left = Build(items[..split], boxes[..split], index);
        nodes[index].Right = Build(items[split..], boxes[split..], index);
        Refit(index);
        return index;
    }

    /// <summary>Descends for as long as pairing the box with a child adds less surface than pairing it here.</summary>
    private int FindSibling(Bounds box)
    {
        var index = root;
        while (!nodes[index].IsLeaf)
        {
            ref var node = ref nodes[index];
            var (left, right) = (CostBelow(node.Left), CostBelow(node.Right));
            // Pairing here and descending both enlarge this node; that shared growth cancels out,
            // which leaves the node's present cost to weigh against the children's. The height
            // limit applies because the new leaf, of height 0, would become this node's sibling.
            if (Cost(node.Box) < MathF.Min(left, right) && node.Height < MaxLean)
                break;

            var tie = left == right && nodes[node.Left].Height < nodes[node.Right].Height;
            index = left < right || tie ? node.Left : node.Right;
        }
        return index;

        // Pairing with a leaf costs the whole joint box. A branch counts its growth plus the cost
        // of the new box, the least that a pair further down can cost.
        float CostBelow(int child) =>
            Cost(nodes[child].Box.Including(box)) - (nodes[child].IsLeaf ? 0 : Cost(nodes[child].Box) - Cost(box));
    }

    private void RepairFrom(int index)
    {
        for (; index != None; index = nodes[index].Parent)
        {
            // Comes before Refit, which reads the child boxes and heights that a rotation changes.
            Rotate(index);
            Refit(index);
        }
    }

    /// <summary>Trades a branch's shorter child for a grandchild where that restores balance or tightens the boxes.</summary>
    private void Rotate(int index)
    {
        var (low, high) = ByHeight(index);
        if (nodes[high].IsLeaf)
            return;

        var (lowGrandchild, highGrandchild) = ByHeight(high);
        // With low at height 0 and high at 5 over grandchildren of 4 and 2, the trade leaves high
        // at 3 beside the raised 4.
        if (nodes[high].Height - nodes[low].Height > MaxLean)
        {
            Trade(low, highGrandchild);
            return;
        }

        // Either trade keeps the same leaves under this branch, so only high's box changes, to low
        // joined with the grandchild that stays.
        var raisingLow = Cost(nodes[low].Box.Including(nodes[highGrandchild].Box));
        var raisingHigh = Cost(nodes[low].Box.Including(nodes[lowGrandchild].Box));
        if (MathF.Min(raisingLow, raisingHigh) < Cost(nodes[high].Box))
            Trade(low, raisingLow < raisingHigh ? lowGrandchild : highGrandchild);
    }

    private (int Low, int High) ByHeight(int branch)
    {
        var (left, right) = (nodes[branch].Left, nodes[branch].Right);
        return nodes[left].Height <= nodes[right].Height ? (left, right) : (right, left);
    }

    private void Trade(int child, int grandchild)
    {
        // Kept here because Replace overwrites the grandchild's parent.
        var lower = nodes[grandchild].Parent;
        Replace(child, grandchild);
        nodes[lower].Swap(grandchild, child);
        nodes[child].Parent = lower;
        Refit(lower);
    }

    private void Replace(int old, int replacement)
    {
        var parent = nodes[replacement].Parent = nodes[old].Parent;
        if (parent == None)
            root = replacement;
        else
            nodes[parent].Swap(old, replacement);
    }

    private void Refit(int branch)
    {
        ref var node = ref nodes[branch];
        node.Box = nodes[node.Left].Box.Including(nodes[node.Right].Box);
        node.Height = 1 + Math.Max(nodes[node.Left].Height, nodes[node.Right].Height);
    }

    private int Allocate(in Node node)
    {
        var index = firstFree;
        if (index != None)
            firstFree = nodes[index].Parent;
        else if ((index = used++) == nodes.Length)
            Array.Resize(ref nodes, nodes.Length * 2);

        nodes[index] = node;
        return index;
    }

    /// <summary>
    /// The right side is evaluated first, so the slot links to the previous head before becoming
    /// the head. After freeing 3 and then 7, Allocate returns 7, then 3.
    /// </summary>
    private void Free(int index) => (nodes[index], firstFree) = (new Node { Parent = firstFree }, index);

    private struct Node
    {
        public Bounds Box;
        public int Left;
        public int Right;
        public int Parent;
        public int Height;
        public T Item;

        public readonly bool IsLeaf => Left == None;

        public static Node Leaf(T item, in Bounds box, int parent) =>
            new()
            {
                Box = box,
                Left = None,
                Parent = parent,
                Item = item,
            };

        public readonly int Other(int child) => Left == child ? Right : Left;

        /// <summary>
        /// The child must be one of the two, as whatever is not Left is taken for Right.
        /// </summary>
        public void Swap(int child, int replacement) => (Left == child ? ref Left : ref Right) = replacement;
    }
}
