namespace Gorvindle.Client.Invite;

/// <summary>The user whom a row of an invite list is about.</summary>
public class ApprenticeInfo(JsonObject data)
{
    public string? id { get; } = data["id"].ToText();

    public string? Name { get; } = data["Name"].ToText();

    /// <summary>The avatar's address, percent-encoded.</summary>
    public string? Head { get; } = data["Head"].ToText();

    public string? AvatarType { get; } = data["AvatarType"].ToText();
}

/// <summary>An apprentice, with their own apprentices and their earnings in yuan.</summary>
public sealed class MyApprenticeInfo(JsonObject data) : ApprenticeInfo(data)
{
    public int fcount { get; } = data.Integer("fcount");

    public float amount { get; } = data.Amount("invitRewards");

    public string? qqq { get; } = data["qqq"].ToText();
}

/// <summary>One reward in yuan, with the invitee who earned it.</summary>
public class IncomeBreakdownInfo(JsonObject data) : ApprenticeInfo(data)
{
    /// <summary>Epoch seconds.</summary>
    public long time { get; } = data["time"]?.ToLong() ?? 0;

    /// <summary>1 for an apprentice; anything else for an apprentice's apprentice.</summary>
    public int type { get; } = data.Integer("type");

    public float amount { get; } = data.Amount("amount");

    public string? fid { get; } = data["fid"].ToText();

    public string? FName { get; } = data["FName"].ToText();

    public string? FHead { get; } = data["FHead"].ToText();

    public string? FAvatarType { get; } = data["FAvatarType"].ToText();
}

/// <summary>One of the latest rewards, with the app in which it was earned.</summary>
public sealed class LatestRewardInfo(JsonObject data) : IncomeBreakdownInfo(data)
{
    public string? appid { get; } = data["appid"].ToText();
}
