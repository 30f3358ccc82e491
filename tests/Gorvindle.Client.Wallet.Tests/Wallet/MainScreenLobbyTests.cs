/*
 * Exercises what surrounds the board on the main screen: the button bar, the bubbles, the launch
 * popups, the cash label and the saving of pictures. Most tests start a playing session, find a
 * component in the scene, act on it and let time pass before looking, because the components react
 * in later steps. Settings are changed through ManuallySetConf; the bar takes them over when
 * refreshConfig is dispatched, whereas the popup check reads its switch at each call.
 */
using System.Net;

namespace Gorvindle.Client.Tests.Wallet;

public sealed class MainScreenLobbyTests
{
    [Fact]
    public void TheBarFollowsTheSwitchesAndTheBalance()
    {
        using var player = Player.StartPlaying();
        var bar = Scenes.Find<buttomBtn>()!;
        CorvaneSDK.Config!.ManuallySetConf("IsOpenDZP", 0);
        DispathMethod.dispathEvent("refreshConfig");
        Assert.False(bar.serLukBtn.Node.Active);

        CorvaneSDK.Config!.ManuallySetConf("IsOpenDZP", 1);
        DispathMethod.dispathEvent("refreshConfig");
        // The limit for the new-user button includes 70 itself: at 70 it shows, at 70.01 it is
        // gone.
        Data.i.RedBagMoney = 70;
        player.Step();
        Assert.True(bar.serLukBtn.Node.Active && bar.newUserBtn.Node.Active);

        Data.i.RedBagMoney = 70.01f;
        player.Step();
        Assert.False(bar.newUserBtn.Node.Active);
    }

    [Theory]
    [InlineData("SignIn", PanelDefined.SignInPanel)]
    [InlineData("Wheel", PanelDefined.RoulettePanel)]
    [InlineData("HourlyDraw", PanelDefined.HourlyKillEnterPanel)]
    [InlineData("StageDraw", PanelDefined.GuogKill)]
    [InlineData("Invite", PanelDefined.ApprenticePanel)]
    [InlineData("NewUser", nameof(PanelHongBao03))]
    public void EveryButtonOfTheBarOpensItsActivity(string button, string opened)
    {
        using var player = Player.StartPlaying();
        var bar = Scenes.Find<buttomBtn>()!.Node;
        // Single fails when a name is missing or occurs twice, so a renamed button cannot go
        // unnoticed.
        player.Tap(bar.Subtree().Single(node => node.Name == button).Require<Button>());
        // This one is found in the scene by its type, not as a panel opened by name, so it needs
        // its own wait.
        if (opened == nameof(PanelHongBao03))
        {
            player.WaitUntil(() => Scenes.Find<PanelHongBao03>() is not null);
        }
        else
        {
            player.AwaitPanel<Panel>(opened);
        }
    }

    [Fact]
    public void TheFifthTapOffersARedBag()
    {
        using var player = Player.StartPlaying();
        var bar = Scenes.Find<buttomBtn>()!;
        for (var taps = 1; taps <= 5; taps++)
        {
            Assert.Null(Scenes.Find<CanvasGetRedBag>());
            player.Tap(bar.clickRedbagBtn);
            // The slider fills by fifths, 0.2 after one tap and 0.8 after four, and the fifth tap
            // returns it to 0 as the offer appears.
            Assert.Equal(taps % 5 / 5f, bar.clickSlider.Value);
        }

        Assert.NotNull(Scenes.Find<CanvasGetRedBag>());
    }

    [Fact]
    public void BubblesComeOneByOneCoverNothingAndBurstForARedBag()
    {
        using var player = Player.StartPlaying();
        // A bubble is added about every 20 seconds up to three, so the fourth wait changes
        // nothing. The extra 0.1 puts each check just past the moment of arrival.
        foreach (var expected in new[] { 1, 2, 3, 3 })
        {
            player.Wait(20.1f);
            Assert.Equal(expected, Bubbles().Count);
        }

        var others = player.Stage.Node.GetAllInTree<Button>().Select(button => button.Node);
        foreach (var bubble in Bubbles())
        {
            // The board is added to the buttons, and the bubble itself is left out because it
            // would overlap its own area.
            Assert.All(
                others.Append(player.Stage.chess_content).Where(other => other != bubble.Node),
                other => Assert.False(Overlap(bubble.Node.WorldRect, other.WorldRect), other.Path));
        }

        player.Tap(Bubbles()[0]);
        player.AwaitPanel<Panel>(PanelDefined.CloseRedBagPanel);
        Assert.Equal(2, Bubbles().Count);

        List<BubbleItem> Bubbles() => player.Stage.Node.GetAllInTree<BubbleItem>();

        // The comparisons are strict, so areas that only share an edge do not count as
        // overlapping.
        static bool Overlap(Rect a, Rect b) =>
            a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
    }

    [Fact]
    public void TheLaunchPopupsTakeOneTurnForEachCallAndWaitWhileRedBagsAreOff()
    {
        using var player = Player.StartPlaying();
        var store = redbagConfig.Instance!;
        // While the switch is 0 the step stays at 1. With it on, each call moves one step, the
        // sequence is over at 3, and a further call leaves it there.
        foreach (var (isOn, step, isOver) in new[] { (0, 1, false), (1, 2, false), (1, 3, true), (1, 3, true) })
        {
            CorvaneSDK.Config!.ManuallySetConf("IsOpenRedBag", isOn);
            store.CheckGameLauchWindowPop();
            Assert.Equal((step, isOver), (store.epop, store.isPopOver));
        }
    }

    [Fact]
    public void TheCashLabelShowsTheGameBalanceOnceTheRedBagHasLanded()
    {
        using var player = Player.StartPlaying();
        var label = player.Canvas.Body("");
        var money = label.Node.Add(new userMoney { moneyText = label, transform = label.Node });
        (Data.i.RedBagMoney, redbagConfig.Instance!.tempCurrentMoney) = (7.25f, 0.5f);

        money.createMoveHongbao();
        // The bag is still flying after 2.5 seconds: its 0.5 is visible, but the label must not
        // show the new balance before it lands.
        player.Wait(2.5f);
        Assert.True(player.Sees("0.5元"));
        Assert.NotEqual("7.25", label.Text);

        player.Wait(1);
        Assert.Equal("7.25", label.Text);
        Assert.Null(Scenes.Find<moveHongbao>());
    }

    /// <summary>
    /// The rows change one thing at a time: a good picture, bytes that are no picture, an address
    /// that is not from the web, and a name that leads out of the folder.
    /// </summary>
    [Theory]
    [InlineData("https://pictures.test/good", "face", true)]
    [InlineData("https://pictures.test/broken", "face", false)]
    [InlineData("file:///good", "face", false)]
    [InlineData("https://pictures.test/good", "../face", false)]
    public void OnlyAPictureFromTheWebIsSavedAndOnlyUnderABareName(string address, string name, bool isSaved)
    {
        var png = Texture.FromPixels(1, 1, [Color.Clear]).EncodePng();
        // The broken address also answers OK, so only the content can give it away.
        var network = new ScriptedNetwork(request => new(HttpStatusCode.OK)
        {
            Content = new ByteArrayContent(request.RequestUri!.AbsolutePath == "/good" ? png : [1, 2, 3]),
        });
        using var player = Player.StartEmpty(new Phone { Network = network });

        redbagConfig.downLoadImg(address, name);
        player.Step(2);

        // The same name is joined to the folder, so for ../face this looks at the place outside it
        // where a file would have landed.
        Assert.Equal(isSaved, File.Exists(Platform.DataFolder.Join("Work", name)));
    }
}
