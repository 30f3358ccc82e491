/*
 * Gives each player a code computed from the id, records whose code a player accepted, and counts
 * the players who accepted a code. Only acceptances are stored, in game_invites.
 */
using System.Security.Cryptography;
using System.Text;

namespace Gorvindle.Sandbox;

/// <summary>The game server's own invitation codes, which have nothing to do with the SDK's.</summary>
internal static class GameInviteRoutes
{
    public static void Map(GameRoutes routes)
    {
        routes.Bare("RedBagUser/getName", call => new JsonObject { ["incvode"] = CodeOf(call) }.ToJsonString());
        routes.Bare("InvitCodeView/getInvii", Accept);
        routes.Bare("InvitCodeView/FriendCount", CountFriends);
    }

    /// <summary>
    /// The first 4 bytes of the hash as 8 uppercase hex digits. Another formula would cut players
    /// off from the rows already stored under their codes.
    /// </summary>
    private static string CodeOf(GameCall call) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(call.Required("id"))))[..8];

    /// <summary>A player's first inviter stays.</summary>
    private static string Accept(GameCall call)
    {
        var invite = new { user = call.Required("id"), code = call.Required("ic") };
        if (invite.code == CodeOf(call))
        {
            throw new Refusal(Refusal.BadRequest, "That is the player's own code");
        }

        call.Db.Execute("INSERT OR IGNORE INTO game_invites (user, code) VALUES (@user, @code)", invite);
        // Also the answer when the insert was ignored.
        return "succ";
    }

    /// <summary>
    /// A missing ic counts 0, because Accept refuses to store an empty code.
    /// </summary>
    private static string CountFriends(GameCall call) =>
        $"{call.Db.ExecuteScalar<long>("SELECT count(*) FROM game_invites WHERE code = @ic", new { ic = call["ic"] })}";
}
