/*
 * Builds the scenes of a run in code. Define ties each scene name to its builder, so it belongs
 * before the first load by name. The init builder adds the services, the loading builder a single
 * layer, and the main builder the layer stack of the UI together with the LayerControl that refers
 * to part of it. In the first and last of these the sequence of the calls matters, so new nodes
 * need a considered place.
 */
namespace Gorvindle.Client.Core;

/// <summary>The three scenes of a run, and the canvases that they draw on.</summary>
public static class GameScenes
{
    public const string Init = "initScene";
    public const string Loading = "loadScene";
    public const string Main = "mainScene";

    /// <summary>The canvases from back to front.</summary>
    public const int MainOrder = 0, LoadingOrder = 10, SdkOrder = 20, ToastOrder = 30, DevOrder = 40;

    /// <summary>The developer's variant: the stage screen in test mode, with the developer tools over it.</summary>
    public static bool IsDevVariant { get; set; }

    public static void Define()
    {
        Scenes.Define(Init, BuildInit);
        Scenes.Define(Loading, BuildLoading);
        Scenes.Define(Main, BuildMain);
    }

    /// <summary>Everything wakes in this order. What must outlast the scene keeps itself.</summary>
    private static void BuildInit(Scene scene)
    {
        scene.Add(nameof(DelayFunction)).Add<DelayFunction>();
        AudioControlTemplate.Build(scene.Add(nameof(AudioControl)));
        scene.Add(nameof(LaunchScript)).Add<LaunchScript>();
        var game = scene.Add(nameof(Game));
        // The three components share one node, and Game keeps that node across scenes when it
        // starts, so PilkuWebConfig and HttpInstance outlast the first scene with it.
        game.Add<Game>();
        game.Add<PilkuWebConfig>();
        game.Add<HttpInstance>();
        // Waking InitGame reads the configuration and the asset index, so what is added below it
        // wakes with both already read.
        scene.Add(nameof(InitGame)).Add<InitGame>();
        scene.Add(nameof(aliyuData)).Add<aliyuData>();
        SdkRootTemplate.Build(scene.AddCanvas("SDK", SdkOrder));
    }

    private static void BuildLoading(Scene scene) =>
        Layer(scene.AddCanvas("LoadCanvas", LoadingOrder), UILayer.Tag_Loading);

    private static void BuildMain(Scene scene)
    {
        scene.Add(nameof(redbagConfig)).Add<redbagConfig>();

        var canvas = scene.Add("UI Root").Child("Canvas").Sized(Screen.Width, Screen.Height);
        canvas.Add(new Canvas { Order = MainOrder });
        canvas.Add<UICanvas>();
        canvas.Child("UIBottom").Add<UIBottom>();
        canvas.Child("TopCentent").Pinned(Align.Top);
        canvas.Child("BottomCentent").Pinned(Align.Bottom);

        Layer(canvas, UILayer.Tag_SpriteLayout);
        Layer(canvas, UILayer.Tag_Default);
        Layer(canvas, UILayer.Tag_CanvasLine);
        Layer(canvas, UILayer.Tag_Mid);
        // These layers are held in variables because LayerControl needs their nodes. Windows and
        // pops come between Tag_Mid and Tag_Top, and flights between Tag_Top and Tag_Guide.
        var windows = canvas.Child("LayerWindowUI").Stretched();
        var pops = canvas.Child("LayerPopUI").Stretched();
        Layer(canvas, UILayer.Tag_Top);
        var flights = canvas.Child("LayerAnimUI").Stretched();
        Layer(canvas, UILayer.Tag_Guide);
        Layer(canvas, UILayer.Tag_Server);
        canvas.Add(new LayerControl { m_LayerWindowUI = windows, m_LayerPopUI = pops, m_LayerAnimUI = flights });

        scene.Add(nameof(NetworkTime)).Add<NetworkTime>();
        // Read while the scene is being built, so a change to the flag shows at the next build of
        // the main scene.
        if (IsDevVariant)
        {
            DevToolsTemplate.Build(scene.AddCanvas("DevTools", DevOrder));
        }
    }

    private static void Layer(Node canvas, UILayer layer) => canvas.Child($"{layer}").Stretched().Tag = $"{layer}";
}
