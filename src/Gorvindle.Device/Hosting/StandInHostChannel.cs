/*
 * Takes the game's messages in Send, which starts a video, a login or a report line by id and
 * ignores other ids. Results return through Deliver, which turns them into JSON for Receiver. The
 * Get methods reply at once from constants, properties and the video flags that PlayVideo and
 * EndVideo change; an id they do not know gives 0, false or an empty string.
 */
using System.Text.Json;

namespace Gorvindle.Device;

/// <summary>Answers the game's numbered messages and queries as a made-up phone would.</summary>
public sealed partial class StandInHostChannel(string deviceId) : IHostChannel
{
    /// <summary>
    /// 8 * 2^30 = 8,589,934,592. The L keeps the shift in 64 bits; as an int, 8 &lt;&lt; 30 would
    /// come out as 0.
    /// </summary>
    private const long TotalMemory = 8L << 30;
    private const long UsedMemory = 3L << 30;

    private readonly ReportFile _reports = new();

    public string PhoneModel { get; set; } = "Desktop";

    /// <summary>
    /// While this is null, Deliver drops its messages; none are queued for later.
    /// </summary>
    public Action<string>? Receiver { get; set; }

    public void Send(HostMessage message)
    {
        // A show-video message whose Number1 is WaitEnded must not start a video, so it falls
        // through this test.
        if (message is { Id: PlatMsgManager.PLATFORM_MSG_SHOWVIDEO, Number1: not videoManage.WaitEnded })
        {
            PlayVideo();
        }
        else if (message.Id == PlatMsgManager.PLATFORM_MSG_WXLOGIN && Handset.Current.Social is { } social)
        {
            LogIn(social);
        }
        else if (message.Id == PlatMsgManager.PLATFORM_MSG_UMENGMSG)
        {
            _reports.Write($"host event {message.Text1} {message.Text2}");
        }
    }

    /// <summary>Sends the game a message of the host's.</summary>
    public void Deliver(int id, string text1 = "", string text2 = "", string text3 = "") =>
        Receiver?.Invoke(JsonSerializer.Serialize(new PlatformMsg(id, 0, 0, 0, text1, text2, text3)));

    public int GetInt(int type) =>
        type == PlatMsgManager.VersionCodeQuery ? CommFun.GetIntVersion(CorvaneSDK.GameVersion) : 0;

    public bool GetBool(int type) => type switch
    {
        PlatMsgManager.PLATFORM_MSG_SHOWVIDEO => IsVideoReady,
        PlatMsgManager.PLATFORM_MSG_VIDEOISPLAY => _isPlaying,
        _ => false,
    };

    public long GetLong(HostMessage query) => query.Id switch
    {
        PlatMsgManager.ENGINE_GET_LONG_AVAILABLEMEMORY => TotalMemory - UsedMemory,
        PlatMsgManager.ENGINE_GET_LONG_TOTALMEMORY => TotalMemory,
        PlatMsgManager.ENGINE_GET_LONG_USEDMEMORY => UsedMemory,
        _ => 0,
    };

    public string GetString(int type) => type switch
    {
        PlatMsgManager.VersionCodeQuery => $"{GetInt(type)}",
        PlatMsgManager.PhoneModelQuery => PhoneModel,
        PlatMsgManager.SystemVersionQuery => StandInHostApp.Version,
        PlatMsgManager.DeviceIdQuery => deviceId,
        _ => "",
    };

    /// <summary>The channel has no message for a declined login, so that one goes unanswered.</summary>
    private void LogIn(ISocialService social) => social.LogIn((state, _) =>
    {
        if (state == ResponseState.Success)
        {
            // Read afresh from the service, since the callback's own second argument is ignored; a
            // null text becomes an empty string in the message.
            var account = social.GetAuthorisation();
            Deliver(PlatMsgManager.PLATFORM_MSG_WXLOGINCALLBACK, Read("openID"), Read("userName"), Read("userIcon"));

            string Read(string key) => account[key].ToText() ?? "";
        }
    });
}
