/*
 * Fills single rows of the invite lists from hand-made JSON records and reads back their labels,
 * buttons and avatars, then does the same with the popup that lists incomes. The constructor puts
 * a scripted network in front of the sandbox's own: it records each requested path and, while
 * IsServerDead is set, throws instead of passing the request on. Row builds a row from its
 * template, rush fills it from a record, and FetchedAvatars tells which pictures were asked for.
 * Pictures arrive in the background, so tests wait before they look for them.
 */
namespace Gorvindle.Client.Tests.Invite;

public sealed class InviteRowTests : IDisposable
{
    private readonly List<string> _fetched = [];
    private readonly Player _player;

    public InviteRowTests()
    {
        var phone = new Phone();
        // The sandbox's network is taken first and wrapped, and the player starts last, so that
        // requests made during the launch pass through the wrapper too.
        var wire = new HttpMessageInvoker(phone.Sandbox.NewNetwork());
        phone.Network = new ScriptedNetwork((request, cancel) =>
        {
            // Requests can arrive while the test reads the list, so both sides take this lock.
            lock (_fetched)
            {
                _fetched.Add(request.RequestUri!.AbsolutePath);
            }

            return IsServerDead ? throw new HttpRequestException("The server is down.") : wire.SendAsync(request, cancel);
        });
        _player = Player.StartPlaying(phone);
    }

    private bool IsServerDead { get; set; }

    private long Now => _player.Phone.Clock.Now.ToUnixTimeSeconds();

    private string Avatar(string name) =>
        Uri.EscapeDataString($"{_player.Phone.Sandbox.Server.Address}/pictures/{name}.png");

    public void Dispose() => _player.Dispose();

    [Fact]
    public void AnApprenticeRowWritesItsLineAsPlainTextAndOffersTheGroupOnlyWhenThereIsOne()
    {
        var row = Row<MyApprenticeItem>(MyApprenticeItemTemplate.Build);
        (string Line, bool HasCopy)[] expected =
        [
            ("他收徒：2人", false),
            ("他收徒：2人,总收益：1.5,Q群：123", true),
            ("他收徒：2人,总收益：0.004,Q群：%t<b>9</b>", true),
            ("他收徒：5人,总收益：12.345", false),
        ];
        JsonObject[] records =
        [
            new() { ["Name"] = "<color=red>Mal</color>", ["fcount"] = 2 },
            new() { ["Name"] = "Lena", ["fcount"] = 2, ["invitRewards"] = 1.5, ["qqq"] = "123" },

            // Earnings show every digit they have; a group is the apprentice's own words, so nothing in it is read.
            new() { ["Name"] = "Lena", ["fcount"] = 2, ["invitRewards"] = 0.004, ["qqq"] = "%t<b>9</b>" },
            new() { ["Name"] = "Lena", ["fcount"] = 5, ["invitRewards"] = 12.345 },
        ];

        // The copy button of a record with a group must not stay for the next record.
        foreach (var (record, (line, hasCopy)) in records.Zip(expected).Reverse())
        {
            // In reverse the record of Mal comes last, right after one with a group, so the button
            // has to go from shown to hidden and the name check below sees his tags.
            row.rush(new MyApprenticeInfo(record));
            Assert.Equal((line, hasCopy), (row.apprentice.PlainText, row.copyBtn.Node.Active));
        }

        // ReadsTags is off, so the colour tags in the name appear as characters and change
        // nothing.
        Assert.Equal(("<color=red>Mal</color>", false), (row.userName.PlainText, row.userName.ReadsTags));
        // The template has no check button, which is why the next test adds one by hand.
        Assert.Null(row.checkBtn);

        row.rush(new MyApprenticeInfo(records[1]));
        _player.Tap(row.copyBtn);
        Assert.Equal("123", _player.Phone.Clipboard);
        Assert.Equal("复制成功!", _player.Read(PanelDefined.ToastTip));
    }

