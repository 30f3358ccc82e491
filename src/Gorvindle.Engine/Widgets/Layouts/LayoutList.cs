/*
 * Settles a world's layouts from the top down: only a layout with no running layout above it is
 * started here, because Layout.Settle itself recurses through the active children.
 */
namespace Gorvindle.Engine;

/// <summary>The running layouts of a world.</summary>
internal sealed class LayoutList
{
    private readonly List<Layout> _layouts = [];

    public void Add(Layout layout) => _layouts.Add(layout);

    public void Remove(Layout layout) => _layouts.Remove(layout);

    public void Settle()
    {
        foreach (var layout in _layouts)
        {
            if (IsOutermost(layout))
            {
                Layout.Settle(layout.Node);
            }
        }
    }

    private static bool IsOutermost(Layout layout)
    {
        // Climbs to the root, since plain nodes may lie between two layouts.
        for (var node = layout.Node.Parent; node is not null; node = node.Parent)
        {
            if (node.Get<Layout>() is { IsRunning: true })
            {
                return false;
            }
        }

        return true;
    }
}
