namespace Gorvindle.Headless;

// The stretches of the game that many tests and shots begin with.
public sealed partial class Player
{
    /// <summary>Starts the game and goes on to the stage screen.</summary>
    public static Player StartPlaying(Phone? phone = null)
    {
        var player = StartGame(phone);
        try
        {
            player.EnterMain();
            return player;
        }
        catch
        {
            player.World.Dispose();
            throw;
        }
    }

    /// <summary>Waits until the title screen offers its start button.</summary>
    public void ReachTitle() => WaitUntil(() => Scenes.Find<UILoading>() is { startBtn.IsRunning: true });

    /// <summary>Goes from the launch to the stage screen, as a player would.</summary>
    public void EnterMain()
    {
        ReachTitle();
        Tap(Scenes.Find<UILoading>()!.startBtn);
        WaitUntil(() => !Scenes.IsLoaded(GameScenes.Loading));
    }

    /// <summary>Waits until a panel is open and its show has ended.</summary>
    public T AwaitPanel<T>(string name)
        where T : Panel
    {
        WaitUntil(() => UIMgr.ins.IsOpened(name) && UIMgr.ins.getExistUI<T>(name)!.IsShown);
        return UIMgr.ins.getExistUI<T>(name)!;
    }

    /// <summary>Waits until a panel has hidden.</summary>
    public void AwaitClosed(string name) => WaitUntil(() => !UIMgr.ins.IsOpened(name));
}
