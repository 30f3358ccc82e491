/*
 * Writes small source trees to a temporary folder, runs the packer's two entry points over them
 * and checks what comes out. ResourcePack.Derive output is registered as assets and read back
 * through the game's own loader, so packer and client must agree on paths, scrambling key and
 * encoding. VectorArt.Record output is drawn to a bitmap. Faulty sources must raise a
 * SourceException that names the file.
 */
using Gorvindle.Packer;
using SkiaSharp;

namespace Gorvindle.Client.Tests.Config;

public sealed class PackerTests : IDisposable
{
    private readonly DirectoryInfo _sources = Directory.CreateTempSubdirectory();

    public void Dispose() => _sources.Delete(recursive: true);

    /// <summary>
    /// HB has no points text and is absent from the score file, while QT has none either but still
    /// appears there with its ordinary text "grab". The config sources merge into one object, and
    /// the comment in ads.json is dropped.
    /// </summary>
    [Fact]
    public void The_game_reads_back_what_was_packed()
    {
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
            // The loader asks for paths without an extension, so it is cut off before registering.
            Assets.Register(Path.ChangeExtension(path, null), () => new TextAsset(text));
        }

        Assert.Equal("""{"Limit":3,"Steps":[1]}""", Read("AndroidConfig").ToJsonString());
        Assert.Equal("红包", Plain(Read("LanguageCN/LanguageConfig")["HB"]));
        Assert.Equal("Start", Plain(Read("LanguageEN/GameLangConfig/gorvindle")["TIPS"]![0]));
        // Score texts carry a second layer: Base64 inside the scrambling, so both are undone here.
        Assert.Equal(
            ["score", "grab"],
            Read("LanguageEN/ScoreLangConfig").Select(pair => CommFun.Base64Decode(Plain(pair.Value))));
    }

    /// <summary>
    /// Each case adds one file beside two valid ones, and the fault must name the added file. The
    /// last case collides although folder, case and separator differ: Red_Bag and red-bag count as
    /// the same name. The Chinese text is refused under key 0x40, though it survives key 1 in the
    /// test above.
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
        Assert.Equal(file, fault.File);
    }

    [Fact]
    public void An_svg_file_is_shipped_as_its_recorded_drawing()
    {
        Write("art/shop/tile.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="20" height="10">
              <rect width="10" height="10" fill="#ff0000"/>
            </svg>
            """);

        var (path, recorded) = Assert.Single(VectorArt.Record(_sources.FullName));

        Assert.Equal("art/shop/tile.skp", path);
        using var picture = SKPicture.Deserialize(recorded);
        Assert.Equal(new SKRect(0, 0, 20, 10), picture.CullRect);
        using var bitmap = new SKBitmap(20, 10);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.DrawPicture(picture);
        }

        // The rectangle covers only the left half, so x = 5 is red and x = 15 must stay
        // transparent: the recording adds no background.
        Assert.Equal((SKColors.Red, SKColors.Empty), (bitmap.GetPixel(5, 5), bitmap.GetPixel(15, 5)));
    }

    /// <summary>
    /// The cases are cut-off XML, text that is no XML, and well-formed XML whose root is not svg.
    /// </summary>
    [Theory]
    [InlineData("<svg")]
    [InlineData("not a picture")]
    [InlineData("<html><body/></html>")]
    public void A_file_that_is_not_a_picture_fails_the_build_by_name(string text)
    {
        var file = Write("art/broken.svg", text);

        var fault = Assert.Throws<SourceException>(() => VectorArt.Record(_sources.FullName));

        Assert.Equal(file, fault.File);
    }

    private static JsonObject Read(string path) =>
        Json.Parse(LoadMgr.ins.GetBaseStrByPath("Corvane/Config/" + path)!)!.AsObject();

    /// <summary>
    /// The 1 must equal the key given to Derive in the read-back test.
    /// </summary>
    private static string Plain(JsonNode? stored) => CommFun.DecodeStr(stored.ToText(), 1);

    /// <summary>
    /// Creates missing parent folders and returns the full path, the form in which
    /// SourceException.File is compared.
    /// </summary>
    private string Write(string path, string text)
    {
        var file = new FileInfo(Path.Combine(_sources.FullName, path));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
        return file.FullName;
    }
}
