using Microsoft.Data.Sqlite;

namespace Gorvindle.Sandbox;

/// <summary>Finds, opens and saves the players' accounts.</summary>
public static class Accounts
{
    private const int FirstInviteCode = 100_001;

    public static Account? Find(SqliteConnection db, string id) =>
        db.QuerySingleOrDefault<Account>("SELECT * FROM players WHERE Id = @id", new { id });

    /// <summary>Writes everything but the id, the invite code and the registration time, which never change.</summary>
    public static Account Save(SqliteConnection db, Account account)
    {
        db.Execute(
            """
            UPDATE players SET Name = @Name, Head = @Head, VuveId = @VuveId, UnionId = @UnionId,
                ChatGroup = @ChatGroup, MasterCode = @MasterCode, PiggyBank = @PiggyBank, Level = @Level,
                Balance = @Balance, Diamond = @Diamond, Gold = @Gold
            WHERE Id = @Id
            """,
            account);
        return account;
    }

    /// <summary>The caller's own account, opened if it is new. Naming another player is refused.</summary>
    internal static Account OfCaller(SdkCall call)
    {
        var id = call.Required("id");
        if (id != call.Query.GetValueOrDefault("ht_uid"))
        {
            throw new Refusal(Refusal.BadRequest, "id is not the caller's own");
        }

        return Find(call.Db, id) ?? call.Db.QuerySingle<Account>(
            """
            INSERT INTO players (Id, InviteCode, RegisteredAt)
            VALUES (@id, @FirstInviteCode + (SELECT coalesce(max(rowid), 0) FROM players), @Now)
            RETURNING *
            """,
            new { id, FirstInviteCode, call.Backend.Now });
    }
}
