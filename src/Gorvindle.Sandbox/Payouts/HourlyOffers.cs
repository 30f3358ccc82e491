namespace Gorvindle.Sandbox;

/// <summary>
/// The tiers of the hourly draw. A registration grants the game a few tries, each reserved on its own, so every
/// reservation is paid once; a tier cannot be withdrawn without one.
/// </summary>
internal static class HourlyOffers
{
    public static IEnumerable<Offer> For(SdkCall call) =>
        from row in $"{call.Backend.Config["hourly_content"]}".Split(';')
        let cells = row.Split(',')
        where cells.Length > 4 && (call["pre"] == "1" || call["ttoken"] != "")
        let fen = long.TryParse(cells[2], out var amount) ? amount : 0
        where fen > 0
        let offer = new Offer(cells[3], cells[4], fen, Recurrence.Once)
        select call["pre"] == "1" ? offer : offer with { DrawToken = call["ttoken"] };
}
