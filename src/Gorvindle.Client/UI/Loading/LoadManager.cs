using SkiaSharp;

namespace Gorvindle.Client.UI;

/// <summary>Gives the game its assets by resource id, in any letter case. Each loads on its first use.</summary>
public sealed partial class LoadManager : Singleton<LoadManager>
{
    private static LoadManager? _awake;

    private readonly Dictionary<string, LoadVo> datas = [];
    private readonly Dictionary<string, Node> _madeAhead = [];

    /// <summary>Registers what the index table holds now, which is nothing before the first request.</summary>
    public static void AddAllAsset()
    {
        foreach (var id in ResourceInfo.ListDic.Keys)
        {
            Add(id, null);
        }
    }

    /// <summary>Registers and loads an id as it is given; the index knows only lower-cased ones.</summary>
    public static void Add(string item, string? folder)
    {
        if (Instance.datas.ContainsKey(item))
        {
            CompleteCallBack(item, folder);
            return;
        }

        var entry = Instance.datas[item] = new LoadVo(item);
        entry.AddResourceOrAssetBundle(item, folder);
    }

    /// <summary>Forgets the entry of an id as it is given, so that the next request loads it again.</summary>
    public static void Remove(string item)
    {
        // Marked instances call this as the world closes, when no new manager may be made.
        if (_awake.IsAlive() && _awake.datas.Remove(item, out var entry))
        {
            entry.dispose();
        }
    }

    /// <summary>A new instance of the template, at the root of the scene unless a parent is given.</summary>
    public static Node? Load(string item, Node? parent = null) => Entry(item).GetTemplates?.Instantiate(parent);

    /// <summary>
    /// Makes an instance of a template before it is first asked for, asleep under <paramref name="parent"/>, so that the
    /// first window made from it costs what a later one does. <see cref="TakeOrLoad"/> hands it out once.
    /// </summary>
    public static void MakeAhead(string item, Node parent)
    {
        var key = item.ToLowerInvariant();
        if (!Instance._madeAhead.GetValueOrDefault(key).IsAlive()
            && Entry(item).GetTemplates?.InstantiateAsleep(parent) is { } node)
        {
            Instance._madeAhead[key] = node;
        }
    }

    /// <summary>The instance made ahead of the template, still asleep, or else a new one at the root of the scene.</summary>
    public static Node? TakeOrLoad(string item) =>
        Instance._madeAhead.Remove(item.ToLowerInvariant(), out var made) && made.IsAlive() ? made : Load(item);

    public static string? LoadString(string item)
    {
        if (!Instance.datas.ContainsKey(item.ToLowerInvariant()))
        {
            MyDebug.LogCyan($"Loading {item} on demand");
        }

        return Entry(item).GetString;
    }

    public static Picture? LoadSprite(string item)
    {
        var entry = Entry(item);
        return entry.resourceType == ResourceType.CanvasAtlas ? LoadSpriteAtlas(entry.atlas, item) : entry.GetSprite;
    }

    public static Picture? LoadSpriteAtlas(string Atlas, string item) => Entry(Atlas).GetSpriteAtlas(item);

    public static SKTypeface? LoadFont(string item) => Entry(item).GetFont;

    public static Clip? LoadAnimationClip(string item) => Entry(item).GetAnimationClip;

    public static object? LoadDataAsset(string item) => Entry(item).GetDataAsset;

    public static T? LoadDataAsset<T>(string item)
        where T : class => LoadDataAsset(item) as T;

    /// <summary>The registered entry, or else a new one that is neither registered nor loaded.</summary>
    public static LoadVo Static_GetVoByName(string name) => Instance.datas.GetValueOrDefault(name) ?? new LoadVo(name);

    protected override void WhenWoken()
    {
        base.WhenWoken();
        _awake = this;
    }

    private static LoadVo Entry(string item)
    {
        var id = item.ToLowerInvariant();
        Add(id, null);
        return Instance.datas[id];
    }
}
