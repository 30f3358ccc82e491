/*
 * Tests a scrolling list that reuses a small pool of cells for many items. MakeList builds a view
 * and waits for its controller, a test then hands over items and moves the scroll offset, and a
 * player step usually lets the list catch up before the checks. Items gives each item its own
 * index as text, so AssertShowsRowsInPlace can compare a cell's text, data index and position with
 * one another. The helpers read the controller's cellsInUse and the children of its content node.
 */
namespace Gorvindle.Client.Tests.UI;

public sealed class ScrollLoopTests : IDisposable
{
    /// <summary>
    /// The template and the expected offsets share this height, so a view 1000 high holds exactly
    /// ten rows.
    /// </summary>
    private const float RowHeight = 100;

    private readonly Player _player = Player.StartEmpty();

    /// <summary>
    /// The template has to be registered before MakeList asks for it by the link "rows/row".
    /// </summary>
    public ScrollLoopTests() => Assets.Register("rows", [
        new Template("row", root => root.Sized(120, RowHeight).Add(new ScrollTextCell { text = root.Body("", 120) })),
    ]);

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Ten_thousand_rows_scroll_with_a_screenful_of_cells()
    {
        var list = MakeList(400, 1000, AdapationType.FixedColumns);
        var items = Items(10_000);
        list.initWithData(items);
        _player.Step();
        var cells = Cells(list);

        // Ten rows fit in the view; one more is kept for the row that is coming in.
        Assert.Equal(11, cells.Count);
        _player.Drag(new Vector2(0, -300), new Vector2(0, 300));
        _player.Wait(2);
        AssertShowsRowsInPlace(list);
        // In this vertical list a normalized position of 0 is the far end, so item 9999 must have
        // a cell afterwards.
        list.scrollRect.NormalizedPosition = 0;
        _player.Step();
        AssertShowsRowsInPlace(list);
        Assert.Equal("9999", list.getCell(9999)!.Get<ScrollTextCell>()!.text.Text);
        list.scrollRect.ScrollToStart();
        _player.Step();

        AssertShowsRowsInPlace(list);
        Assert.Equal(0, list.firstVisibleIndex);
        // Comparing the cells themselves, in order, shows that the trip to the end and back
        // recycled the same eleven and made no others.
        Assert.Equal(cells, Cells(list));
    }

    [Fact]
    public void A_jump_of_several_rows_in_one_frame_steps_through_each_in_order()
    {
        var list = MakeList(400, 1000, AdapationType.FixedColumns);
        list.initWithData(Items(50));
        _player.Step();

        // The offsets are counted in rows. The step from 1.1 to 39.9 passes 38 rows in one frame,
        // and the last one goes all the way back to the start.
        foreach (var offset in new[] { 3.5f, 7.2f, 1.1f, 39.9f, 0 })
        {
            list.scrollRect.Offset = offset * RowHeight;
            _player.Step();
            AssertShowsRowsInPlace(list);
        }

        // The last rows stay within the list.
        list.scrollRect.Offset = 60 * RowHeight;
        _player.Step();
        // An offset of 60 rows lies past the end of 50. The first index stops at 39, so that the
        // eleven rows of cells, 39 to 49, all have items.
        Assert.Equal(50 - 10 - 1, list.firstVisibleIndex);
    }

