namespace Gorvindle.Client.Core;

/// <summary>The device clock as the reports and the cash store read it.</summary>
public sealed class Tool : Singleton<Tool>
{
    public const int oneDayTime = CommonFunction.SecondsPerDay;

    /// <summary>The local wall clock read as if it stood in UTC+8: epoch seconds only in that zone.</summary>
    public int getSystemTime() =>
        (int)(Platform.LocalNow - DateTime.UnixEpoch).TotalSeconds - CommonFunction.ServerZoneSeconds;

    /// <summary>True when the player has yet to log in.</summary>
    public bool checkWechatLogin() => string.IsNullOrEmpty(ConfigPilku.i?.openId);

    public void toNextLevel() => redbagConfig.sendUmengEvent("game_passLevel", "0");
}
