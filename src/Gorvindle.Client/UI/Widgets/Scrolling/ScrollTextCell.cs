namespace Gorvindle.Client.UI;

/// <summary>A list's cell that shows its item as one line of text; an item placed by its cell shows its data.</summary>
public sealed class ScrollTextCell : ScrollCell
{
    public Label text { get; set; } = null!;

    public override void configureCellData() =>
        text.Text = (dataObject is cellDataArgs args ? args.data : dataObject)?.ToString() ?? "";
}
