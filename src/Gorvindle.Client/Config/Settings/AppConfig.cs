namespace Gorvindle.Client.Config;

/// <summary>A scene's marker that raises the lucky gold reward while it exists.</summary>
public sealed class AppConfig : Component
{
    public static AppConfig? getInstance { get; private set; }

    public static int Static_LuckGold() => getInstance.IsAlive() ? 500 : 1;

    protected override void WhenWoken() => getInstance = this;
}
