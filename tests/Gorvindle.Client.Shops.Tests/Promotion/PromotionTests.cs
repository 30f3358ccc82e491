/*
 * Drives the promoted apps' banner and pop-up through a simulated player, and checks slides,
 * downloads and the filtering of configured entries. The banner is reached through the sign-in
 * panel and the pop-up directly or after a withdrawal, with OpenSignIn, OpenPopUp and Withdraw as
 * the ways in. What was shown, clicked or downloaded is then read back from the sandbox's reports.
 * Configuration and download state are static, so a test sets its values before it opens the view
 * that reads them. Game time moves as the player steps or waits, which makes the gaps measurable
 * in frames.
 */
using Dapper;
using Gorvindle.Device;

namespace Gorvindle.Client.Tests.Activities;

/// <summary>The sample apps of the served configuration: Sort 1 to 3, ten seconds each on the banner.</summary>
public sealed class PromotionTests : IDisposable
{
    /// <summary>
    /// Waits add a margin to this length, so that a slide that has begun is over when the test
    /// looks.
    /// </summary>
    private const float SlideSeconds = 1.2f;

    private readonly Player _player = Player.StartPlaying();

    public PromotionTests()
    {
        _player.SwitchOnPromotion();

        // The surprise box's button ticks every five seconds; these tests send the banner their own ticks.
        Scenes.Find<SurpriseBtnCompt>()!.Node.Destroy();
        _player.Step();
    }

    private static StandInHostApp App => (StandInHostApp)Handset.Current.App;

    /// <summary>
    /// Read from the configuration on every use, so a list that a test has just put there is the
    /// one returned.
    /// </summary>
    private static List<PushGameItem> Games => CorvaneSDK.Config!.PushGames!;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void TheBannerShowsUnderItsPanelsAndSlidesThroughTheListOnTheTicks()
    {
        var banner = OpenSignIn();
        var first = banner.CurrentData!;
        // The gap is ten seconds, but awaiting the banner may have spent the first frames of it,
        // hence a range.
        Assert.InRange(SecondsToSlide(banner), 9, 10);
        _player.WaitUntil(() => banner.CurrentData != first);
        var second = banner.CurrentData!;
        Assert.Same(Next(first), second);

        // Seven ticks make 35 seconds, which leave 5 of the next ten-second gap.
        for (var tick = 0; tick < 7; tick++)
        {
            EventMgr.ins.send(EVENT_KEY.TIMER_TRIGGER);
        }

        Assert.Equal(10, SecondsToSlide(banner), 0.1);
        _player.WaitUntil(() => banner.CurrentData != second);
        var third = banner.CurrentData!;
        Assert.Same(Next(second), third);
        // The ticks do not bring the slide after them forward, which still took its full ten
        // seconds; their 5 seconds show in the gap that follows it. The tolerance of 0.1 allows
        // for counting in whole frames.
        Assert.Equal(5, SecondsToSlide(banner), 0.1);

        // Hidden in the middle of that slide by a panel that does not allow it: the slide ends, and nothing follows.
        _player.ShowPanel<PromptCompt>(PanelDefined.PromptPanel, prompt => prompt.init("?"));
        Assert.False(banner.Node.Active);
        // Thirty seconds would be enough for further slides if the hidden banner still counted.
        _player.Wait(30);
        Assert.Same(third, banner.CurrentData);
        // The app that was sliding in when the panel hid the banner has no report, so there are
        // three, in the order shown. The "=" and the space around the id keep an id that is part
        // of another from matching, and Single fails on a report that fits no app or several.
        Assert.Equal(
            [first, second, third],
            Reports("hutui_show").Select(report => Games.Single(game => report.Contains($"={game.AppId} "))));
        Assert.All(Reports("hutui_show"), report => Assert.EndsWith(" showType=0 isDownload=0", report));
    }

