using System.Globalization;

namespace Gorvindle.Sandbox;

/// <summary>What the ranks from <see cref="Begin"/> to <see cref="End"/> of a closed day rank win, in cash.</summary>
internal sealed record RankAward(int Begin, int End, int ObjId, long Fen, string ActId, string AwardId, string Name)
{
    /// <summary>The table as the configuration gives it, which the game is sent as it stands.</summary>
    public static JsonArray Table(JsonObject config) =>
        config["rank_awards"] is JsonArray table ? (JsonArray)table.DeepClone() : [];

    public static List<RankAward> AllIn(JsonObject config) =>
    [
        .. from award in Table(config).OfType<JsonObject>()
           let fen = (long)Math.Round(Number(award, "objCount") * 100)
           where fen > 0
           select new RankAward(
               (int)Number(award, "rankBegin"),
               (int)Number(award, "rankEnd"),
               (int)Number(award, "objId"),
               fen,
               $"{award["act_id"]}",
               $"{award["award_id"]}",
               $"{award["name"]}"),
    ];

    /// <summary>Each award is paid once, under the reward's own id.</summary>
    public static Offer OfferFor(RankReward reward) =>
        new(reward.ActId, reward.AwardId, reward.Fen, Recurrence.Once) { DrawToken = $"rank-{reward.Id}" };

    public bool Covers(long rank) => Begin <= rank && rank <= End;

    private static decimal Number(JsonObject award, string key) =>
        decimal.TryParse($"{award[key]}", NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : 0;
}

/// <summary>A row of the rank_rewards table.</summary>
internal sealed record RankReward
{
    public long Id { get; init; }

    public string PlayerId { get; init; } = "";

    public string Day { get; init; } = "";

    public long Rank { get; init; }

    public long ObjId { get; init; }

    public string ActId { get; init; } = "";

    public string AwardId { get; init; } = "";

    public long Fen { get; init; }

    public string Name { get; init; } = "";

    public long AwardedAt { get; init; }

    public long? ClaimedAt { get; init; }
}
