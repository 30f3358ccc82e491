using System.Text.Json;
using Gorvindle.Device;

namespace Gorvindle.Client.Tests.Sdk;

public sealed class HostChannelTests
{
    private static StandInHostChannel Channel => (StandInHostChannel)Handset.Current.Channel;

    [Fact]
    public void QueriesAreAnsweredOnlyOnceTheChannelIsOpen()
    {
        using var player = Player.StartEmpty();
        Assert.Equal("", Data.i.PhoneUUID);

        PlatMsgManager.i.Init();
        // A second Init must not add another PlatformScript, which the count below checks.
        PlatMsgManager.i.Init();

        Assert.Equal(Handset.Current.DeviceId, Data.i.PhoneUUID);
        Assert.Single(Scenes.FindAll<PlatformScript>());
    }

    [Fact]
    public void MessagesAreHandledInOrderInTheNextFrame()
    {
        using var player = Player.StartPlaying();
        PlatMsgManager.i.Init();
        var (total, count) = (Data.i.ECPMLevelTotalValue, Data.i.ECPMLevelCount);

        Channel.Deliver(PlatMsgManager.PLATFORM_MSG_PLAYVIDEOCALLBACK, "level12");
        Channel.Deliver(PlatMsgManager.PLATFORM_MSG_WXLOGININVITE, "7");
        Channel.Deliver(PlatMsgManager.PLATFORM_MSG_PLAYVIDEOCALLBACK, "a3");
        Channel.Deliver(PlatMsgManager.PLATFORM_MSG_PLAYVIDEOCALLBACK, "");
        Channel.Deliver(PlatMsgManager.PLATFORM_MSG_WXLOGINCALLBACK, "made-up-openid", "Mei");
        Channel.Deliver(PlatMsgManager.PLATFORM_MSG_INVITECALLBACK, "4711");
        // Nothing may change until the next frame, although all six messages are already
        // delivered.
        Assert.Equal(count, Data.i.ECPMLevelCount);
        player.Step();

        // "level12" counts as 12 and "a3" as 3, so the total grows by 15 over two messages; the
        // empty one logs an error and is not counted.
        Assert.Equal((total + 15, count + 2), (Data.i.ECPMLevelTotalValue, Data.i.ECPMLevelCount));
        Assert.Equal(3, Data.i.NewAdvECPM);
        Assert.Single(player.Phone.Log.TakeErrors("无权限广告位"));
        Assert.NotEmpty(player.Phone.Log.TakeErrors("不存在Level ： 12"));
        Assert.True(Data.i.isLoginWechat);
        Assert.Equal(("Mei", "4711"), (ConfigPilku.i!.openName, ConfigPilku.i.byInviteCode));

        // The level is beyond the eCPM table, which the report to the game server looks it up in.
        player.Phone.Log.TakeErrors("不存在Level");
    }

    [Theory]
    [InlineData("")]
    [InlineData(""","strParam3":3""")]
    [InlineData(""","strParam3":null""")]
    public void AMalformedMessageIsRefused(string lastKey)
    {
        const string FirstKeys =
            """{"iMsgId":9,"iPararm1":0,"iPararm2":0,"iPararm3":0,"strParam1":"1","strParam2":"2" """;
        using var player = Player.StartEmpty();
        PlatMsgManager.i.Init();

        // The first part has no closing brace, so the cases yield complete JSON with strParam3
        // missing, a number or null. The receiver is called directly so that the exception reaches
        // the test.
        Assert.Throws<JsonException>(() => Channel.Receiver!(FirstKeys + lastKey + "}"));
    }
}
