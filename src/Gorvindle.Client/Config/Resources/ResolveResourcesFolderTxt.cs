namespace Gorvindle.Client.Config;

/// <summary>One folder group of the resource index.</summary>
public sealed class ResolveResourcesFolderTxt(OrderedDictionary<string, string> info)
{
    /// <summary>A new list of the folder's resource ids.</summary>
    public List<string> ItemName =>
        info.GetValueOrDefault(nameof(ItemName)) is { Length: > 0 } ids ? [.. ids.Split(',')] : [];
}
