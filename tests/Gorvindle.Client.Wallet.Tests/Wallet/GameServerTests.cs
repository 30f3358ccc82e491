/*
 * Sends the wallet's requests through HttpInstance to the sandbox backend and checks what Data and
 * the listeners hold afterwards. Most tests go through Ask, which makes a request and then steps
 * the game so that the reply can arrive. Listen collects the replies announced for one request
 * type, and has to be called before the request whose reply it should hear. One test hands replies
 * straight to serverResponse instead, to try malformed ones.
 */
using Dapper;

namespace Gorvindle.Client.Tests;

public sealed class GameServerTests : IDisposable
{
    private readonly Player _player = Player.StartPlaying();

    private static HttpInstance Client => HttpInstance.Instance!;

    private static Data Data => Data.Instance;

    private static ConfigPilku Pilku => ConfigPilku.i!;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void OnlyAQueryIsEncryptedAndEveryByteOfItIsEscaped()
    {
        Assert.Equal("http://host/path", AES.EncryptURL("http://host/path"));
        // An address without a query passes unchanged. Here a=1 becomes 24 characters, the Base64
        // length of one 16-byte block, each written as a percent escape.
        Assert.Matches(@"^http://host/p\?Encrypt=1&data=(%[0-9a-f]{2}){24}$", AES.EncryptURL("http://host/p?a=1"));
    }

    [Fact]
    public void AWatchedVideoIsReportedAndTheServersLevelsAreKept()
    {
        Pilku.openId = "someone";
        Data.CurTaskECPMLevel = 3;
        // Raising the count is enough to send a report. The reply then overwrites the level 3 set
        // above with 10.
        Data.lookVideoTimes++;
        _player.Step(3);
        Assert.Equal((10, 1), (Data.CurTaskECPMLevel, Data.CurTaskID));

        Ask(() => Client.ReportECPMLevel(2));
        Ask(() => Client.ReportECPMLevel(6));
        Ask(Client.TaskCompleteReq);
        Ask(() => Data.lookVideoTimes++);
        // The reported levels 2 and 6 average to 4, which becomes the current level, and
        // completing the task moves the id from 1 to 2.
        Assert.Equal((4, 4, 2), (Data.AverageECPM, Data.CurTaskECPMLevel, Data.CurTaskID));

        Ask(Client.ClearPlayDataReq);
        Ask(Client.TaskDataReportReq);
        Assert.Equal((10, 1), (Data.CurTaskECPMLevel, Data.CurTaskID));
    }

    [Fact]
    public void ANicknameCannotAddAParameterAndATierPaysOnce()
    {
        // Each of these characters has a meaning in a query. Unescaped, the name could end its own
        // parameter and add a second money value.
        Pilku.openName = "猫+%26&money=99?#";
        _player.Phone.Sandbox.Backend.WebConfig["PassStageWithDrawConfig"] = "0:0:0:0.29";
        var tiers = Listen(requestType.PassStage);
        var days = Listen(requestType.dayActive);
        // Sent without stepping, so this request is still under way when the next one starts.
        Client.NewComWithDrawReq(0.29f, requestType.PassStage);
        Ask(() => Client.NewComWithDrawReq(-1, requestType.dayActive));
        Ask(() => Client.NewComWithDrawReq(0.29f, requestType.PassStage));
        Ask(Client.GetPassStageIndexReq);

        // The repeat succeeds, and books nothing.
        Assert.Equal([1, 1, 0], tiers.Concat(days).Select(text => Json.Parse(text)!["code"].ToInt()));
        Assert.Equal(1, Data.GetPassStageRedBagIndex);
        // QuerySingle throws unless there is exactly one row, so this also proves that the repeat
        // added no second payout. 0.29 is booked as 29 fen.
        Assert.Equal(("PassStage/1", 29), _player.Phone.Sandbox.Backend.Database.Transact(
            db => db.QuerySingle<(string, int)>("SELECT Claim, Fen FROM payouts")));
    }

    [Fact]
    public void TheInvitationAndTheSignInDayAreAskedForUntilAnswered()
    {
        var invites = Listen(requestType.inviteFriend);
        var signIns = Listen(requestType.getUserSignTime);
        // The first round asks before the code and id are set, the second with them, and the third
        // after the answer, when nothing more may be sent.
        for (var round = 0; round < 3; round++)
        {
            Ask(Client.sendInviteView);
            Ask(Client.getUserSignTime);
            (Pilku.byInviteCode, Pilku.openId) = ("FRIEND", "someone");
        }

        Assert.Equal(["succ"], invites);
        Assert.Single(signIns);
    }

    /// <summary>
    /// The flag says whether listeners get the reply. Rows with true are announced word for word
    /// even when their data is unusable; rows with false are dropped.
    /// </summary>
    [Theory]
    [InlineData("""{"message":"Encrypt"}""", true)]
    [InlineData("""{"message":"success","data":{"taskNo":7}}""", true)]
    [InlineData("""{"message":"success","message":"success"}""", true)]
    [InlineData("""{"message":{}}""", true)]
    [InlineData("""{"message":"success","data":{"ecpmLevel":3,"taskNo":[7]}}""", true)]
    [InlineData("<html>", true)]
    [InlineData("not Encrypted", false)]
    [InlineData("""{"Encrypt":1,"data":"AAAA"}""", false)]
    [InlineData("""{"Encrypt":1,"data":"?"}""", false)]
    [InlineData("""{"Encrypt":1,"data":{}}""", false)]
    [InlineData("", false)]
    public void AnOddReplyChangesNothing(string reply, bool isAnnounced)
    {
        var heard = Listen(requestType.taskDataReport);
        Client.serverResponse(reply, requestType.taskDataReport);

        Assert.Equal(isAnnounced ? [reply] : [], heard);
        // Level 3 in one of the rows must not be kept either, because the taskNo beside it is not
        // a number: a reply counts as a whole or not at all.
        Assert.Equal((10, 1), (Data.CurTaskECPMLevel, Data.CurTaskID));
    }

    private static List<string> Listen(requestType kind)
    {
        List<string> heard = [];
        // Events are keyed by the name of the enum member, so the text must match that name
        // exactly.
        DispathMethod.registerEvent($"{kind}", text => heard.Add((string)text!));
        return heard;
    }

    private void Ask(Action request)
    {
        request();
        // The reply is handled during later steps, so checking right after the request would see
        // the old state.
        _player.Step(3);
    }
}
