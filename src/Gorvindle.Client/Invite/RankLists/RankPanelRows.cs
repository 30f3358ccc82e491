namespace Gorvindle.Client.Invite;

/// <summary>How the reward panel and the yesterday panel fill their lists from the records they are handed.</summary>
internal static class RankPanelRows
{
    /// <summary>More would make the list slow to build, and nobody reads that far.</summary>
    public const int MostRows = 100;

    /// <summary>
    /// Puts a row for each of the first records in place of the list's rows. A missing or empty list of records keeps
    /// the rows of the last opening, since the panels are kept between openings.
    /// </summary>
    public static void Rebuild<T>(ApprenticeToggleObj? list, List<T>? records, Action<Node, T> fill)
        where T : class
    {
        if (list is null || records is not { Count: > 0 })
        {
            return;
        }

        // Hidden at once, so that the layout leaves them out before they are gone at the end of the frame.
        foreach (var old in list.scrollView.Content.Children.ToArray())
        {
            old.Active = false;
            old.Destroy();
        }

        foreach (var record in records.Take(MostRows).OfType<T>())
        {
            var row = CommFun.CreateItem(list.itemPrefab, list.scrollView.Content);
            fill(row, record);
        }

        list.scrollView.ScrollToStart();
    }

    /// <summary>Whether the list shows any row, for the panels' word on an empty list.</summary>
    public static bool HasRows(ApprenticeToggleObj? list) =>
        list?.scrollView.Content.Children.Any(row => row.IsAlive() && row.Active) == true;
}
