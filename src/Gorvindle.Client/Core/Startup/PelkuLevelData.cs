namespace Gorvindle.Client.Core;

/// <summary>A stage number together with the local id of the player who reached it.</summary>
public sealed record PelkuLevelData(int levelId)
{
    public string userId { get; } = Data.Instance.UsedId;
}
