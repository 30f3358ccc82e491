/*
 * Covers the rank list's rows, the reward panel and the claiming of rewards, over a network whose
 * claim replies can be made to fail. The constructor puts that network into the phone before the
 * player starts, then waits for the rank data. Row tests build single rows from their templates
 * and feed them made-up records; claim tests first win a real reward through WinAReward, then set
 * Claims and compare button, reward state, requests sent and fen paid.
 */
using Dapper;
using Gorvindle.Sandbox;

namespace Gorvindle.Client.Tests.Invite;

public sealed class RankListTests : IDisposable
{
    private readonly Phone _phone = new();
    private readonly ScriptedNetwork _network;
    private readonly Player _player;
    /// <summary>
    /// Counts claims as they leave the client, so those that fail on the way are included.
    /// </summary>
    private int _claimsSent;

    public RankListTests()
    {
        var wire = new HttpMessageInvoker(_phone.Sandbox.NewNetwork());
        _network = new ScriptedNetwork(async (request, cancel) =>
        {
            var isClaim = request.RequestUri!.Query.Contains("cmd=got", StringComparison.Ordinal);
            if (isClaim)
            {
                Interlocked.Increment(ref _claimsSent);
            }

            // Dead throws before the request is passed on, so the server never learns of the
            // claim. Lost throws only after the server has handled it, so the reward may be paid
            // while the client sees a failure.
            if (isClaim && Claims == ClaimReply.Dead)
            {
                throw new HttpRequestException("The server is down.");
            }

            var reply = await wire.SendAsync(request, cancel);
            return isClaim && Claims == ClaimReply.Lost ? throw new HttpRequestException("The reply was lost.") : reply;
        });
        _phone.Network = _network;
        _player = Player.StartPlaying(_phone);
        // Both the award ranges and the player's own rewards must be there: rows derive their
        // award and red point from them.
        _player.WaitUntil(() => CorvaneSDK.Rank is { AwardsInfo: not null, MyRankRewards: not null });
    }

    private enum ClaimReply
    {
        Answered,
        Dead,
        Lost,
    }

    private static RankData Ranks => CorvaneSDK.Rank!;

    private ClaimReply Claims { get; set; }

    private Backend Backend => _phone.Sandbox.Backend;

    private long Now => _phone.Clock.Now.ToUnixTimeSeconds();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void AReusedDayRowShowsOnlyItsNewRecordsMedalAwardAndAvatar()
    {
        var row = Row<DayRankItem>(DayRankItemTemplate.Build);
        // Holds back one avatar until Release, so that the test decides which of two downloads
        // finishes first.
        _network.Holds = request => request.RequestUri!.AbsolutePath == "/pictures/coins.png";
        row.Init(Record(2, "coins", qqq: "123"));
        _player.Wait(0.2f);
        // Rank 2 shows the medal at index 1 and hides the number; rank 5 further down has no medal
        // and shows its number instead.
        Assert.Equal(
            (true, row.rankIconSprits[1], false, "3元", "Q群:123", true),
            (row.RankIcon!.Node.Active, row.RankIcon.Picture, row.RankNum.Node.Active, row.Award.PlainText,
                row.QQQ!.PlainText, row.CopyBtn!.Active));

        // The next record's avatar arrives first; the former one's, released later, must not replace it.
        row.Init(Record(5, "gift"));
        _player.Wait(0.5f);
        var gift = row.I_Icon.Texture;
        Assert.NotNull(gift);
        _network.Release();
        _player.Wait(0.5f);
        Assert.Same(gift, row.I_Icon.Texture);
        Assert.Equal(
            (false, true, "5", "1元", false, false),
            (row.RankIcon.Node.Active, row.RankNum.Node.Active, row.RankNum.Text, row.Award.PlainText,
                row.QQQ.Node.Active, row.CopyBtn.Active));

        // Not ranked: no range covers it, and a row without an avatar shows the default one.
        row.Init(Record(RankData.NotRanked, head: null));
        Assert.Equal(("999", "", null), (row.RankNum.Text, row.Award.PlainText, row.I_Icon.Texture));
        Assert.Equal(Icons.Avatar, row.I_Icon.Picture);
        Assert.True(row._isNeedUpdate);
    }

