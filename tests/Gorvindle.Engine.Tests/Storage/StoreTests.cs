/*
 * Checks that preferences and saved values outlast restarts, kills, failing or slow writes and
 * damaged files. The tests change values through the static Preferences and SaveFile on a Driver's
 * empty data folder, then restart or kill it so that the next read comes from disk. A change
 * reaches the file once time has passed in the driver or the game pauses or ends, so the order of
 * these calls matters.
 */
namespace Gorvindle.Engine.Tests;

public sealed class StoreTests
{
    [Fact]
    public void ValuesKeepTheirKindAcrossRestartsAndTheStoresAreApart()
    {
        using var driver = Driver.StartEmpty();
        Preferences.SetInt("int", -1);
        Preferences.SetFloat("real", 2);
        Preferences.SetFloat("nan", float.NaN);
        Preferences.SetString("text\ud800", "");
        // A lone surrogate has no UTF-8 form, so this one comes back as U+FFFD. The key above must
        // not be mixed up with plain "text".
        Preferences.SetString("text", "盒子\ud83d");
        Preferences.SetInt("gone", 1);
        Preferences.Delete("gone");
        var items = new Dictionary<int, int> { [3] = 5 };
        SaveFile.Save("items", items);
        SaveFile.Save("fields", (float.NegativeInfinity, "a\udc00"));
        // Save has to capture the value at the call: this later change to 6 must not reach the
        // file, which gives 5 below.
        items[3] = 6;

        driver.Restart();
        Assert.Equal((-1, 2f), (Preferences.GetInt("int"), Preferences.GetFloat("real")));
        // The kind counts, not the value: 2 was set as a float, so asking for an int yields the
        // fallback 7.
        Assert.Equal((7, 7f), (Preferences.GetInt("real", 7), Preferences.GetFloat("int", 7)));
        Assert.Equal(float.NaN, Preferences.GetFloat("nan"));
        Assert.Equal("盒子\ufffd", Preferences.GetString("text"));
        Assert.False(Preferences.Has("gone"));
        Preferences.DeleteAll();

        driver.Restart();
        Assert.False(Preferences.Has("int"));
        Assert.Equal(5, SaveFile.Load<Dictionary<int, int>>("items", [])[3]);
        Assert.Equal((float.NegativeInfinity, "a\ufffd"), SaveFile.Load("fields", (0f, "")));
        Assert.Equal((9, "x"), (SaveFile.Load("items", 9), SaveFile.Load("missing", "x")));
    }

    [Fact]
    public void AFailureAtAnyStepLeavesTheOldStateUntilARetrySavesTheNewest()
    {
        foreach (var failing in Enum.GetValues<SaveStep>())
        {
            using var driver = Driver.StartEmpty();
            var file = driver.World.Stores.Preferences.File;
            Preferences.SetInt("score", 1);
            // Pausing gets score 1 onto the disk before the hook is set, so the failing save has
            // an old state to leave intact.
            driver.World.SetPaused(true);
            driver.World.SetPaused(false);

            file.BeforeStep = step => _ = step == failing ? throw new IOException("Disk full") : 0;
            Preferences.SetInt("score", 2);
            AwaitSave(driver);
            Assert.Equal(1, ScoreOnDisk());

            // No value is set again here, so 2 can reach the disk only if the store retries by
            // itself.
            file.BeforeStep = null;
            AwaitSave(driver);
            Assert.Equal(2, ScoreOnDisk());
        }
    }

