namespace Gorvindle.Engine;

/// <summary>Puts the active children one after another, each at its own size.</summary>
public abstract class LineLayout : Layout
{
    /// <summary>(1, 0) for a row, (0, 1) for a column.</summary>
    private readonly Vector2 _along;

    private protected LineLayout(Vector2 along) => _along = along;

    public float Spacing { get; set; }

    public Align Align { get; set; } = Align.Center;

    /// <summary>Makes every child as tall as a row, or as wide as a column.</summary>
    public bool StretchesChildren { get; set; }

    /// <summary>Gives a scaled child the room that it covers. Off, a child can pulse and push no other.</summary>
    public bool CountsScale { get; set; }

    private Vector2 Across => Vector2.One - _along;

    private protected override void SizeChildren()
    {
        foreach (var child in Node.ChildList)
        {
            if (StretchesChildren && OutsideLayout.IsLaidOut(child))
            {
                child.Size = child.Size * _along + Inner.Size * Across;
            }
        }
    }

    private protected override void Arrange()
    {
        var content = Measure();
        Fit(content);
        var block = Inner.Place(content, Align);
        var passed = Vector2.Zero;
        foreach (var child in Node.ChildList)
        {
            if (OutsideLayout.IsLaidOut(child))
            {
                var size = SizeOf(child);
                var inLine = new Vector2(block.X + passed.X, block.Top - passed.Y - size.Y);
                child.LocalPosition = inLine * _along + block.Place(size, Align).Min * Across + size * child.Pivot;
                passed += size + new Vector2(Spacing);
            }
        }
    }

    private Vector2 SizeOf(Node child) => CountsScale ? child.Size * Vector2.Abs(child.LocalScale) : child.Size;

    private Vector2 Measure()
    {
        var (sum, largest, count) = (Vector2.Zero, Vector2.Zero, 0);
        foreach (var child in Node.ChildList)
        {
            if (OutsideLayout.IsLaidOut(child))
            {
                sum += SizeOf(child);
                largest = Vector2.Max(largest, SizeOf(child));
                count++;
            }
        }

        return (sum + new Vector2(Spacing * Math.Max(0, count - 1))) * _along + largest * Across;
    }
}

/// <summary>Lays the children out from left to right.</summary>
public sealed class RowLayout() : LineLayout(Vector2.UnitX);

/// <summary>Lays the children out from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(Vector2.UnitY);
