/*
 * Checks the play-time limits and the identity check at startup for an unverified player, a minor
 * and a new player. Each test restarts the shared player with the needed configuration switches,
 * passes or meets the prompts, and then looks at the stored times.
 */
namespace Gorvindle.Client.Tests;

public sealed class PlayTimeTests : IDisposable
{
    private readonly Player _player = Player.StartPlaying();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void AnUnverifiedHourIsCountedOnceAndEndsAtAPromptThatAnAdultCanLift()
    {
        // Ten seconds short of an hour, so the limit falls within the test.
        Storage.setInt(LOCALKEY.ADDCTIONTIME, 3590);
        _player.RestartWith("IsOpenAntiAddiction");
        _player.WaitUntil(() => CorvaneSDK.IsLoaded);
        // A second configuration update must not start a second counter: after 5.5 seconds the
        // time is 3595, where double counting would reach the limit.
        CorvaneSDK.OnConfigUpdate();
        _player.Wait(5.5f);
        Assert.Equal((3595, false), (Storage.getInt(LOCALKEY.ADDCTIONTIME), UIMgr.ins.IsHavaOpendUI()));

        _player.AwaitPanel<PromptCompt>(PanelDefined.PromptPanel);
        _player.TapText("认证");
        _player.Verify(1990);
        _player.Wait(1);
        _player.TapText("确认");
        _player.Wait(3);
        Assert.Equal((false, false), (CorvaneSDK.isAntiAddictionLimit(), UIMgr.ins.IsHavaOpendUI()));
    }

    [Fact]
    public void AMinorPlaysOnSaturdayUntilNineAndKeepsTheRegistrationTime()
    {
        var registered = Storage.getInt(LOCALKEY.NEW_USER);
        // Twenty seconds before nine in the evening, set before the restart so that startup
        // already sees it.
        _player.Phone.Clock.Now = new DateTimeOffset(2026, 3, 14, 20, 59, 40, TimeSpan.FromHours(8));
        _player.RestartWith("IsOpenVerify", "IsOpenAntiAddiction");
        _player.Verify(2015);
        _player.TapText("确认");
        _player.AwaitClosed(PanelDefined.VerifiedPanel);
        _player.DeclineInvitations();
        _player.WaitUntil(() => !UIMgr.ins.IsHavaOpendUI());
        Assert.Equal(registered, Storage.getInt(LOCALKEY.NEW_USER));

        _player.AwaitPanel<PromptCompt>(PanelDefined.PromptPanel);
        Assert.Equal((21, 0), (Platform.LocalNow.Hour, Platform.LocalNow.Minute));
        // This minor is already verified, so the prompt offers no new check, just the way out.
        Assert.False(_player.Sees("认证"));
        _player.TapText("退出");
        Assert.True(_player.World.IsQuitRequested);
    }

    [Fact]
    public void ANewPlayerIsRegisteredOnlyAfterTheBagAndTheCheck()
    {
        Storage.removeAll();
        _player.RestartWith("IsOpenVerify");
        _player.ReachTitle();
        _player.CloseFirstRedBag();
        // Closing the bag is not enough: loading and registration still wait for the identity
        // check.
        Assert.Equal((false, 0), (CorvaneSDK.IsLoaded, Storage.getInt(LOCALKEY.NEW_USER)));

        _player.Verify(1990);
        _player.TapText("确认");
        _player.WaitUntil(() => CorvaneSDK.IsLoaded);
    }
}
