namespace Gorvindle.Workbench;

/// <summary>
/// A won stage's result panel with the red bag that the win brings over it, drawn as the window draws it: each frame
/// the world's step and the renderer's draw into a surface that keeps its pixels.
/// </summary>
internal sealed class PanelScene : IDisposable
{
    private const string Board = "stage 3 balls 5\n. . . 1 . . .\n. . . . . . .\n. . . . . . .";
    private const float SecondsToSettle = 2;
    private const int TimedFrames = 120;

    private static readonly string[] Bags = [PanelDefined.CloseRedBagPanel, PanelDefined.RewardRedBagPanel];

    private readonly Player _player = Player.StartPlaying();

    private static readonly Viewport Window = new(1080, 1920);
    private static readonly Viewport LargeWindow = new(1440, 2560);

    private PanelScene()
    {
        _player.PlayBoard(Board);
        _player.PlayVolley(0);
        _player.WaitUntil(() => Scenes.Find<UIStagePass>() is { IsRunning: true });
        _player.WaitUntil(() => Array.Exists(Bags, UIMgr.ins.IsOpened));
    }

    /// <summary>The frames at 1080 × 1920 and at 1440 × 2560.</summary>
    public static (Samples Window, Samples LargeWindow) Measure()
    {
        using var scene = new PanelScene();
        return (scene.Time(Window), scene.Time(LargeWindow));
    }

    /// <summary>Times the frames of the scene at a window size, once every panel has finished coming in.</summary>
    private Samples Time(Viewport viewport)
    {
        using var camera = new Camera(viewport);
        camera.Renderer.PaintsAside = true;
        var samples = new Samples();
        for (var i = 0; i < SecondsToSettle * 60; i++)
        {
            Frame(camera);
        }

        for (var i = 0; i < TimedFrames; i++)
        {
            samples.Take(() => Frame(camera));
        }

        Verify();
        return samples;
    }

    public void Dispose() => _player.Dispose();

    private void Frame(Camera camera)
    {
        _player.Step();
        camera.Draw();
    }

    /// <summary>Throws unless both panels are still up, so that the figures describe what they claim to.</summary>
    private void Verify()
    {
        if (Scenes.Find<UIStagePass>() is not { IsRunning: true } || !Array.Exists(Bags, UIMgr.ins.IsOpened))
        {
            throw new InvalidOperationException("The result panel or its red bag has closed.");
        }
    }
}
