/*
 * Carries one player's row between the SQL in Accounts and the routes, which copy it with changes
 * and save the copy.
 */
namespace Gorvindle.Sandbox;

/// <summary>A row of the players table.</summary>
public sealed record Account
{
    public required string Id { get; init; }

    public required string InviteCode { get; init; }

    public long RegisteredAt { get; init; }

    /// <summary>
    /// Null until a push brings a name; a pull returns only the invite code until then.
    /// </summary>
    public string? Name { get; init; }

    public string Head { get; init; } = "";

    public string VuveId { get; init; } = "";

    public string UnionId { get; init; } = "";

    public string ChatGroup { get; init; } = "";

    public string MasterCode { get; init; } = "";

    /// <summary>
    /// In hundredths: a pull sends 250 as 2.5.
    /// </summary>
    public long PiggyBank { get; init; }

    public long Level { get; init; }

    public long Balance { get; init; }

    public long Diamond { get; init; }

    public long Gold { get; init; }
}
