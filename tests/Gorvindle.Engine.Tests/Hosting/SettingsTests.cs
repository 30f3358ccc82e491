/*
 * Checks which source of a setting wins and that a damaged settings file is named in the error.
 */
namespace Gorvindle.Engine.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void AVariableOverridesTheFileWhichOverridesTheDefault()
    {
        // ServerKey comes from the variable, Port from the file as the text "80", Id from its
        // added default, and Other from the fallback given to Get.
        var settings = Load("""{ "ServerKey": "file", "Port": 80 }""").WithDefault("Port", "1").WithDefault("Id", "2");
        Assert.Equal(
            ["variable", "80", "2", "default"],
            new[] { "ServerKey", "Port", "Id", "Other" }.Select(key => settings.Get(key, "default")));
    }

    [Theory]
    [InlineData("{ \"ServerKey\": ")]
    [InlineData("[]")]
    [InlineData("{ \"ServerKey\": {} }")]
    public void ADamagedFileIsNamedInTheError(string json) =>
        Assert.Contains("settings.json", Assert.Throws<InvalidDataException>(() => Load(json)).Message);

    /// <summary>The plain options' variables begin with TEST_; one without it is no setting.</summary>
    private static Settings Load(string json)
    {
        using var machine = new Machine();
        File.WriteAllText(Path.Combine(machine.DataFolder, Settings.FileName), json);
        // TEST_SERVER_KEY stands for ServerKey, while PORT lacks the prefix and must not override
        // the file's 80.
        var environment = new Dictionary<string, string> { ["TEST_SERVER_KEY"] = "variable", ["PORT"] = "8" };
        return Settings.Load(machine.DataFolder, environment);
    }
}
