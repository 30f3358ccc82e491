namespace Gorvindle.Client.UI;

/// <summary>One bundle of a version list: its name, checksum, size in bytes and the version it is cached under.</summary>
public sealed record AssetBundleInfo
{
    public AssetBundleInfo()
    {
    }

    /// <summary>Keys that are missing keep their defaults; numbers that do not read give 0.</summary>
    public AssetBundleInfo(IReadOnlyDictionary<string, string> pairs)
    {
        id = pairs.GetValueOrDefault(nameof(id), id);
        md5 = pairs.GetValueOrDefault(nameof(md5), md5);
        size = pairs.TryGetValue(nameof(size), out var sizeText) ? CommonFunction.ConvertLong(sizeText) : size;
        version = pairs.TryGetValue(nameof(version), out var versionText) ? CommonFunction.ConvertUint(versionText) : version;
    }

    public string id { get; init; } = "";

    public string md5 { get; init; } = "";

    public long size { get; init; } = 1;

    public uint version { get; init; } = 1;

    /// <summary>The record as one pair line.</summary>
    public string lineInfo => CommonFunction.DictionaryToString(
    [
        new(nameof(id), id),
        new(nameof(md5), md5),
        new(nameof(size), $"{size}"),
        new(nameof(version), $"{version}"),
    ]);

    public static AssetBundleInfo FromLine(string line) => new(CommonFunction.StringToDictionary(line));

}