    /// <summary>
    /// Three columns of 120 fit into 400, and eleven rows of them make 33 cells. With 99 items the
    /// last eleven rows are full. With 100 items there are 34 rows, so the cells cover indices 69
    /// to 101 and only 31 of them have an item.
    /// </summary>
    [Theory]
    [InlineData(10, 10)]
    [InlineData(99, 33)]
    [InlineData(100, 31)]
    public void A_grid_fits_its_columns_to_the_view_and_leaves_the_last_rows_gaps_empty(int count, int shown)
    {
        var list = MakeList(400, 1000, AdapationType.ModifyColumns);
        list.initWithData(Items(count));
        list.scrollRect.Offset = 10_000;
        _player.Step();

        Assert.Equal(3, list.numberOfColumns);
        Assert.Equal(33, Cells(list).Count);
        Assert.Equal(shown, list.cellsInUse.Count(cell => cell.Node.Active));
        // A place past the last item keeps its cell and its data index but is inactive, as 100 and
        // 101 are when there are 100 items.
        Assert.All(list.cellsInUse, cell => Assert.Equal(cell.dataIndex < count, cell.Node.Active));
        AssertShowsRowsInPlace(list);

        // Two more items fill the gaps of the last row, in the cells that stood empty there.
        var inUse = list.cellsInUse.ToList();
        list.addData = Items(count + 2);
        // Going from 10 to 12 items shows 12 cells and from 100 to 102 shows 33. From 99 to 101
        // the count stays at 33, because the two new items start a row below the cells in use.
        Assert.Equal(Math.Min(shown + 2, 33), list.cellsInUse.Count(cell => cell.Node.Active));
        Assert.Equal(inUse, list.cellsInUse.Take(inUse.Count));
        AssertShowsRowsInPlace(list);
        list.scrollRect.Offset = 2.5f * RowHeight;
        _player.Step();
        AssertShowsRowsInPlace(list);
    }

    [Fact]
    public void Appended_items_reuse_the_cells_in_use_and_fill_the_empty_places()
    {
        var list = MakeList(400, 1000, AdapationType.FixedColumns);
        List<object?> items = [.. Items(4)];
        list.initWithData(items);
        var before = list.cellsInUse.ToList();

        // The same list object grows in place and is handed over again, so the controller must
        // notice new items even though the reference has not changed.
        items.AddRange(Items(20).Skip(4));
        list.addData = items;

        Assert.Equal(before, list.cellsInUse.Take(4));
        // This is checked before any step: the assignment itself has to fill the view.
        Assert.Equal(11, list.cellsInUse.Count(cell => cell.Node.Active));
        _player.Step();
        AssertShowsRowsInPlace(list);
    }

    [Fact]
    public void A_list_that_shrank_while_scrolled_far_shows_what_is_left()
    {
        var list = MakeList(400, 1000, AdapationType.FixedColumns);
        list.initWithData(Items(1000));
        list.scrollRect.Offset = 500 * RowHeight;
        _player.Step();

        // The offset still points at row 500 when only three rows remain, so the list has to come
        // back to its start on its own.
        list.getData = Items(3);
        _player.Wait(1);

        Assert.Equal(["0", "1", "2"], ShownTexts(list));
    }

    [Fact]
    public void One_item_is_shown_afresh_in_place()
    {
        var list = MakeList(400, 1000, AdapationType.FixedColumns);
        list.initWithData(Items(20));

        list.updateCellData("new", 2);
        // With an index of -1, an item that is not in the list must change nothing, and "4", which
        // is in the list, must leave its row reading "4".
        list.updateCellData("absent", -1);
        list.updateCellData("4", -1);

        Assert.Equal("new", list.getCell(2)!.Get<ScrollTextCell>()!.text.Text);
        Assert.Equal(["0", "1", "new", "3", "4"], ShownTexts(list).Take(5));
        // Only rows 0 to 10 have cells here, so item 15 has none to return.
        Assert.Null(list.getCell(15));
    }

    [Fact]
    public void A_start_index_brings_its_row_to_the_top()
    {
        var list = MakeList(400, 1000, AdapationType.FixedColumns);

        list.initWithData(Items(1000), 500);
        _player.Step();

        Assert.Equal(500, list.firstVisibleIndex);
        Assert.Equal("500", ShownTexts(list)[0]);
        AssertShowsRowsInPlace(list);
    }

    [Fact]
    public void A_horizontal_list_with_gaps_keeps_its_cells_in_view_to_the_end()
    {
        var list = MakeList(1000, 300, AdapationType.FixedColumns, isHorizontal: true, gap: 20);
        list.initWithData(Items(2000));
        // For a horizontal list 1 is the far end, the reverse of the vertical one. Gaps of 20 add
        // up to 39,980 before the last cell, so a position that left them out would miss the view,
        // which is only 1000 wide.
        list.scrollRect.NormalizedPosition = 1;
        _player.Step();

        var view = list.scrollRect.Viewport.WorldRect;
        var last = list.getCell(1999)!;
        Assert.True(view.Overlaps(last.WorldRect), $"{last.WorldRect} lies outside {view}");
    }

