/*
 * Drives the shared LoadMgr.ins through its text, bundle and remote picture loading. Each test
 * starts its own empty player before it touches the loader.
 */
namespace Gorvindle.Client.Tests.UI;

public sealed class LoadMgrTests
{
    /// <summary>
    /// A file without the data field and an asset that gives nothing both end in null, not in an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData("""{"data": "57qi5YyF"}""", "红包")]
    [InlineData("""{"data": ""}""", null)]
    [InlineData("{}", null)]
    [InlineData(null, null)]
    public void A_wrapped_file_gives_its_text(string? file, string? expected)
    {
        using var player = Player.StartEmpty();
        Assets.Register("wrapped", () => file is null ? null : new TextAsset(file));

        Assert.Equal(expected, LoadMgr.ins.GetBaseStrByPath("wrapped"));
    }

    [Fact]
    public void Dependencies_are_opened_once_until_a_reset()
    {
        using var player = Player.StartEmpty();
        var opened = 0;
        Bundle.Define("wz", () => [], "shared");
        // The factory counts its own runs, so opened tells how often the bundle was really opened,
        // not how often it was asked for.
        Bundle.Define("shared", () => [new Template($"part{++opened}", _ => { })]);

        LoadMgr.ins.loadDependencies();
        LoadMgr.ins.loadDependencies();
        Assert.Equal(1, opened);

        LoadMgr.ins.ResetRootAssetBundle();
        LoadMgr.ins.loadDependencies();
        Assert.Equal(2, opened);
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("file:///pictures/avatar.png", 1)]
    public void A_picture_that_cannot_be_fetched_calls_back_once_with_nothing(string address, int errors)
    {
        using var player = Player.StartEmpty();
        var answers = new List<Texture?>();

        new Node("Host").Add<LaunchScript>().StartRoutine(LoadMgr.ins.loadRemoteTexture(address, answers.Add));
        player.Step(5);

        // Exactly one answer arrives and it is null, so a caller waiting for the picture hears of
        // the failure too.
        Assert.Null(Assert.Single(answers));
        Assert.Equal(errors, player.Phone.Log.TakeErrors("loadRemoteTexture Fail:").Count);
    }
}