    [Fact]
    public void TheCheckButtonWaitsForItsAnswerAndAnotherUsersListLeavesThePlayersCount()
    {
        var row = Row<MyApprenticeItem>(MyApprenticeItemTemplate.Build);
        row.checkBtn = row.Node.Add<Button>();
        row.rush(new MyApprenticeInfo(new JsonObject { ["id"] = "someone-else", ["fcount"] = 1 }));
        // Four differs from the row's count of 1, so writing that row's figure over the player's
        // would be noticed.
        RuntimeData.ApprenticeCount = 4;
        IsServerDead = true;

        row.onClickBtn();
        Assert.False(row.checkBtn.Interactable);
        // The server is down, so here it is a failure that must release the button, not a good
        // answer.
        _player.WaitUntil(() => row.checkBtn.Interactable);
        _player.Phone.Log.TakeErrors();
        Assert.Equal(4, RuntimeData.ApprenticeCount);
    }

    [Fact]
    public void IncomeRowsShowTheInviteeTheWithdrawalAndTheShareInFenAndNameTheServersToday()
    {
        var yesterday = Now - 86400;
        (int Type, double Amount, long Time, string Tx, string Award, string Date)[] cases =
        [
            (1, 0.25, Now, "提现：0.5元", "奖励：0.25元", "今天"),
            (2, 0.25, yesterday, "提现：1.0元", "奖励：0.25元", $"{Local(yesterday):MM/dd/yyyy HH:mm}"),

            // 0.29 is just under as a float: cut to whole fen it would show 0.28 and 1.12.
            (2, 0.29, Now, "提现：1.16元", "奖励：0.29元", "今天"),
        ];

        // The withdrawal is worked back from the share: twice the amount for type 1, four times
        // for type 2. So 0.25 stands for 0.5 or 1.0, and 0.29 is taken as 29 fen, giving 116 fen
        // or 1.16.
        foreach (var (type, amount, time, tx, award, date) in cases)
        {
            var row = Row<IncomeBreakdownItem>(IncomeBreakdownItemTemplate.Build);
            row.rush(new IncomeBreakdownInfo(new JsonObject
            {
                ["Name"] = "我",
                ["Head"] = Avatar("gift"),
                ["FName"] = "小明",
                ["FHead"] = Avatar("avatar"),
                ["type"] = type,
                ["amount"] = amount,
                ["time"] = time,
            }));
            Assert.Equal((tx, award, date, "小明"), (row.Tx.Text, row.award.Text, row.date.Text, row.userName.Text));
        }

        // The record is the player's own: only the invitee's avatar is fetched.
        _player.Wait(0.5f);
        // Three rows with the same avatar make three requests, so rows do not share a fetched
        // picture.
        Assert.Equal(Enumerable.Repeat("/pictures/avatar.png", cases.Length), FetchedAvatars());
    }

    [Fact]
    public void ALatestRewardRowTellsWhoseWithdrawalItCameFromAndShowsTheEarnersAvatar()
    {
        // ToList matters: the query is lazy, and without it each check below would build two new
        // rows instead of looking at the same ones.
        var rows = new[] { 1, 2 }.Select(type =>
        {
            var row = Row<LatestRewardItem>(LatestRewardItemTemplate.Build);
            row.rush(new LatestRewardInfo(new JsonObject
            {
                ["Name"] = "王小红",
                ["Head"] = Avatar("avatar"),
                ["type"] = type,
                ["amount"] = 1.5,
                ["time"] = Now,
            }));
            return row;
        }).ToList();

        Assert.Equal(
            [("王小红", "徒弟提现", "奖励：1.5元", "今天"), ("王小红", "徒孙提现", "奖励：1.5元", "今天")],
            rows.Select(row => (row.userName.Text, row.apprenticeType.Text, row.award.Text, row.date.Text)));
        // The picture is fetched in the background, so it is missing right after the fill and
        // there half a second later.
        Assert.All(rows, row => Assert.Null(row.userIcon.Texture));
        _player.Wait(0.5f);
        Assert.All(rows, row => Assert.NotNull(row.userIcon.Texture));
    }

