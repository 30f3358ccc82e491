using Gorvindle.Device;

namespace Gorvindle.Client.Tests.Sdk;

public sealed class VuveTests
{
    [Fact]
    public void OnlyAnAcceptedLoginBindsAndANewRequestReplacesAPendingOne()
    {
        using var player = Player.StartPlaying();
        var states = new List<ResponseState>();
        CorvaneSDK.VuveMgr.GetUserInfo((_, _) => Assert.Fail("The replaced login answered."));
        // Asked while the first login is still pending, so the one answer below must reach this
        // callback and not the one that fails the test.
        CorvaneSDK.VuveMgr.GetUserInfo((state, _) => states.Add(state));
        player.AnswerLogin(accept: false);
        Assert.Null(UserInfo.ins.vuveID);
        Assert.Null(Scenes.Find(SocialStandIn.LoginDialog));

        CorvaneSDK.VuveMgr.GetUserInfo((state, _) => states.Add(state));
        player.AnswerLogin();

        Assert.Equal([ResponseState.Cancel, ResponseState.Success], states);
        var openId = UserInfo.ins.vuveID;
        Assert.NotNull(openId);
        player.Restart();
        Assert.Equal(openId, UserInfo.ins.vuveID);
    }

    [Fact]
    public void AShareCarriesTheInviteCodeAndADefaultText()
    {
        using var player = Player.StartPlaying();
        var states = new List<ResponseState>();
        Storage.setString(LOCALKEY.IC, "4711");
        CorvaneSDK.VuveMgr.shareAppToFriend("", states.Add);
        player.AnswerShare();
        CorvaneSDK.VuveMgr.shareAppToMoments("Declined", states.Add);
        player.AnswerShare(accept: false);

        // The declined share came later, yet LastShared still holds the accepted card, whose empty
        // text was replaced by the default.
        var card = ((SocialStandIn)Handset.Current.Social!).LastShared!;
        Assert.Equal([ResponseState.Success, ResponseState.Cancel], states);
        Assert.Equal(("我们一起旺旺旺~", CvAppConfig.Ins.MyInvitationUrl + "4711"), (card.Text, card.Link));
    }
}
