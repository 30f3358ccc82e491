using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Gorvindle.Sandbox;

/// <summary>One decrypted request to the game server, inside its transaction.</summary>
internal sealed record GameCall(Backend Backend, SqliteConnection Db, IReadOnlyDictionary<string, string> Query)
{
    /// <summary>Empty when the query has no such value.</summary>
    public string this[string key] => Query.GetValueOrDefault(key, "");

    public string Required(string key) =>
        this[key] is { Length: > 0 } value ? value : throw new Refusal(Refusal.BadRequest, $"{key} is missing");

    public int Count(string key) => int.TryParse(this[key], out var number) && number >= 0
        ? number
        : throw new Refusal(Refusal.BadRequest, $"{key} is not a count");

    /// <summary>The game's day number. Its days begin at UTC+8.</summary>
    public long Today => (Backend.Now + (8 * 3600)) / 86_400;

    public static long ToFen(decimal yuan) => (long)Math.Round(yuan * 100);

    /// <summary>An amount that is given in yuan.</summary>
    public long Fen(string key) =>
        decimal.TryParse(this[key], NumberStyles.Float, CultureInfo.InvariantCulture, out var yuan)
        && yuan is >= 0.01m and <= 1_000_000
            ? ToFen(yuan)
            : throw new Refusal(Refusal.BadRequest, $"{key} is not an amount");
}