    [Fact]
    public void ABannerShownAgainDuringASlideShowsItsAppAtRest()
    {
        var banner = OpenSignIn();
        // Called for its effect: it returns on the frame where the slots begin to move, so that
        // Hide falls within the slide.
        SecondsToSlide(banner);
        banner.Hide();
        banner.Show();
        // At 1.7 seconds this outlasts a slide of 1.2, so an interrupted slide that went on, or
        // left its offset behind, would show in the position.
        _player.Wait(SlideSeconds + 0.5f);

        Assert.True(banner.GameADIcon.Node.IsActiveInTree);
        Assert.Equal(Vector2.Zero, banner.GameADIcon.Node.LocalPosition);
    }

    [Fact]
    public void APopUpFollowsAWithdrawalUpToTheDaysLimitAndAgainAfterMidnight()
    {
        CorvaneSDK.Config!.ManuallySetConf("PushADLimit", 2);
        // The elements are evaluated from left to right, so the three withdrawals happen in this
        // order. The failed one brings a pop-up too and uses up the second of the two allowed,
        // which leaves none for the third.
        Assert.Equal([true, true, false], [Withdraw(), WithdrawAndFail(), Withdraw()]);

        _player.Phone.Clock.Advance(TimeSpan.FromDays(1));
        Assert.True(Withdraw());
        // Two from the first day and one from the next; the withdrawal without a pop-up adds no
        // report.
        Assert.Equal(3, Reports("hutui_show").Count(report => report.Contains("showType=1")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATapDownloadsTheSampleToItsEndAndAFailureLetsItBeTappedAgain(bool fails)
    {
        App.DownloadsFail = fails;
        var popUp = OpenPopUp();
        var game = popUp.CurrentData!;
        _player.Tap(popUp.BtnStart);
        _player.WaitUntil(() => popUp.BtnLoading.Active);
        Assert.False(popUp.BtnStart.Active);
        // The start button is hidden by now, so the handler is called directly. The single click
        // report below shows that a second request during a download does nothing.
        popUp.onTryPlayClick();
        _player.Step(30);
        Assert.Same(game, RuntimeData.DownLoadData);
        // Part of the way through, the text is a whole ten from 10% to 90%.
        Assert.Matches("^[1-9]0%$", popUp.downLoadText.Text);

        _player.WaitUntil(() => !RuntimeData.IsDownloadingApp);
        _player.Step(20);
        Assert.True(popUp.BtnStart.Active);
        Assert.Equal(fails, _player.Sees("下载失败!"));
        Assert.Equal([$"targetAppid={game.AppId} showType=1 isDownload=1"], Reports("hutui_click"));
        // The click is reported whichever way the download ends, but its completion only on
        // success.
        Assert.Equal(fails ? [] : [$"targetAppid={game.AppId} showType=1 isDownload=0"],
            Reports("hutui_dlc"));

        // A new download can start after a success as well as after a failure.
        _player.Tap(popUp.BtnStart);
        _player.WaitUntil(() => RuntimeData.IsDownloadingApp);
    }

    [Fact]
    public void WhileADownloadRunsTheBannerHoldsItsAppAndTheWatcherEndsOneThatNoViewHears()
    {
        var popUp = OpenPopUp();
        var game = popUp.CurrentData!;
        _player.Tap(popUp.BtnStart);
        _player.WaitUntil(() => RuntimeData.IsDownloadingApp);
        // Closing the pop-up leaves its download running, and the banner opened next takes over
        // that app instead of one of its own choosing.
        popUp.OnCloseClick();
        _player.AwaitClosed(PanelDefined.PushInternal);

        var banner = OpenSignIn();
        Assert.Same(game, banner.CurrentData);
        Assert.True(banner.BtnLoading.Active);
        // A tap on the banner while it is loading adds no click: the one report found below is the
        // pop-up's.
        _player.Tap(banner.GameADIcon);
        // With both views closed nothing is left to hear the download's end. The running state is
        // cleared all the same, but no completion is reported.
        UIMgr.ins.getExistUI<Panel>(PanelDefined.SignInPanel)!.OnCloseClick();
        _player.AwaitClosed(PanelDefined.SignInPanel);
        Assert.True(RuntimeData.IsDownloadingApp);
        _player.WaitUntil(() => !RuntimeData.IsDownloadingApp);
        Assert.Null(RuntimeData.DownLoadData);
        Assert.Single(Reports("hutui_click"));
        Assert.Empty(Reports("hutui_dlc"));

        // The banner's own download puts off the slide that was due, until the gap after the download's end.
        banner = OpenSignIn();
        var shown = banner.CurrentData!;
        _player.Tap(banner.GameADIcon);
        _player.WaitUntil(() => RuntimeData.IsDownloadingApp);
        _player.WaitUntil(() => !RuntimeData.IsDownloadingApp);
        Assert.Equal(("100%", false), (banner.downLoadText.Text, banner.BtnLoading.Active));
        // The sole completion report belongs to this second download, whose end the open banner
        // heard.
        Assert.Equal([$"targetAppid={shown.AppId} showType=0 isDownload=0"], Reports("hutui_dlc"));
        // Just short of the ten-second gap, counted from the download's end. The next wait brings
        // the total to 11.3 seconds: 10 for the gap, 1.2 for the slide and 0.1 to spare.
        _player.Wait(9.8f);
        Assert.Same(shown, banner.CurrentData);
        _player.Wait(0.2f + SlideSeconds + 0.1f);
        Assert.Same(Next(shown), banner.CurrentData);
    }

    [Fact]
    public void AnInstalledAppIsListedOnlyWhenAskedToBeAndIsOpenedRatherThanDownloaded()
    {
        App.InstalledPackages.Add("com.sample.installed");
        // Both entries name the installed package and differ in IsCKInstall: 1 drops an app that
        // is already installed, 0 keeps it listed.
        CorvaneSDK.Config!.ManuallySetConf("PushGamesNew", Json.Parse("""
            [{"AppId": "dropped", "AndroidPackage": "com.sample.installed", "IsShow": 1, "IsCKInstall": 1, "Weight": 1},
             {"AppId": "kept", "AndroidPackage": "com.sample.installed", "IsShow": 1, "IsCKInstall": 0, "Weight": 1}]
            """));

        // Assert.Single both checks that one entry is left and hands it on to be opened.
        PushGameDownload.Open(Assert.Single(Games), PushGameDownload.FromBanner, "");
        _player.Step(2);

        Assert.Equal(["targetAppid=kept showType=0 isDownload=0"], Reports("hutui_click"));
        Assert.Equal(("com.sample.installed", ""), (App.LastOpenedApp, JniBridge.getCurrentDownloadPac()));
    }

    [Theory]
    [InlineData("https://127.0.0.1:9/a.png", true)]
    [InlineData("http://127.0.0.1:9/a.png", true)]
    [InlineData("/pictures/a.png", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("ftp://apps.test/a.apk", false)]
    [InlineData("intent://apps.test#Intent;end", false)]
    public void OnlyWebAddressesAreKeptSoNoOtherIsFetchedOrOpened(string address, bool isKept)
    {
        // With three dollar signs an interpolation takes three braces, so the JSON's own braces,
        // including the pair that closes it, stay literal text.
        var game = new PushGameItem(Json.Parse($$$"""
            {"AppId": "x", "AndroidPackage": "com.sample.x", "AndroidUrl": "{{{address}}}", "OfficialUrl": "{{{address}}}",
             "BannerPic": "{{{address}}}", "Intial": {"pic": "{{{address}}}"}}
            """).ToJsonObject());
        string? kept = isKept ? address : null;
        // The four properties come from four separate keys, InternalIcon from the pic inside
        // Intial, and a rejected address reads as null in each.
        Assert.Equal((kept, kept, kept, kept), (game.AndroidUrl, game.OfficialUrl, game.BannerPic, game.InternalIcon));

        PushGameDownload.Open(game, PushGameDownload.FromPopup, "");
        _player.Step(2);
        // A web address starts a download under the entry's package, and a rejected one starts
        // none. In neither case is the address handed to the phone to open.
        Assert.Equal(isKept, JniBridge.getCurrentDownloadPac() == "com.sample.x");
        Assert.Empty(_player.Phone.OpenedAddresses);
    }

    [Theory]
    [InlineData("""{"DurationTime": 12}""", 12)]
    [InlineData("""{"DurationTime": 0}""", 30)]
    [InlineData("""{"DurationTime": -5}""", 30)]
    [InlineData("""{}""", 30)]
    public void ABannerTimeThatIsNotPositiveReadsAsThirtySeconds(string entry, int seconds) =>
        Assert.Equal(seconds, new PushGameItem(Json.Parse(entry).ToJsonObject()).DurationTime);

    /// <summary>
    /// Wraps at the end of the list: with three apps, the one at index 2 is followed by (2 + 1) % 3
    /// = 0.
    /// </summary>
    private static PushGameItem Next(PushGameItem game) => Games[(Games.IndexOf(game) + 1) % Games.Count];

    /// <summary>Waits for the slots to start moving, and returns how long that took.</summary>
    private float SecondsToSlide(PushGamesCompt banner)
    {
        var frames = 0;
        // At rest the smaller X of the two slots is 0, and the first frame of a slide changes
        // that. If a slide is already under way, the result is 0 seconds.
        for (; Math.Min(banner.GameADIcon.Node.LocalPosition.X, banner.NextGameADIcon.Node.LocalPosition.X) == 0; frames++)
        {
            // Turns a banner that never moves into a failure after 3600 frames instead of an
            // endless loop.
            Assert.True(frames < 60 * 60, "The banner does not slide.");
            _player.Step();
        }

        return frames * Player.FrameSeconds;
    }

    private PushGamesCompt OpenSignIn()
    {
        // Set before the sign-in view is opened, which is the panel that the banner appears under.
        CorvaneSDK.Config!.ManuallySetConf("IsOpenQD", 1);
        CorvaneSDK.OpenSignView();
        return _player.AwaitPromotionBanner();
    }

    private PushInternalCompt OpenPopUp()
    {
        UIMgr.ins.ShowPushGameInternal(1);
        return _player.AwaitPanel<PushInternalCompt>(PanelDefined.PushInternal);
    }

    /// <summary>Closes a paid withdrawal's panel, and tells whether the pop-up came after it.</summary>
    private bool Withdraw()
    {
        // Closing the panel, not opening it, is what may bring the pop-up.
        _player.ShowPanel<TxOKCompt>(PanelDefined.TxOK, panel => panel.setAmount(30)).OnCloseClick();
        return ClosePopUp();
    }

    private bool WithdrawAndFail()
    {
        UIMgr.ins.ShowTXFail(-1, PanelDefined.SignInPanel);
        _player.AwaitPanel<PromptCompt>(PanelDefined.PromptPanel).OnCloseClick();
        return ClosePopUp();
    }

    /// <summary>
    /// Gives the pop-up a second to appear, and takes its absence after that as none. One that came
    /// is closed, so that the next withdrawal starts without it.
    /// </summary>
    private bool ClosePopUp()
    {
        _player.Wait(1);
        if (!UIMgr.ins.IsOpened(PanelDefined.PushInternal))
        {
            return false;
        }

        _player.ClosePanel(PanelDefined.PushInternal);
        return true;
    }

    /// <summary>What the sandbox kept of each report of that kind, oldest first.</summary>
    /// <summary>The reports that the sandbox holds, once the last frame's requests have arrived there.</summary>
    private List<string> Reports(string eventId)
    {
        _player.Step();
        return _player.Phone.Sandbox.Backend.Database.Transact(db => db
            .Query<string>(
                "SELECT detail FROM reports WHERE kind = 'promotion' AND event = @eventId ORDER BY id", new { eventId })
            .ToList());
    }
}
