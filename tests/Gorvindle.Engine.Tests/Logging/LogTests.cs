/*
 * Checks that sensitive values are masked in log lines, whatever form they are written in, and
 * that the log file keeps its size limit when many threads write. Masking is tried directly
 * through LogMask, with and without handed-in names, and through the log itself.
 */
namespace Gorvindle.Engine.Tests;

public sealed class LogTests
{
    /// <summary>Names such as a game hands in: a short word, an ending, and a key that counts in JSON only.</summary>
    private static readonly LogMask.Names Handed =
        new(new SecretNames { Words = ["pin"], Endings = ["member_no"], JsonKeys = ["k"] });

    [Theory]
    [InlineData("/pay?pin=a1&spin=2&pin=c%2B&access_token=d ok", "/pay?pin=***&spin=2&pin=***&access_token=*** ok")]
    [InlineData("/syn?member_no=8c21dff3&member=x&club_memberNo=9f&member-no=1", "/syn?member_no=***&member=x&club_memberNo=***&member-no=***")]
    [InlineData("""{"password": "A \"B\"","MEMBER_NO":12,"n":1}""", """{"password": "***","MEMBER_NO":***,"n":1}""")]
    [InlineData("""{"d":"{\"sessionToken\":\"o1\",\"n\":1}"}""", """{"d":"{\"sessionToken\":\"***\",\"n\":1}"}""")]
    [InlineData("d=%7B%22pin%22%3A%22x%22%7D", "d=%7B%22pin%22%3A%22***%22%7D")]
    [InlineData("Authorization: Bearer abc\nAccept: all", "Authorization: ***\nAccept: all")]
    [InlineData("证件11010519491231002X at 1700000000000", "证件*** at 1700000000000")]
    [InlineData("""{"token":"","AutoPopSign":1}""", """{"token":"","AutoPopSign":1}""")]
    [InlineData("""{"pins":0,"k":"4b7f0c","config":{"Pin":"1,2,k3y","cs":"v"}}""", """{"pins":0,"k":"***","config":{"Pin":"***","cs":"v"}}""")]
    [InlineData("/cfg?api_\u212Aey=k1&k=2", "/cfg?api_\u212Aey=***&k=2")]
    [InlineData("event open UserId=608c00b7 Balance=18|0 Ecpm=6200 at 1700000000000", "event open UserId=608c00b7 Balance=18|0 Ecpm=6200 at 1700000000000")]
    public void SensitiveValuesAreMasked(string line, string masked) => Assert.Equal(masked, LogMask.Apply(line, Handed));

    [Fact]
    public void OnlyTheGenericNamesAreKnownUnlessTheHostHandsInMore() =>
        Assert.Equal(
            ("pin=1 cookie=***", "pin=*** cookie=***"),
            (LogMask.Apply("pin=1 cookie=2"), LogMask.Apply("pin=1 cookie=2", Handed)));

    [Fact]
    public void ARegisteredSecretNeverReachesTheSink()
    {
        using var driver = Driver.StartEmpty();
        LogMask.AddSecret("k3y+of/ours");
        // The secret appears once as registered and once percent-encoded, with + as %2B and / as
        // %2F; both must go.
        Log.Info("signing k3y+of/ours as k3y%2Bof%2Fours");
        Assert.Equal("signing *** as ***", driver.Machine.Log.Lines[^1]);
    }

    [Fact]
    public void TheFileStaysBoundedAndItsLinesWhole()
    {
        using var machine = new Machine();
        var path = Path.Combine(machine.DataFolder, "logs", "app.log");
        // The inner block closes the log before its files are listed and read.
        using (var log = new FileLog(path, maxBytes: 1000))
        {
            // The character takes 3 bytes in UTF-8, so this line of 15,000 bytes must be cut to
            // fit into 1000.
            log.Write(LogLevel.Error, new string('长', 5000));
            Assert.InRange(new FileInfo(path).Length, 1, 1000);
            // 500 lines of up to 20 bytes come to nearly 10,000 bytes, so the files are replaced
            // several times and just two may be left.
            Parallel.For(0, 500, i => log.Write(LogLevel.Info, $"{i} token=abc"));
        }

        var files = Directory.GetFiles(Path.GetDirectoryName(path)!);
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, 1000));
        // Each line must match in full, so one that is torn or mixed with another thread's fails,
        // as would the long error line if it were still kept.
        Assert.All(files.SelectMany(File.ReadAllLines), line => Assert.Matches(@"^Info: \d+ token=\*\*\*$", line));
    }
}
