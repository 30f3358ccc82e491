using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Gorvindle.Sandbox;

/// <summary>The ranks of invite earnings, and the rewards of the day rank, which their winners claim.</summary>
internal static class RankRoutes
{
    private const int NoPayee = -103;
    private const int RowsShown = 50;
    private const int MostRewardsListed = 100;
    private const string FieldsAsked = "fields";
    private static readonly string[] ProfileFields = ["Head", "Name", "qqq"];

    public static void Map(SdkRoutes routes)
    {
        routes.Signed("ranks_invitrewards", Ranks);
        routes.Signed("visit", call => call["cmd"] switch
        {
            "pull" => Rewards(call),
            "got" => Claim(call),
            _ => throw new Refusal(Refusal.BadRequest, "cmd is no rank command"),
        });
    }

    /// <summary>The day rank, today's or with "yestoday" the closed one of yesterday, and the overall rank.</summary>
    private static JsonObject Ranks(SdkCall call)
    {
        var caller = CallerOf(call);
        DayRanks.Settle(call);
        var shares = InviteShare.All(call);
        var today = DayRanks.Today(call);
        var day = call["yestoday"] == "1"
            ? DayRanks.Closed(call, DayRanks.Yesterday(call))
            : DayRanks.Rank(shares.Where(share => DayRanks.DayOf(call, share.PaidAt) == today), call.Backend.Config);
        return new JsonObject
        {
            // The game compares these with its own clock's digits, yyyyMMddHHmmss.
            ["last_updatetime"] = long.Parse(
                call.Backend.Clock.GetLocalNow().ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture),
                CultureInfo.InvariantCulture),
            ["cache_time"] = call.Backend.Config["rank_cache_time"]?.DeepClone() ?? 0,
            ["data"] = new JsonObject
            {
                ["awards"] = RankAward.Table(call.Backend.Config),
                ["dayRanks"] = Section(call, day, caller),
                ["allRanks"] = Section(call, DayRanks.Rank(shares, call.Backend.Config), caller),
            },
        };
    }

    /// <summary>The caller's own rewards, newest first; with "ignore_state" 1 also those he has claimed.</summary>
    private static JsonObject Rewards(SdkCall call)
    {
        var caller = CallerOf(call);
        DayRanks.Settle(call);
        var filter = call["ignore_state"] == "1" ? "" : "AND ClaimedAt IS NULL";
        var page = new
        {
            caller,
            offset = Math.Max(0, call.Number("offset")),
            count = Math.Clamp(call.Number("count", MostRewardsListed), 0, MostRewardsListed),
        };
        var rewards = call.Db.Query<RankReward>(
            $"""
            SELECT * FROM rank_rewards WHERE PlayerId = @caller {filter}
            ORDER BY Day DESC LIMIT @count OFFSET @offset
            """,
            page);
        var name = Accounts.Find(call.Db, caller)?.Name ?? "";
        return new JsonObject
        {
            ["count"] = call.Db.ExecuteScalar<long>(
                $"SELECT count(*) FROM rank_rewards WHERE PlayerId = @caller {filter}", page),
            ["data"] = new JsonArray([.. rewards.Select(reward => (JsonNode)Describe(reward, name))]),
        };
    }

    /// <summary>Pays one of the caller's rewards into the ledger. A repeat pays nothing and succeeds.</summary>
    private static JsonObject Claim(SdkCall call)
    {
        var caller = CallerOf(call);
        DayRanks.Settle(call);
        var id = call.Number("user_award_id", fallback: -1);
        var reward = call.Db.QuerySingleOrDefault<RankReward>(
            "SELECT * FROM rank_rewards WHERE Id = @id AND PlayerId = @caller", new { id, caller })
            ?? throw new Refusal(Refusal.BadRequest, "The player has no such reward");
        if (reward.ClaimedAt is not null)
        {
            return [];
        }

        if (call["VuveId"] == "")
        {
            throw new Refusal(NoPayee, "There is no verified account to pay into");
        }

        var (ledger, offer, wid) = (new Ledger(call, caller), RankAward.OfferFor(reward), $"rank-{reward.Id}");
        if (!ledger.IsRepeat(wid, offer))
        {
            ledger.Pay(wid, offer);
        }

        call.Db.Execute("UPDATE rank_rewards SET ClaimedAt = @Now WHERE Id = @Id", new { call.Backend.Now, reward.Id });
        return [];
    }

    private static string CallerOf(SdkCall call) => call.Required("id") == call["ht_uid"]
        ? call["id"]
        : throw new Refusal(Refusal.BadRequest, "id is not the caller's own");

    private static JsonObject Section(SdkCall call, List<Standing> standings, string caller)
    {
        var own = standings.FindIndex(standing => standing.PlayerId == caller);
        var fields = call[FieldsAsked].Split(',').Intersect(ProfileFields).ToList();
        return new JsonObject
        {
            // 0 stands for a player who is not ranked.
            ["myRank"] = own + 1,
            ["myScore"] = own < 0 ? 0 : Yuan(standings[own].Fen),
            ["datas"] = new JsonArray(
                [.. standings.Take(RowsShown).Select((standing, at) => (JsonNode)Row(call, standing, at + 1, fields))]),
        };
    }

    private static JsonObject Row(SdkCall call, Standing standing, int rank, List<string> fields)
    {
        var player = Accounts.Find(call.Db, standing.PlayerId)!;
        var row = new JsonObject
        {
            ["rank"] = rank,
            ["id"] = $"{PublicId(player.Id)}@{call["appid"]}",
            ["score"] = Yuan(standing.Fen),
        };
        foreach (var field in fields)
        {
            row[field] = field switch
            {
                "Head" => player.Head,
                "Name" => player.Name ?? "",
                _ => player.ChatGroup,
            };
        }

        return row;
    }

    /// <summary>
    /// Anyone may read the ranks, and an id is enough to take a player as apprentice, so a row names its player by a
    /// stand-in that stays the same from day to day.
    /// </summary>
    private static string PublicId(string id) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"rank/{id}")))[..16];

    private static JsonObject Describe(RankReward reward, string nick) => new()
    {
        ["Source"] = "dayRank",
        ["Nick"] = nick,
        ["AwardId"] = long.TryParse(reward.AwardId, out var awardId) ? awardId : 0,
        ["AwardName"] = reward.Name,
        ["AwardDesc"] = $"{reward.Day} 日榜第{reward.Rank}名",
        ["AwardDesc_en"] = $"Rank {reward.Rank} of the day on {reward.Day}",
        ["AwardTime"] = reward.AwardedAt,
        ["AwardState"] = reward.ClaimedAt is null ? 0 : 1,
        ["StateTime"] = reward.ClaimedAt ?? 0,
        ["IsShared"] = 0,
        ["SharedTime"] = 0,
        ["ObjId"] = reward.ObjId,
        ["ObjCount"] = Yuan(reward.Fen),
        ["UserAwardId"] = reward.Id,
    };

    private static decimal Yuan(long fen) => fen / 100m;
}
