using System.Globalization;

namespace Gorvindle.Sandbox;

/// <summary>The play-money withdrawals of the game's own windows.</summary>
internal static class GameWithdrawRoutes
{
    public static void Map(GameRoutes routes)
    {
        routes.Data("adProfit/withdraw", Withdraw);
        routes.Data("adProfit/getProgressId", call => Total(call, "max(tier)", call.Required("userId")));
        routes.Bare("withDrawal/getUserMoney", call =>
            (Total(call, "sum(fen)", call.Required("id")) / 100m).ToString(CultureInfo.InvariantCulture));

        // Without a colon, the game reads this as "no sign-in days on record".
        routes.Bare("RedBagUser/getWithId", call => $"{Total(call, "count(*)", call.Required("id"))}");
    }

    private static JsonNode? Withdraw(GameCall call)
    {
        var booked = call.Db.Execute(
            """
            INSERT OR IGNORE INTO game_withdrawals (user, name, fen, tier, at)
            VALUES (@user, @name, @fen, @tier, @at)
            """,
            new
            {
                user = call.Required("userId"),
                name = call["uName"],
                fen = call.Fen("money"),
                tier = call["progressId"] == "" ? (int?)null : call.Count("progressId"),
                at = call.Backend.Now,
            });
        return booked == 1 ? null : throw new Refusal(Refusal.BadRequest, "This tier has been paid already");
    }

    private static long Total(GameCall call, string aggregate, string user) => call.Db.ExecuteScalar<long>(
        $"SELECT coalesce({aggregate}, 0) FROM game_withdrawals WHERE user = @user", new { user });
}
