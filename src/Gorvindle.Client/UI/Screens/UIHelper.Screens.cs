namespace Gorvindle.Client.UI;

public static partial class UIHelper
{
    private static readonly Dictionary<string, Node> s_dicPanels = [];

    private static Bundle? LoadedAssetBundle;

    /// <summary>Every scene load that has completed, in order.</summary>
    public static List<SceneChange> s_allScene { get; } = [];

    /// <summary>The screens that scene loads have made since the last <see cref="loadScene"/>.</summary>
    public static int initNum { get; private set; }

    public static SceneChange? asyncLoad { get; private set; }

    /// <summary>
    /// From the loading scene, loads a scene beside it. From anywhere else, goes to the loading scene first.
    /// </summary>
    public static void loadScene(string sceneName)
    {
        initNum = 0;
        var isReplacing = Scenes.Active.Name != GameScenes.Loading;
        asyncLoad = Scenes.LoadAdditive(isReplacing ? GameScenes.Loading : sceneName);
        asyncLoad.Completed += load => OnSceneLoaded(load, isReplacing);
    }

    /// <summary>Shows a screen, making it on first use. One that is showing is shown again.</summary>
    public static void ShowUI(string panelName, params object[] args)
    {
        if (s_dicPanels.TryGetValue(panelName, out var screen) && screen.IsAlive())
        {
            screen.Active = true;
            screen.Require<UIBase>().Show(args);
        }
        else if (Instantiate(panelName) is { } made)
        {
            createUI(s_dicPanels[panelName] = made, args);
        }
    }

    public static void HideUI(string panelName)
    {
        if (s_dicPanels.TryGetValue(panelName, out var screen) && screen.IsAlive())
        {
            screen.Require<UIBase>().HideSelf();
        }
    }

    /// <summary>Makes a screen from a template that came through the keyed loader. It is not cached.</summary>
    public static void createUI(Template loaded, params object[] args) => createUI(loaded.Instantiate(), args);

    private static void OnSceneLoaded(SceneChange load, bool isReplacing)
    {
        s_allScene.Add(load);
        if (isReplacing && Scenes.IsLoaded(GameScenes.Init))
        {
            Scenes.Unload(GameScenes.Init);
        }

        LoadedAssetBundle ??= Bundle.Open(ScreenBundle.Name);
        initNum++;
        var template = load.SceneName == GameScenes.Loading ? "loadScene_UILoading" : "mainScene_UIMain";
        if (Instantiate(template) is { } screen)
        {
            createUI(screen, []);
        }

        GEM.instance.OnEvent(GameEventEnum.SceneIsComplete);
    }

    private static Node? Instantiate(string name)
    {
        var screen = LoadedAssetBundle?.Find(name)?.Instantiate();
        if (screen is null)
        {
            Diagnostics.Error($"The screen bundle has no template {name}.");
        }

        return screen;
    }

    private static void createUI(Node node, object[] args)
    {
        var screen = node.Require<UIBase>();
        if (Scenes.FindByTag(Core.Tools.convertToString(screen.uiLayer)) is not { } layer)
        {
            Diagnostics.Error($"No loaded scene has the layer {screen.uiLayer} for {node.Name}.");
            return;
        }

        node.SetParent(layer);
        node.Scaled(1).Stretched().Active = true;
        screen.Show(args);
    }
}