    [Fact]
    public void ARowPutAwayBeforeItsAvatarCameFetchesItWhenShownAgain()
    {
        var row = Row<MainRankItem>(MainRankItemTemplate.Build);
        _network.Holds = request => request.RequestUri!.AbsolutePath == "/pictures/coins.png";
        row.Init(Record(4, "coins"));
        _player.Wait(0.2f);
        // The avatar arrives while the row is inactive, so only the reactivation can bring it in.
        row.Node.Active = false;
        _network.Release();
        _player.Wait(0.5f);
        row.Node.Active = true;
        _player.WaitUntil(() => row.I_Icon.Texture is not null);

        // Filled while put away, as a pooled row may be.
        var coins = row.I_Icon.Texture;
        row.Node.Active = false;
        row.Init(Record(5, "gift"));
        row.Node.Active = true;
        // Comparing with the former texture matters, because the old avatar may still be on the
        // row and would satisfy a mere null check.
        _player.WaitUntil(() => row.I_Icon.Texture is not null && row.I_Icon.Texture != coins);
    }

    [Fact]
    public void APromotedAppsNameOpensItsPageAndAReusedRowLosesTheLink()
    {
        var row = Row<DayRankItem>(DayRankItemTemplate.Build);
        var record = Record(6, head: null);
        // Replaces the app id that Record gave the row, which is this app's own, so that the name
        // becomes a link to another app.
        record.appid = "sample-garden";
        row.Init(record);
        _player.Wait(0.1f);
        Assert.True(row.GameLink!.Active);
        _player.Tap(row.GameName.Node);
        Assert.Equal("#sample-garden", Assert.Single(_phone.OpenedAddresses).Fragment);

        row.Init(Record(7, head: null));
        _player.Tap(row.GameName.Node);
        Assert.False(row.GameLink.Active);
        // Still the one address from before: the tap on the reused row opened nothing.
        Assert.Single(_phone.OpenedAddresses);
    }

    [Fact]
    public void DayRowsRoundToTheFenTheOverallRowDoesNotAndBothShowOtherPlayersWordsAsPlainText()
    {
        (double Score, string Day, string Overall)[] cases =
        [
            (3.14159, "3.14元", "3.14159元"), (0.295, "0.3元", "0.295元"), (12, "12元", "12元"), (0.004, "0元", "0.004元"),
            (0.125, "0.12元", "0.125元"), (0.135, "0.14元", "0.135元"), (double.NaN, "0元", "0元"),
        ];
        var day = Row<DayRankItem>(DayRankItemTemplate.Build);
        var main = Row<MainRankItem>(MainRankItemTemplate.Build);
        _player.Wait(0.1f);
        foreach (var (score, dayShown, overallShown) in cases)
        {
            // Tags and percent signs in a name or group must come out as typed, neither formatted
            // nor filled in.
            var record = Record(7, head: null, name: "<b>%t</b>", qqq: "%y<i>9</i>");
            record.score = score;
            day.Init(record);
            main.Init(record);
            Assert.Equal((dayShown, overallShown), (day.Amount.PlainText, main.Amount.PlainText));
        }

        Assert.Equal(("<b>%t</b>", "Q群:%y<i>9</i>"), (main.NickName.PlainText, main.QQQ!.PlainText));
        Assert.False(main.NickName.ReadsTags || main.QQQ.ReadsTags);

        _player.Tap(main.CopyBtn!);
        Assert.Equal("%y<i>9</i>", _phone.Clipboard);
    }

    [Fact]
    public void TheRewardPanelShowsTheFirstHundredAndKeepsThemForAnEmptyList()
    {
        var panel = OpenRewards([]);
        Assert.True(panel.emptyState.Active);

        // Even ids are unclaimed and odd ones claimed, which gives both button states in the first
        // two rows. In doubles 0.29 * 100 is slightly below 29, so an amount cut off instead of
        // rounded would show 0.28.
        var rewards = Enumerable.Range(0, 150).Select(i => new RankRewardData(new JsonObject
        {
            ["UserAwardId"] = i,
            ["AwardState"] = i % 2,
            ["ObjCount"] = 0.29,
            ["AwardTime"] = Now,
        })).ToList();
        panel.SetData(rewards);
        // The empty list must neither clear the rows nor bring back the empty state; only a panel
        // that never had rewards shows that.
        panel.SetData([]);
        _player.Wait(0.1f);

        var rows = RewardRows(panel);
        Assert.Equal((100, 99), (rows.Count, rows[^1]._data!.UserAwardId));
        Assert.False(panel.emptyState.Active);
        Assert.Equal(
            ("0.29元", true, false),
            (rows[0].Amount.PlainText, rows[0].BtnTx.Interactable, rows[0].BtnTx.Node.Get<UIGray>()!.isGray));
        Assert.Equal((false, true), (rows[1].BtnTx.Interactable, rows[1].BtnTx.Node.Get<UIGray>()!.isGray));
    }

