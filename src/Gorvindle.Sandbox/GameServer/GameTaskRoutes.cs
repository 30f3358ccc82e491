namespace Gorvindle.Sandbox;

/// <summary>The game server's time, and what it tracks of a player: tasks, ad levels and login days.</summary>
internal static class GameTaskRoutes
{
    public static void Map(GameRoutes routes)
    {
        routes.Unencrypted("levelData/getTime", backend => $"{backend.Now}");
        routes.Data("task/report", call =>
            Standing(Update(call, "videos = @a, stage = @b", call.Count("adTimes"), call.Count("pushLevel"))));
        routes.Data("task/ecpm", call =>
            Standing(Update(call, "ecpm_sum = ecpm_sum + @a, ecpm_count = ecpm_count + 1", call.Count("ecpm"))));
        routes.Data("task/complete", call => Standing(Update(call, "task = task + 1")));
        routes.Data("ecpmUser/loginDays", call =>
            Update(call, "login_days = login_days + (last_day < @a), last_day = @a", call.Today).LoginDays);
        routes.Data("user/clearData", Clear);
    }

    private static JsonObject Standing(Tracked player) => new()
    {
        ["ecpmLevel"] = player.EcpmCount == 0 ? 0 : (player.EcpmSum + player.EcpmCount - 1) / player.EcpmCount,
        ["taskNo"] = player.Task,
    };

    private static Tracked Update(GameCall call, string change, long a = 0, long b = 0)
    {
        var values = new { openid = call["openid"], a, b };
        call.Db.Execute("INSERT OR IGNORE INTO game_players (openid) VALUES (@openid)", values);
        call.Db.Execute($"UPDATE game_players SET {change} WHERE openid = @openid", values);
        var player = call.Db.QuerySingle<Tracked>(
            """
            SELECT task AS Task, ecpm_sum AS EcpmSum, ecpm_count AS EcpmCount, login_days AS LoginDays
            FROM game_players WHERE openid = @openid
            """,
            values);

        // Players who have not logged in cannot be told apart, so nothing is kept for them.
        if (values.openid == "")
        {
            Clear(call);
        }

        return player;
    }

    private static JsonNode Clear(GameCall call) =>
        call.Db.Execute("DELETE FROM game_players WHERE openid = @openid", new { openid = call["openid"] });

    private sealed record Tracked(long Task, long EcpmSum, long EcpmCount, long LoginDays);
}
