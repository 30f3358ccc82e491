namespace Gorvindle.Sandbox;

/// <summary>
/// The tiers of the level-pass draw, which a player can take again and again. Each is reserved first, and each
/// reservation pays once.
/// </summary>
internal static class LevelPassOffers
{
    public static IEnumerable<Offer> For(SdkCall call) =>
        from row in $"{call.Backend.Config["guog_content"]}".Split(';')
        let cells = row.Split(',')
        where cells.Length > 4
        let fen = long.TryParse(cells[2], out var amount) ? amount : 0
        where fen > 0 && (call["pre"] == "1" || call["ttoken"] != "")
        select new Offer(cells[3], cells[4], fen, Recurrence.Once) { DrawToken = NullIfEmpty(call["ttoken"]) };

    private static string? NullIfEmpty(string text) => text == "" ? null : text;
}
