namespace Gorvindle.Engine;

/// <summary>Sizes its node or places its children, at the very end of every frame.</summary>
public abstract class Layout : Component
{
    /// <summary>Sets the node's width to that of its content.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Sets the node's height to that of its content.</summary>
    public bool FitsHeight { get; set; }

    public Insets Padding { get; set; }

    private protected Vector2 PaddingSize => new(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);

    /// <summary>The node's rectangle less the padding.</summary>
    private protected Rect Inner =>
        new(Node.Rect.Min + new Vector2(Padding.Left, Padding.Bottom), Node.Size - PaddingSize);

    /// <summary>Runs every layout on and under a node now, whether or not the node is showing.</summary>
    public static void Settle(Node node)
    {
        var layout = node.Get<Layout>() is { Enabled: true } found ? found : null;
        layout?.SizeChildren();
        foreach (var child in node.ChildList)
        {
            if (child.Active)
            {
                Settle(child);
            }
        }

        if (layout is null)
        {
            return;
        }

        var size = node.Size;
        layout.Arrange();
        if (node.Size != size)
        {
            // What is stretched over this node has changed size with it.
            layout.SizeChildren();
            node.ChildList.ForEach(Settle);
            layout.Arrange();
        }
    }

    protected override void WhenEnabled() => World.Current.Layouts.Add(this);

    protected override void WhenDisabled() => World.Current.Layouts.Remove(this);

    /// <summary>Runs before the children's own layouts.</summary>
    private protected virtual void SizeChildren()
    {
    }

    /// <summary>Runs after the children's own layouts.</summary>
    private protected abstract void Arrange();

    private protected void Fit(Vector2 content)
    {
        var (wanted, size) = (content + PaddingSize, Node.Size);
        var change = new Vector2(FitsWidth ? wanted.X - size.X : 0, FitsHeight ? wanted.Y - size.Y : 0);
        if (change.LengthSquared() > 0.0001f)
        {
            Node.SizeDelta += change;
        }
    }
}
