namespace Gorvindle.Client.Invite;

/// <summary>The player's invite summary, with amounts in yuan.</summary>
public sealed class ApprenticeData(JsonObject data)
{
    public JsonObject _data { get; } = data;

    public float invitBalance { get; set; } = data.Amount("invitBalance");

    public float invitRewards { get; } = data.Amount("invitRewards");

    /// <summary>The number of the player's apprentices.</summary>
    public int fcount { get; } = data.Integer("fcount");

    /// <summary>The id of the player's master; empty without one.</summary>
    public string? pid { get; } = data["pid"].ToText();

    /// <summary>The master's invite code.</summary>
    public string? pic { get; } = data["pic"].ToText();

    /// <summary>The number of the master's chat group.</summary>
    public string? pqqq { get; } = data["pqqq"].ToText();

    public List<IncomeBreakdownInfo> myLogs { get; } = data.Rows("myLogs", row => new IncomeBreakdownInfo(row));

    public List<LatestRewardInfo> allLogs { get; } = data.Rows("allLogs", row => new LatestRewardInfo(row));
}
