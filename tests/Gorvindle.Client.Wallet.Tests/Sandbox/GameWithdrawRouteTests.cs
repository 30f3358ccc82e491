using Dapper;
using Gorvindle.Sandbox;

namespace Gorvindle.Client.Tests;

/// <summary>
/// "adProfit/withdraw" asked straight, past the game, on a Wednesday at 10:20 (UTC+8) with the shipped configuration.
/// </summary>
public sealed class GameWithdrawRouteTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("gorvindle-sandbox-").FullName;
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false });
    private readonly List<string> _faults = [];
    private readonly ManualClock _clock = new();
    private readonly SandboxServer _server;

    public GameWithdrawRouteTests() => _server = new SandboxServer(
        new SandboxOptions(_folder, SandboxKeys.Make()) { Clock = _clock, ReportFault = _faults.Add });

    private long Now => _clock.GetUtcNow().ToUnixTimeSeconds();

    private List<(string Claim, long Fen)> Paid => _server.Backend.Database.Transact(db =>
        db.Query<(string, long)>("SELECT Claim, Fen FROM payouts ORDER BY rowid").ToList());

    public void Dispose()
    {
        _http.Dispose();
        _server.Dispose();
        Directory.Delete(_folder, recursive: true);
        Assert.Empty(_faults);
    }

    // The day and the draw are counted from today's and from the last full hour; the week from this Monday.
    [Theory]
    [InlineData("dayActive", 0, "0.3", true)]
    [InlineData("dayActive", 0, "1.8000001", true)]
    [InlineData("dayActive", 1, "0.54", true)]
    [InlineData("dayActive", 0, "0.31", false)]
    [InlineData("dayActive", 0, "1000000", false)]
    [InlineData("dayActive", 2, "0.3", false)]
    [InlineData("dayActive", -20_000, "0.3", false)]
    [InlineData("weekActive", 0, "10.8", true)]
    [InlineData("weekActive", 0, "0.72", true)]
    [InlineData("weekActive", 0, "1.8", true)]
    [InlineData("weekActive", 0, "0.54", false)]
    [InlineData("weekActive", 1, "10.8", false)]
    [InlineData("weekActive", -7, "10.8", false)]
    [InlineData("weekActive", 7, "10.8", false)]
    [InlineData("Seckill", 0, "0.5", true)]
    [InlineData("Seckill", -24 * 6, "1", true)]
    [InlineData("Seckill", 0, "0.4", false)]
    [InlineData("Seckill", 48, "0.5", false)]
    [InlineData("Seckill", -24 * 8, "0.5", false)]
    [InlineData("PassStage", 1, "0.5", false)]
    public void OnlyWhatTheGameOffersForTheDayTheWeekOrTheDrawIsPaid(
        string kind, int offset, string money, bool isPaid)
    {
        var claim = kind switch
        {
            "dayActive" => $"claim=dayActive/{((Now + (8 * 3600)) / 86_400) + offset}",
            "weekActive" => $"claim=weekActive/{new DateTime(2026, 3, 9).AddDays(offset):yyyyMMdd}",
            "Seckill" => $"claim=Seckill/{(Now / 3600 * 3600) + (offset * 3600)}",
            _ => $"progressId={offset}",
        };

        Assert.Equal(isPaid, IsPaid(Withdraw($"money={money}&{claim}")));
        Assert.Equal(isPaid ? 1 : 0, Paid.Count);
    }

    [Fact]
    public void AStageTierIsPaidInOrderOnceThePlayerHasPassedItsStages()
    {
        _server.Backend.WebConfig["PassStageWithDrawConfig"] = "5:0:0:0.5_10:3:2:1";
        Report(pushLevel: 5);
        Assert.False(IsPaid(Withdraw("money=0.5&progressId=1")));

        Report(pushLevel: 11);
        Assert.False(IsPaid(Withdraw("money=1&progressId=2")));
        Assert.False(IsPaid(Withdraw("money=1&progressId=1")));
        Assert.True(IsPaid(Withdraw("money=0.5&progressId=1")));
        Assert.True(IsPaid(Withdraw("money=1&progressId=2")));
        Assert.False(IsPaid(Withdraw("money=1&progressId=3")));

        // Another player has no stages on record.
        Assert.False(IsPaid(Withdraw("money=0.5&progressId=1", user: "other")));
        Assert.Equal([("PassStage/1", 50L), ("PassStage/2", 100L)], Paid);
    }

    [Fact]
    public void EachDayWeekAndDrawIsPaidOnceAndTheSameClaimForAnotherAmountIsRefused()
    {
        var (day, hour) = ((Now + (8 * 3600)) / 86_400, Now / 3600 * 3600);
        string[] claims = [$"dayActive/{day}", $"dayActive/{day}", $"dayActive/{day - 1}", "weekActive/20260309",
            "weekActive/20260309", $"Seckill/{hour}", $"Seckill/{hour - 3600}", $"Seckill/{hour - 3600}"];
        Assert.All(claims, claim => Assert.True(IsPaid(Withdraw($"money=0.3&claim={claim}"))));
        Assert.All(claims, claim => Assert.False(IsPaid(Withdraw($"money=0.5&claim={claim}"))));

        // What was paid stays paid, also when its day and its draw are long past.
        _clock.Advance(TimeSpan.FromDays(30));
        Assert.True(IsPaid(Withdraw($"money=0.3&claim=Seckill/{hour}")));
        Assert.Equal(claims.Distinct().Select(claim => (claim, 30L)), Paid);
        Assert.Equal("1.5", Decrypted(Get("withDrawal/getUserMoney", "gameName=tovrashen&id=u")["data"].ToText()!));
    }

    [Fact]
    public void ADayHasALimitOfPayments()
    {
        var paid = Enumerable.Range(0, 21)
            .Select(hour => IsPaid(Withdraw($"money=0.3&claim=Seckill/{(Now / 3600 * 3600) - (hour * 3600)}")))
            .ToList();

        Assert.Equal([.. Enumerable.Repeat(true, 20), false], paid);
        Assert.Equal(20, Paid.Count);
    }

    /// <summary>
    /// Whether the reply says "paid" to the game; a refusal must be one that the game shows as a refusal, not as a
    /// reply that it could not read.
    /// </summary>
    private bool IsPaid(JsonNode reply)
    {
        if (reply["Encrypt"] is null)
        {
            var refusal = LegacyWithdrawal.Read(reply.ToJsonString());
            Assert.False(refusal.IsUnanswered);
            Assert.Matches("^[A-Za-z' ]+$", refusal.err);
            return false;
        }

        var text = Decrypted(reply["data"].ToText() ?? "");
        Assert.Null(LegacyWithdrawal.Read(text).err);
        return true;
    }

    private JsonNode Withdraw(string query, string user = "u") =>
        Get("adProfit/withdraw", $"gameName=tovrashen&openid=open-{user}&userId={user}&{query}");

    private void Report(int pushLevel) =>
        Get("task/report", $"gameName=tovrashen&openid=open-u&adTimes=0&pushLevel={pushLevel}");

    private JsonNode Get(string path, string query)
    {
        var data = AES.UrlEncode(AES.AesEncrypt(query, _server.Backend.Keys.GameServerKey)!);
        using var request = new HttpRequestMessage(HttpMethod.Get, $"{_server.Address}/{path}?Encrypt=1&data={data}");
        using var reply = _http.Send(request);
        return JsonNode.Parse(reply.Content.ReadAsStream())!;
    }

    private string Decrypted(string base64) => AES.AesDecrypt(base64, _server.Backend.Keys.GameServerKey)
        ?? throw new InvalidDataException("The reply is not encrypted under the game server's key.");
}
