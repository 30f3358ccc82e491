namespace Gorvindle.Sandbox;

/// <summary>
/// The tiers of the activities that reserve each withdrawal first, and pay once for each reservation: the hourly draw,
/// whose registration grants a few tries; the level-pass draw, which can be taken again and again; and the piggy
/// bank, whose tiers are also taken out of the bank. None can be withdrawn without a reservation's token.
/// </summary>
internal static class ReservedTiers
{
    public static IEnumerable<Offer> For(SdkCall call) =>
        In(call, "hourly_content", fenCell: 2)
            .Concat(In(call, "guog_content", fenCell: 2))
            .Concat(from offer in In(call, "wdb_content", fenCell: 1) select offer with { IsFromPiggyBank = true });

    /// <summary>A table's rows, whose activity and award ids follow the amount in fen.</summary>
    private static IEnumerable<Offer> In(SdkCall call, string key, int fenCell) =>
        from row in OfferTable.Rows(call.Backend.Config[key], fenCell, cellsAtLeast: fenCell + 3)
        where call["pre"] == "1" || call["ttoken"] != ""
        select new Offer(row.Cells[fenCell + 1], row.Cells[fenCell + 2], row.Fen, Recurrence.Once)
        {
            DrawToken = call["ttoken"] == "" ? null : call["ttoken"],
        };
}
