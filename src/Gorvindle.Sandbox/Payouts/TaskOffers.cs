using System.Globalization;

namespace Gorvindle.Sandbox;

/// <summary>
/// The rewards of the invite tasks, each paid once, and offered only to a player who has reached its milestone: a
/// master of his own, or enough apprentices.
/// </summary>
internal static class TaskOffers
{
    private const int MasterTask = 1;
    private const int ApprenticesTask = 2;

    public static IEnumerable<Offer> For(SdkCall call)
    {
        var rows = Rows($"{call.Backend.Config["TaskConfig"]}");
        if (rows.Count == 0)
        {
            return [];
        }

        var (hasMaster, apprentices) = MilestonesOf(call, Accounts.OfCaller(call));
        return
            from cells in rows
            let progress = Number(cells[1]) switch
            {
                MasterTask => hasMaster ? 1 : 0,
                ApprenticesTask => apprentices,
                _ => int.MinValue,
            }
            where progress >= Number(cells[2])
            let fen = Fen(cells[3])
            where fen > 0
            select new Offer(cells[4], cells[5], fen, Recurrence.Once);
    }

    /// <summary>The first row of each task id, as the game reads them.</summary>
    private static List<string[]> Rows(string table) =>
    [
        .. table.Split(';')
            .Select(row => row.Split(','))
            .Where(cells => cells.Length > 6)
            .DistinctBy(cells => Number(cells[0])),
    ];

    private static int Number(string cell) =>
        int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0;

    private static (bool HasMaster, int Apprentices) MilestonesOf(SdkCall call, Account player) => (
        call.Db.ExecuteScalar<bool>(
            "SELECT count(*) FROM players WHERE InviteCode = @MasterCode AND @MasterCode != ''", player),
        call.Db.ExecuteScalar<int>("SELECT count(*) FROM players WHERE MasterCode = @InviteCode", player));

    private static long Fen(string yuan) =>
        decimal.TryParse(yuan, NumberStyles.Number, CultureInfo.InvariantCulture, out var amount) && amount > 0
            ? (long)Math.Round(amount * 100, MidpointRounding.AwayFromZero)
            : 0;
}
