namespace Gorvindle.Client.Config;

/// <summary>Names the player and the game to the second game server.</summary>
public sealed record PilkuUse
{
    public string id { get; init; } = Data.Instance.UsedId;

    public string? gameName { get; init; } = ConfigPilku.i?.gameName;
}
