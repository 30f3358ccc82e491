/*
 * Checks when an identity check gives no verdict: the callback then gets null, whether the reply
 * is spoiled or the sandbox rejects the key. Check runs one request and insists on exactly one
 * answer.
 */
namespace Gorvindle.Client.Tests;

public class IdCheckTests
{
    /// <summary>
    /// A non-zero code such as 7 is refused without an error log, while a missing or non-numeric
    /// code is also logged, even though isok is true.
    /// </summary>
    [Theory]
    [InlineData("""{"error_code":7,"result":{"isok":true}}""", false)]
    [InlineData("""{"result":{"isok":true}}""", true)]
    [InlineData("""{"error_code":"x","result":{"isok":true}}""", true)]
    public void OnlyErrorCodeZeroIsAVerdict(string reply, bool isReported)
    {
        var network = new ScriptedNetwork(_ => new HttpResponseMessage { Content = new StringContent(reply) });
        using var player = Player.StartEmpty(new Phone { Network = network });

        Assert.Null(Check(player));
        Assert.Equal(isReported, player.Phone.Log.TakeErrors("error_code").Count > 0);
    }

    [Fact]
    public void TheSandboxRefusesAWrongKey()
    {
        using var player = Player.StartGame(new Phone { Settings = { ["IdCheckKey"] = "another-key" } });

        Assert.Null(Check(player));
    }

    private static VerifiedData? Check(Player player)
    {
        List<VerifiedData?> answers = [];
        new Verified { onComplete = answers.Add }.exe("000000199001010000", "Sam Sample");
        player.Step(3);
        return Assert.Single(answers);
    }
}
