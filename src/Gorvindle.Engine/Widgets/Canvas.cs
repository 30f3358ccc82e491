namespace Gorvindle.Engine;

/// <summary>
/// Makes its node the root of something drawn; nothing outside a canvas is. A canvas inside another is drawn by its
/// own order, free of the outer one's fading and clipping.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Higher orders are on top; among equals, the one enabled later.</summary>
    public int Order { get; init; }

    internal static bool IsOn(Node node) => node.Get<Canvas>() is { IsRunning: true };

    protected override void WhenEnabled() => World.Current.Canvases.Add(this);

    protected override void WhenDisabled() => World.Current.Canvases.Remove(this);
}

/// <summary>The running canvases of a world.</summary>
internal sealed class CanvasList
{
    private readonly List<Canvas> _canvases = [];

    public List<Canvas> InDrawingOrder() => _canvases;

    public void Add(Canvas canvas) =>
        _canvases.Insert(_canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    public void Remove(Canvas canvas) => _canvases.Remove(canvas);
}
