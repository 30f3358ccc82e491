/*
 * Checks two things that depend on the game's engine options: which values LogMask hides in a log
 * line, and which environment variables Settings accepts over its file. The options are applied as
 * shared state, since neither LogMask.Apply nor Settings.Load receives them.
 */
namespace Gorvindle.Client.Tests;

/// <summary>What the game hands the engine: the names of its secrets and its settings' variables.</summary>
public sealed class GameOptionsTests
{
    /// <summary>
    /// Runs before each case, so no test depends on another having applied the options first.
    /// </summary>
    public GameOptionsTests() => EngineOptions.Apply(GorvindleGame.EngineOptions);

    /// <summary>
    /// Names match whole and without regard to case: "sb" is masked while "usb" stays, and the
    /// Kelvin sign counts as a k. A value ends at its separator or closing quote, even when the
    /// quotes are escaped or percent-encoded. Empty values stay empty, and the 18-character number
    /// is masked where the 13-digit timestamp is kept.
    /// </summary>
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
    public void AGorvindleVariableOverridesTheSettingsFile()
    {
        using var phone = new Phone();
        var file = Path.Combine(phone.DataFolder, Settings.FileName);
        File.WriteAllText(file, """{ "VerifyKey": "file", "MainHost": "file" }""");
        // Only the name with the GORVINDLE_ prefix is read, so VerifyKey becomes "variable" while
        // the bare MAIN_HOST leaves the file's value in place.
        var environment = new Dictionary<string, string> { ["GORVINDLE_VERIFY_KEY"] = "variable", ["MAIN_HOST"] = "x" };

        var settings = Settings.Load(phone.DataFolder, environment);
        Assert.Equal(("variable", "file"), (settings.Get("VerifyKey", ""), settings.Get("MainHost", "")));
    }
}
