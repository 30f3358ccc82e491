namespace Gorvindle.Client.Wallet;

/// <summary>The red bags that welcome a new player, in display order.</summary>
public sealed class NewUserRedBagConfig
{
    public List<NewUserRedBagInfo> list { get; init; } = [];
}

/// <summary>One new-user red bag, with its amount in yuan.</summary>
public sealed record NewUserRedBagInfo(float money);
