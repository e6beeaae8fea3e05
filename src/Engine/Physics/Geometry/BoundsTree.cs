/*
 * Finds which of a fixed set of bounds a travelling probe may touch, without testing them one by
 * one. The constructor splits the items in two over and over and stores the nodes in one flat
 * array, with the root at 0. A Walker then descends from the root with its own small stack, drops
 * branches that the probe misses, and yields indices into the array that the constructor was
 * given.
 */
using System.Runtime.CompilerServices;

namespace Skirmish.Engine;

/// <summary>An unchanging bounding-volume tree over numbered items.</summary>
sealed class BoundsTree
{
    // Below this depth nodes are simply halved, which bounds the stack that a walk needs.
    const int DeepestSpatialSplit = 24;
    /// <summary>
    /// A walk holds one waiting sibling per level, so 48 slots cover 24 spatial levels and 23
    /// halvings, enough for 2^23 items.
    /// </summary>
    const int StackSize = 48;

    public static readonly BoundsTree Empty = new([]);

    readonly Node[] nodes;
    int nodeCount = 1;

    public BoundsTree(Bounds[] items)
    {
        // With n leaves there are n - 1 inner nodes, so 5 items need 9; the Max covers an empty
        // array.
        nodes = new Node[Math.Max(2 * items.Length - 1, 0)];
        if (items.Length > 0)
            Build(0, [.. Enumerable.Range(0, items.Length)], items, depth: 0);
    }

    public Bounds Bounds => nodes.Length > 0 ? nodes[0].Bounds : default;

    void Build(int node, Span<int> members, Bounds[] items, int depth)
    {
        if (members.Length == 1)
        {
            nodes[node] = new(items[members[0]], members[0], Node.Leaf);
            return;
        }
        var centres = Bounds.Empty;
        foreach (var member in members)
            centres = centres.Including(items[member].Centre);
        var axis = centres.Size.IndexOfLargest;
        var split = depth < DeepestSpatialSplit ? Partition(members, items, axis, centres.Centre[axis]) : 0;
        // Coinciding centres all fall on one side, so halving by count is what lets the recursion
        // end.
        if (split == 0 || split == members.Length)
            split = members.Length / 2;

        // Both children are claimed before either is built, which keeps them adjacent.
        var first = nodeCount;
        nodeCount += 2;
        Build(first, members[..split], items, depth + 1);
        Build(first + 1, members[split..], items, depth + 1);
        nodes[node] = new(nodes[first].Bounds.Including(nodes[first + 1].Bounds), first, axis);
    }

    static int Partition(Span<int> members, Bounds[] items, int axis, float middle)
    {
        var below = 0;
        for (var i = 0; i < members.Length; i++)
        {
            if (items[members[i]].Centre[axis] >= middle)
                continue;
            (members[below], members[i]) = (members[i], members[below]);
            below++;
        }
        return below;
    }

    /// <summary>A leaf links to its item; any other node to the first of its two adjacent children.</summary>
    readonly record struct Node(Bounds Bounds, int Link, int Axis)
    {
        public const int Leaf = -1;
    }

    [InlineArray(StackSize)]
    struct Pending
    {
        int first;
    }

    /// <summary>Yields the items that a probe touches, roughly from near to far.</summary>
    internal struct Walker(BoundsTree tree, in Probe probe)
    {
        public Probe Probe = probe;
        Pending pending;
        /// <summary>
        /// Pending starts zeroed, so a count of one means that the root is waiting.
        /// </summary>
        int count = Math.Min(tree.nodes.Length, 1);

        public bool Next(out int item)
        {
            while (count > 0)
            {
                ref readonly var node = ref tree.nodes[pending[--count]];
                // Tested when popped, so a Range shortened between calls also drops nodes already
                // waiting.
                if (!Probe.Touches(node.Bounds))
                    continue;
                item = node.Link;
                if (node.Axis == Node.Leaf)
                    return true;
                // The nearer child is pushed last and so popped first.
                var nearer = Probe.Direction[node.Axis] < 0 ? 1 : 0;
                pending[count++] = item + 1 - nearer;
                pending[count++] = item + nearer;
            }
            item = 0;
            return false;
        }
    }
}