    [Fact]
    public void FramesGoOnDuringASlowSaveAndAChangeMadeMeanwhileIsKept()
    {
        using var driver = Driver.StartEmpty();
        using var disk = new ManualResetEventSlim();
        var store = driver.World.Stores.Preferences;
        store.File.BeforeStep = _ => disk.Wait(TimeSpan.FromSeconds(30));
        Time.Scale = 0;
        Preferences.SetInt("score", 1);
        driver.Wait(1);
        Preferences.SetInt("score", 2);
        driver.Wait(1);
        Assert.False(store.Saving!.IsCompleted);

        disk.Set();
        driver.Restart();
        Assert.Equal(2, Preferences.GetInt("score"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"gold\": 1")]
    [InlineData("{\"gold\": \"\\ud800\"}")]
    public void EveryDamagedFileIsSetAsideUnderItsOwnName(string damaged)
    {
        using var driver = Driver.StartEmpty();
        var path = Platform.DataFolder.Join("save.json");
        for (var round = 1; round <= 2; round++)
        {
            // A fresh run has not read the file yet, so its first call meets the text written
            // next. Round 2 finds damaged-1 taken and must use damaged-2.
            driver.Restart();
            File.WriteAllText(path, damaged);
            Assert.False(SaveFile.Has("score"));
            SaveFile.Save("score", round);
            driver.Restart();
            Assert.Equal(round, SaveFile.Load("score", 0));
            Assert.Equal(damaged, File.ReadAllText($"{path}.damaged-{round}"));
        }

        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
        }
    }

    [Fact]
    public void AFolderWhereAStoreBelongsIsSetAsideAsWell()
    {
        using var driver = Driver.StartEmpty();
        var path = Platform.DataFolder.Join("preferences.json");
        driver.Restart(() => Directory.CreateDirectory(path));
        Preferences.SetInt("score", 1);

        driver.Restart();
        Assert.Equal(1, Preferences.GetInt("score"));
        Assert.True(Directory.Exists($"{path}.damaged-1"));
        Assert.Contains(
            "preferences.json is damaged and was set aside as preferences.json.damaged-1.", driver.Machine.Log.Lines);
    }

    /// <summary>
    /// The first path resolves to a sibling whose name also begins with "data", so comparing bare
    /// prefixes would let it through. The last resolves to the folder itself.
    /// </summary>
    [Theory]
    [InlineData("../data-other/file")]
    [InlineData("a/../..")]
    [InlineData("/elsewhere")]
    [InlineData("./")]
    public void APathCannotLeaveTheDataFolder(string path) =>
        Assert.Throws<ArgumentException>(() => new DataFolder("data").Join(path));

    [Fact]
    public void AKillKeepsWhatTheStoresHadWrittenAndLosesTheRest()
    {
        using var driver = Driver.StartEmpty();
        Preferences.SetInt("score", 1);
        driver.Wait(1);
        Preferences.SetInt("score", 2);

        driver.Kill();
        Assert.Equal(1, Preferences.GetInt("score"));
    }

    [Fact]
    public void AKillKeepsAChangeThatWasDueThoughASlowSaveHeldItUp()
    {
        using var driver = Driver.StartEmpty();
        using var disk = new ManualResetEventSlim();
        driver.World.Stores.Preferences.File.BeforeStep = _ => disk.Wait(TimeSpan.FromSeconds(30));
        Preferences.SetInt("score", 1);
        // The save of 1 begins here and hangs. The second wait makes 2 due as well, so it has to
        // be written, unlike a change made right before the kill.
        driver.Wait(1);
        Preferences.SetInt("score", 2);
        driver.Wait(1);

        disk.Set();
        driver.Kill();
        Assert.Equal(2, Preferences.GetInt("score"));
    }

    private static void AwaitSave(Driver driver)
    {
        var store = driver.World.Stores.Preferences;
        driver.WaitUntil(() => store.Saving is not null, timeoutSeconds: 3);
        // A failed save must not fault this task, or Wait would throw. The step lets the store
        // take in the result before the next call looks for a new save.
        store.Saving!.Wait();
        driver.Step();
    }

    /// <summary>
    /// Reads through a StoreFile of its own, since Preferences would answer with the newest value
    /// even if it was not yet saved.
    /// </summary>
    private static int? ScoreOnDisk() =>
        new StoreFile(Platform.DataFolder.Join("preferences.json")).Read<Preference>()["score"].Int;
}
