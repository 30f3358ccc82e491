using System.Text.RegularExpressions;

namespace Gorvindle.Client.UI;

/// <summary>Reads bundle version lists and decides which bundles a device has to fetch.</summary>
public static partial class BundleVersionList
{
    /// <summary>A bundle's name is appended to the server's address, so it may not lead anywhere else.</summary>
    public static bool IsPlainName(string id) => PlainName().IsMatch(id);

    /// <summary>
    /// The records of the lines after the first, a later one of the same name replacing an earlier one. Blank lines
    /// are no records, and a record whose name is not plain is left out.
    /// </summary>
    public static OrderedDictionary<string, AssetBundleInfo> ReadRecords(IEnumerable<string> lines)
    {
        var records = new OrderedDictionary<string, AssetBundleInfo>();
        foreach (var line in lines.Skip(1).Select(line => line.TrimEnd('\r')).Where(line => line.Trim() != ""))
        {
            var record = AssetBundleInfo.FromLine(line);
            if (IsPlainName(record.id))
            {
                records[record.id] = record;
            }
            else
            {
                Log.Warning($"The bundle list names a bundle \"{record.id}\", which is not a plain name.");
            }
        }

        return records;
    }

    /// <summary>
    /// The bundles to fetch, in the server's order, each as the device should record it once fetched. A changed bundle
    /// takes the server's checksum and size under the next version of the device's own; a new one is taken as it is.
    /// </summary>
    public static List<AssetBundleInfo> Plan(
        IEnumerable<AssetBundleInfo> server, IReadOnlyDictionary<string, AssetBundleInfo> device)
    {
        var fetches = new List<AssetBundleInfo>();
        foreach (var offered in server)
        {
            if (!device.TryGetValue(offered.id, out var kept))
            {
                fetches.Add(offered);
            }
            else if (kept.md5 != offered.md5)
            {
                fetches.Add(kept with { md5 = offered.md5, size = offered.size, version = kept.version + 1 });
            }
        }

        return fetches;
    }

    [GeneratedRegex("^[A-Za-z0-9][A-Za-z0-9._-]{0,127}$")]
    private static partial Regex PlainName();
}
