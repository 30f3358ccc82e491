/*
 * Runs the bundle update check on one simulated phone and compares what it asked the server for,
 * what it wrote to the device file and which copies it kept. Requests pass through a scripted
 * network that notes their paths, then gives the test's own Answer or forwards them to the
 * sandbox. Run performs one check and Fetched empties the list of noted paths, so a test that
 * calls Run twice must call Fetched in between to tell the runs apart. Two further tests call the
 * name rule and the update plan directly, without a run.
 */
using System.Collections.Concurrent;
using System.Net;
using Dapper;

namespace Gorvindle.Client.Tests.UI;

/// <summary>The bundle update check against the sandbox's bundle server.</summary>
public sealed class BundleUpdateTests : IDisposable
{
    /// <summary>
    /// Kept in alphabetical order, because Fetched sorts its result and brick-skins is expected on
    /// the device file's first line after the header.
    /// </summary>
    private static readonly string[] Shelf = ["brick-skins", "spring-backdrops", "stage-themes"];

    private readonly Phone _phone = new();
    /// <summary>
    /// A concurrent queue, as the network handler may be called from a thread other than the
    /// test's.
    /// </summary>
    private readonly ConcurrentQueue<string> _asked = [];
    private readonly HttpMessageInvoker _wire;
    private readonly Player _player;
    private int _runs;

    public BundleUpdateTests()
    {
        _wire = new HttpMessageInvoker(_phone.Sandbox.NewNetwork());
        // The network has to be in place before the phone is connected and the player started, so
        // that no request goes unnoted.
        _phone.Network = new ScriptedNetwork((request, cancel) =>
        {
            _asked.Enqueue(request.RequestUri!.AbsolutePath);
            // A null Answer, or an Answer that returns null for this request, lets the sandbox
            // reply.
            return Answer?.Invoke(request) is { } answer ? Task.FromResult(answer) : _wire.SendAsync(request, cancel);
        });
        _phone.Sandbox.Connect(_phone);
        _player = Player.StartEmpty(_phone);
    }

    /// <summary>Replaces the sandbox's answer to a request, when it gives one.</summary>
    private Func<HttpRequestMessage, HttpResponseMessage?>? Answer { get; set; }

    private List<string> DeviceFile => CommonFunction.Static_ReadTxtFormEngine(CheakAssetBundleVersion.LocalFile);

    public void Dispose()
    {
        // The player goes first, since its requests travel through _wire.
        _player.Dispose();
        _wire.Dispose();
    }

    [Fact]
    public void A_first_run_fetches_every_bundle_a_second_none_and_a_change_only_that_one()
    {
        var first = Run();
        Assert.Equal(Shelf.Select(Path), Fetched());
        Assert.StartsWith("资源下载完毕    (✪ω✪)Y__", first.label);
        Assert.Equal(["2026/1/1 0:00:00", .. Shelf.Select(id => Line(id, version: 1))], DeviceFile);
        Assert.All(Shelf, id => Assert.Equal(Content(id), RemoteBundle.Kept(Address(id), 1)));

        Assert.Equal("最新资源    (✪ω✪)Y", Run().label);
        Assert.Empty(Fetched());

        // The cast stores the text as bytes, which Content reads back. Version 9 is far from the
        // device's 1, so the two ways of counting can be told apart below.
        _phone.Sandbox.Backend.Database.Transact(db => db.Execute(
            "UPDATE bundles SET Content = CAST('{\"skins\": []}' AS BLOB), Version = 9 WHERE Id = 'brick-skins'"));
        var third = Run();

        // The device counts its own versions, so the changed bundle is asked for under its next one.
        Assert.Equal([Path("brick-skins")], Fetched());
        Assert.Equal(2u, third.check.LocalAssetBundleInfo["brick-skins"].version);
        Assert.Equal(Line("brick-skins", version: 2), DeviceFile[1]);
        Assert.Equal(Content("brick-skins"), RemoteBundle.Kept(Address("brick-skins"), 2));
        Assert.Equal(2u, CheakAssetBundleVersion.Static_GetAssetBundleVersion("brick-skins"));
        Assert.Equal(1u, CheakAssetBundleVersion.Static_GetAssetBundleVersion("unknown"));

        // Kept copies are served by address and version: only the bundle now listed under a new version is fetched.
        File.Delete(_phone.DataFolder + CheakAssetBundleVersion.LocalFile);
        Run();
        Assert.Equal([Path("brick-skins")], Fetched());
        Assert.Equal(Line("brick-skins", version: 9), DeviceFile[1]);
    }

    [Fact]
    public void A_failed_or_damaged_download_is_not_recorded_and_is_fetched_again_next_time()
    {
        // One bundle arrives with content that does not match its listed hash, one fails with a
        // server error, and spring-backdrops comes through from the sandbox.
        Answer = request => request.RequestUri!.AbsolutePath switch
        {
            "/bundles/brick-skins" => new HttpResponseMessage { Content = new StringContent("not the skins") },
            "/bundles/stage-themes" => new HttpResponseMessage(HttpStatusCode.InternalServerError),
            _ => null,
        };
        var (check, label) = Run();

        Assert.Equal("资源下载失败 2/3", label);
        // The header is not the server's 2026 date while bundles are lacking, and only the bundle
        // that arrived has a line.
        Assert.Equal(["2019/8/28 11:12:53", Line("spring-backdrops", version: 1)], DeviceFile);
        Assert.Null(RemoteBundle.Kept(Address("brick-skins"), 1));
        // A bundle without a line on the device is reported as version 1, just like an unknown
        // name.
        Assert.Equal(1u, CheakAssetBundleVersion.Static_GetAssetBundleVersion("brick-skins"));
        // The bar fills even though two of three downloads failed.
        Assert.Equal(1f, check.m_slider!.Value);
        Assert.Equal(2, _phone.Log.Lines.Count(line => line.Contains("was not fetched")));
        Assert.Equal(Shelf.Select(Path), Fetched());

        Answer = null;
        Run();
        Assert.Equal([Path("brick-skins"), Path("stage-themes")], Fetched());
        Assert.Equal(4, DeviceFile.Count);
        Assert.StartsWith("2026/", DeviceFile[0]);
    }

