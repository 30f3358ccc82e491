namespace Gorvindle.Client.UI;

// Cells only ever move between the two lists; none is made or destroyed while the list scrolls.
public sealed partial class ScrollLoopController
{
    /// <summary>The first row in view, kept so that the rows shown never run past the last one.</summary>
    private int FirstVisibleRow()
    {
        var position = Content.AnchoredPosition;
        var along = IsHorizontal
            ? (IsReversed ? position.X / (CellSize.X - cellOffset.X) : -position.X / (CellSize.X + cellOffset.X))
            : (IsReversed ? -position.Y : position.Y) / (CellSize.Y + cellOffset.Y);
        var row = float.IsFinite(along) ? (int)Math.Clamp(along, int.MinValue, int.MaxValue) : 0;
        var lastStart = RowCount - visibleCellsRowCount;
        return row < 0 || lastStart < 1 ? 0 : Math.Min(row, lastStart - 1);
    }

    private void ClampFirstVisibleRow() =>
        firstVisibleIndex = Math.Max(0, Math.Min(firstVisibleIndex, RowCount - visibleCellsRowCount - 1));

    /// <summary>The row <paramref name="row"/> became the first in view: the first row's cells go to the end.</summary>
    private void StepForward(int row)
    {
        var entering = numberOfColumns * (row + visibleCellsRowCount);
        for (var column = 0; column < numberOfColumns; column++)
        {
            if (cellsInUse.First is { } leaving)
            {
                cellsInUse.Remove(leaving);
                leaving.Value.Node.Active = false;
                localCellsPool.AddLast(leaving);
            }

            ShowCell(entering + column, forward: true);
        }
    }

    /// <summary>The row <paramref name="row"/> came back into view: the last row's cells go to the front.</summary>
    private void StepBackward(int row)
    {
        var entering = row * numberOfColumns;

        // From the row's last item to its first, since each goes in front of the one before.
        for (var column = numberOfColumns - 1; column >= 0; column--)
        {
            if (cellsInUse.Last is { } leaving)
            {
                cellsInUse.Remove(leaving);
                leaving.Value.Node.Active = false;
                localCellsPool.AddFirst(leaving);
            }

            ShowCell(entering + column, forward: false);
        }
    }

    /// <summary>Takes a spare cell for item <paramref name="index"/>; a place past the last item stays empty.</summary>
    private void ShowCell(int index, bool forward)
    {
        if (localCellsPool.First is not { } free)
        {
            return;
        }

        localCellsPool.Remove(free);
        if (forward)
        {
            cellsInUse.AddLast(free);
        }
        else
        {
            cellsInUse.AddFirst(free);
        }

        Bind(free.Value, index, index < Count);
    }

    private void Bind(ScrollCell cell, int index, bool isShown)
    {
        PositionCell(cell, index);

        // An empty place keeps its index too, so that no search finds the item that it showed before.
        cell.DataIndex = index;
        cell.Node.Active = isShown;
        if (isShown)
        {
            cell.DataObject = allData![index];
        }
    }

    private void ShowFrom(int start)
    {
        var shown = Math.Min(visibleCellsTotalCount, Count - start);
        for (var i = 0; i < shown; i++)
        {
            ShowCell(start + i, forward: true);
        }
    }

    private void ReturnCellsInUse()
    {
        while (cellsInUse.First is { } cell)
        {
            cellsInUse.Remove(cell);
            cell.Value.Node.Active = false;
            localCellsPool.AddLast(cell);
        }
    }
}
