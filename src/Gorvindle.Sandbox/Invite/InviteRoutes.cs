namespace Gorvindle.Sandbox;

/// <summary>The invite tree: who invited whom, and what the invitees' withdrawals earn their masters.</summary>
internal static class InviteRoutes
{
    private const int HasMaster = -20;
    private const int UnknownCode = -30;
    private const int OwnCodeOrOwnApprentice = -31;
    private const int LogsShown = 20;

    public static void Map(SdkRoutes routes) => routes.Signed("invit_tx", call => call["cmd"] switch
    {
        "queryInvitRewards" => Summary(call),
        "setParentInviteCode" => Bind(call),
        "queryInvitChildren" => Children(call),
        _ => throw new Refusal(Refusal.BadRequest, "cmd is no invite command"),
    });

    /// <summary>Only the caller's own. A player with no account yet has no master and has earned nothing.</summary>
    private static JsonObject Summary(SdkCall call)
    {
        var id = call.Required("id");
        if (id != call["ht_uid"])
        {
            throw new Refusal(Refusal.BadRequest, "id is not the caller's own");
        }

        var player = Accounts.Find(call.Db, id);
        var master = player is null ? null : FindByCode(call, player.MasterCode);
        var shares = InviteShare.Of(call, id);
        var earned = shares.Sum(share => share.EarnedFen(call.Backend.Config));
        return new JsonObject
        {
            ["invitBalance"] = Yuan(InviteBalance.Of(call, id, earned)),
            ["invitRewards"] = Yuan(earned),
            ["fcount"] = player is null ? 0 : ApprenticesOf(call, player).Count,
            ["pid"] = master?.Id ?? "",
            ["pic"] = master?.InviteCode ?? "",
            ["pqqq"] = master?.ChatGroup ?? "",
            ["myLogs"] = new JsonArray([.. shares.Take(LogsShown).Select(share => Log(call, share))]),
            ["allLogs"] = new JsonArray(
                [.. InviteShare.Latest(call, LogsShown).Select(share => LatestLog(call, share))]),
        };
    }

    /// <summary>
    /// Makes the owner of the code the master of the player named by "id": the caller himself, or a player whom the
    /// caller takes as his own apprentice. A repeat of a binding that was made succeeds.
    /// </summary>
    private static JsonObject Bind(SdkCall call)
    {
        var isOwn = call.Required("id") == call["ht_uid"];
        var apprentice = isOwn ? Accounts.OfCaller(call)
            : Accounts.Find(call.Db, call["id"]) ?? throw new Refusal(Refusal.BadRequest, "There is no such player");
        var master = FindByCode(call, call["pic"]) ?? throw new Refusal(UnknownCode, "There is no such invite code");
        if (!isOwn && master.Id != call["ht_uid"])
        {
            throw new Refusal(Refusal.BadRequest, "A player can bind another only to himself");
        }

        var reply = new JsonObject { ["pic"] = master.InviteCode, ["pid"] = master.Id, ["qqq"] = master.ChatGroup };
        if (apprentice.MasterCode == master.InviteCode)
        {
            return reply;
        }

        if (apprentice.MasterCode != "")
        {
            throw new Refusal(HasMaster, "The player has a master already");
        }

        if (IsAmongMastersOf(call, master, apprentice))
        {
            throw new Refusal(OwnCodeOrOwnApprentice, "A player cannot be his own master, nor his invitee's apprentice");
        }

        Accounts.Save(call.Db, apprentice with { MasterCode = master.InviteCode });
        return reply;
    }

    private static JsonObject Children(SdkCall call)
    {
        var children = Accounts.Find(call.Db, call.Required("query_id")) is { } user ? ApprenticesOf(call, user) : [];
        return new JsonObject
        {
            ["fcount"] = children.Count,
            ["children"] = new JsonArray([.. children.Select(child => (JsonNode)new JsonObject
            {
                ["id"] = child.Id,
                ["Name"] = child.Name,
                ["Head"] = child.Head,
                ["fcount"] = ApprenticesOf(call, child).Count,
                ["invitRewards"] = Yuan(InviteShare.Of(call, child.Id).Sum(
                    share => share.EarnedFen(call.Backend.Config))),
                ["qqq"] = child.ChatGroup,
            })]),
        };
    }

    private static Account? FindByCode(SdkCall call, string code) => code == "" ? null
        : call.Db.QuerySingleOrDefault<Account>("SELECT * FROM players WHERE InviteCode = @code", new { code });

    private static List<Account> ApprenticesOf(SdkCall call, Account master) =>
    [
        .. call.Db.Query<Account>(
            "SELECT * FROM players WHERE MasterCode = @InviteCode ORDER BY RegisteredAt, rowid", master),
    ];

    /// <summary>Whether the player is the master himself, or his master, or that one's, and so on up.</summary>
    private static bool IsAmongMastersOf(SdkCall call, Account master, Account player) =>
        call.Db.ExecuteScalar<bool>(
            """
            WITH RECURSIVE up (Id, MasterCode) AS (
                SELECT Id, MasterCode FROM players WHERE Id = @masterId
                UNION
                SELECT players.Id, players.MasterCode FROM players JOIN up ON players.InviteCode = up.MasterCode
            )
            SELECT count(*) FROM up WHERE Id = @playerId
            """,
            new { masterId = master.Id, playerId = player.Id });

    private static JsonObject Log(SdkCall call, InviteShare share)
    {
        var (earner, invitee) = (Accounts.Find(call.Db, share.EarnerId)!, Accounts.Find(call.Db, share.InviteeId)!);
        return new JsonObject
        {
            ["id"] = earner.Id,
            ["Name"] = earner.Name,
            ["Head"] = earner.Head,
            ["time"] = share.PaidAt,
            ["type"] = share.Type,
            ["amount"] = Yuan(share.EarnedFen(call.Backend.Config)),
            ["fid"] = invitee.Id,
            ["FName"] = invitee.Name,
            ["FHead"] = invitee.Head,
        };
    }

    /// <summary>Anyone may read these, so the players' ids stay out: an id is enough to take a player as apprentice.</summary>
    private static JsonNode LatestLog(SdkCall call, InviteShare share)
    {
        var log = Log(call, share);
        log.Remove("id");
        log.Remove("fid");
        log["appid"] = call["appid"];
        return log;
    }

    private static decimal Yuan(long fen) => fen / 100m;
}
