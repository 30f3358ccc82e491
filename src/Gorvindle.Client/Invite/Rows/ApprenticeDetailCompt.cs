namespace Gorvindle.Client.Invite;

/// <summary>
/// The popup that lists the player's income from invitations, one row for each share of an invitee's withdrawal.
/// Its opener hands it the rows with <see cref="SetData"/>.
/// </summary>
public sealed class ApprenticeDetailCompt : Panel
{
    /// <summary>More would make the list slow to build, and nobody reads that far.</summary>
    public const int MostRows = 100;

    /// <summary>The row template and the list.</summary>
    public ApprenticeToggleObj? toggleObjs { get; set; }

    /// <summary>What the list shows while it has no rows.</summary>
    public Node emptyState { get; set; } = null!;

    public List<IncomeBreakdownInfo>? _data { get; private set; }

    private readonly List<Node> _rows = [];

    /// <summary>An empty or missing list keeps the rows that are shown.</summary>
    public void SetData(List<IncomeBreakdownInfo>? data)
    {
        _data = data;
        _updateDisplay();
    }

    protected override void onInit() => emptyState.Active = _rows.Count == 0;

    private void _updateDisplay()
    {
        if (toggleObjs is { } list && _data is { Count: > 0 } data)
        {
            // Hidden at once, so that the layout leaves them out before they are gone at the end of the frame.
            foreach (var old in _rows)
            {
                old.Active = false;
                old.Destroy();
            }

            _rows.Clear();
            foreach (var record in data.Take(MostRows).OfType<IncomeBreakdownInfo>())
            {
                var row = _createItem(list.itemPrefab, list.scrollView.Content);
                row.Require<ApprenticeItem>().rush(record);
                _rows.Add(row);
            }

            list.scrollView.ScrollToStart();
        }

        emptyState.Active = _rows.Count == 0;
    }

    private static Node _createItem(Template template, Node parent) => CommFun.CreateItem(template, parent);
}