    [Fact]
    public void A_bundle_whose_name_is_not_plain_is_never_asked_for()
    {
        _phone.Sandbox.Backend.Database.Transact(db => db.Execute(
            "INSERT INTO bundles (Id, Content, PublishedAt) VALUES ('../x', x'00', 0), ('a\\b', x'00', 0)"));
        Run();

        Assert.Equal(Shelf.Select(Path), Fetched());
        // One header line and one line for each bundle on the shelf; the two odd names leave no
        // record.
        Assert.Equal(Shelf.Length + 1, DeviceFile.Count);
        Assert.Equal(2, _phone.Log.Lines.Count(line => line.Contains("not a plain name")));
    }

    [Theory]
    [InlineData(HttpStatusCode.OK, "")]
    [InlineData(HttpStatusCode.OK, "only a version")]
    [InlineData(HttpStatusCode.NotFound, "2026/1/1 0:00:00\n{{id = stage-themes}}")]
    public void Without_a_list_the_run_ends_and_leaves_the_device_file_alone(HttpStatusCode status, string list)
    {
        Answer = _ => new HttpResponseMessage(status) { Content = new StringContent(list) };
        Assert.Equal("", Run().label);
        Assert.Empty(DeviceFile);
        // Fetched leaves out the request for the list itself, so empty means that no bundle was
        // asked for.
        Assert.Empty(Fetched());
    }

    [Theory]
    [InlineData("stage-themes", true)]
    [InlineData("v2.bundle_A", true)]
    [InlineData("", false)]
    [InlineData("..", false)]
    [InlineData("../x", false)]
    [InlineData("a/b", false)]
    [InlineData("http://elsewhere/x", false)]
    [InlineData("a b", false)]
    public void Only_plain_names_are_bundle_names(string id, bool isPlain) =>
        Assert.Equal(isPlain, BundleVersionList.IsPlainName(id));

    [Fact]
    public void A_changed_bundle_takes_the_next_version_of_the_device_and_a_new_one_the_servers()
    {
        // The header, the blank lines and the trailing carriage return must not upset the reading.
        var server = BundleVersionList.ReadRecords(
        [
            "list",
            "{{id = same},{md5 = a},{size = 5},{version = 7}}",
            "{{id = changed},{md5 = new},{size = 2048},{version = 9}}\r",
            "",
            "{{id = fresh},{md5 = f},{version = 3}}",
            "",
        ]);
        var device = BundleVersionList.ReadRecords(
            ["old", "{{id = same},{md5 = a},{size = 1},{version = 1}}", "{{id = changed},{md5 = old},{version = 4}}"]);

        // "same" is left out because its hash matches, although size and version differ. "changed"
        // goes from the device's 4 to 5, not to the server's 9. "fresh" keeps the server's 3, and
        // its absent size is read as 1.
        Assert.Equal(
            [
                new AssetBundleInfo { id = "changed", md5 = "new", size = 2048, version = 5 },
                new AssetBundleInfo { id = "fresh", md5 = "f", size = 1, version = 3 },
            ],
            BundleVersionList.Plan(server.Values, device));
    }

    private static string Path(string id) => "/bundles/" + id;

    /// <summary>
    /// Reads the database at the time of the call, so a Line built after an update carries the new
    /// hash and size. QuerySingle throws unless exactly one row has the id.
    /// </summary>
    private byte[] Content(string id) => _phone.Sandbox.Backend.Database.Transact(db =>
        db.QuerySingle<byte[]>("SELECT Content FROM bundles WHERE Id = @id", new { id }));

    private string Address(string id) => $"{_phone.Sandbox.Server.Address}/bundles/{id}";

    private string Line(string id, uint version)
    {
        var content = Content(id);
        // Doubled braces in an interpolated string print as one, so this gives {{id = x},{md5 =
        // …},{size = 5},{version = 1}}.
        return $"{{{{id = {id}}},{{md5 = {RemoteBundle.Md5Of(content)}}},{{size = {content.Length}}},{{version = {version}}}}}";
    }

    /// <summary>The bundles asked for since the last look, in order of their names.</summary>
    private List<string> Fetched()
    {
        var paths = new List<string>();
        while (_asked.TryDequeue(out var path))
        {
            paths.Add(path);
        }

        return [.. paths.Where(path => !path.EndsWith(CheakAssetBundleVersion.ServerFile)).Order()];
    }

    /// <summary>One run of the check in a fresh game on the same phone; gives the check and its label's text.</summary>
    private (CheakAssetBundleVersion check, string label) Run()
    {
        // The first run uses the player from the constructor; later ones restart it, while the
        // phone keeps its files.
        if (_runs++ > 0)
        {
            _player.Restart();
        }

        // The server's address is set again on each run, and before the check is added, which
        // needs it to find the list.
        LoadVo.ResolveResourcesTxt($"{{{{ServerURL = {_phone.Sandbox.Server.Address}/bundles/}}}}");
        var node = new Node("check");
        var check = node.Add<CheakAssetBundleVersion>();
        check.m_label = node.Child("label").Add<Label>();
        check.m_slider = node.Child("slider").Add<Slider>();
        _player.WaitUntil(() => check.IsFinished);
        return (check, check.m_label.Text);
    }
}
