namespace Gorvindle.Client.Core;

/// <summary>Reads the resource index as the first scene wakes.</summary>
public sealed class InitGame : Component
{
    public static InitGame? getInstance { get; private set; }

    protected override void WhenWoken()
    {
        Time.TargetFrameRate = -1;
        getInstance = this;
        ConfigManager.Instance.InitConfigManager();
        LoadManager.AddAllAsset();
        Time.TargetFrameRate = Game.FrameRate;
    }
}
