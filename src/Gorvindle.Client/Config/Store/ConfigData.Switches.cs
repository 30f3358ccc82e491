namespace Gorvindle.Client.Config;

public sealed partial class ConfigData
{
    /// <summary>The cash economy. With it off, the game pays points or nothing.</summary>
    public bool IsOpenRedBag => IsOn("IsOpenRedBag");

    /// <summary>Points mode: the cash features stay, but speak of points.</summary>
    public bool isScoreModel => !IsOpenRedBag && IsOn("isScoreModel");

    private bool IsOn(string key) => ReadInt(key) == 1;
}
