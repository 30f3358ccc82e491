namespace Gorvindle.Client.UI;

public sealed partial class ScrollLoopController
{
    /// <summary>
    /// Scrolls a vertical list to the item <paramref name="sCell"/>, unless it is in view already and
    /// <paramref name="mustMove"/> is off, and hands its cell over in <see cref="returnObj"/> once <see cref="isGet"/>.
    /// </summary>
    /// <param name="loopTime">Seconds for each 100 units that the content moves.</param>
    public void setPosition(cellDataArgs sCell, bool mustMove, float loopTime)
    {
        (returnObj, isFinish, isGet) = (null, false, false);
        var place = IndexOf(sCell, byIdentity: true) + 1;
        if (mustMove || !IsInView(place))
        {
            MoveTo(place, loopTime);
        }
        else
        {
            isFinish = true;
        }

        StartRoutine(HandOverCell(place - 1));
    }

    /// <summary>The item is in view when the cell after it is shown too.</summary>
    private bool IsInView(int place)
    {
        var wanted = IsReversed ? place - 1 : place;
        for (var cell = cellsInUse.First; cell is not null; cell = cell.Next)
        {
            if (cell.Value.dataIndex == wanted)
            {
                return cell.Next is not null;
            }
        }

        return false;
    }

    private void MoveTo(int place, float loopTime)
    {
        var (height, gap) = (CellSize.Y, cellOffset.Y);
        var (rows, columns) = (visibleCellsRowCount, numberOfColumns);

        // The item's row goes to the middle of the view, as far as the content can scroll.
        var y = IsReversed
            ? (height * ((rows - place) / columns)) - (gap * (place - rows)) - (rows % 2 == 1 ? height : 0)
            : (height * (place / columns)) - (height * (rows / 2));
        y = IsReversed ? y : Math.Clamp(y, 0, MaxScroll);

        scrollRect.Stop();
        var from = Content.AnchoredPosition.Y;
        var content = Content;
        Tween.Value(from, y, Math.Abs((from - y) / 100 * loopTime), value =>
                content.AnchoredPosition = new Vector2(0, value))
            .OwnedBy(this)
            .Then(() => isFinish = true);
    }

    private IEnumerator<Wait> HandOverCell(int index)
    {
        do
        {
            yield return Wait.EndOfFrame;
        }
        while (!isFinish);

        returnObj = getCell(index);
        isGet = true;
    }
}
