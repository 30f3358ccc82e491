namespace Gorvindle.Client.Invite;

/// <summary>What the ranks from <see cref="rankBegin"/> to <see cref="rankEnd"/> of a day rank are awarded.</summary>
public sealed class RankAwards
{
    /// <summary>The award that the server gives when it names none.</summary>
    public RankAwards()
    {
    }

    /// <summary>Throws <see cref="System.Text.Json.JsonException"/> for a field of the wrong kind.</summary>
    public RankAwards(JsonObject data)
    {
        rankBegin = data.Integer(nameof(rankBegin));
        rankEnd = data.Integer(nameof(rankEnd));
        objId = data.Integer(nameof(objId));
        objCount = data.Amount(nameof(objCount));
        act_id = data[nameof(act_id)].ToText();
        award_id = data.Integer(nameof(award_id));
        name = data[nameof(name)].ToText();
        name_en = data[nameof(name_en)].ToText();
    }

    public int rankBegin { get; } = 1;

    /// <summary>Included.</summary>
    public int rankEnd { get; } = 1;

    /// <summary>The kind of the award; 6 is cash.</summary>
    public int objId { get; } = 6;

    public float objCount { get; }

    public string? act_id { get; } = "63";

    public int award_id { get; } = 4;

    /// <summary>The award's label on the rows of the rank.</summary>
    public string? name { get; }

    public string? name_en { get; }

    /// <summary>Whether the award is for the rank given.</summary>
    public bool Covers(int rank) => rankBegin <= rank && rank <= rankEnd;
}
