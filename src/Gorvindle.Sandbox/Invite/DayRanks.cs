using System.Globalization;

namespace Gorvindle.Sandbox;

/// <summary>One player's place in a rank of invite earnings.</summary>
internal sealed record Standing(string PlayerId, long Fen);

/// <summary>
/// The ranks of what the players earned from their invitees' withdrawals. Today's rank is counted afresh at each
/// request; a day that is over is closed once, by whichever request comes first after its midnight, so that it is
/// closed also when the sandbox was not running then. Closing keeps the day's rank and awards its best players.
/// </summary>
internal static class DayRanks
{
    private const string DayFormat = "yyyy-MM-dd";

    public static string Today(SdkCall call) => DayOf(call, call.Backend.Now);

    public static string Yesterday(SdkCall call) =>
        DateOnly.ParseExact(Today(call), DayFormat, CultureInfo.InvariantCulture).AddDays(-1)
            .ToString(DayFormat, CultureInfo.InvariantCulture);

    /// <summary>The day on the sandbox's clock, as the ledger writes it.</summary>
    public static string DayOf(SdkCall call, long seconds) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(seconds), call.Backend.Clock.LocalTimeZone)
            .ToString(DayFormat, CultureInfo.InvariantCulture);

    /// <summary>
    /// Best first: those who earned more, then those who got there sooner. Only players who earned anything are
    /// ranked, and every one of them is a player of the sandbox, since shares go to real masters only.
    /// </summary>
    public static List<Standing> Rank(IEnumerable<InviteShare> shares, JsonObject config) =>
    [
        .. from share in shares
           group share by share.EarnerId into earner
           let fen = earner.Sum(share => share.EarnedFen(config))
           where fen > 0
           orderby fen descending, earner.Max(share => share.PaidAt), earner.Key
           select new Standing(earner.Key, fen),
    ];

    public static List<Standing> Closed(SdkCall call, string day) =>
    [
        .. call.Db.Query<Standing>(
            "SELECT PlayerId, Fen FROM rank_days WHERE Day = @day ORDER BY Rank", new { day }),
    ];

    /// <summary>Closes every day before today that has shares and is not closed yet.</summary>
    public static void Settle(SdkCall call)
    {
        var today = Today(call);
        var closed = call.Db.Query<string>("SELECT Day FROM rank_settled").ToHashSet();
        var due =
            from share in InviteShare.All(call)
            group share by DayOf(call, share.PaidAt) into day
            where string.CompareOrdinal(day.Key, today) < 0 && !closed.Contains(day.Key)
            orderby day.Key
            select day;
        foreach (var day in due.ToList())
        {
            Close(call, day.Key, Rank(day, call.Backend.Config));
        }
    }

    private static void Close(SdkCall call, string day, List<Standing> standings)
    {
        var awards = RankAward.AllIn(call.Backend.Config);
        var awardedAt = NoonOf(call, day);
        foreach (var (standing, index) in standings.Select((standing, index) => (standing, index)))
        {
            var rank = index + 1;
            call.Db.Execute(
                "INSERT INTO rank_days VALUES (@day, @rank, @PlayerId, @Fen)",
                new { day, rank, standing.PlayerId, standing.Fen });
            if (awards.FirstOrDefault(award => award.Covers(rank)) is { } award)
            {
                call.Db.Execute(
                    """
                    INSERT INTO rank_rewards (PlayerId, Day, Rank, ObjId, ActId, AwardId, Fen, Name, AwardedAt)
                    VALUES (@PlayerId, @day, @rank, @ObjId, @ActId, @AwardId, @Fen, @Name, @awardedAt)
                    """,
                    new
                    {
                        standing.PlayerId,
                        day,
                        rank,
                        award.ObjId,
                        award.ActId,
                        award.AwardId,
                        award.Fen,
                        award.Name,
                        awardedAt,
                    });
            }
        }

        call.Db.Execute("INSERT INTO rank_settled VALUES (@day, @Now)", new { day, call.Backend.Now });
    }

    /// <summary>Noon, so that the game shows the day that was won also a few time zones away.</summary>
    private static long NoonOf(SdkCall call, string day)
    {
        var noon = DateTime.ParseExact(day, DayFormat, CultureInfo.InvariantCulture).AddHours(12);
        var offset = call.Backend.Clock.LocalTimeZone.GetUtcOffset(noon);
        return new DateTimeOffset(noon, offset).ToUnixTimeSeconds();
    }
}
