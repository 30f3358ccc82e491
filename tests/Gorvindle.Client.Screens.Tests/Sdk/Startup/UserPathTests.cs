/*
 * Follows a player from the first start to the first volley under working, missing, hanging and
 * nonsensical servers, and checks consent, the first red bag, refused versions and invitations on
 * the way. NetworkThatIs turns a case name into a network, and PlayOneVolley runs the same path
 * for the first visit and the return. The other tests stop at one point of that path and look at
 * what was stored or requested.
 */
namespace Gorvindle.Client.Tests;

public sealed class UserPathTests
{
    /// <summary>
    /// The last two cases are used as the reply body itself: one is not JSON, the other is JSON
    /// with wrong types in its fields.
    /// </summary>
    [Theory]
    [InlineData("up", false)]
    [InlineData("up", true)]
    [InlineData("down", false)]
    [InlineData("down", true)]
    [InlineData("hanging", false)]
    [InlineData("hanging", true)]
    [InlineData("<html>", false)]
    [InlineData("""{"result": [], "config": 7, "sdsc": 1}""", true)]
    public void ANewPlayerIsPaidOnceAndCanPlayAndComeBackWhateverTheServerDoes(string server, bool asksConsent)
    {
        using var player = Player.StartGame(new Phone { Network = NetworkThatIs(server) });
        player.RestartWith(asksConsent ? ["IsOpenYSXY"] : []);

        PlayOneVolley(isNew: true);
        var registered = Storage.getInt(LOCALKEY.NEW_USER);
        // Later compared with the value after the restart, so zero, meaning not registered, must
        // be ruled out first.
        Assert.NotEqual(0, registered);

        player.Restart();
        PlayOneVolley(isNew: false);
        Assert.Equal(registered, Storage.getInt(LOCALKEY.NEW_USER));
        if (server != "up")
        {
            Assert.NotEmpty(player.Phone.Log.TakeErrors("OnCommError"));
        }

        void PlayOneVolley(bool isNew)
        {
            // Listening starts before the main screen is entered, or the event could be missed.
            var initOver = StartupKit.Hear(EVENT_KEY.INIT_OVER);
            player.EnterMain();
            // The long limit leaves room for a hanging server, where loading ends only after the
            // client gives up.
            player.WaitUntil(() => initOver.Count > 0 && !CorvaneSDK.Config!.IsLoading, timeoutSeconds: 60);
            player.PlayVolley(90);

            Assert.Null(Assert.Single(initOver));
            Assert.Equal((isNew, true), (CorvaneSDK.IsNewUser, CorvaneSDK.IsLoaded));
            // The balance must equal the first amount on both visits; a second payment on return
            // would raise it.
            Assert.Equal(CorvaneSDK.RedBag.Config!.InitialAmount, CorvaneSDK.RedBag.Balance);
            Assert.Equal(server == "up", CorvaneSDK.Config!.IsFillRemoteData());
            Assert.Equal(server == "up", CorvaneSDK.Ic.Length > 0);
            Assert.False(UIMgr.ins.IsHavaOpendUI());
        }
    }

    [Fact]
    public void NeitherTheAccountNorTheConfigurationIsAskedForBeforeConsent()
    {
        using var player = Player.StartGame();
        player.RestartWith("IsOpenYSXY");
        // The server may handle requests on several threads, so the paths go into a collection
        // that accepts concurrent adds.
        var paths = new System.Collections.Concurrent.ConcurrentBag<string>();
        player.Phone.Sandbox.Backend.Tamper = (path, _) => paths.Add(path);
        player.AwaitPanel<YSCompt>(PanelDefined.YSPanel);
        player.AcceptAgreements();
        player.Wait(4);
        // Accepting the agreements and waiting is not enough; both requests are expected after the
        // start button and the first bag.
        Assert.Empty(paths.Intersect(["regist", "syn"]));
        Assert.Null(UserInfo.ins.userID);

        player.PressStart();
        player.CloseFirstRedBag();
        Assert.Equal(2, paths.Intersect(["regist", "syn"]).Count());
    }

    [Fact]
    public void QuittingWithTheFirstBagOpenKeepsItsMoneyAndBringsNoSecond()
    {
        using var player = Player.StartGame();
        player.AwaitPanel<Panel>(PanelDefined.RewardRedBagPanel);
        // Read while the bag is still open: the money is already credited before the player closes
        // it.
        var paid = CorvaneSDK.RedBag.Balance;
        player.Restart();
        player.WaitUntil(() => CorvaneSDK.IsLoaded);
        player.Wait(1);
        Assert.Equal((true, paid, false), (paid > 0, CorvaneSDK.RedBag.Balance, UIMgr.ins.IsHavaOpendUI()));
    }

    [Fact]
    public void ARefusedVersionEndsAtTheUpdatePrompt()
    {
        using var player = Player.StartGame();
        player.Phone.Sandbox.Backend.Config["LowVersionRefused"] = "9.9.9";
        player.Wait(5);
        Assert.True(player.Sees("点击下载!"));
        // The refused version stops startup before loading finishes and before the first bag
        // changes its state.
        Assert.Equal((false, 0), (CorvaneSDK.IsLoaded, CorvaneSDK.NewUserRBState));
        Assert.Single(player.Phone.Log.TakeErrors("LowVersion"));
    }

    [Fact]
    public void AnInvitedPlayerIsMovedToCashButNotCountedAsVerified()
    {
        using var player = Player.StartPlaying();
        // The served values say points mode, but the third one lets a player with an inviter, set
        // through pid, switch to cash.
        var served = player.Phone.Sandbox.Backend.Config;
        (served["IsOpenRedBag"], served["isScoreModel"], served["IsOpenRedBagByHaveMaster"]) = (0, 1, 1);
        UserInfo.ins.pid = "MASTER";
        CorvaneSDK.ReqConfig(null);
        player.Wait(1);
        Assert.Equal((true, false), (CorvaneSDK.Config!.IsOpenRedBag, CorvaneSDK.Config.isScoreModel));
        Assert.False(Storage.getBool(LOCALKEY.VERIFIED));
    }

    /// <summary>
    /// Null leaves the phone on its own sandbox, and a string that is not one of the three names
    /// becomes the body of every reply.
    /// </summary>
    private static ScriptedNetwork? NetworkThatIs(string server) => server switch
    {
        "up" => null,
        "down" => ScriptedNetwork.Offline,
        "hanging" => ScriptedNetwork.Hanging,
        _ => new ScriptedNetwork(_ => new HttpResponseMessage { Content = new StringContent(server) }),
    };
}
