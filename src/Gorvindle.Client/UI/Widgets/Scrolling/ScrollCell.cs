namespace Gorvindle.Client.UI;

/// <summary>How a recycling list fits its columns and cells to the width of its view.</summary>
public enum AdapationType
{
    /// <summary>As many columns as fit; the cells keep their size.</summary>
    ModifyColumns = 0,

    /// <summary>As many columns as fit; the rows are centred.</summary>
    ModifyColumnsCenter = 1,

    /// <summary>The columns and cells stay as given.</summary>
    FixedColumns = 2,

    /// <summary>The columns stay as given, and the cells share the width equally.</summary>
    FixedColumnsCenter = 3,
}

/// <summary>An item of a list that is positioned by its cell: what it shows, and what it was made from.</summary>
public sealed record cellDataArgs(object? data, object? initData);

/// <summary>
/// The component of a recycling list's cell template. A cell is bound to one item at a time and re-bound as the
/// list scrolls; a cell type shows its item in <see cref="configureCellData"/>.
/// </summary>
public class ScrollCell : Component
{
    public cellDataArgs? cellArgs { get; set; }

    public ScrollLoopController? controller { get; set; }

    public object? dataObject { get; set; }

    public int dataIndex { get; set; }

    /// <summary>Setting it shows the item at once.</summary>
    public object? DataObject
    {
        get => dataObject;
        set
        {
            dataObject = value;
            configureCellData();
        }
    }

    public int DataIndex
    {
        get => dataIndex;
        set => dataIndex = value;
    }

    public ScrollLoopController? Controller
    {
        get => controller;
        set => controller = value;
    }

    /// <summary>Binds the cell without showing anything yet.</summary>
    public void init(ScrollLoopController? controller, object? data, int index) =>
        (this.controller, dataObject, dataIndex) = (controller, data, index);

    /// <summary>Shows <see cref="dataObject"/>; the base cell shows nothing.</summary>
    public virtual void configureCellData()
    {
    }
}
