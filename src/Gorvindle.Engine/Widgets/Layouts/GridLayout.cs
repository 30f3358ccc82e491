namespace Gorvindle.Engine;

/// <summary>Gives the active children one size and puts them in rows, from the top left.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>0 takes as many as fit the width.</summary>
    public int Columns { get; set; }

    /// <summary>Where the block of cells lies in the node.</summary>
    public Align Align { get; set; } = Align.Top;

    private protected override void SizeChildren()
    {
        foreach (var child in Node.ChildList)
        {
            if (OutsideLayout.IsLaidOut(child))
            {
                child.Size = CellSize;
            }
        }
    }

    private protected override void Arrange()
    {
        var step = CellSize + Spacing;
        var count = 0;
        foreach (var child in Node.ChildList)
        {
            count += OutsideLayout.IsLaidOut(child) ? 1 : 0;
        }

        var fitting = (int)((Inner.Width + Spacing.X + 0.01f) / step.X);
        var columns = Math.Clamp(Columns > 0 ? Columns : fitting, 1, Math.Max(1, count));
        var rows = (count + columns - 1) / columns;
        var content = count == 0 ? Vector2.Zero : new Vector2(columns, rows) * step - Spacing;
        Fit(content);
        var first = Inner.Place(content, Align).Place(CellSize, Align.TopLeft).Min;
        var index = 0;
        foreach (var child in Node.ChildList)
        {
            if (OutsideLayout.IsLaidOut(child))
            {
                var (row, column) = Math.DivRem(index++, columns);
                child.LocalPosition = first + new Vector2(column, -row) * step + CellSize * child.Pivot;
            }
        }
    }
}
