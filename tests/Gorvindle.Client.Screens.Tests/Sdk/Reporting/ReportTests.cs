/*
 * Checks the reporting of events, ads and promotions: what is remembered, written to the log and
 * report file, and mirrored to the server. Start replaces the network with one that collects
 * report addresses in _sent and answers with _reply. Mirror sets the version, count and time
 * limits that decide whether an event is sent on, and Sent and ValueOf read the collected queries.
 */
using System.Web;

namespace Gorvindle.Client.Tests;

public class ReportTests
{
    private readonly List<Uri> _sent = [];
    /// <summary>
    /// Read when a request is answered, so a test can still change it after Start.
    /// </summary>
    private string _reply = """{"result":0}""";

    private static Report Report => CorvaneSDK.Report;

    [Fact]
    public void TheLastThreeEventsAreReadOnce()
    {
        using var player = Player.StartEmpty();
        foreach (var key in "ABCDE")
        {
            Report.SubmitEvent($"{key}");
        }

        // Five events go in and the newest three come out, latest first; reading empties the list,
        // so the second call gives an empty string.
        Assert.Equal(("E,D,C", ""), (Report.GetTop3Events(), Report.GetTop3Events()));
    }

    [Fact]
    public void NeitherTheDebugLogNorTheReportFileNamesThePlayer()
    {
        using var player = Player.StartPlaying(new Phone { Settings = { ["IsDebug"] = "1" } });
        // The id is taken while the player is known, to search for it later in both outputs.
        var me = UserInfo.ins.userID!;
        Report.SubmitEvent("step", "Msg", "hello");
        player.Step(2);

        var reports = File.ReadAllText(Platform.DataFolder.Join("reports.log"));
        // These two checks prove that the event was written, so the missing id below is not just
        // the result of an empty log.
        Assert.Contains(player.Phone.Log.Lines, line => line.Contains("SubmitEvent step"));
        Assert.Contains("event step", reports);
        Assert.DoesNotContain(player.Phone.Log.Lines, line => line.Contains(me));
        Assert.DoesNotContain(me, reports);
    }

    /// <summary>
    /// Four events meet a limit of 2, so counters 1 and 2 arrive. A time limit equal to now, or a
    /// different version, stops them entirely.
    /// </summary>
    [Theory]
    [InlineData(true, 1, "1,2")]
    [InlineData(true, 0, "")]
    [InlineData(false, 1, "")]
    public void EventsReachTheServerOnlyWithinTheCaps(bool isThisVersion, int daysLeft, string counters)
    {
        using var player = Start();
        Mirror(isThisVersion ? CorvaneSDK.GameVersion : "0.0.1", 2, DataTimeHelper.CurrentTime() + daysLeft);
        // A fresh Report keeps events sent earlier through the shared one out of the count.
        var report = new Report();
        for (var i = 0; i < 4; i++)
        {
            report.SubmitEvent("step");
        }

        player.Step(2);
        // Sorting makes the comparison independent of the order in which requests arrive.
        Assert.Equal(counters, string.Join(',', Sent("step").Select(uri => ValueOf(uri, "counter")).Order()));
    }

    [Fact]
    public void NoReportCarriesASecret()
    {
        using var player = Start();
        // Wide limits keep the caps from hiding a leak by blocking the reports.
        Mirror(CorvaneSDK.GameVersion, 100, int.MaxValue);
        UserInfo.ins.vuveID = "hush-login";
        Report.initUmSDK();
        Handset.Current.CrashReporter.Start("");
        // The secrets sit both in a named field and inside free text, where they follow a key such
        // as token or stand as a bare id number.
        Report.SubmitEvent("step", "realName", "hush-name", "ErrMsg", "tx?token=hush-token&n=110101199003070011");
        Report.SubmitAD(AD_TYPE.VIDEO, "step", errMsg: "openid=hush-login");
        // Guard catches the exception and has it reported, which gives the crash entry expected in
        // the file.
        Diagnostics.Guard(() => throw new InvalidOperationException("broken verify=hush-signature"));
        player.Step(2);
        player.Phone.Log.TakeErrors("broken");

        var file = File.ReadAllText(Platform.DataFolder.Join("reports.log"));
        // The (?s) option lets the dot cross line ends, so one pattern checks the order: event,
        // ad, crash.
        Assert.Matches("(?s)event step .*Ecpm=-1.*crash .*broken", file);
        // The event and the ad use the same id, so both must have reached the server.
        Assert.Equal(2, Sent("step").Count());
        Assert.DoesNotMatch("hush|110101199003070011", file + string.Concat(Sent("step")));
    }

