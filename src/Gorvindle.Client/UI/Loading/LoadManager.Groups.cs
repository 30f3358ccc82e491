namespace Gorvindle.Client.UI;

/// <summary>The groups of ids that can be forgotten together.</summary>
public enum LoadGroupType
{
    LoginModule,
}

public sealed partial class LoadManager
{
    private readonly Dictionary<LoadGroupType, HashSet<string>> removeModule = [];

    public static Node? LoadGroup(string item, LoadGroupType module)
    {
        Add(item, null);
        var instance = Load(item);
        Instance.removeModule.TryAdd(module, []);
        Instance.removeModule[module].Add(item);
        return instance;
    }

    public static void RemoveGroup(LoadGroupType module)
    {
        Instance.removeModule.Remove(module, out var ids);
        foreach (var id in ids ?? [])
        {
            Remove(id);
        }
    }

    /// <summary>Like <see cref="Load"/>; the entry is forgotten when the last such instance is destroyed.</summary>
    public static Node? LoadAutoRelease(string item)
    {
        Add(item, null);
        var instance = Load(item);
        instance?.Add<ResourcesAutoReleaseMark>().SetMark(item);
        return instance;
    }
}