    [Fact]
    public void Positioning_moves_only_to_an_item_out_of_view_and_hands_over_its_cell()
    {
        var list = MakeList(400, 1000, AdapationType.FixedColumns);
        var items = Enumerable.Range(0, 200).Select(i => new cellDataArgs(i, null)).ToList();
        list.initWithData(items);
        _player.Step();

        // Item 3 is already in view, so the offset stays 0. The cell is still handed over through
        // returnObj, but only after a step, and isGet tells when.
        list.setPosition(items[3], mustMove: false, loopTime: 0.1f);
        Assert.False(list.isGet);
        _player.Step();
        Assert.True(list.isGet);
        Assert.Equal(0, list.scrollRect.Offset);
        Assert.Equal("3", list.returnObj!.Get<ScrollTextCell>()!.text.Text);

        list.setPosition(items[120], mustMove: false, loopTime: 0.1f);
        _player.WaitUntil(() => list.isGet);

        // The item's row ends in the middle of the view.
        Assert.Equal((121 - 5) * RowHeight, list.scrollRect.Offset, 1);
        Assert.Equal("120", list.returnObj!.Get<ScrollTextCell>()!.text.Text);
    }

    private static List<object?> Items(int count) => [.. Enumerable.Range(0, count).Select(i => (object?)i.ToString())];

    /// <summary>
    /// Inactive cells count too. The first child named "row" is skipped and is not taken for a
    /// cell.
    /// </summary>
    private static List<ScrollCell> Cells(ScrollLoopController list) =>
        [.. list.scrollRect.Content.Children.Where(node => node.Name == "row").Skip(1).Select(node => node.Get<ScrollCell>()!)];

    private static List<string> ShownTexts(ScrollLoopController list) =>
        [.. list.cellsInUse.Where(cell => cell.Node.Active).Select(cell => ((ScrollTextCell)cell).text.Text)];

    /// <summary>Every row in view has its cells, each in its own place, in order and showing its own item.</summary>
    private static void AssertShowsRowsInPlace(ScrollLoopController list)
    {
        var columns = list.numberOfColumns;
        var first = list.firstVisibleIndex * columns;
        // The data indices must run on without a gap from the first column of the first visible
        // row, inactive cells included.
        Assert.Equal(
            Enumerable.Range(first, list.cellsInUse.Count),
            list.cellsInUse.Select(cell => cell.dataIndex));
        var view = list.scrollRect.Viewport.WorldRect;
        foreach (var cell in list.cellsInUse.Where(cell => cell.Node.Active))
        {
            Assert.Equal(cell.dataIndex.ToString(), ((ScrollTextCell)cell).text.Text);
            var row = cell.dataIndex / columns;
            // Rows go down from 0 in steps of RowHeight without gaps, so this helper suits only
            // vertical lists filled by Items.
            Assert.Equal(-row * RowHeight, cell.Node.AnchoredPosition.Y, 1);
        }

        var top = list.cellsInUse.First!.Value.Node.WorldRect;
        // The first cell must reach the top edge of the view or lie above it, with half a unit
        // allowed for rounding. Otherwise an empty strip would show there.
        Assert.True(top.Top >= view.Top - 0.5f, $"The first cell {top} starts below the view {view}.");
    }

    private ScrollLoopController MakeList(
        float width, float height, AdapationType adaptation, bool isHorizontal = false, float gap = 0)
    {
        var view = ScrollView.AddTo(_player.Canvas.Child("View").Sized(width, height), isHorizontal);
        var setUp = Tools.setScrollAsync(null, view, new AssetLink("rows/row"), new Vector2(gap, 0));
        _player.WaitUntil(() => setUp.IsCompleted);
        var list = setUp.GetAwaiter().GetResult();
        // The mode is set before the list is returned, so it is in place when a test passes its
        // data.
        list.adapationType = adaptation;
        return list;
    }
}