    /// <summary>
    /// The balance changes when result is 0 and wdb holds a number; an empty wdb or a missing
    /// result leaves it at 0 and raises no update.
    /// </summary>
    [Theory]
    [InlineData("""{"result":0,"wdb":"1.25"}""", 1.25f, 1)]
    [InlineData("""{"result":0,"wdb":""}""", 0, 0)]
    [InlineData("""{"wdb":"1.25"}""", 0, 0)]
    public void AnAdReportsReplyMayFillThePiggyBank(string reply, float balance, int updates)
    {
        using var player = Start();
        var heard = 0;
        EventMgr.ins.register(EVENT_KEY.UPDATE_CQG, _ => heard++, this);
        _reply = reply;
        Report.SubmitAD(AD_TYPE.VIDEO, REPORT_PB_EVENT.RV_REWARD);
        player.Step(2);

        Assert.Equal((balance, updates), (UserInfo.ins.wdb, heard));
    }

    [Fact]
    public void TheSandboxTakesAllThreeReportsAndKeepsOnlyTheLatest()
    {
        using var player = Player.StartPlaying();
        var backend = player.Phone.Sandbox.Backend;
        string Query(string sql) => backend.Database.Transact(db =>
        {
            using var command = db.CreateCommand();
            command.CommandText = sql;
            return $"{command.ExecuteScalar()}";
        });
        // Starts from two known rows, numbered 1 and 5000. Once new reports arrive, the "old" row
        // must be gone while "x" remains.
        Query("DELETE FROM reports; INSERT INTO reports VALUES (1, 0, 'old', '', '', ''), (5000, 0, 'x', '', '', '')");
        CorvaneSDK.Config!.ManuallySetConf("sb", backend.Keys.Sb);
        Mirror(CorvaneSDK.GameVersion, 100, int.MaxValue);
        // The space, ampersand, equals sign and Chinese character must survive encoding and
        // signing, or the sandbox would not store the event.
        Report.SubmitEvent("step", "Msg", "a b&c=中");
        Report.SubmitAD(AD_TYPE.BANNER, "step", 12, "3");
        Report.SubmitPushGame(3, 1, "other", isDownload: false);
        player.Step(2);

        Assert.Equal(
            "ad,event,promotion,x",
            Query("SELECT group_concat(k) FROM (SELECT DISTINCT kind k FROM reports ORDER BY 1)"));
    }

    private static void Mirror(string version, int most, int before)
    {
        CorvaneSDK.Config!.ManuallySetConf("UDTrackEventVersion", version);
        CorvaneSDK.Config.ManuallySetConf("UDTrackEventCountMax", most);
        CorvaneSDK.Config.ManuallySetConf("UDTrackEventDayBefor", before);
    }

    private static string? ValueOf(Uri address, string key) => HttpUtility.ParseQueryString(address.Query)[key];

    private IEnumerable<Uri> Sent(string eventId) => _sent.Where(address => ValueOf(address, "eventId") == eventId);

    private Player Start()
    {
        var network = new ScriptedNetwork(request =>
        {
            // Other requests fail as they would offline, so _sent holds nothing but reports.
            if (!request.RequestUri!.AbsolutePath.EndsWith("_report"))
            {
                throw new HttpRequestException("Only reports are answered.");
            }

            // The handler may run on another thread than the test, and a List does not allow
            // concurrent adds.
            lock (_sent)
            {
                _sent.Add(request.RequestUri);
            }

            return new HttpResponseMessage { Content = new StringContent(_reply) };
        });
        var player = Player.StartEmpty(new Phone { Network = network });
        CorvaneSDK.InitLocal();
        // Set after InitLocal so that this host is the one left standing when reports are sent.
        Constants.MainHost = "sdk.test";
        return player;
    }
}