    [Fact]
    public void AnAvatarIsFetchedOnceForTheFirstRecordAndOnlyFromTheWeb()
    {
        var grandson = Row<GrandsonApprenticeItem>(GrandsonApprenticeItemTemplate.Build);
        grandson.rush(new MyApprenticeInfo(new JsonObject { ["Name"] = "阿强", ["fcount"] = 3, ["Head"] = Avatar("coins") }));
        Assert.Equal("他收徒：3人", grandson.apprentice.Text);
        var unsafeRow = Row<GrandsonApprenticeItem>(GrandsonApprenticeItemTemplate.Build);
        unsafeRow.rush(new MyApprenticeInfo(new JsonObject { ["Head"] = Uri.EscapeDataString("file:///etc/passwd") }));
        var missing = Row<GrandsonApprenticeItem>(GrandsonApprenticeItemTemplate.Build);
        missing.rush(new MyApprenticeInfo(new JsonObject { ["Head"] = Avatar("no-such-picture") }));
        _player.Wait(0.5f);

        // A row filled again keeps what it first showed; a missing avatar leaves the default, and no error.
        grandson.rush(new MyApprenticeInfo(new JsonObject { ["Name"] = "Lena", ["Head"] = Avatar("gift") }));
        _player.Wait(0.5f);
        // gift.png is absent because the second fill fetches nothing, and the file address because
        // it does not reach the network.
        Assert.Equal(["/pictures/coins.png", "/pictures/no-such-picture.png"], FetchedAvatars());
        Assert.Equal((Icons.Avatar, Icons.Avatar), (unsafeRow.userIcon.Picture, missing.userIcon.Picture));
        Assert.Null(missing.userIcon.Texture);
    }

    [Fact]
    public void TheIncomePopupShowsTheFirstHundredRecordsAndKeepsThemForAnEmptyList()
    {
        var panel = _player.ShowPanel<ApprenticeDetailCompt>(
            PanelDefined.ApprenticeDetailPanel, shown => shown.SetData([]));
        Assert.True(panel.emptyState.Active);

        var income = Enumerable.Range(0, 150).Select(i => new IncomeBreakdownInfo(new JsonObject
        {
            ["FName"] = $"friend {i}",
            ["type"] = 1,
            ["amount"] = 0.01 * (i + 1),
            ["time"] = Now,
        })).ToList();
        // The same 150 records twice must still give 100 rows, and an empty list afterwards
        // changes the stored data but not the rows on show.
        panel.SetData(income);
        panel.SetData(income);
        panel.SetData([]);
        _player.Wait(0.1f);

        var rows = Rows(panel);
        Assert.Equal(100, rows.Count);
        Assert.Equal(("friend 0", "friend 99"), (rows[0].userName.Text, rows[^1].userName.Text));
        Assert.False(panel.emptyState.Active);
        Assert.Empty(panel._data!);
    }

    private static DateTime Local(long seconds) => Platform.ToLocal(DateTimeOffset.FromUnixTimeSeconds(seconds));

    private static List<IncomeBreakdownItem> Rows(ApprenticeDetailCompt panel) =>
        InviteLists.Rows<IncomeBreakdownItem>(panel.toggleObjs!);

    /// <summary>The pictures fetched, apart from those of the promoted apps that the stage screen shows.</summary>
    private List<string> FetchedAvatars()
    {
        lock (_fetched)
        {
            // The result is copied under the lock, so a later request cannot change the list that
            // a test compares.
            return [.. _fetched.Where(path => path.StartsWith("/pictures/", StringComparison.Ordinal)
                && !path.StartsWith("/pictures/promotion/", StringComparison.Ordinal))];
        }
    }

    /// <summary>
    /// The row hangs directly under the UI root with no panel around it; the build action has to
    /// put a T on the node for Require to find.
    /// </summary>
    private static T Row<T>(Action<Node> build)
        where T : ApprenticeItem =>
        new Template(typeof(T).Name, build).Instantiate(UIMgr.ins.root).Require<T>();
}
