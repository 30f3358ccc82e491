namespace Gorvindle.Client.Config;

public sealed partial class ConfigData
{
    /// <summary>The cash economy. With it off, the game pays points or nothing.</summary>
    public bool IsOpenRedBag => IsOn("IsOpenRedBag");

    /// <summary>Points mode: the cash features stay, but speak of points.</summary>
    public bool isScoreModel => !IsOpenRedBag && IsOn("isScoreModel");

    /// <summary>Every new player gets the first red bag, whatever the configuration says.</summary>
    public bool IsOpenFirstRedbag => true;

    /// <summary>The privacy consent.</summary>
    public bool IsOpenYSXY => IsOnForChannel("YSXY");

    /// <summary>Real-name verification.</summary>
    public bool IsOpenVerify => IsOnForChannel("Verify");

    /// <summary>The limit on minors' play time.</summary>
    public bool IsOpenAntiAddiction => IsOnForChannel("AntiAddiction");

    private bool IsOn(string key) => ReadInt(key) == 1;

    /// <summary>Two channels may have a switch of their own, which then replaces the common one.</summary>
    private bool IsOnForChannel(string family)
    {
        var channelKey = CvAppConfig.Ins.Channel switch
        {
            "bytedance" => $"IsOpenBytedance{family}",
            "taptap" => $"IsOpenTaptap{family}",
            _ => null,
        };
        var key = channelKey is not null && _isContainsKey(channelKey) ? channelKey : $"IsOpen{family}";
        var value = ReadInt(key);
        CommFun.Log($"Brannock: {key} 为: {value}");
        return value == 1;
    }
}
