namespace Gorvindle.Client.UI;

public sealed partial class ScrollLoopController
{
    private static readonly Vector2 TopLeft = new(0, 1);

    /// <summary>Where the template waits, out of every view.</summary>
    private static readonly Vector2 Parking = new(10000, 10000);

    /// <summary>Works out how many rows fit in the view and, by the adaptation, the columns and the cell size.</summary>
    private void initData()
    {
        if (!_tookInitialSizes)
        {
            (initCellSize, initCellOffset, _tookInitialSizes) = (CellSize, cellOffset, true);
        }

        (CellSize, cellOffset) = (initCellSize, initCellOffset);
        var view = scrollRect.Viewport.Size;
        var (length, across) = IsHorizontal ? (view.X, view.Y) : (view.Y, view.X);
        var (size, gap) = IsHorizontal ? (CellSize.X, cellOffset.X) : (CellSize.Y, cellOffset.Y);
        var (acrossSize, acrossGap) = IsHorizontal ? (CellSize.Y, cellOffset.Y) : (CellSize.X, cellOffset.X);
        visibleCellsRowCount = (int)MathF.Ceiling((length - (length / size * gap)) / size);

        switch (adapationType)
        {
            case AdapationType.ModifyColumns or AdapationType.ModifyColumnsCenter:
                numberOfColumns = (int)((across - (across / acrossSize * acrossGap)) / acrossSize);
                break;
            case AdapationType.FixedColumnsCenter:
                var share = across / Math.Max(1, numberOfColumns);
                if (IsHorizontal)
                {
                    CellSize = CellSize with { Y = share };
                }
                else
                {
                    // Each cell keeps its width and sits in the middle of its share of the row.
                    cellOffset = cellOffset with { X = (share - (acrossSize - 2 * acrossGap)) / 2 };
                    CellSize = CellSize with { X = share };
                }

                break;
        }

        // A view narrower than one cell still shows one column.
        numberOfColumns = Math.Max(1, numberOfColumns);
        visibleCellsRowCount = Math.Max(1, visibleCellsRowCount);
        visibleCellsTotalCount = numberOfColumns * (visibleCellsRowCount + 1);
    }

    /// <summary>Makes or destroys spare cells until the list has exactly as many as it keeps.</summary>
    private void SetCellsPool()
    {
        var surplus = localCellsPool.Count + cellsInUse.Count - visibleCellsTotalCount;
        for (; surplus > 0 && localCellsPool.Last is { } spare; surplus--)
        {
            localCellsPool.RemoveLast();
            spare.Value.Node.Destroy();
        }

        if (surplus >= 0)
        {
            return;
        }

        var template = cellTemplate.Node;
        template.Active = false;
        template.Position = Parking;
        (template.AnchorMin, template.AnchorMax, template.Pivot) = (TopLeft, TopLeft, TopLeft);
        for (; surplus < 0; surplus++)
        {
            var copy = template.Clone(Content);
            localCellsPool.AddLast(copy.Get<ScrollCell>() ?? copy.GetInTree<ScrollCell>(includeInactive: true)!);
        }
    }

    /// <summary>Where item <paramref name="index"/> goes, measured from the content's top left corner.</summary>
    private Vector2 CellPosition(int index)
    {
        var row = index / numberOfColumns;
        var column = index % numberOfColumns;
        if (IsHorizontal)
        {
            // The gap is part of the stride, as it is in the content's length and the count of rows scrolled.
            return new Vector2(cellOffset.X + (CellSize.X + cellOffset.X) * row, cellOffset.Y - CellSize.Y * column);
        }

        var width = scrollRect.Viewport.Size.X;
        var rowWidth = CellSize.X * numberOfColumns + cellOffset.X * (numberOfColumns - 1);
        var left = ((width - (2 * scrollOffset.X) - rowWidth) / 2) + scrollOffset.X;
        return new Vector2(
            left + (column * (CellSize.X + cellOffset.X)),
            -scrollOffset.Y - (row * (CellSize.Y + cellOffset.Y)));
    }

    private void PositionCell(ScrollCell cell, int index) =>
        cell.Node.AnchoredPosition = CellPosition(IsReversed ? Count - 1 - index : index);

    private void setContentSize()
    {
        var rows = RowCount;
        Content.Size = IsHorizontal
            ? Content.Size with { X = rows * (CellSize.X + cellOffset.X) }
            : Content.Size with { Y = Math.Max(0, (CellSize.Y * rows) + (cellOffset.Y * (rows - 1))) };
    }

    /// <summary>The content's position that brings the row of an item to the start of the view, as far as it goes.</summary>
    private Vector2 StartPosition(int startIndex)
    {
        if (startIndex == 0)
        {
            return Vector2.Zero;
        }

        if (IsReversed)
        {
            return CellPosition(startIndex);
        }

        var row = Math.Clamp(startIndex, 0, Math.Max(0, Count - 1)) / numberOfColumns;
        var along = Math.Min(row * (IsHorizontal ? CellSize.X + cellOffset.X : CellSize.Y + cellOffset.Y), MaxScroll);
        return IsHorizontal ? new Vector2(-along, 0) : new Vector2(0, along);
    }

    /// <summary>How far the content can scroll, once it is sized.</summary>
    private float MaxScroll => scrollRect.MaxOffset;
}
