namespace Gorvindle.Client.UI;

public sealed partial class LoadManager
{
    private readonly Dictionary<string, List<CompleteCallBackInfo>> _loadCompletes = [];

    /// <summary>Loads every id of some folder groups, and calls back when all of them are in.</summary>
    public static void AddFolderCallBack(Action? onLoadComplete, params string[] folders)
    {
        var key = string.Concat(folders);
        var ids = folders.SelectMany(ConfigManager.GetResourcesFolderByName)
            .Select(id => id.ToLowerInvariant())
            .ToList();
        Instance._loadCompletes.TryAdd(key, []);
        Instance._loadCompletes[key].Add(new CompleteCallBackInfo(ids, onLoadComplete));
        if (ids.Count == 0)
        {
            FinishFolder(key);
        }

        ids.ForEach(id => Add(id, key));
    }

    /// <summary>Reports that an id of a folder load is in.</summary>
    public static void CompleteCallBack(string item, string? folder)
    {
        if (folder is not null && Instance._loadCompletes.GetValueOrDefault(folder) is [var first, ..])
        {
            first.Call(item, folder);
        }
    }

    public static void RemoveCompleteCallBack(string folder) => Instance._loadCompletes.Remove(folder);

    /// <summary>Calls everyone who waits for a folder. They are dropped first, so one may ask again.</summary>
    internal static void FinishFolder(string folder)
    {
        Instance._loadCompletes.Remove(folder, out var waiting);
        waiting?.ForEach(record => record.MiniCall());
    }
}
