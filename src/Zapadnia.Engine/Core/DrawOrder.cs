namespace Zapadnia.Engine.Core;

/// <summary>
/// The one order in which objects are drawn, bottom to top, over world and UI alike: by (layer, order), then
/// by tree order. An object that sets no place of its own draws right after its parent. The order is worked
/// out again only after the tree changed (objects created, destroyed, switched, re-placed), not every frame.
/// </summary>
internal sealed class DrawOrder
{
    private readonly Runtime runtime;
    private readonly List<Entry> entries = [];
    private readonly List<ScreenObject> ordered = [];
    private bool stale = true;

    public DrawOrder(Runtime runtime) => this.runtime = runtime;

    /// <summary>The objects on in the hierarchy, bottom first.</summary>
    public IReadOnlyList<ScreenObject> Objects
    {
        get
        {
            if (stale) Rebuild();
            return ordered;
        }
    }

    public void Invalidate() => stale = true;

    /// <summary>True when <paramref name="a"/> draws above <paramref name="b"/>.</summary>
    public bool IsAbove(ScreenObject a, ScreenObject b)
    {
        if (stale) Rebuild();
        return a.DrawRank > b.DrawRank;
    }

    /// <summary>Makes sure every object's rank and place are current.</summary>
    public void Refresh()
    {
        if (stale) Rebuild();
    }

    private void Rebuild()
    {
        stale = false;
        foreach (var node in ordered) node.DrawRank = -1;
        ordered.Clear();
        entries.Clear();
        var roots = runtime.Roots;
        var treeIndex = 0;
        for (var i = 0; i < roots.Count; i++) Visit(roots[i], 0, 0, -1, ref treeIndex);
        entries.Sort(static (a, b) =>
        {
            if (a.Layer != b.Layer) return a.Layer.CompareTo(b.Layer);
            if (a.Order != b.Order) return a.Order.CompareTo(b.Order);
            if (a.Head != b.Head) return a.Head.CompareTo(b.Head);
            return a.Tree.CompareTo(b.Tree);
        });
        for (var i = 0; i < entries.Count; i++)
        {
            var node = entries[i].Node;
            node.DrawRank = i;
            node.DrawPlace = (entries[i].Layer, entries[i].Order);
            ordered.Add(node);
        }
        entries.Clear();
    }

    private void Visit(ScreenObject node, int layer, int order, int head, ref int treeIndex)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return;
        var tree = treeIndex++;
        if (node.HasOwnLayer || node.HasOwnOrder || head < 0)
        {
            if (node.HasOwnLayer) layer = node.SortingLayer;
            if (node.HasOwnLayer || node.HasOwnOrder) order = node.SortOrder;
            head = tree;
        }
        entries.Add(new Entry(node, layer, order, head, tree));
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) Visit(children[i], layer, order, head, ref treeIndex);
    }

    private readonly record struct Entry(ScreenObject Node, int Layer, int Order, int Head, int Tree);
}
