namespace Gorvindle.Engine;

/// <summary>Slides its content along one axis, by drag or wheel, with inertia and elastic ends.</summary>
public sealed partial class ScrollView : Component
{
    private float _reportedOffset;

    /// <summary>Remembered so that a caller stepping towards a position arrives even when nothing can move.</summary>
    private float? _positionAskedFor;

    /// <summary>Raised with the <see cref="NormalizedPosition"/> in each frame in which the content moved.</summary>
    public event Action<float>? Scrolled;

    /// <summary>What slides. Its parent is the viewport.</summary>
    public Node Content { get; set; } = null!;

    public Node Viewport => Content.Parent!;

    public bool IsHorizontal { get; set; }

    /// <summary>How far the content has moved from its start (the top, or the left), in the viewport's units.</summary>
    public float Offset
    {
        get => IsHorizontal ? Viewport.Rect.X - ContentBox.X : ContentBox.Top - Viewport.Rect.Top;
        set => Content.AnchoredPosition += Forwards * (value - Offset);
    }

    public float MaxOffset => Math.Max(0, LengthOf(ContentBox.Size) - LengthOf(Viewport.Size));

    /// <summary>0 at the left or the bottom, 1 at the right or the top. Setting it stops a fling.</summary>
    public float NormalizedPosition
    {
        get => MaxOffset > 0 ? AlongAxis(Math.Clamp(Offset / MaxOffset, 0, 1)) : _positionAskedFor ?? AlongAxis(0);
        set
        {
            Layout.Settle(Content);
            _positionAskedFor = float.IsNaN(value) ? AlongAxis(0) : Math.Clamp(value, 0, 1);
            Stop();
            Offset = AlongAxis(_positionAskedFor.Value) * MaxOffset;
        }
    }

    private Vector2 Forwards => IsHorizontal ? -Vector2.UnitX : Vector2.UnitY;

    private Rect ContentBox =>
        new(Content.LocalPosition + Content.Rect.Min * Content.LocalScale, Content.Size * Content.LocalScale);

    /// <summary>Makes a node a clipped scroll view, with an empty content that is stretched across it.</summary>
    public static ScrollView AddTo(Node node, bool isHorizontal = false)
    {
        var content = node.Child(nameof(Content));
        content.AnchorMin = isHorizontal ? Vector2.Zero : Vector2.UnitY;
        content.AnchorMax = isHorizontal ? Vector2.UnitY : Vector2.One;
        content.Pivot = Align.TopLeft.Fraction();
        node.Add<Clipper>();
        return node.Add(new ScrollView { Content = content, IsHorizontal = isHorizontal });
    }

    public void ScrollToStart() => NormalizedPosition = AlongAxis(0);

    /// <summary>
    /// The <see cref="NormalizedPosition"/> that brings a row of the content to where the first row starts, or as
    /// near as the content's length allows.
    /// </summary>
    /// <remarks>Measured in the content's own space, so that it holds while a panel is still scaling in.</remarks>
    public float PositionShowing(Node row)
    {
        Layout.Settle(Content);
        if (MaxOffset <= 0)
        {
            return AlongAxis(0);
        }

        var first = Content.Children.FirstOrDefault(child => child.Active) ?? row;
        var offset = (LeadingEdge(row) - LeadingEdge(first)) * LengthOf(Content.LocalScale);
        return AlongAxis(Math.Clamp(offset / MaxOffset, 0, 1));
    }

    protected override void AfterFrame()
    {
        if (!Content.IsAlive())
        {
            return;
        }

        Move(Time.UnscaledDelta);
        if (Offset != _reportedOffset)
        {
            _reportedOffset = Offset;
            Handlers.Raise(Scrolled, NormalizedPosition);
        }
    }

    /// <summary>How far along the direction of scrolling a row of the content starts, in the content's space.</summary>
    private float LeadingEdge(Node row) => IsHorizontal
        ? row.LocalPosition.X + (row.Rect.X * row.LocalScale.X)
        : -(row.LocalPosition.Y + (row.Rect.Top * row.LocalScale.Y));

    private float AlongAxis(float share) => IsHorizontal ? share : 1 - share;

    private float LengthOf(Vector2 size) => IsHorizontal ? size.X : size.Y;
}
