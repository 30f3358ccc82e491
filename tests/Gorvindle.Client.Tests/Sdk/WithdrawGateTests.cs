namespace Gorvindle.Client.Tests.Sdk;

public sealed class WithdrawGateTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePromptNamesTheExactAmountAndADeclinedLoginIsAnswered(bool reserves)
    {
        using var player = Player.StartPlaying();
        List<TXResp> answers = [];
        if (reserves)
        {
            CorvaneSDK.WithTxReserve("act", "award", "0.53", answers.Add);
        }
        else
        {
            CorvaneSDK.WithTX("act", "award", "0.53", "token", answers.Add);
        }

        var prompt = player.AwaitPanel<PromptCompt>(PanelDefined.PromptPanel);
        Assert.Contains("0.53", prompt.Lb_Tips.Text);
        player.Tap(prompt.Obj_ConfirmBtn);
        player.AnswerLogin(accept: false);
        player.WaitUntil(() => answers.Count > 0);

        Assert.True(answers is [{ errCode: 100, err: not null }]);
    }
}
