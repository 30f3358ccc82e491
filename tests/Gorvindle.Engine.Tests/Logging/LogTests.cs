namespace Gorvindle.Engine.Tests;

public sealed class LogTests
{
    [Theory]
    [InlineData("/pay?verify=a1&usb=2&sb=c%2B&access_token=d ok", "/pay?verify=***&usb=2&sb=***&access_token=*** ok")]
    [InlineData("/syn?android_id=8c21dff3&apag=x&oaid=9f&imei=35", "/syn?android_id=***&apag=x&oaid=***&imei=***")]
    [InlineData("""{"realName": "A \"B\"","VuveId":12,"n":1}""", """{"realName": "***","VuveId":***,"n":1}""")]
    [InlineData("""{"d":"{\"openID\":\"o1\",\"n\":1}"}""", """{"d":"{\"openID\":\"***\",\"n\":1}"}""")]
    [InlineData("d=%7B%22sb%22%3A%22x%22%7D", "d=%7B%22sb%22%3A%22***%22%7D")]
    [InlineData("Authorization: Bearer abc\nAccept: all", "Authorization: ***\nAccept: all")]
    [InlineData("证件11010519491231002X at 1700000000000", "证件*** at 1700000000000")]
    [InlineData("""{"token":"","AutoPopSign":1}""", """{"token":"","AutoPopSign":1}""")]
    [InlineData("""{"sbsh":0,"s":"4b7f0c","config":{"TxAD":"1,2,k3y","cs":"v"}}""", """{"sbsh":0,"s":"***","config":{"TxAD":"***","cs":"v"}}""")]
    [InlineData("/cfg?api_\u212Aey=k1&n=2", "/cfg?api_\u212Aey=***&n=2")]
    [InlineData("event pb_icon UserId=608c00b7 Balance=18|0 Ecpm=6200 at 1700000000000", "event pb_icon UserId=608c00b7 Balance=18|0 Ecpm=6200 at 1700000000000")]
    public void SensitiveValuesAreMasked(string line, string masked) => Assert.Equal(masked, LogMask.Apply(line));

    [Fact]
    public void ARegisteredSecretNeverReachesTheSink()
    {
        using var driver = Driver.StartEmpty();
        LogMask.AddSecret("k3y+of/ours");
        Log.Info("signing k3y+of/ours as k3y%2Bof%2Fours");
        Assert.Equal("signing *** as ***", driver.Machine.Log.Lines[^1]);
    }

    [Fact]
    public void TheFileStaysBoundedAndItsLinesWhole()
    {
        using var machine = new Machine();
        var path = Path.Combine(machine.DataFolder, "logs", "game.log");
        using (var log = new FileLog(path, maxBytes: 1000))
        {
            log.Write(LogLevel.Error, new string('长', 5000));
            Assert.InRange(new FileInfo(path).Length, 1, 1000);
            Parallel.For(0, 500, i => log.Write(LogLevel.Info, $"{i} token=abc"));
        }

        var files = Directory.GetFiles(Path.GetDirectoryName(path)!);
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, 1000));
        Assert.All(files.SelectMany(File.ReadAllLines), line => Assert.Matches(@"^Info: \d+ token=\*\*\*$", line));
    }
}
