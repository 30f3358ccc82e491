/*
 * Loads the same assets by id, by folder and through table rows, and checks that these ways agree.
 * The test class is built anew for each test: the field initialiser starts an empty player, then
 * the constructor adds a template and a picture and publishes them, so both are in place before a
 * test body runs. Tests that need the game's own assets or the text index bring those in first.
 * The nested table at the end feeds the last test.
 */
namespace Gorvindle.Client.Tests.UI;

public sealed class LoadManagerTests : IDisposable
{
    private readonly Player _player = Player.StartEmpty();
    private readonly AssetCatalogue _catalogue = new();

    public LoadManagerTests()
    {
        _catalogue.Template(new Template("Ball", _ => { }));
        _catalogue.Picture("Star", Icons.Sparkle, "Abinside_Sprite_icons");
        _catalogue.Publish();
    }

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Shipped_files_and_catalogue_lines_load_by_id_in_any_case_and_only_as_their_own_kind()
    {
        Assert.Same(Icons.RedBagOpen, LoadManager.LoadSprite("RED_bag_open"));
        Assert.Same(Icons.Sparkle, LoadManager.LoadSprite("star"));
        // A template gives a new node per call whatever the case of its id, while a sprite lookup
        // hands back the registered picture itself.
        Assert.NotSame(LoadManager.Load("Ball")!, LoadManager.Load("ball"));
        // Here coin names a picture and Ball a template. A loader of another kind answers null
        // instead of handing over an asset of the wrong type.
        Assert.Null(LoadManager.Load("coin"));
        Assert.Null(LoadManager.LoadString("coin"));
        Assert.Null(LoadManager.LoadDataAsset("Ball"));
    }

    [Fact]
    public void Every_asset_of_the_game_loads()
    {
        GameAssets.Register();

        Assert.NotNull(ConfigDev.i);
        Assert.All(ResourceInfo.ListDic.Values, row => Assert.NotNull(Assets.Load(row.loadPath)));
    }

    [Fact]
    public void An_unknown_id_is_tried_once()
    {
        Assert.Null(LoadManager.LoadSprite("Nothing"));
        Assert.Null(LoadManager.Load("nothing"));

        // The log writes the id in lower case, so the failed sprite and the failed template share
        // one text. Two lines for two calls mean that neither was retried.
        Assert.Equal(2, _player.Phone.Log.Lines.Count(line => line.Contains("加载 id = nothing 失败")));
    }

    [Fact]
    public void An_entry_is_forgotten_with_its_group_or_its_last_marked_instance()
    {
        LoadManager.LoadGroup("ball", LoadGroupType.LoginModule);
        LoadManager.RemoveGroup(LoadGroupType.LoginModule);
        Assert.Null(LoadManager.Static_GetVoByName("ball").GetTemplates);

        // Both instances hold the same entry. The loop checks the entry before each destroy, so it
        // must outlive the first ball and go only after the second; the step lets the destroy take
        // effect.
        Node[] balls = [LoadManager.LoadAutoRelease("ball")!, LoadManager.LoadAutoRelease("ball")!];
        foreach (var ball in balls)
        {
            Assert.NotNull(LoadManager.Static_GetVoByName("ball").GetTemplates);
            ball.Destroy();
            _player.Step();
        }

        Assert.Null(LoadManager.Static_GetVoByName("ball").GetTemplates);
    }

    [Theory]
    [InlineData(ResourceFolder.Abinside_Templates, "Abinside_Sprite_icons")]
    [InlineData("Unknown", "Unknown too")]
    public void A_folder_load_calls_back_once_each_time(string first, string second)
    {
        ConfigManager.Instance.LoadResourcesFolderTxt();
        var calls = 0;

        LoadManager.AddFolderCallBack(() => calls++, first, second);
        LoadManager.AddFolderCallBack(() => calls++, first, second);

        // No frame is stepped before this count, so the callbacks ran inside the calls, for a
        // repeated folder as well as for unknown names.
        Assert.Equal(2, calls);
    }

    [Fact]
    public void The_three_forms_of_the_index_agree()
    {
        ConfigManager.Instance.InitConfigManager();

        Assert.Null(ResourceInfo.GetId("Star"));
        Assert.Equal(ResourceInfo.ListDic.Keys.Order(), ConfigManager.GetAllResourcesFormName().Order());
        Assert.Same(Icons.Sparkle, InitResourceTxt.Static_ResourcesLoad("Star"));
        Assert.Superset(
            new HashSet<string> { "coin", "Star" },
            ConfigManager.GetResourcesFolderByName("Abinside_Sprite_icons").ToHashSet());
    }

    /// <summary>
    /// The mode is compared with its case: Resources loads, resources does not, and a header
    /// without the mode loads too.
    /// </summary>
    [Theory]
    [InlineData("{{LoadMode = Resources}}\r\n", true)]
    [InlineData("{{ServerURL = http://localhost/}}", true)]
    [InlineData("{{LoadMode = resources}}", false)]
    public void The_header_decides_whether_anything_loads(string index, bool loads)
    {
        Assets.Register("Resources", () => new TextAsset(index));
        Bundle.Define("view", () => [], "shared");
        new Node("Launch").Add<LaunchScript>();

        ConfigManager.Instance.InitConfigManager();
        _player.Step(2);

        Assert.Equal(loads, LoadManager.LoadSprite("coin") is not null);
        // Dependencies are listed only for the header that loads nothing; in the other mode view
        // reports none, although its bundle names shared.
        Assert.Equal(loads ? [] : ["shared"], ConfigManager.GetDependenciesByItem("view"));
    }

    [Fact]
    public void A_table_keeps_the_last_row_of_an_id_at_the_place_of_the_first()
    {
        _catalogue.Data(nameof(Fruit), () => new Fruit());

        // The first sheet holds apple (2), pear (1) and plum (2). Plum replaces apple but takes
        // its place, so the order follows first appearance, not the id.
        Assert.Equal(["plum", "pear"], FruitInfo.GetAllInfo().Select(row => row.Name));
        // Id 3 stands only in the second sheet, which the lookup without a sheet number does not
        // search. Sheets count from 1, so sheet 0 is empty.
        Assert.Null(FruitInfo.GetInfoById(3));
        Assert.Equal("fig", FruitInfo.GetDic(2)[3].Name);
        Assert.Empty(FruitInfo.GetAllInfo(0));
    }

    private sealed class Fruit : Table<FruitInfo>
    {
        public override IEnumerable<List<FruitInfo>> Sheets() =>
        [
            [new("apple") { m_Id = 2 }, new("pear") { m_Id = 1 }, new("plum") { m_Id = 2 }],
            [new("fig") { m_Id = 3 }],
        ];
    }

    private sealed class FruitInfo(string name) : TableRow<Fruit, FruitInfo>
    {
        public string Name => name;
    }
}
