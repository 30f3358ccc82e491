namespace Gorvindle.Engine;

/// <summary>
/// Finds what lies under a point, topmost first. A node is hit when it has a running pointer handler or a graphic
/// that blocks the pointer, however transparent.
/// </summary>
public static class HitTest
{
    public static Node? Top(Vector2 worldPoint) => All(worldPoint).FirstOrDefault();

    public static List<Node> All(Vector2 worldPoint)
    {
        List<Node> hits = [];
        if (Screen.Bounds.Contains(worldPoint))
        {
            foreach (var canvas in World.Current.Canvases.InDrawingOrder())
            {
                Collect(canvas.Node, worldPoint, hits);
            }
        }

        hits.Reverse();
        return hits;
    }

    /// <summary>The nearest node from <paramref name="node"/> up that has a running handler of this kind.</summary>
    public static Node? Bubble<THandler>(Node? node)
        where THandler : class, IPointerHandler
    {
        while (node is not null && !HandlersOn<THandler>(node).Any())
        {
            node = node.Parent;
        }

        return node;
    }

    /// <summary>Calls every running handler of this kind on one node.</summary>
    public static void Send<THandler>(Node? node, Action<THandler> call)
        where THandler : class, IPointerHandler
    {
        foreach (var handler in HandlersOn<THandler>(node).ToArray())
        {
            Diagnostics.Guard(call, handler);
        }
    }

    internal static IEnumerable<THandler> HandlersOn<THandler>(Node? node) =>
        (node?.Components ?? []).Where(component => component.IsRunning).OfType<THandler>();

    private static void Collect(Node node, Vector2 point, List<Node> hits)
    {
        var isTarget = false;
        foreach (var component in node.ComponentList)
        {
            if (component.IsRunning)
            {
                if (component is IHitFilter filter && !filter.AllowsHit(point))
                {
                    return;
                }

                isTarget |= component is IPointerHandler or Graphic { BlocksPointer: true };
            }
        }

        if (isTarget && node.Contains(point))
        {
            hits.Add(node);
        }

        foreach (var child in node.ChildList)
        {
            if (child.IsActiveInTree && !Canvas.IsOn(child))
            {
                Collect(child, point, hits);
            }
        }
    }
}
