namespace Gorvindle.Client.UI;

/// <summary>The SDK layer's loader: its panel templates, wrapped text files, bundles and remote pictures.</summary>
public sealed class LoadMgr
{
    private readonly List<Bundle> _loadList = [];
    private string _resRootPath = "";
    private string? _isLoadABName;

    public static LoadMgr ins { get; private set; } = new();

    private static bool IsPointsMode => CorvaneSDK.Config is { isScoreModel: true };

    public void init() => _resRootPath = $"Corvane/Template/{CvAppConfig.Ins.ResPathId}/templates/";

    /// <summary>The panel bundle of the current money mode.</summary>
    public string GetABName() => IsPointsMode ? "jf" : "wz";

    /// <summary>Opens every bundle that the current panel bundle needs, unless they are open already.</summary>
    public void loadDependencies()
    {
        var name = GetABName();
        if (_isLoadABName != name)
        {
            ResetRootAssetBundle();
            _isLoadABName = name;
            OpenDependenciesOf(name);
        }
    }

    public void ResetRootAssetBundle()
    {
        _loadList.ForEach(bundle => bundle.Unload());
        _loadList.Clear();
        _isLoadABName = null;
    }

    public Template? loadPanel(string panelName) =>
        Assets.Load<Template>(_resRootPath + (IsPointsMode ? "PanelsScore/" : "Panels/") + panelName);

    public TextAsset? loadJson(string path) => Assets.Load<TextAsset>(path);

    /// <summary>The text that a file of the form {"data": Base64} wraps; null when it is missing or empty.</summary>
    public string? GetBaseStrByPath(string path)
    {
        if (loadJson(path) is not { } file)
        {
            CommFun.Log($"获取配置{path}错误!", "#ff0000");
            return null;
        }

        var data = Json.Parse(file.Text).ToJsonObject()?["data"].ToText();
        return string.IsNullOrEmpty(data) ? null : CommFun.Base64Decode(data);
    }

    /// <summary>Null when nothing is there; an asset of another type throws.</summary>
    public T? GetRes<T>(string path)
        where T : class => (T?)Assets.Load(path);

    /// <summary>A routine that downloads a picture and calls back once, with null when that fails.</summary>
    public IEnumerator<Wait> loadRemoteTexture(string? path, Action<Texture?> callback)
    {
        if (string.IsNullOrEmpty(path))
        {
            callback(null);
            yield break;
        }

        using var call = Web.Send(new WebQuery(path) { WantsPicture = true });
        yield return call.Done;

        if (call.Reply.Outcome == WebOutcome.ConnectionError)
        {
            CommFun.Log(call.Reply.Error);
        }

        if (call.Reply.Texture is null)
        {
            CommFun.LogErr("loadRemoteTexture Fail:" + call.Reply.Error);
        }

        callback(call.Reply.Texture);
        yield return Wait.NextFrame;
    }

    private void OpenDependenciesOf(string name)
    {
        foreach (var dependency in Bundle.DependenciesOf(name))
        {
            if (!_loadList.Exists(open => open.Name == dependency) && Bundle.Open(dependency) is { } bundle)
            {
                CommFun.Log($"/AB/Android/{dependency}");
                _loadList.Add(bundle);
                OpenDependenciesOf(dependency);
            }
        }
    }
}
