namespace Gorvindle.Client.DevTools;

/// <summary>
/// The older cheat helper, kept for the captions of the keys it once bound; the grid of <see cref="DevAssistantGUI"/>
/// took its place, and nothing reads these.
/// </summary>
public sealed class DevAssistant : MyBehaviour
{
    public string F1 { get; set; } = "1倍速";

    public string F2 { get; set; } = "2倍速";

    public string F3 { get; set; } = "4倍速";

    public string F4 { get; set; } = "8倍速";

    public string F5 { get; set; } = "0.5倍速";

    public string F6 { get; set; } = "0.2倍速";

    public string F7 { get; set; } = "0.1倍速";

    public string F9 { get; set; } = "0.01倍速";

    public string F10 { get; set; } = "";

    public string F11 { get; set; } = "";

    public string F12 { get; set; } = "";

    public string Alpha1 { get; set; } = "观看视频-1";

    public string Alpha2 { get; set; } = "观看视频+1";

    public string Alpha3 { get; set; } = "当日通关次数-1";

    public string Alpha4 { get; set; } = "当日通关次数+1";

    public string Alpha5 { get; set; } = "签到次数-1";

    public string Alpha6 { get; set; } = "签到次数+1";

    public string Alpha7 { get; set; } = "时间+ 1小时";

    public string Alpha8 { get; set; } = "时间- 1小时";

    public string Alpha9 { get; set; } = "转盘次数 -1";

    public string Alpha0 { get; set; } = "转盘次数 +1";

    public string Q { get; set; } = "设置到100关";

    public string W { get; set; } = "时间对应天测试";

    public string E { get; set; } = "整点活动次数 -1 ";

    public string R { get; set; } = "整点活动次数 +1";
}
