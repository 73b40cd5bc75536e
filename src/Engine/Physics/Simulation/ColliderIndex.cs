using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quorvel.Engine.Physics.Simulation;

/// <summary>
/// Finds colliders by place. Each layer has a tree of its own, so a flying voxel never searches the thousands
/// of others, and a collider is looked at again only after it has changed.
/// </summary>
internal sealed class ColliderIndex
{
    /// <summary>What has moved once will move again, and with this much room it is seldom filed anew.</summary>
    private const float MoverSlack = 0.4f;

    private readonly DynamicTree?[] _trees = new DynamicTree?[32];
    private readonly List<ColliderEntry> _stale = [];
    private int _usedLayers;

    // A tree costs a quarter of a megabyte to make, so the named layers have theirs from the start rather than from
    // their first collider, which may come in the middle of a fight.
    public ColliderIndex()
    {
        for (int layer = 0; layer < Layers.Names.Count; layer++)
            _trees[layer] = NewTree();
    }

    /// <summary>Raised for a collider that was switched on, moved or reshaped, once its entry is up to date.</summary>
    public event Action<ColliderEntry>? Placed;

    public void Invalidate(ColliderEntry entry)
    {
        if (entry.IsQueued)
            return;

        entry.IsQueued = true;
        _stale.Add(entry);
    }

    public void Remove(ColliderEntry entry)
    {
        entry.Tree?.RemoveProxy(entry);
        entry.Tree = null;
    }

    public void Refresh()
    {
        foreach (var entry in _stale)
        {
            entry.IsQueued = false;
            if (entry.IsPresent)
                Place(entry);
        }

        _stale.Clear();
    }

    /// <summary>Lists the colliders whose bounds meet a box.</summary>
    public void Find(in Bounds box, int layers, List<ColliderEntry> found) => Find(box, Vector3.Zero, 0, layers, found);

    /// <summary>Lists the colliders whose bounds meet a box as it slides along a direction.</summary>
    public void Find(in Bounds box, Vector3 direction, float distance, int layers, List<ColliderEntry> found)
    {
        Refresh();
        found.Clear();
        var path = new BoxPath(box, direction, distance);
        for (uint rest = (uint)(layers & _usedLayers); rest != 0; rest &= rest - 1)
        {
            var tree = _trees[BitOperations.TrailingZeroCount(rest)]!;
            if (tree.Root != DynamicTree.NullNode)
                Search(tree.Nodes, tree.Root, path, found);
        }
    }

    private static void Search(
        ReadOnlySpan<DynamicTree.Node> nodes, int index, in BoxPath path, List<ColliderEntry> found)
    {
        ref readonly var node = ref nodes[index];
        if (!path.Meets(node.ExpandedBox.Min, node.ExpandedBox.Max))
            return;

        if (node.Proxy is ColliderEntry entry)
        {
            if (path.Meets(entry.Bounds.Min, entry.Bounds.Max))
                found.Add(entry);
            return;
        }

        Search(nodes, node.Left, path, found);
        Search(nodes, node.Right, path, found);
    }

    private void Place(ColliderEntry entry)
    {
        entry.Measure();
        if (!entry.Bounds.Center.HasFiniteLength || !entry.Bounds.Extents.HasFiniteLength)
        {
            Log.Error("The place or size of a collider is not a number.", entry.Collider);
            Remove(entry);
            entry.Attach(null);
            return;
        }

        var tree = _trees[entry.Layer] ??= NewTree();
        _usedLayers |= 1 << entry.Layer;
        if (entry.Tree != tree)
        {
            Remove(entry);
            tree.AddProxy(entry, active: false);
            entry.Tree = tree;
        }
        else if (!tree.Nodes[entry.NodePtr].ExpandedBox.Contains(new JBoundingBox(entry.Bounds.Min, entry.Bounds.Max)))
        {
            entry.Slack = MoverSlack;
            tree.Update(entry);
        }

        Placed?.Invoke(entry);
    }

    private static DynamicTree NewTree() => new(static (_, _) => false);

    /// <summary>The room that a box passes through on a straight slide.</summary>
    private readonly struct BoxPath(in Bounds box, Vector3 direction, float distance)
    {
        private readonly Vector3 _min = box.Min - new Vector3(1e-4f), _max = box.Max + new Vector3(1e-4f);
        private readonly Vector3 _pace = new(Invert(direction.X), Invert(direction.Y), Invert(direction.Z));

        public bool Meets(Vector3 min, Vector3 max)
        {
            Vector3 a = (min - _max) * _pace, b = (max - _min) * _pace;
            Vector3 enter = Vector3.MinNative(a, b), leave = Vector3.MaxNative(a, b);
            return float.MaxNative(float.MaxNative(enter.X, enter.Y), float.MaxNative(enter.Z, 0))
                <= float.MinNative(float.MinNative(leave.X, leave.Y), float.MinNative(leave.Z, distance));
        }

        // A huge finite pace stands in for a still axis, where infinity times zero would be no number.
        private static float Invert(float value) => Math.Abs(value) < 1e-20f ? 1e20f : 1 / value;
    }
}
