/*
 * Checks asset lookups by path, by key and through bundles, each test in an empty world that its
 * driver starts and disposes.
 */
namespace Gorvindle.Engine.Tests;

public class AssetTests
{
    [Fact]
    public void APathCannotLeaveTheResourceFolder()
    {
        using var driver = Driver.StartEmpty();

        // The file has to exist, or the null below would only show that nothing was found there.
        Assert.True(File.Exists(Path.Combine(ShippedFiles.Root, "../xunit.runner.json")));
        Assert.Null(Assets.Load("../xunit.runner"));
    }

    [Fact]
    public void AKeyedLoadCompletesInALaterFrame()
    {
        using var driver = Driver.StartEmpty();
        Assets.Register("rows", [new Template("row", _ => { })]);
        // Both loads use one key. The entry is a Template, so the TextAsset load still completes,
        // but with an invalid handle.
        var (found, missing) = (Assets.LoadAsync<Template>("rows/row"), Assets.LoadAsync<TextAsset>("rows/row"));
        Assert.False(found.IsCompleted);

        driver.Step();
        Assert.Equal((true, false), (IsValid(found), IsValid(missing)));

        static bool IsValid<T>(Task<AssetHandle<T>> load)
            where T : class => load.IsCompleted && load.Result.IsValid;
    }

    [Fact]
    public void AnUnloadedBundleIsEmptyUntilItIsOpenedAgain()
    {
        using var driver = Driver.StartEmpty();
        Bundle.Define("view", () => [new Template("row", _ => { })]);
        var bundle = Bundle.Open("view")!;
        bundle.Unload();

        Assert.Null(bundle.Find("row"));
        Assert.NotNull(Bundle.Open("view")!.Find("row"));
    }
}