    [Fact]
    public void AClaimThatFailsOrLosesItsReplyStaysClaimableAndTheRewardIsPaidOnce()
    {
        var button = WinAReward();
        var reward = Ranks.MyRankRewards![0];
        var own = Row<DayRankItem>(DayRankItemTemplate.BuildOwn);
        // An empty record will do, since the red point follows the player's unclaimed rewards and
        // not the row's own data.
        own.Init(new RankItemData());
        _player.Wait(0.1f);
        Assert.True(own.RedPoint!.Active);

        foreach (var failure in (ClaimReply[])[ClaimReply.Dead, ClaimReply.Lost])
        {
            Claims = failure;
            _player.Tap(button);
            // The button is locked while a claim is under way, so its release marks the end of the
            // failed attempt.
            Assert.False(button.Interactable);
            _player.WaitUntil(() => button.Interactable);
            Assert.Equal(RankRewardData.Unclaimed, reward.AwardState);
            _phone.Log.TakeErrors();
        }

        Claims = ClaimReply.Answered;
        _player.Tap(button);
        _player.WaitUntil(() => reward.AwardState == RankRewardData.Claimed);
        Assert.Equal((false, true), (button.Interactable, button.Node.Get<UIGray>()!.isGray));
        own.Init(new RankItemData());
        Assert.False(own.RedPoint.Active);

        // A claimed reward sends nothing more.
        var sent = _claimsSent;
        _player.Tap(button);
        _player.Wait(1);
        // Three claims went out: one dead, one lost and one answered. The server had handled the
        // lost one already, yet the repeat must not pay again, so a single 500 is expected.
        Assert.Equal((3, sent), (sent, _claimsSent));
        Assert.Equal([500L], PaidFen());
    }

    [Fact]
    public void WithTheVideoSwitchOnAClaimWaitsForAWatchedVideo()
    {
        var button = WinAReward();
        CorvaneSDK.Config!.ManuallySetConf("IsMyRankRewardShowAD", 1);

        _player.Tap(button);
        _player.CloseVideoEarly();
        _player.WaitUntil(() => button.Interactable);
        // Closing the video early frees the button without sending any claim.
        Assert.Equal(0, _claimsSent);

        _player.Tap(button);
        _player.WatchVideo();
        _player.WaitUntil(() => Ranks.MyRankRewards![0].AwardState == RankRewardData.Claimed);
        Assert.Equal(1, _claimsSent);
        Assert.Equal([500L], PaidFen());
    }

    /// <summary>Closes a day on which the player earned the most, and opens his rewards with a bound account.</summary>
    private Button WinAReward()
    {
        Backend.AddPlayer("first", "900002", master: CorvaneSDK.Ic);
        // The payout is dated by the sandbox clock and so falls on the day that is about to close.
        Backend.AddPayout("first", "first-1", 100, Now);
        _player.World.Dispose();
        // The clock moves on while no client runs; the restarted one then finds yesterday closed
        // and its reward waiting.
        _phone.Clock.Advance(TimeSpan.FromDays(1));
        _player.Restart();
        _player.EnterMain();
        _player.WaitUntil(() => CorvaneSDK.Rank is { MyRankRewards.Count: > 0 });
        // The restart comes first and the login after it, so that the claims are made from a bound
        // account in the running client.
        _player.LogIn();
        var rows = RewardRows(OpenRewards(Ranks.MyRankRewards));
        return Assert.Single(rows).BtnTx;
    }

    private MyRankRewardCompt OpenRewards(List<RankRewardData>? rewards)
    {
        return _player.ShowPanel<MyRankRewardCompt>(PanelDefined.MyRankRewardPanel, panel => panel.SetData(rewards));
    }

    private static List<MyRankRewardItem> RewardRows(MyRankRewardCompt panel) =>
        InviteLists.Rows<MyRankRewardItem>(panel.toggleObjs!);

    /// <summary>
    /// The id has the form user@app, which RankItemData splits, and the avatar address is escaped
    /// because the record decodes it. A null head stands for a player without an avatar.
    /// </summary>
    private RankItemData Record(int rank, string? head, string name = "Lena", string qqq = "") => new(new JsonObject
    {
        ["rank"] = rank,
        ["id"] = $"someone@{Constants.AppID}",
        ["score"] = 1.5,
        ["Name"] = name,
        ["qqq"] = qqq,
        ["Head"] = head is null ? null : Uri.EscapeDataString($"{_phone.Sandbox.Server.Address}/pictures/{head}.png"),
    });

    /// <summary>
    /// Returns one entry per payout, not a sum, so a reward paid twice would show up as a second
    /// entry.
    /// </summary>
    private List<long> PaidFen() => Backend.Database.Transact(db =>
        db.Query<long>("SELECT Fen FROM payouts WHERE ActId = '63'").ToList());

    private static T Row<T>(Action<Node> build)
        where T : Component =>
        new Template(typeof(T).Name, build).Instantiate(UIMgr.ins.root).Require<T>();
}
