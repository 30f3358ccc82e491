using Dapper;
using Gorvindle.Sandbox;

namespace Gorvindle.Client.Tests.Invite;

/// <summary>Writes other players and their withdrawals straight into the sandbox, for the invite tree's tests.</summary>
internal static class InviteProfiles
{
    /// <summary>The avatar address every added player has, as the server sends it (encoded).</summary>
    public const string Avatar = "https%3A%2F%2Fpictures.test%2Fhead.png";

    public static Account Stored(this Backend backend, string id) =>
        backend.Database.Transact(db => Accounts.Find(db, id))!;

    /// <summary>Players register in the order they are added, which is the order of the tree's lists.</summary>
    public static void AddPlayer(this Backend backend, string id, string code, string master = "") =>
        backend.Database.Transact(db => db.Execute(
            """
            INSERT INTO players (Id, InviteCode, RegisteredAt, Name, Head, MasterCode)
            VALUES (@id, @code, (SELECT count(*) FROM players), @id, @Avatar, @master)
            """,
            new { id, code, Avatar, master }));

    public static void AddPayout(this Backend backend, string id, string wid, int fen, long paidAt, string day = "") =>
        backend.Database.Transact(db => db.Execute(
            "INSERT INTO payouts VALUES (@id, @wid, 'ladder', 'rung', @fen, @wid, @day, @paidAt)",
            new { id, wid, fen, day, paidAt }));
}
