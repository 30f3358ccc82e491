namespace Gorvindle.Client.Core;

// All of these pass over nodes that are missing or destroyed.
public static partial class CommonFunction
{
    public static void SetActive(bool isOn, params ReadOnlySpan<Node?> nodes)
    {
        foreach (var node in nodes)
        {
            if (node.IsAlive())
            {
                node.Active = isOn;
            }
        }
    }

    public static void SetActive2(bool isOn, params ReadOnlySpan<Node?> nodes) => SetActive(isOn, nodes);

    public static void SetActive3(bool isOn, IEnumerable<Node?> nodes) => SetActive(isOn, [.. nodes]);

    public static void HideScenesSceneObject(string name) => SetActive(false, Scenes.Find(name));

    public static void ShowItem(IReadOnlyList<Node?>? nodes, int index) =>
        SwitchEach(nodes, index, static (i, _, shown) => i == shown);

    /// <summary>Switches on as many nodes, from the first, as the progress has filled.</summary>
    public static void SetObjcetProgress(IReadOnlyList<Node?>? nodes, float progress) =>
        SwitchEach(nodes, Clamp01(progress), static (i, count, reached) => reached >= (i + 1f) / count);

    /// <summary>Leaves on only the nodes that the progress has not yet entered.</summary>
    public static void SetObjcetProgress2(IReadOnlyList<Node?>? nodes, float progress) =>
        SwitchEach(nodes, Clamp01(progress), static (i, count, reached) => reached <= (float)i / count);

    public static void SetObjcetProgressIndex(IReadOnlyList<Node?>? nodes, int count) =>
        SwitchEach(nodes, count, static (i, _, shown) => i < shown);

    /// <summary>Switches off the items that still live, and lists them.</summary>
    public static List<T> Recycle<T>(List<T> items)
        where T : Component
    {
        var living = items.FindAll(item => item.IsAlive());
        living.ForEach(item => item.Node.Active = false);
        return living;
    }

    // The value is passed through so that a caller in a frame loop allocates no closure.
    private static void SwitchEach<T>(IReadOnlyList<Node?>? nodes, T value, Func<int, int, T, bool> isOn)
    {
        for (var i = 0; i < nodes?.Count; i++)
        {
            SetActive(isOn(i, nodes.Count, value), nodes[i]);
        }
    }
}
