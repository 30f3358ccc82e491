namespace Gorvindle.Headless;

/// <summary>The title screen, waiting for the player and still loading.</summary>
public sealed class TitleShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
    [
        new("loadScene_UILoading", player => player.ReachClearTitle()) { Start = Player.StartGame },
        new("loadScene_UILoading-loading", ShowBar) { Start = Player.StartGame },
        new("loadScene_UILoading-points", ShowInPointsMode) { Start = Player.StartGame },
    ];

    private static void ShowInPointsMode(Player player)
    {
        var served = player.Phone.Sandbox.Backend.Config;
        (served["IsOpenRedBag"], served["isScoreModel"]) = (0, 1);
        player.ReachClearTitle();
    }

    /// <summary>Loading takes only a few frames, so the screen is shown again to keep its bar up.</summary>
    private static void ShowBar(Player player)
    {
        player.ReachClearTitle();
        Scenes.Find<UILoading>()!.Show();
        player.Wait(0.5f);
    }
}
