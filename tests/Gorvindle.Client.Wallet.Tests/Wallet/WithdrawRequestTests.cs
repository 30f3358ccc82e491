/*
 * Tests the withdrawal requests: reserving and then paying with the token received, two requests
 * that overlap on one module, and replies that lack a field. Answers arrive through callbacks
 * while the player steps frames, so each test waits on a condition before it asserts. xUnit
 * creates a new instance for every case, which gives each its own player and answer list.
 */
namespace Gorvindle.Client.Tests;

public sealed class WithdrawRequestTests : IDisposable
{
    private readonly Player _player = Player.StartPlaying();
    private readonly List<TXResp> _answers = [];

    public void Dispose() => _player.Dispose();

    [Fact]
    public void AReservedWithdrawalIsPaidAtTheReplyAndAnsweredAtTheHide()
    {
        _player.LogIn();
        CorvaneSDK.WithTxReserve("ladder", "rung1", 30, _answers.Add);
        _player.WaitUntil(() => _answers.Count == 1);
        Assert.NotEmpty(_answers[0].token!);

        var paid = 0;
        // The 30 reserved above is paid as "0.3", with the token from the first answer.
        CorvaneSDK.WithTX("ladder", "rung1", "0.3", _answers[0].token, _answers.Add, () => paid++);
        var panel = _player.AwaitPanel<TxOKCompt>(PanelDefined.TxOK);
        // The paid callback and the success count come with the reply, while the list still holds
        // just the reservation's answer. The second answer follows when the panel closes.
        Assert.Equal((1, 1, 1), (paid, _answers.Count, Storage.getInt(LOCALKEY.TX_SUC_CT)));
        Assert.Contains("0.3", panel.Lb_Amount.PlainText);

        panel.onShareToMoments();
        _player.AwaitClosed(PanelDefined.TxOK);
        Assert.Equal(new TXResp(), _answers[1]);
        Assert.Equal(CommFun.InvitationUrl, _player.Phone.Clipboard);
    }

    [Fact]
    public void OverlappingWithdrawalsKeepTheirOwnCallbacks()
    {
        UserInfo.ins.vuveID = "payee";
        var module = new TxModule();
        TXResp? paid = null, refused = null;
        module.onComplete = answer => paid = answer;
        module.exe("ladder", "rung1", 30, null);
        // Replaced while the first request is still open, so each request must keep the callback
        // that was set when exe was called.
        module.onComplete = answer => refused = answer;
        module.exe("ladder", "rung2", 31, null);
        _player.WaitUntil(() => paid is not null && refused is not null);

        Assert.Equal((new TXResp(), new TXResp("400", 400)), (paid, refused));
    }

    /// <summary>
    /// The missing field is removed from replies on the tx path. The token case runs only as a
    /// reservation, the request that has to return one.
    /// </summary>
    [Theory]
    [InlineData("result", false)]
    [InlineData("result", true)]
    [InlineData("ttoken", true)]
    public void AnIncompleteReplyIsAFailure(string missing, bool isReserve)
    {
        UserInfo.ins.vuveID = "payee";
        _player.Phone.Sandbox.Backend.Tamper = (path, reply) => reply.Remove(path == "tx" ? missing : "");
        if (isReserve)
        {
            new TxModuleReserve { onComplete = _answers.Add }.exe("ladder", "rung1", 30);
        }
        else
        {
            new TxModule { onComplete = _answers.Add }.exe("ladder", "rung1", 30, null);
        }

        _player.WaitUntil(() => _answers.Count > 0);
        // The error naming the missing field is expected here, so it is taken out of the log.
        _player.Phone.Log.TakeErrors(missing);
        Assert.True(Assert.Single(_answers) is { err: not null, errCode: -1, token: null });
    }
}
