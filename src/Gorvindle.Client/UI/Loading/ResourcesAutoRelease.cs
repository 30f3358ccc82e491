namespace Gorvindle.Client.UI;

/// <summary>Counts the marked instances of each id, and has the loader forget an id with its last one.</summary>
public static class ResourcesAutoRelease
{
    private static readonly Dictionary<string, int> m_dicInfo = [];

    public static void Static_AddSceneObject(string? path)
    {
        if (path is not null)
        {
            m_dicInfo[path] = m_dicInfo.GetValueOrDefault(path) + 1;
        }
    }

    public static void Static_RemoveSceneObject(string? path)
    {
        if (path is not null && m_dicInfo.ContainsKey(path) && --m_dicInfo[path] == 0)
        {
            LoadManager.Remove(path);
            m_dicInfo.Remove(path);
        }
    }
}

/// <summary>Counts its node as one instance of a resource id until it is destroyed.</summary>
public sealed class ResourcesAutoReleaseMark : Component
{
    public string itemMark { get; private set; } = "";

    public void SetMark(string item)
    {
        itemMark = item;
        ResourcesAutoRelease.Static_AddSceneObject(item);
    }

    protected override void WhenDestroyed() => ResourcesAutoRelease.Static_RemoveSceneObject(itemMark);
}
