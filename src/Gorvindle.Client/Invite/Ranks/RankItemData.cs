namespace Gorvindle.Client.Invite;

/// <summary>One row of a rank of invite earnings: who the player is, where he plays, and what he earned.</summary>
public sealed class RankItemData
{
    private const char IdSeparator = '@';

    /// <summary>A row that the caller fills himself, such as the player's own; it is not ranked.</summary>
    public RankItemData()
    {
    }

    /// <summary>Throws <see cref="System.Text.Json.JsonException"/> for a field of the wrong kind.</summary>
    public RankItemData(JsonObject data)
    {
        rank = data.Integer(nameof(rank));

        // The server sends the user id and the app id as one text.
        var pieces = data[nameof(id)].ToText()?.Split(IdSeparator);
        if (pieces is { Length: >= 2 })
        {
            (id, appid) = (pieces[0], pieces[1]);
        }

        score = data[nameof(score)]?.ToReal() ?? 0;
        Head = data[nameof(Head)].ToText() is { } head ? CommFun.UrlDeCode(head) : null;
        Name = data[nameof(Name)].ToText();
        qqq = data[nameof(qqq)].ToText();
    }

    /// <summary><see cref="RankData.NotRanked"/> for a row that was not read from the server.</summary>
    public int rank { get; set; } = RankData.NotRanked;

    /// <summary>The ranked player's user id.</summary>
    public string? id { get; set; }

    /// <summary>The app in which the ranked player plays.</summary>
    public string? appid { get; set; }

    /// <summary>Invite earnings in yuan.</summary>
    public double score { get; set; }

    /// <summary>The avatar's address, decoded.</summary>
    public string? Head { get; set; }

    public string? Name { get; set; }

    /// <summary>The number of the player's chat group.</summary>
    public string? qqq { get; set; }
}
