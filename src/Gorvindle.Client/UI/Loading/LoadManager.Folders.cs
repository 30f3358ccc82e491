namespace Gorvindle.Client.UI;

public sealed partial class LoadManager
{
    private readonly Dictionary<string, List<CompleteCallBackInfo>> _loadCompletes = [];

    /// <summary>Reports that an id of a folder load is in.</summary>
    public static void CompleteCallBack(string item, string? folder)
    {
        if (folder is not null && Instance._loadCompletes.GetValueOrDefault(folder) is [var first, ..])
        {
            first.Call(item, folder);
        }
    }

    public static void RemoveCompleteCallBack(string folder) => Instance._loadCompletes.Remove(folder);

    /// <summary>Calls everyone who waits for a folder. They are dropped first, so that one may ask for it again.</summary>
    internal static void FinishFolder(string folder)
    {
        Instance._loadCompletes.Remove(folder, out var waiting);
        waiting?.ForEach(record => record.MiniCall());
    }
}
