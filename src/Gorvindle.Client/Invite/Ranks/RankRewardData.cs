namespace Gorvindle.Client.Invite;

/// <summary>A reward that the player won by his rank, and whether he has claimed it.</summary>
public sealed class RankRewardData
{
    /// <summary><see cref="AwardState"/> of a reward that was won and not yet claimed, the only one to claim.</summary>
    public const int Unclaimed = 0;

    /// <summary><see cref="AwardState"/> after a successful claim.</summary>
    public const int Claimed = 1;

    /// <summary>A reward that the server did not describe: it cannot be claimed.</summary>
    public RankRewardData()
    {
    }

    /// <summary>Throws <see cref="System.Text.Json.JsonException"/> for a field of the wrong kind.</summary>
    public RankRewardData(JsonObject data)
    {
        Source = data[nameof(Source)].ToText();
        Nick = data[nameof(Nick)].ToText();
        AwardId = data.Integer(nameof(AwardId));
        AwardName = data[nameof(AwardName)].ToText();
        AwardDesc = data[nameof(AwardDesc)].ToText();
        AwardDesc_en = data[nameof(AwardDesc_en)].ToText();
        AwardTime = data.Integer(nameof(AwardTime));
        AwardState = data.Integer(nameof(AwardState));
        StateTime = data.Integer(nameof(StateTime));
        IsShared = data.Integer(nameof(IsShared));
        SharedTime = data.Integer(nameof(SharedTime));
        ObjId = data.Integer(nameof(ObjId));
        ObjCount = data.Amount(nameof(ObjCount));
        UserAwardId = data.Integer(nameof(UserAwardId));
    }

    public string? Source { get; }

    public string? Nick { get; }

    public int AwardId { get; } = -1;

    public string? AwardName { get; }

    public string? AwardDesc { get; }

    public string? AwardDesc_en { get; }

    /// <summary>Epoch seconds.</summary>
    public int AwardTime { get; }

    /// <summary><see cref="Unclaimed"/>, <see cref="Claimed"/>, or anything else that cannot be claimed.</summary>
    public int AwardState { get; set; } = -1;

    public int StateTime { get; }

    public int IsShared { get; }

    public int SharedTime { get; }

    public int ObjId { get; }

    /// <summary>Yuan.</summary>
    public float ObjCount { get; }

    /// <summary>The server's id of this reward, which a claim names.</summary>
    public int UserAwardId { get; } = -1;
}
