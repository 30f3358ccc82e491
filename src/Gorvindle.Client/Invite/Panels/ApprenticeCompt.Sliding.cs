namespace Gorvindle.Client.Invite;

// A tab whose list slides in from the side it lies on, over a fixed set of rows made once per tab.
public partial class ApprenticeCompt
{
    private const float SlideSeconds = 0.3f;

    /// <summary>The rows made for each tab by <see cref="_createList"/>, by tab name.</summary>
    public Dictionary<string, List<ApprenticeItem>> itemListDict { get; } = [];

    /// <summary>
    /// Slides the list of <paramref name="toggleName"/> in and the one of <paramref name="tempToggle"/> out, and shows
    /// <paramref name="data"/> in the new list's rows, one record a row, as far as the rows go.
    /// </summary>
    public void _showList(string? tempToggle, string toggleName, IReadOnlyList<ApprenticeInfo?> data)
    {
        if (_getPrefabByToggleName(toggleName) is not { } next)
        {
            return;
        }

        var view = next.scrollView.Node;
        if (tempToggle is not null && _getPrefabByToggleName(tempToggle) is { } previous)
        {
            // The new list comes from the side it lies on in the tab order.
            var side = toggleObjs.IndexOf(previous) < toggleObjs.IndexOf(next) ? 1 : -1;
            view.LocalPosition = view.LocalPosition with { X = side * Screen.Width };
            new Sequence()
                .Append(view.MoveXTo(0, SlideSeconds))
                .Join(previous.scrollView.Node.MoveXTo(-side * Screen.Width, SlideSeconds));
        }
        else
        {
            foreach (var entry in toggleObjs)
            {
                var node = entry.scrollView.Node;
                node.LocalPosition = node.LocalPosition with { X = entry == next ? 0 : Screen.Width };
            }
        }

        if (!itemListDict.TryGetValue(toggleName, out var rows))
        {
            rows = _createList(next, maxItemListSize);
            itemListDict[toggleName] = rows;
        }

        for (var i = 0; i < rows.Count; i++)
        {
            var info = data.ElementAtOrDefault(i);
            rows[i].setActive(info is not null);
            if (info is not null)
            {
                rows[i].rush(info);
            }

            rows[i].setBottomLine(i % 2 == 1);
        }

        view.Find("NoDataTip")?.Active = data.Count == 0;
    }

    /// <summary>Makes <paramref name="count"/> rows of the tab's template under its list.</summary>
    public virtual List<ApprenticeItem> _createList(ApprenticeToggleObj toggleObj, int count)
    {
        var rows = new List<ApprenticeItem>(count);
        for (var i = 0; i < count; i++)
        {
            var row = CommFun.CreateItem(toggleObj.itemPrefab, toggleObj.scrollView.Content);
            if (row.Get<ApprenticeItem>() is { } item)
            {
                item.apprenticeCompt = this;
                rows.Add(item);
            }
            else
            {
                // A template of another kind of row has nothing to show a record in.
                row.Destroy();
            }
        }

        return rows;
    }
}
