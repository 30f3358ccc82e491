/*
 * Fixes the numbers that CommFun.OnError logs and sends as "Code:" in its error event, so
 * renumbering one changes what reports of that failure say.
 */
namespace Gorvindle.Client.Sdk;

/// <summary>The codes that <see cref="CommFun.OnError"/> reports.</summary>
public static class SdkError
{
    public const int Config = 10000;
    public const int ConfigLoad = 10001;
    public const int Parse = 10002;
    public const int ConfigKey = 10003;
    public const int PanelHide = 10004;
    public const int PanelShow = 10005;
    public const int UnreadableReply = 10006;
    public const int UserSync = 10007;
    public const int PanelBundle = 10008;
    public const int AdLoadRate = 10011;
    public const int StoredJson = 10012;
}
