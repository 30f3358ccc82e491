/*
 * Plays the piggy bank through its panel: videos fill a tier, a full tier is withdrawn, and the
 * result is compared on both sides. The server keeps the bank in whole fen, read through Saved and
 * set through SaveOnServer, while the client keeps its own copy in yuan in UserInfo.ins.wdb, so 30
 * fen there is 0.3 here. The two can differ until a reply or a sync, and several tests set them
 * apart on purpose. SetUp must run before a panel opens, and OpenFromEntry is the usual way in,
 * through the entry button of the main scene.
 */
using System.Globalization;
using Gorvindle.Sandbox;

namespace Gorvindle.Client.Tests;

public sealed class PiggyBankTests : LadderPlay
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the switches are set afresh before each
    /// one.
    /// </summary>
    public PiggyBankTests() => SetUp();

    /// <summary>
    /// Looked up on each use instead of being kept, so a test never holds on to a node from before
    /// a restart.
    /// </summary>
    private static CqgBtnCompt Entry => Scenes.Find("EntryRow")!.Find($"Activities/{BtnDefined.CQGBtn}")!.Require<CqgBtnCompt>();

    /// <summary>
    /// Reads the account on the server side, in fen, and so shows what was really taken, whatever
    /// the client displays.
    /// </summary>
    private long Saved => Player.Phone.Sandbox.Backend.Database.Transact(
        db => Accounts.Find(db, UserInfo.ins.userID!)!.PiggyBank);

    [Fact]
    public void AVideoFillsATierWhichIsPaidOnceOutOfTheBankWithoutAVideo()
    {
        LogIn();
        SaveOnServer(25);
        // Two videos are on record and the client does not know of the 25 fen yet, so the tier
        // shows 40% and cannot be withdrawn. The third video brings the balance to 0.3 yuan, which
        // completes both the videos and the amount.
        Storage.setInt(LOCALKEY.SHOW_AD_CT, 2);
        var panel = OpenFromEntry();
        Assert.Equal(("40%", false), (panel.Text_progress[0].Text, panel.Btn_tx[0].Interactable));

        Player.Tap(panel.Btn_ShowADBtn);
        ConfirmPrompt(Language.Get(ESDKLanguage.CQG_POP_1));
        Player.WatchVideo();
        Player.WaitUntil(() => UserInfo.ins.wdb == 0.3f);
        Assert.Equal(("100%", true, 1f), (panel.Text_progress[0].Text, panel.Btn_tx[0].Interactable,
            panel.Img_Coins.FillAmount));

        Player.Tap(panel.Btn_tx[0]);
        Player.AwaitPanel<Panel>(PanelDefined.TxOK);
        Assert.False(Player.SeesVideo);
        // One payment of 30 fen empties the bank on both sides. The three videos are also marked
        // as used in CQG_SHOWED_AD, which is why the tier falls back to 0% although SHOW_AD_CT
        // keeps its count.
        Assert.Equal(((1, 30), 0L, 0f, 3), (Booked, Saved, UserInfo.ins.wdb, Storage.getInt(LOCALKEY.CQG_SHOWED_AD)));
        Assert.Equal(("0%", false), (panel.Text_progress[0].Text, panel.Btn_tx[0].Interactable));

        // A bank that the game still thinks full is refused by the server, which holds nothing now.
        Close(PanelDefined.TxOK);
        // Only the client's numbers are put back: 0.3 yuan and no used videos. The server still
        // holds 0 fen, so the request gets no second payment, and the refusal leaves the client's
        // 0.3 alone.
        UserInfo.ins.wdb = 0.3f;
        Storage.setInt(LOCALKEY.CQG_SHOWED_AD, 0);
        panel.onClick1();
        DismissPrompts();
        Assert.Equal(((1, 30), 0.3f), (Booked, UserInfo.ins.wdb));
    }

    /// <summary>
    /// A lost reply shows no failure and takes nothing from the bank on the screen; opening the panel again, also after
    /// a restart that brought the server's balance, sends that very withdrawal again, and it is paid once.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWithdrawalWhoseReplyWasLostIsSentAgainWhenThePanelOpensAndPaidOnce(bool restarts)
    {
        LogIn();
        SaveOnServer(60);
        UserInfo.ins.wdb = 0.6f;
        Storage.setInt(LOCALKEY.SHOW_AD_CT, 3);
        var panel = OpenFromEntry();
        // The server handles the withdrawal and only its answer is lost. That is why 30 of the 60
        // fen are gone there while the client still shows 0.6 and no used videos.
        RepliesToLose = 1;
        Player.Tap(panel.Btn_tx[0]);
        Player.WaitUntil(() => Player.Sees("结果暂未确认"));
        Player.Wait(1);
        Assert.Equal(
            (false, (1, 30), 30L, 0.6f, 0),
            (UIMgr.ins.IsOpened(PanelDefined.PromptPanel), Booked, Saved, UserInfo.ins.wdb,
                Storage.getInt(LOCALKEY.CQG_SHOWED_AD)));
        Close(PanelDefined.CQGPanel);

        if (restarts)
        {
            Player.Restart();
            Player.EnterMain();
            SetUp();
            CorvaneSDK.Config!.ManuallySetConf("PushADLimit", 0);
        }

        panel = OpenFromEntry();
        Player.AwaitPanel<TxOKCompt>(PanelDefined.TxOK);
        Assert.False(Player.SeesVideo);
        Close(PanelDefined.TxOK);
        // Both cases must end at 0.3 yuan. Without a restart the client goes from 0.6 to 0.3 when
        // the repeated request is answered; after one it has already loaded the server's 30 fen,
        // and taking off 0.3 again would wrongly leave 0.
        Assert.Equal(
            ((1, 30), 30L, 0.3f, 3, "已存 0.3元"),
            (Booked, Saved, UserInfo.ins.wdb, Storage.getInt(LOCALKEY.CQG_SHOWED_AD), panel.Lb_Balance.Text));
    }

    /// <summary>
    /// With a limit of four prompts a day, five videos give four prompts, and the fifth plays
    /// straight away. There are three lines, so the fourth prompt repeats the third: 1, 2, 3, 3.
    /// </summary>
    [Fact]
    public void PromptsTakeTheDaysLinesUpToTheLimitAndBeginAgainAfterMidnight()
    {
        CorvaneSDK.Config!.ManuallySetConf("wdb_pop_dayLimit", 4);
        var panel = OpenFromEntry();
        var lines = new List<string>();
        for (var video = 0; video < 5; video++)
        {
            Player.Tap(panel.Btn_ShowADBtn);
            // A tap leads either to a prompt or directly to the video, so the loop waits for
            // whichever comes and confirms only a prompt.
            Player.WaitUntil(() => Player.SeesVideo || UIMgr.ins.IsOpened(PanelDefined.PromptPanel));
            if (!Player.SeesVideo)
            {
                lines.Add(ConfirmPrompt());
            }

            Player.WatchVideo();
            // The video button rests after a video, and a tap during that rest would not start the
            // next one.
            Player.WaitUntil(() => panel.Btn_ShowADBtn.Interactable, timeoutSeconds: 3);
        }

        // The expected lines pass through FillWords because the prompt shows the text with its
        // placeholders already filled in.
        string[] expected = [.. new[] { 1, 2, 3, 3 }.Select(line => CommFun.FillWords(Language.Get(
            Enum.Parse<ESDKLanguage>($"CQG_POP_{line}"))))];
        Assert.Equal(expected, lines);

        // One minute past midnight on the next day starts a new daily count, so the first line
        // returns.
        Player.Phone.Clock.Now = Player.Phone.Clock.Now.Date.AddDays(1).AddMinutes(1);
        Player.Tap(panel.Btn_ShowADBtn);
        Assert.Equal(expected[0], ConfirmPrompt());
        Player.WatchVideo();
    }

    [Fact]
    public void AReopenedPanelRestsOnlyAsLongAsWasLeft()
    {
        CorvaneSDK.Config!.ManuallySetConf("wdb_pop_showLimit", "5");
        // With three prompts already counted today the tap goes straight to the video, which the
        // following call needs.
        RingStorage.day.setInt(LOCALKEY.WDBShowCt, 3);
        var panel = OpenFromEntry();
        Player.Tap(panel.Btn_ShowADBtn);
        Player.CloseVideoEarly();
        // The label is tested for being active first, because SecondsLeft fails on a text without
        // digits.
        Player.WaitUntil(() => panel.Lbs_CD.Node.Active && SecondsLeft(panel) == 4);
        Player.Wait(0.2f);
        Close(PanelDefined.CQGPanel);

        CorvaneSDK.OpenCQG();
        // The same panel variable is read after reopening, so this relies on the panel object
        // being reused. The button has to agree with its label: at 4 seconds it is still locked
        // after 3.8 and free after 4.2.
        var left = SecondsLeft(panel);
        Player.Wait(left - 0.2f);
        Assert.False(panel.Btn_ShowADBtn.Interactable);
        Player.Wait(0.4f);
        Assert.True(panel.Btn_ShowADBtn.Interactable);
    }

    /// <summary>
    /// Four attempts run on one full bank of 30 fen: a video closed early, a withdrawal with the
    /// login declined, one against a dead server, and one that succeeds. The first three must leave
    /// the balance and the used videos as they were, so that the last can still be paid in full.
    /// </summary>
    [Fact]
    public void ARefusedVideoADeclinedLoginAndADeadServerLoseNothing()
    {
        SaveOnServer(30);
        UserInfo.ins.wdb = 0.3f;
        Storage.setInt(LOCALKEY.SHOW_AD_CT, 3);
        RingStorage.day.setInt(LOCALKEY.WDBShowCt, 3);
        var panel = OpenFromEntry();
        Player.Tap(panel.Btn_ShowADBtn);
        Player.CloseVideoEarly();
        Player.Wait(1);
        Assert.Equal((0.3f, 30L, true), (UserInfo.ins.wdb, Saved, panel.Btn_tx[0].Interactable));

        Player.Tap(panel.Btn_tx[0]);
        ReachLoginAndAnswer(accept: false);
        DismissPrompts();

        LogIn();
        IsServerDead = true;
        Player.Tap(panel.Btn_tx[0]);
        DismissPrompts();
        // The failed request logs errors, and an error left in the log makes disposing the player
        // throw.
        Player.Phone.Log.TakeErrors();
        Assert.Equal(((0, 0), 30L, 0.3f, 0), (Booked, Saved, UserInfo.ins.wdb, Storage.getInt(LOCALKEY.CQG_SHOWED_AD)));

        IsServerDead = false;
        Player.Tap(panel.Btn_tx[0]);
        Player.AwaitPanel<Panel>(PanelDefined.TxOK);
        Assert.Equal(((1, 30), 0L), (Booked, Saved));
    }

    /// <summary>
    /// The steps build on one another, since settings and counts stay as earlier steps left them.
    /// With two videos on record, for example, raising RequestCQGRewardAdsCount to 3 hides the
    /// button that the step before had shown.
    /// </summary>
    [Fact]
    public void TheButtonWaitsForItsDecisionAndFollowsTheSwitchesAndCounts()
    {
        Assert.False(Entry.Node.Active);
        Storage.setInt(LOCALKEY.SHOW_AD_CT, 2);
        (string Key, int Value, Action Change, bool IsShown)[] steps =
        [
            ("IsOpenCQG", 0, () => { }, false),
            ("IsOpenCQGForParent", 1, () => RuntimeData.ApprenticeCount = null, false),
            ("IsOpenCQGForParent", 1, () => RuntimeData.ApprenticeCount = 2, true),
            ("RequestCQGRewardAdsCount", 3, () => EventMgr.ins.send(EVENT_KEY.UPDATE_USERINFO), false),
            ("IsOpenCQGForParent", 0, () => Storage.setInt(LOCALKEY.SHOW_AD_CT, 3), false),
            ("IsOpenCQGForChildren", 1, () => UserInfo.ins.pid = "7", true),
            ("IsOpenCQGForChildren", 0, () => EventMgr.ins.send(EVENT_KEY.INIT_OVER), true),
        ];
        foreach (var (key, value, change, isShown) in steps)
        {
            var wasShown = Entry.Node.Active;
            CorvaneSDK.Config!.ManuallySetConf(key, value);
            change();
            EventMgr.ins.send(EVENT_KEY.UPDATE_USERINFO);
            Player.Step(3);
            // Three frames after the event the button must still be in its old state, and only
            // after a further 0.1 seconds in the new one.
            Assert.Equal(wasShown, Entry.Node.Active);
            Player.Wait(0.1f);
            // The key stands on both sides only so that a failure names its step.
            Assert.Equal((key, isShown), (key, Entry.Node.Active));
        }
    }

    [Fact]
    public void AnOpenPanelShowsTheBalanceThatTheAccountBrings()
    {
        var panel = OpenFromEntry();
        // The server's balance changes after the panel has opened, so only the sync can bring 1.2
        // yuan to the label.
        SaveOnServer(120);
        UserInfo.ins.SyncUserInfo();
        Player.WaitUntil(() => panel.Lb_Balance.Text.Contains("1.2", StringComparison.Ordinal));
    }

    /// <summary>
    /// The first row has three cells and is rejected. The second is shown at 15%, since 3 of 10
    /// videos fill that part of a base of 50. The third carries 50 as its ShownFrom and stays
    /// hidden here.
    /// </summary>
    [Fact]
    public void TiersOfAShortTableStayOut()
    {
        CorvaneSDK.Config!.ManuallySetConf("wdb_content", "0,30,piggy;1,100,piggy,tier2,50,10;2,300,piggy,tier3,40,9,50");
        Storage.setInt(LOCALKEY.SHOW_AD_CT, 3);
        var panel = OpenFromEntry();
        Assert.Equal([false, true, false], panel.Btn_tx.Select(button => button.Node.Parent!.Active));
        Assert.Equal("15%", panel.Text_progress[1].Text);

        // The handler is called directly because a hidden button cannot be tapped; without a tier
        // behind it, no prompt may appear.
        panel.onClick1();
        Player.Wait(1);
        Assert.False(UIMgr.ins.IsOpened(PanelDefined.PromptPanel));
    }

    /// <summary>What a game needs of these tests, at its start and again after a restart.</summary>
    private static void SetUp()
    {
        CorvaneSDK.Config!.ManuallySetConf("IsOpenCQG", 1);
        CorvaneSDK.Config.ManuallySetConf("wdb_pop_showLimit", "1,1");
    }

    /// <summary>
    /// Joins the digits of the label into one number, so it holds only for rests under a minute:
    /// "1:05" would be read as 105. A label without digits throws.
    /// </summary>
    private static int SecondsLeft(CqgCompt panel) =>
        int.Parse(string.Concat(panel.Lbs_CD.Text.Where(char.IsAsciiDigit)), CultureInfo.InvariantCulture);

    /// <summary>
    /// Writes to the server only, so the client's wdb stays as it was until a sync or a reply. The
    /// account must already exist; its other fields are kept.
    /// </summary>
    private void SaveOnServer(long fen) => Player.Phone.Sandbox.Backend.Database.Transact(
        db => Accounts.Save(db, Accounts.Find(db, UserInfo.ins.userID!)! with { PiggyBank = fen }));

    /// <summary>
    /// The entry button needs enough videos on record, so the count is raised to at least 2 while a
    /// higher one set by the test stays. INIT_OVER makes the button decide, and the wait outlasts
    /// the delay of that decision.
    /// </summary>
    private CqgCompt OpenFromEntry()
    {
        Storage.setInt(LOCALKEY.SHOW_AD_CT, Math.Max(2, Storage.getInt(LOCALKEY.SHOW_AD_CT)));
        EventMgr.ins.send(EVENT_KEY.INIT_OVER);
        Player.Wait(0.2f);
        Player.Tap(Entry);
        return Player.AwaitPanel<CqgCompt>(PanelDefined.CQGPanel);
    }

    /// <summary>Confirms the prompt before a video, and returns what it said.</summary>
    private string ConfirmPrompt(string? expected = null)
    {
        var prompt = Player.AwaitPanel<PromptCompt>(PanelDefined.PromptPanel);
        var text = prompt.Lb_Content.PlainText;
        Assert.Equal(expected ?? text, text);
        Player.Tap(prompt.Obj_ConfirmBtn);
        return text;
    }

    /// <summary>Closes the failure prompt and the one that may follow it.</summary>
    private void DismissPrompts()
    {
        Close(PanelDefined.PromptPanel);
        // The second prompt opens only after the first has gone, so it gets half a second to
        // appear.
        Player.Wait(0.5f);
        if (UIMgr.ins.IsOpened(PanelDefined.PromptPanel))
        {
            Close(PanelDefined.PromptPanel);
        }
    }
}
