using SkiaSharp;

namespace Gorvindle.Client.UI;

/// <summary>The loader's entry for one id: its index row and, once loaded, its asset.</summary>
public sealed class LoadVo
{
    private readonly ResourceInfo _row;
    private object? _asset;

    public LoadVo(string name)
    {
        var row = ResourceInfo.GetId(name);
        if (row is null)
        {
            LogFailure(name);
        }

        _row = row ?? new ResourceInfo();
        resourceType = Enum.GetNames<ResourceType>().Contains(type)
            ? Enum.Parse<ResourceType>(type)
            : ResourceType.None;
    }

    public static LoadMode loadMode { get; private set; }

    public static string ServerURL { get; private set; } = "";

    public ResourceType resourceType { get; }

    public string id => _row.id;

    public string type => _row.type;

    public string path => _row.path;

    public string loadPath => _row.loadPath;

    public string size => _row.size;

    public string assetBundleName => _row.AssetBundleName;

    public string atlas => _row.atlas;

    /// <summary>What the load returned, whatever its kind.</summary>
    public object? getTarget { get; private set; }

    public Template? GetTargetFromSceneObject => getTarget as Template;

    public Template? GetTemplates => As<Template>(ResourceType.Templates) ?? As<Template>(ResourceType.FBX);

    public Picture? GetSprite => As<Picture>(ResourceType.Sprite);

    public string? GetString => As<TextAsset>(ResourceType.TextAsset)?.Text;

    public SKTypeface? GetFont => As<SKTypeface>(ResourceType.Font);

    public Clip? GetAnimationClip => As<Clip>(ResourceType.AnimationClip);

    /// <summary>Null also for a table file that the catalogue gives no type, which loads as bare text.</summary>
    public object? GetDataAsset =>
        _asset is TextAsset or Template or Picture ? null : As<object>(ResourceType.DataAsset);

    /// <summary>Applies the header line of the resource index. What it leaves out stays as it is.</summary>
    public static void ResolveResourcesTxt(string info)
    {
        var header = CommonFunction.StringToDictionary(info);
        if (header.TryGetValue(nameof(LoadMode), out var mode))
        {
            loadMode = mode == nameof(LoadMode.Resources) ? LoadMode.Resources : LoadMode.AssetBundle;
        }

        ServerURL = header.GetValueOrDefault(nameof(ServerURL), ServerURL);
    }

    /// <summary>An atlas is a map from name to picture.</summary>
    public Picture? GetSpriteAtlas(string name) =>
        As<IReadOnlyDictionary<string, Picture>>(ResourceType.SpriteAtlas)?.GetValueOrDefault(name);

    public void SetTarget(object? obj) => getTarget = obj;

    /// <summary>Makes the target the asset that the typed getters give.</summary>
    public void SwapTarget() => _asset = getTarget;

    public void dispose() => getTarget = null;

    public void AddResourceOrAssetBundle(string name, string? folder)
    {
        if (loadMode == LoadMode.AssetBundle)
        {
            Log.Info($"协程热更新资源    =    {name}");
        }
        else
        {
            RequestResource(name, folder);
        }
    }

    public void RequestResource(string name, string? folder)
    {
        getTarget = Assets.Load(loadPath);
        if (loadPath.Length == 0 || (resourceType == ResourceType.TextAsset && getTarget is not TextAsset))
        {
            LogFailure(name);
            return;
        }

        SwapTarget();
        LoadManager.CompleteCallBack(name, folder);
    }

    private static void LogFailure(string name) => Log.Info($"加载 id = {name} 失败");

    private T? As<T>(ResourceType kind)
        where T : class => resourceType == kind ? _asset as T : null;
}
