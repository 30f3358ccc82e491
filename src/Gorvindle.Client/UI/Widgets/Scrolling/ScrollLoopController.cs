namespace Gorvindle.Client.UI;

/// <summary>
/// Turns a scroll view into a list or grid of any length that holds only the cells that fit in view plus one row:
/// as the content scrolls, the cells that leave one end move to the other and are bound to the items that come in.
/// </summary>
/// <remarks>
/// A row runs across the scroll axis; in a horizontal list it is a column of cells. The content's pivot decides the
/// direction: with its pivot at the bottom, the items run in reverse.
/// </remarks>
public sealed partial class ScrollLoopController : Component
{
    private bool _tookInitialSizes;

    public Vector2 CellSize { get; set; } = new(50, 50);

    /// <summary>The gap between cells.</summary>
    public Vector2 cellOffset { get; set; }

    /// <summary>The margin of the grid inside the view, for vertical lists.</summary>
    public Vector2 scrollOffset { get; set; }

    public ScrollView scrollRect { get; set; } = null!;

    /// <summary>What every cell is a copy of. It is kept, switched off, out of sight.</summary>
    public ScrollCell cellTemplate { get; set; } = null!;

    public int numberOfColumns { get; set; } = 1;

    public AdapationType adapationType { get; set; }

    public int visibleCellsRowCount { get; private set; }

    /// <summary>The number of cells that the list keeps: one row more than fit in view.</summary>
    public int visibleCellsTotalCount { get; private set; }

    public int preFirstVisibleIndex { get; private set; }

    public int firstVisibleIndex { get; private set; }

    public IReadOnlyList<object?>? allData { get; private set; }

    public bool initFinish { get; private set; }

    public int preNumberOfColumns { get; private set; }

    /// <summary>Where the last positioning put the content.</summary>
    public Vector2 contentPos { get; private set; }

    public Vector2 initCellSize { get; private set; }

    public Vector2 initCellOffset { get; private set; }

    /// <summary>Spare cells, switched off.</summary>
    public LinkedList<ScrollCell> localCellsPool { get; } = new();

    /// <summary>The cells that show items, in the order of the items.</summary>
    public LinkedList<ScrollCell> cellsInUse { get; } = new();

    /// <summary>The cell that <see cref="setPosition"/> scrolled to, once <see cref="isGet"/>.</summary>
    public Node? returnObj { get; private set; }

    public bool isFinish { get; private set; }

    public bool isGet { get; private set; }

    /// <summary>Replaces the items and shows them again.</summary>
    public IReadOnlyList<object?>? getData
    {
        get => allData;
        set
        {
            allData = value;
            refresh();
        }
    }

    /// <summary>Replaces the items with a longer list, reusing the cells that show them.</summary>
    public IReadOnlyList<object?>? addData
    {
        get => allData;
        set
        {
            allData = value;
            addFresh();
        }
    }

    /// <summary>Replaces the items without showing anything again.</summary>
    public IReadOnlyList<object?>? getDataNorefresh
    {
        get => allData;
        set => allData = value;
    }

    private Node Content => scrollRect.Content;

    private bool IsHorizontal => scrollRect.IsHorizontal;

    /// <summary>With the content's pivot at the bottom, the first item is laid out last.</summary>
    private bool IsReversed => Content.Pivot.Y == 0;

    private int Count => allData?.Count ?? 0;

    private int RowCount => (Count + numberOfColumns - 1) / numberOfColumns;

    /// <summary>Binds the list and shows it, with the row of <paramref name="startIndex"/> at the start of the view.</summary>
    public void initWithData(IReadOnlyList<object?> cellDataList, int startIndex = 0)
    {
        allData = cellDataList;
        if (!initFinish)
        {
            initData();
            SetCellsPool();
            initFinish = true;
        }

        ReturnCellsInUse();
        setContentSize();
        Content.AnchoredPosition = contentPos = StartPosition(startIndex);
        scrollRect.Stop();
        preNumberOfColumns = numberOfColumns;

        // Showing the row in view at once, rather than walking there row by row from the top.
        firstVisibleIndex = preFirstVisibleIndex = FirstVisibleRow();
        ShowFrom(firstVisibleIndex * numberOfColumns);
    }

    /// <summary>Shows everything again after the items changed.</summary>
    public void refresh()
    {
        ClampFirstVisibleRow();
        preFirstVisibleIndex = firstVisibleIndex;
        ReturnCellsInUse();
        setContentSize();
        ShowFrom(firstVisibleIndex * numberOfColumns);
    }

    /// <summary>Shows items that were appended, re-binding the cells in use in place of rebuilding them.</summary>
    public void addFresh()
    {
        ClampFirstVisibleRow();
        setContentSize();
        var start = firstVisibleIndex * numberOfColumns;
        var shown = Math.Min(visibleCellsTotalCount, Count - start);
        var k = 0;
        for (var cell = cellsInUse.First; cell is not null; cell = cell.Next, k++)
        {
            Bind(cell.Value, start + k, k < shown);
        }

        for (; k < shown; k++)
        {
            ShowCell(start + k, forward: true);
        }
    }

    /// <summary>Shows <paramref name="data"/> in the cells of item <paramref name="index"/> (−1: find it).</summary>
    public void updateCellData(object? data, int index)
    {
        if (index == -1)
        {
            index = IndexOf(data, byIdentity: false);
        }

        if (index < 0)
        {
            return;
        }

        foreach (var cell in cellsInUse)
        {
            if (cell.dataIndex == index)
            {
                cell.DataObject = data;
            }
        }
    }

    /// <summary>The cell that shows item <paramref name="index"/>, if any does.</summary>
    public Node? getCell(int index) => LastInUse(index)?.Node;

    /// <summary>Destroys every cell, so that the next <see cref="initWithData"/> sizes the list afresh.</summary>
    public void initScroll()
    {
        clearObj();
        initFinish = false;
    }

    /// <summary>Destroys every cell.</summary>
    public void clearObj()
    {
        foreach (var cell in localCellsPool.Concat(cellsInUse))
        {
            cell.Node.Destroy();
        }

        localCellsPool.Clear();
        cellsInUse.Clear();
    }

    protected override void AfterFrame()
    {
        // After the scroll view has moved, so that the cells are in place in the frame that is drawn.
        if (allData is null || !initFinish || !Content.IsAlive())
        {
            return;
        }

        firstVisibleIndex = FirstVisibleRow();
        for (var row = preFirstVisibleIndex; row < firstVisibleIndex; row++)
        {
            StepForward(row + 1);
        }

        for (var row = preFirstVisibleIndex; row > firstVisibleIndex; row--)
        {
            StepBackward(row - 1);
        }

        preFirstVisibleIndex = firstVisibleIndex;
    }

    private int IndexOf(object? data, bool byIdentity)
    {
        for (var i = 0; i < Count; i++)
        {
            if (byIdentity ? ReferenceEquals(allData![i], data) : Equals(allData![i], data))
            {
                return i;
            }
        }

        return -1;
    }

    private ScrollCell? LastInUse(int index)
    {
        for (var cell = cellsInUse.Last; cell is not null; cell = cell.Previous)
        {
            if (cell.Value.dataIndex == index)
            {
                return cell.Value;
            }
        }

        return null;
    }
}
