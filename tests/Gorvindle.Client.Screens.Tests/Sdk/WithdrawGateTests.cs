/*
 * Checks the prompts that stand before a withdrawal: the reason for the permissions, then the
 * login prompt naming the amount. Both tests decline the login and wait for the answer, which must
 * still reach the caller. The second also withdraws again to see that the reason is not repeated.
 */
using Gorvindle.Device;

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
        // Both entry points must show the same prompt and give the same answer on a declined
        // login.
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

        // Exactly one answer, with code 100 and a message, so the caller is neither left waiting
        // nor told twice.
        Assert.True(answers is [{ errCode: 100, err: not null }]);
    }

    [Fact]
    public void TheReasonForThePermissionsComesFirstAsOftenAsConfiguredAndLeavesNoSpacingBehind()
    {
        using var player = Player.StartPlaying();
        ((StandInHostApp)Handset.Current.App).DeniedPermissions.Add(RuntimeData.PhoneStatePermission);
        // One showing is allowed, which the second withdrawal below relies on.
        CorvaneSDK.Config!.ManuallySetConf("CKPermissionMaxCount", 1);
        CorvaneSDK.Config.ManuallySetConf("IsOpenYSXY", 1);
        List<TXResp> answers = [];

        // This overload takes whole cents, so 53 has to appear as 0.53.
        CorvaneSDK.WithTX("act", "award", 53, "", answers.Add);
        var reason = player.AwaitPanel<PromptCompt>(PanelDefined.PromptPanel);
        Assert.Contains("存储权限", reason.Lb_Content.Text);
        Assert.Contains("《隐私政策》", reason.Lb_Content.Text);
        // The reason text uses wider spacing, which the login prompt must not inherit when the
        // same kind of panel opens next.
        Assert.Equal((1.1f, true), (reason.Lb_Content.LineSpacing, reason.Obj_CloseIconBtn.Active));
        player.Tap(reason.Obj_ConfirmBtn);
        player.AwaitClosed(PanelDefined.PromptPanel);

        // The player goes on whether or not the permissions were granted, and the next prompt is a plain one.
        var login = player.AwaitPanel<PromptCompt>(PanelDefined.PromptPanel);
        Assert.Equal((1f, "0.53元"), (login.Lb_Content.LineSpacing, login.Lb_Tips.Text));
        player.Tap(login.Obj_ConfirmBtn);
        player.AnswerLogin(accept: false);
        player.WaitUntil(() => answers.Count > 0);

        // The permission is still denied, but the one showing is used up, so the amount prompt
        // comes at once and the stored count stays at 1.
        CorvaneSDK.WithTX("act", "award", 53, "", answers.Add);
        Assert.Contains("0.53", player.AwaitPanel<PromptCompt>(PanelDefined.PromptPanel).Lb_Tips.Text);
        Assert.Equal(1, Storage.getInt("POP_PERMISSION"));
    }
}
