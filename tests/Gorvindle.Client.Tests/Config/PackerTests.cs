/*
 * Writes small source files into a temporary folder, packs them with ResourcePack.Derive, and
 * checks both what the game reads back and how faulty sources are refused. The number given to
 * Derive has to match the one Plain decodes with, otherwise the texts come back garbled. Write
 * creates the sources; Read goes through the game's own loader and therefore needs the packed
 * files registered as assets first.
 */
using Gorvindle.Packer;

namespace Gorvindle.Client.Tests.Config;

public sealed class PackerTests : IDisposable
{
    private readonly DirectoryInfo _sources = Directory.CreateTempSubdirectory();

    public void Dispose() => _sources.Delete(recursive: true);

    [Fact]
    public void The_game_reads_back_what_was_packed()
    {
        // The comment inside the JSON is deliberate: sources may carry comments, and the packed
        // result must not.
        Write("config/sdk/ads.json", "{ // Videos a day\n \"Limit\": 3 }");
        Write("config/sdk/wallet.json", """{ "Steps": [1] }""");
        Write("texts/game-start.json", """{ "TIPS": { "cn": ["开始"], "en": ["Start"] } }""");
        Write("texts/words.json", """
            {
              "ZQ": { "cn": "赚钱", "en": "earn", "points": { "cn": "得分", "en": "score" } },
              "QT": { "cn": "抢提", "en": "grab" },
              "HB": { "cn": "红包", "en": "red bag" }
            }
            """);
        using var player = Player.StartEmpty();
        foreach (var (path, text) in ResourcePack.Derive(_sources.FullName, 1))
        {
            // The game asks for assets without their extension, so it is removed before
            // registering.
            Assets.Register(Path.ChangeExtension(path, null), () => new TextAsset(text));
        }

        // The files under config/sdk are merged into a single object.
        Assert.Equal("""{"Limit":3,"Steps":[1]}""", Read("AndroidConfig").ToJsonString());
        Assert.Equal("红包", Plain(Read("LanguageCN/LanguageConfig")["HB"]));
        Assert.Equal("Start", Plain(Read("LanguageEN/GameLangConfig/gorvindle")["TIPS"]![0]));
        // The score texts hold ZQ with its "points" wording and QT, which has none, with its
        // ordinary one; HB is left out. They are Base64 beneath the usual encoding, hence the
        // second decoding.
        Assert.Equal(
            ["score", "grab"],
            Read("LanguageEN/ScoreLangConfig").Select(pair => CommFun.Base64Decode(Plain(pair.Value))));
    }

    /// <summary>
    /// The Chinese word that fails here with 0x40 is packed without trouble with 1 in the test
    /// above, so the refusal depends on that number. Red_Bag and red-bag count as the same name, so
    /// letter case and the kind of dash do not keep two files apart.
    /// </summary>
    [Theory]
    [InlineData("config/sdk/b.json", """{ "Limit": 2 }""", "already given in a.json")]
    [InlineData("config/sdk/b.json", """{ "Twice": 1, "Twice": 2 }""", "Twice")]
    [InlineData("texts/a.json", """{ "HB": { "cn": "bag" } }""", "lacks the language \"en\"")]
    [InlineData("texts/a.json", """{ "HB": { "cn": "a", "en": "a", "points": { "en": "b" } } }""", "lacks")]
    [InlineData("texts/a.json", """{ "HB": { "cn": 5, "en": "a" } }""", "must be a text")]
    [InlineData("texts/a.json", """{ "HB": { "cn": "红包", "en": "bag" } }""", "does not survive")]
    [InlineData("tables/Red_Bag.json", "{}", "is taken by /art/red-bag.svg")]
    public void A_faulty_source_is_named_and_refused(string path, string text, string complaint)
    {
        Write("config/sdk/a.json", """{ "Limit": 1 }""");
        Write("art/red-bag.svg", "<svg/>");
        var file = Write(path, text);

        var fault = Assert.Throws<SourceException>(() => ResourcePack.Derive(_sources.FullName, 0x40));

        Assert.Contains(complaint, fault.Message);
        // The fault must point to the file written last, not to a.json or the picture that it
        // clashes with.
        Assert.Equal(file, fault.File);
    }

    private static JsonObject Read(string path) =>
        Json.Parse(LoadMgr.ins.GetBaseStrByPath("Corvane/Config/" + path)!)!.AsObject();

    private static string Plain(JsonNode? stored) => CommFun.DecodeStr(stored.ToText(), 1);

    /// <summary>
    /// Returns the full path, the same form in which a fault names its file.
    /// </summary>
    private string Write(string path, string text)
    {
        var file = new FileInfo(Path.Combine(_sources.FullName, path));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
        return file.FullName;
    }
}
