/*
 * Proves that a long list reuses its cells by printing their number under it. Arrange registers
 * the row template, builds a dialog with a viewport, waits for the asynchronous set-up and then
 * loads the data.
 */
namespace Gorvindle.Headless;

/// <summary>A recycling list of 10,000 rows, scrolled to the middle, with the number of cells that it holds.</summary>
public sealed class ScrollListShots : IShotSource
{
    private const int Rows = 10_000;

    private static readonly Template Row = new("ScrollRow", root =>
    {
        root.Sized(Theme.ContentWidth - 24, Theme.RowHeight);
        var tile = root.Tile(Theme.ContentWidth - 40, Theme.RowHeight - 12);
        root.Add(new ScrollTextCell { text = tile.Body("", Theme.ContentWidth - 80) });
    });

    public IEnumerable<Shot> Shots() => [new("ScrollList", Arrange) { Start = Player.StartEmpty }];

    private static void Arrange(Player player)
    {
        // Must come before setScrollAsync, whose link "shotrows/ScrollRow" joins this name to the
        // template's.
        Assets.Register("shotrows", [Row]);
        var root = player.Canvas.Child("LongList");
        var card = root.Sheet().Dialog(Locale.Pick("长列表", "Long list"), 1100, root.Destroy);
        var well = card.Well(Theme.ContentWidth, 860).At(0, 20);
        var view = ScrollView.AddTo(well.Child("Viewport").Stretched(4));
        var setUp = Tools.setScrollAsync(null, view, new AssetLink("shotrows/ScrollRow"), new Vector2(0, 8));
        // Waiting through the player keeps the game running; GetResult then returns without
        // blocking, or throws if the set-up failed.
        player.WaitUntil(() => setUp.IsCompleted);
        var list = setUp.GetAwaiter().GetResult();

        List<object?> items = [.. Enumerable.Range(1, Rows).Select(i => (object?)Locale.Pick($"第 {i} 行", $"Row {i}"))];
        list.initWithData(items, Rows / 2);
        player.Step();
        // Counts the cells on show and the spare ones in the pool.
        var cells = list.cellsInUse.Count + list.localCellsPool.Count;
        card.Body(Locale.Pick($"{Rows} 行，只用 {cells} 个格子", $"{Rows:N0} rows in {cells} cells"), height: 40).At(0, -460);
    }
}
