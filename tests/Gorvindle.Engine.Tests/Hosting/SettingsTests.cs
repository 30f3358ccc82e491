namespace Gorvindle.Engine.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void AVariableOverridesTheFileWhichOverridesTheDefault()
    {
        var settings = Load("""{ "VerifyKey": "file", "Port": 80 }""").WithDefault("Port", "1").WithDefault("Id", "2");
        Assert.Equal(
            ["variable", "80", "2", "default"],
            new[] { "VerifyKey", "Port", "Id", "Other" }.Select(key => settings.Get(key, "default")));
    }

    [Theory]
    [InlineData("{ \"VerifyKey\": ")]
    [InlineData("[]")]
    [InlineData("{ \"VerifyKey\": {} }")]
    public void ADamagedFileIsNamedInTheError(string json) =>
        Assert.Contains("settings.json", Assert.Throws<InvalidDataException>(() => Load(json)).Message);

    private static Settings Load(string json)
    {
        using var machine = new Machine();
        File.WriteAllText(Path.Combine(machine.DataFolder, Settings.FileName), json);
        var environment = new Dictionary<string, string> { ["GORVINDLE_VERIFY_KEY"] = "variable" };
        return Settings.Load(machine.DataFolder, environment);
    }
}
