namespace Gorvindle.Client.Sdk;

/// <summary>The parameters of a request, kept in the order in which they are signed. Null is sent as empty.</summary>
public sealed class ParamMap() : SortedDictionary<string, string?>(StringComparer.Ordinal)
{
    public KeyValuePair<string, string>[] ToForm() =>
        [.. this.Select(pair => KeyValuePair.Create(pair.Key, pair.Value ?? ""))];
}
