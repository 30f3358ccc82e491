namespace Gorvindle.Client.Gameplay;

/// <summary>The cheats of the stage test panel. They count only in test mode.</summary>
public sealed class GMData : SingleInstance<GMData>
{
    public bool isOpenTest { get; set; }

    public bool rainBowNotDamage { get; set; }

    public bool chessNotDamage { get; set; }

    public bool chessNotMove { get; set; }
}
