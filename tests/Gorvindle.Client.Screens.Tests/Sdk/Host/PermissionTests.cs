/*
 * Checks the walk through the three permissions, where a prompt explains each one that is still
 * missing and the caller is called back once at the end. Request sets the three configuration
 * values and starts the walk, AnswerPrompt presses one button, and _answers counts the callbacks.
 */
using Gorvindle.Device;

namespace Gorvindle.Client.Tests.Sdk;

public sealed class PermissionTests : IDisposable
{
    /// <summary>
    /// The order matters: the stored results are compared position by position with the order in
    /// which the prompts were answered.
    /// </summary>
    private static readonly string[] Permissions =
        [RuntimeData.PhoneStatePermission, RuntimeData.LocationPermission, RuntimeData.StoragePermission];

    private readonly Player _player = Player.StartPlaying();
    private int _answers;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void TheWalkGoesOnPastAClosedPromptAndADenial()
    {
        ((StandInHostApp)Handset.Current.App).DeniedPermissions.Add(RuntimeData.LocationPermission);
        Request(isOpen: 1, withPrompts: 1, maxCount: 1);

        // The first prompt is closed, the second confirmed but denied by the host, the third
        // confirmed and granted, which gives false, false, true.
        AnswerPrompt(prompt => prompt.Obj_CloseIconBtn);
        AnswerPrompt(prompt => prompt.Obj_ConfirmBtn);
        Assert.Equal(0, _answers);
        AnswerPrompt(prompt => prompt.Obj_ConfirmBtn);
        _player.Wait(2);

        Assert.Equal(1, _answers);
        Assert.Equal([false, false, true], Permissions.Select(name => Storage.getBool(name)));
    }

    /// <summary>
    /// One of the three values is zero in the first three cases; in the last, everything is already
    /// granted.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, false)]
    [InlineData(1, 0, 1, false)]
    [InlineData(1, 1, 0, false)]
    [InlineData(1, 1, 1, true)]
    public void TheCallerIsAnsweredOnceWhenNoPromptIsShown(int isOpen, int withPrompts, int maxCount, bool isGranted)
    {
        Array.ForEach(Permissions, name => Storage.setBool(name, isGranted));

        Request(isOpen, withPrompts, maxCount);
        // The answer must come during the call itself; the later check catches a second one.
        Assert.Equal(1, _answers);
        _player.Wait(2);

        Assert.Equal(1, _answers);
        Assert.False(UIMgr.ins.IsOpened(PanelDefined.PromptPanel));
    }

    private void Request(int isOpen, int withPrompts, int maxCount)
    {
        CorvaneSDK.Config!.ManuallySetConf("IsOpenPer", isOpen);
        CorvaneSDK.Config.ManuallySetConf("IsOpenPerDlg", withPrompts);
        CorvaneSDK.Config.ManuallySetConf("CKPermissionMaxCount", maxCount);
        IOSBridge.Ins.Init();
        RuntimeData.requestAllPermission(() => _answers++);
    }

    private void AnswerPrompt(Func<PromptCompt, Node> button)
    {
        _player.Tap(button(_player.AwaitPanel<PromptCompt>(PanelDefined.PromptPanel)));
        _player.AwaitClosed(PanelDefined.PromptPanel);
    }
}
