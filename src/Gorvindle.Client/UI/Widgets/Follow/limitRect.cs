namespace Gorvindle.Client.UI;

/// <summary>
/// What a drag within a container needs to know: the dragged rectangle, the world bounds of its pivot and where the
/// finger held it.
/// </summary>
public sealed class limitArg
{
    public Node? rt { get; set; }

    public float minX { get; set; }

    public float maxX { get; set; }

    public float minY { get; set; }

    public float maxY { get; set; }

    /// <summary>From the finger's world point to the rectangle's pivot when it was grabbed.</summary>
    public Vector2 offset { get; set; }
}

/// <summary>Lets a rectangle follow a finger while it stays wholly inside a container.</summary>
public static class limitRect
{
    /// <summary>Prepares a drag of <paramref name="rt"/> from the screen point <paramref name="pos"/>.</summary>
    public static limitArg setLimitArg(Vector2 pos, Node rt, Node container)
    {
        var arg = new limitArg { rt = rt };
        if (!TryWorldPoint(pos, out var point))
        {
            return arg;
        }

        arg.offset = rt.Position - point;
        var (outer, inner) = (WorldSize(container), WorldSize(rt));
        var (origin, pivot, own) = (container.Position, container.Pivot, rt.Pivot);
        arg.minX = origin.X - pivot.X * outer.X + inner.X * own.X;
        arg.maxX = origin.X + (1 - pivot.X) * outer.X - inner.X * (1 - own.X);
        arg.minY = origin.Y - pivot.Y * outer.Y + inner.Y * own.Y;
        arg.maxY = origin.Y + (1 - pivot.Y) * outer.Y - inner.Y * (1 - own.Y);
        return arg;
    }

    /// <summary>Moves the rectangle after the finger, kept within its bounds.</summary>
    public static void onDrag(Vector2 pos, limitArg? arg)
    {
        if (arg?.rt is { } rt && rt.IsAlive() && TryWorldPoint(pos, out var point))
        {
            var target = point + arg.offset;
            rt.Position = new(Math.Clamp(target.X, arg.minX, arg.maxX), Math.Clamp(target.Y, arg.minY, arg.maxY));
        }
    }

    /// <summary>A point off the screen, where the window's letterbox lies, has no place among the widgets.</summary>
    private static bool TryWorldPoint(Vector2 screenPoint, out Vector2 worldPoint)
    {
        worldPoint = Screen.ToWorld(screenPoint);
        return float.IsFinite(worldPoint.X) && float.IsFinite(worldPoint.Y) && Screen.Bounds.Contains(worldPoint);
    }

    private static Vector2 WorldSize(Node node) => node.Size * node.WorldScale;
}

/// <summary>A list of listeners that are told a point, for the three steps of a drag.</summary>
public abstract class DragPointEvent
{
    private readonly List<Action<Vector2>> _listeners = [];

    public void AddListener(Action<Vector2> listener) => _listeners.Add(listener);

    public void RemoveListener(Action<Vector2> listener) => _listeners.Remove(listener);

    /// <summary>Tells the listeners that were there when it began.</summary>
    public void Invoke(Vector2 point)
    {
        foreach (var listener in _listeners.ToArray())
        {
            listener(point);
        }
    }
}

/// <summary>A drag has begun at a point.</summary>
public sealed class beginDrag : DragPointEvent;

/// <summary>A drag has moved to a point.</summary>
public sealed class onDrag : DragPointEvent;

/// <summary>A drag has ended at a point.</summary>
public sealed class endDrag : DragPointEvent;
