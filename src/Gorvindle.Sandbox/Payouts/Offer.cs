namespace Gorvindle.Sandbox;

/// <summary>How often one player can be paid an offer.</summary>
internal enum Recurrence
{
    Once,
    Daily,
}

/// <summary>An amount that the configuration lets a player withdraw under an activity id and an award id.</summary>
internal sealed record Offer(string ActId, string AwardId, long Fen, Recurrence Recurrence)
{
    private const string DailySurprise = "0";

    private static readonly string[] LadderKeys = ["RedBagTasksConfig", "RedBagTasksConfigLowEcpm"];

    public static IEnumerable<Offer> AllIn(JsonObject config) =>
        from key in LadderKeys
        from row in OfferTable.Rows(config[key], fenCell: 1, cellsAtLeast: 7)
        let cells = row.Cells
        select new Offer(cells[5], cells[6], row.Fen, cells[0] == DailySurprise ? Recurrence.Daily : Recurrence.Once);

    /// <summary>
    /// Set for what can be paid again, once for each token: the prize of a draw, or a tier of the piggy bank.
    /// </summary>
    public string? DrawToken { get; init; }

    /// <summary>Paid out of the player's piggy bank, which must hold the amount.</summary>
    public bool IsFromPiggyBank { get; init; }

    /// <summary>The same for any two requests of a player of which only one may be paid.</summary>
    public string ClaimOn(string day) =>
        DrawToken is not null ? $"{ActId}/{AwardId}/{DrawToken}"
        : Recurrence == Recurrence.Daily ? $"{ActId}/{AwardId}/{day}"
        : $"{ActId}/{AwardId}";
}
