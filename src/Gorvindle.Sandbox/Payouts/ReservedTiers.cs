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
        from row in $"{call.Backend.Config[key]}".Split(';')
        let cells = row.Split(',')
        where cells.Length > fenCell + 2 && (call["pre"] == "1" || call["ttoken"] != "")
        let fen = long.TryParse(cells[fenCell], out var amount) ? amount : 0
        where fen > 0
        select new Offer(cells[fenCell + 1], cells[fenCell + 2], fen, Recurrence.Once)
        {
            DrawToken = call["ttoken"] == "" ? null : call["ttoken"],
        };
}
