/*
 * Stores each of the three kinds of report as a row in one table, through Keep, and replies with
 * no fields. A statistics report goes on to the piggy bank, which may add the new balance to that
 * reply.
 */
namespace Gorvindle.Sandbox;

/// <summary>The three report paths. Only the latest reports are kept, and of each only its own fields.</summary>
internal static class ReportRoutes
{
    private const int MostReports = 1000;
    private const int LongestValue = 1000;

    public static void Map(SdkRoutes routes)
    {
        routes.SignedTwice("event_report", call => Keep(call, "event", "counter", "complate", "Msg"));
        routes.SignedTwice(
            "statistics_report",
            call => PiggyBank.Credit(call, Keep(call, "ad", "adType", "ecpm", "EcpmLevel", "errMsg")));
        routes.SignedTwice("hutui_report", call => Keep(call, "promotion", "targetAppid", "showType", "isDownload"));
    }

    private static JsonObject Keep(SdkCall call, string kind, params string[] fields)
    {
        // The insert comes first, so that last_insert_rowid() is the new row: after row 1500, rows
        // up to 500 go and 501 to 1500 stay.
        call.Db.Execute(
            """
            INSERT INTO reports (time, kind, player, event, detail) VALUES (@Now, @kind, @player, @eventId, @detail);
            DELETE FROM reports WHERE id <= last_insert_rowid() - @MostReports;
            """,
            new
            {
                call.Backend.Now,
                kind,
                player = Cut(call["id"]),
                eventId = Cut(call["eventId"]),
                detail = string.Join(' ', fields.Select(field => $"{field}={Cut(call[field])}")),
                MostReports,
            });
        return [];
    }

    /// <summary>
    /// The limit holds for each value by itself, so a detail of several fields can be longer.
    /// </summary>
    private static string Cut(string value) => value[..Math.Min(value.Length, LongestValue)];
}
