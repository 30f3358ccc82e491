/*
 * Checks how the language table is put together: the SDK file first, the game file over it, the
 * points file in points mode, and remote overrides on top. TextFiles.StartSdk installs the files
 * and loads them, and the tests then read the table through the G_ members. Damage in one file
 * must not keep the next from being read.
 */
namespace Gorvindle.Client.Tests;

public sealed class LanguageTests : IDisposable
{
    private readonly Player _player = Player.StartEmpty();

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// Null, an empty list and an unknown key leave the table as it was; 1.5 is not taken as a
    /// text, yet reading goes on to TIPS_1. Indexes outside a list, here -1 and 2, give an empty
    /// text.
    /// </summary>
    [Fact]
    public void ALaterFileOverridesOnlyTheKeysThatItNames()
    {
        TextFiles.StartSdk(
            sdk: """{ "TIPS_1": 'first', "TIPS_2": '红包', "ROU_TIPS": ['a', 'b'] }""",
            game: """{ "Unknown": 1, "TIPS_2": null, "TIPS_3": 1.5, "ROU_TIPS": [], "TIPS_1": 'second' }""");

        Assert.Equal(["second", "红包", ""], [Language.G_TIPS_1, Language.G_TIPS_2, Language.G_TIPS_3]);
        Assert.Equal(["", "a", "b", ""], Enumerable.Range(-1, 4).Select(Language.G_ROU_TIPS));
    }

    /// <summary>
    /// Keys before the damage stay and those after it are lost. The last case is broken JSON, so
    /// nothing of that file is used. The game file is still read each time.
    /// </summary>
    [Theory]
    [InlineData("""{ "TIPS_1": 'kept', "HB": 7, "TIPS_2": 'lost' }""", "kept")]
    [InlineData("""{ "TIPS_1": 'kept', "ROU_TIPS": 'text', "TIPS_2": 'lost' }""", "kept")]
    [InlineData("""{ "TIPS_1": 'kept', "HB": ['list'], "TIPS_2": 'lost' }""", "kept")]
    [InlineData("""{ "TIPS_2": 'lost', """, "")]
    public void DamageStopsItsOwnFileAndIsReported(string file, string first)
    {
        TextFiles.StartSdk(file, game: """{ "TIPS_3": 'next' }""");

        Assert.Single(_player.Phone.Log.TakeErrors("10000"));
        Assert.Equal([first, "", "next"], [Language.G_TIPS_1, Language.G_TIPS_2, Language.G_TIPS_3]);
    }

    [Fact]
    public void TheTextsFollowEverySwitchOfModeAndOverridesStayOnTop()
    {
        TextFiles.StartSdk("""{ "TIPS_1": 'cash' }""", points: """{ "TIPS_1": 'points', "TIPS_2": 'points' }""");
        List<string> announced = [];
        EventMgr.ins.register(
            EVENT_KEY.LANGUAGE_UPDATE, _ => announced.Add($"{Language.G_TIPS_1}/{Language.G_TIPS_2}"), this);

        TextFiles.SetPointsMode(true);
        TextFiles.SetPointsMode(false);
        TextFiles.SetPointsMode(false, "");
        TextFiles.SetPointsMode(true, "TIPS_2:remote");

        // Four calls give three announcements, because the third changes nothing. "cash/" shows
        // that the points text of TIPS_2 is removed again when the mode is left.
        Assert.Equal(["points/points", "cash/", "points/remote"], announced);
    }

    [Fact]
    public void OverridesSetOnlyKeysOfTheTableAndOnlyWithValuesThatFit()
    {
        TextFiles.StartSdk("""{ "TIPS_3": 'kept' }""");

        // Skipped are an unknown key, a key without a value, a list for a text key, an unclosed
        // list, a text for a list key and empty entries. The value ends at a second colon, so
        // "a:b" sets "a", and the empty middle item of [x,,z] is kept.
        Language.FillRemoteLanguage(
            "_RemoteLanguage:x|TIPS_3|TIPS_3:[a]|ROU_TIPS:[x,,z]|ROU_TIPS:[|ROU_TIPS:y||TIPS_1:abc|TIPS_2:a:b|");

        Assert.Equal(["abc", "a", "kept"], [Language.G_TIPS_1, Language.G_TIPS_2, Language.G_TIPS_3]);
        Assert.Equal(["x", "", "z"], Enumerable.Range(0, 3).Select(Language.G_ROU_TIPS));
        Assert.Null(Language.GetStrByKey("_RemoteLanguage"));
    }
}
