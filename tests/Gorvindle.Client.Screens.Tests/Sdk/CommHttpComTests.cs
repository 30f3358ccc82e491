/*
 * Tests the HTTP layer of the SDK with a scripted network in place of a real one. Start sets up a
 * player on that network and names the SDK host; Answering gives the same reply to each request
 * and notes its address. Callbacks run only while the player is stepped or waits, so the tests
 * send first, then advance the game, then look at what was heard.
 */
namespace Gorvindle.Client.Tests;

public class CommHttpComTests
{
    private readonly List<string> _addresses = [];

    /// <summary>
    /// Only result 0 together with riskLevel 2 counts as risky; a missing result or a level of the
    /// wrong type gives false instead of no answer. Hosts with and without scheme and final slash
    /// must lead to the same address.
    /// </summary>
    [Theory]
    [InlineData("sdk.test", """{"result":0,"riskLevel":2}""", true)]
    [InlineData("http://sdk.test/", """{"result":0,"riskLevel":1}""", false)]
    [InlineData("sdk.test", """{"result":1,"riskLevel":2}""", false)]
    [InlineData("sdk.test", """{"riskLevel":2}""", false)]
    [InlineData("sdk.test", """{"result":0,"riskLevel":{}}""", false)]
    public void TheRiskRequestEncodesItsValuesAndAlwaysAnswers(string host, string reply, bool isRisky)
    {
        using var player = Start(Answering(reply), host);
        List<bool> answers = [];
        CommFun.requestRisk("a&id=b", null, answers.Add);
        player.Step(2);

        Assert.Equal([isRisky], answers);
        // The & and = inside the value are escaped, so it cannot add a second id parameter; the
        // null id is sent empty.
        Assert.Equal(["http://sdk.test/get_risk?VuveId=a%26id%3Db&id=&msg_id=1"], _addresses);
    }

    [Fact]
    public void TheNicknameAndTheTimeComeFromTheServer()
    {
        using var player = Start(Answering("""{"result":0,"nick":"小明","servertime":"1900000000"}"""));
        CorvaneSDK.InitLocal();
        CorvaneSDK.Config!.ManuallySetConf("IsOpenRedBag", 1);
        // Set again because loading the configuration can change the host. The server time is sent
        // as a string of seconds and falls in 2030.
        Constants.MainHost = "sdk.test";
        string? nick = null;
        CommFun.GetRandomNickName(answer => nick = answer);
        CommFun.SyncServerTime();
        player.Step(2);

        Assert.Equal(("小明", 2030), (nick, DataTimeHelper.ServerTimeDate().Year));
    }

    /// <summary>
    /// The host must match as a whole and so must the port: a longer name that merely begins with
    /// sdk.test is not obeyed.
    /// </summary>
    [Theory]
    [InlineData("http://sdk.test/syn", true)]
    [InlineData("http://sdk.test.other.test/syn", false)]
    [InlineData("http://sdk.test:81/syn", false)]
    public void OnlyTheSdkHostMaySendControlCommands(string address, bool isObeyed)
    {
        using var player = Start(Answering("""{"result":0,"sdsc":{}}"""));
        List<string> heard = [];
        EventMgr.ins.register(EVENT_KEY.SAFE_CTRL, _ => heard.Add("control"), this);
        CommHttpCom.ins.post(address, [new("gold", "5")], (_, data) => heard.Add(Json.Write(data!)));
        player.Step(2);

        // The command is raised before the callback runs, and "sdsc" is missing from the data
        // handed on in both cases.
        Assert.Equal(isObeyed ? ["control", """{"result":0}"""] : ["""{"result":0}"""], heard);
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{"VerifyKey":"hidden","result":""")]
    public void AnUnreadableReplyIsReportedWithoutSecrets(string reply)
    {
        using var player = Start(Answering(reply));
        // The callback's error and the submitted reports share one list, so a single check covers
        // each text that could carry "hidden" out of the address or the reply.
        List<string?> told = [];
        CorvaneSDK.Report.Submitted += (_, fields) => told.Add(CommFun.ParseToString(fields));
        CommHttpCom.ins.get("http://sdk.test/syn?VuveId=hidden&verify=hidden", (err, _) => told.Add(err));
        player.Step(2);

        Assert.Equal(3, told.Count);
        Assert.StartsWith("http error ! msg:", told[0]);
        Assert.DoesNotContain("hidden", string.Concat(told));
        Assert.Single(player.Phone.Log.TakeErrors("10006"));
    }

    [Fact]
    public void ASilentServerTimesOutAndAStoppedRequestNeverAnswers()
    {
        using var player = Start(ScriptedNetwork.Hanging);
        List<string?> answers = [];
        CommFun.GetRandomNickName(answers.Add);
        // This handle is stopped at once. Had the request still answered, the final list would
        // hold more than the one null.
        CommHttpCom.ins.stop(CommHttpCom.ins.get(CommFun.GetHost("syn"), (err, _) => answers.Add(err)));
        player.Wait(9);
        Assert.Empty(answers);

        // The timeout falls between 9 and 11 seconds, and the waiting caller then receives null.
        player.Wait(2);
        Assert.Equal([null], answers);
    }

    private static Player Start(ScriptedNetwork network, string host = "sdk.test")
    {
        var player = Player.StartEmpty(new Phone { Network = network });
        Constants.MainHost = host;
        return player;
    }

    /// <summary>
    /// A new response is built for each request, because its content is used up by reading; the
    /// status is 200 by default.
    /// </summary>
    private ScriptedNetwork Answering(string reply) => new(request =>
    {
        _addresses.Add(request.RequestUri!.AbsoluteUri);
        return new HttpResponseMessage { Content = new StringContent(reply) };
    });
}
