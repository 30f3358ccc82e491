namespace Gorvindle.Sandbox;

/// <summary>The cash days of the sign-in ladder, each of which is paid once.</summary>
internal static class SignInOffers
{
    public static IEnumerable<Offer> In(JsonObject config) =>
        from row in OfferTable.Rows(config["DailyTasksConfig"], fenCell: 1, cellsAtLeast: 4)
        select new Offer(row.Cells[2], row.Cells[3], row.Fen, Recurrence.Once);
}
