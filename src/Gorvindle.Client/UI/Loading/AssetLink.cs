namespace Gorvindle.Client.UI;

/// <summary>A reference to an asset that is loaded only when it is needed.</summary>
public sealed record AssetLink(string Key);
