/*
 * Lists the indexable files under three source folders and renders that one list in three text
 * formats, returned by output file name. Collect fixes the order and rejects clashing ids, and
 * Derive relies on both. Nothing is written to disk here.
 */
using System.Text.Json;

namespace Gorvindle.Packer;

/// <summary>Makes the resource index in its three forms: lines, folder groups and a table.</summary>
internal static class IndexFiles
{
    private static readonly string[] IndexedFolders = ["tables", "art", "stages"];

    public static Dictionary<string, string> Derive(string sources)
    {
        var items = Collect(sources);
        var header = PairLine(new() { ["LoadMode"] = "Resources" });
        // Groups keep the order in which their first file was met. For example, art/ui/a.svg and
        // art/ui/b.svg share the group Abinside_Sprite_ui, whose ItemName is "a,b".
        var folders = items.GroupBy(item => item.FolderId, item => item.id)
            .Select(ids => PairLine(new() { ["id"] = ids.Key, ["ItemName"] = string.Join(',', ids) }));
        return new()
        {
            ["Resources.txt"] = string.Join('\n', items.Select(item => PairLine(item.Columns)).Prepend(header)),
            ["ResourcesFolder.txt"] = string.Join('\n', folders),
            ["Resource.json"] = JsonSerializer.Serialize(new { m_sheet1 = items.Select(item => item.Columns) }),
        };
    }

    private static List<ResourceItemInfo> Collect(string sources)
    {
        // A missing folder adds nothing. Ordinal order makes the index independent of the file
        // system and the culture.
        var files = IndexedFolders.Select(folder => Path.Combine(sources, folder))
            .Where(Directory.Exists)
            .SelectMany(folder => Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
            .Where(ResourceItemInfo.IsIndexed)
            .Order(StringComparer.Ordinal);

        // An id leaves out folder and extension and turns "-" into "_", so art/a-b.svg and
        // stages/A_B.txt clash here, where case is ignored.
        var items = new OrderedDictionary<string, ResourceItemInfo>(StringComparer.OrdinalIgnoreCase);
        foreach (var file in files)
        {
            var item = new ResourceItemInfo(sources, file);
            if (!items.TryAdd(item.id, item))
            {
                throw new SourceException(file, $"The id \"{item.id}\" is taken by {items[item.id].Columns["path"]}.");
            }
        }

        return [.. items.Values];
    }

    /// <summary>
    /// One pair gives {{LoadMode = Resources}}; further pairs follow after a comma. Values are not
    /// escaped.
    /// </summary>
    private static string PairLine(OrderedDictionary<string, string> pairs) =>
        "{" + string.Join(',', pairs.Select(pair => $"{{{pair.Key} = {pair.Value}}}")) + "}";
}
