namespace Gorvindle.Sandbox;

/// <summary>The cash days of the sign-in ladder, each of which is paid once.</summary>
internal static class SignInOffers
{
    public static IEnumerable<Offer> In(JsonObject config) =>
        from row in $"{config["DailyTasksConfig"]}".Split(';')
        let cells = row.Split(',')
        where cells.Length > 3
        let fen = long.TryParse(cells[1], out var amount) ? amount : 0
        where fen > 0
        select new Offer(cells[2], cells[3], fen, Recurrence.Once);
}
