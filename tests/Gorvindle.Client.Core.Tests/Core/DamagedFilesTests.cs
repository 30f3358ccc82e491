/*
 * Starts the game on stored files that are broken or hold impossible values, and checks that play
 * goes on, that sound entries survive and that the log reports each damaged file once. Files are
 * written either before the first start or inside the restart callback, so that the next run is
 * the one that reads them. The device id gets its own cases, because losing it turns the profile
 * into a new player.
 */
namespace Gorvindle.Client.Tests;

public sealed class DamagedFilesTests
{
    private const string SetAside = "device-id is damaged and was set aside as device-id.damaged-1";
    private const string NewPlayer = $"{SetAside}, so this profile is a new player.";

    [Fact]
    public void AGameWhoseFilesAreDamagedStartsAndPlaysWithOneLineForEachFile()
    {
        var phone = new Phone();
        // The negative gold reads as 0, while the valid count of 3 beside it has to survive.
        Write(phone, "save.json", """{"S_GoldNum": -500, "S_PropNumList": {"1": 3}}""");
        Write(phone, "preferences.json", """{"CV_RED_BALANCE": {"Int": -99912}}""");
        Write(phone, "store-key", "short");
        // A directory under the file's name makes the id impossible to read as a file.
        Directory.CreateDirectory(Path.Combine(phone.DataFolder, "device-id"));

        using var player = Player.StartPlaying(phone);
        player.PlayVolley(0);

        Assert.Equal((0, 3), (Saver.GoldNum, Saver.GetPropNum((int)ePropType.eBomb)));
        // The trailing space ends the file name, so a line counts only if it begins with exactly
        // that name. Single fails on a missing line as well as on a repeated one.
        Assert.All(
            ["save.json ", "preferences.json ", "store-key ", "device-id "],
            file => Assert.Single(phone.Log.Lines, line => line.StartsWith(file, StringComparison.Ordinal)));
    }

    [Fact]
    public void AmountsThatAStoreCanNeverHoldReadTheirDefaultsWithOneLineForEachFile()
    {
        using var player = Player.StartEmpty();
        player.Restart(() =>
        {
            // Damage is judged entry by entry: within the prop list, -3 falls back to the prop's
            // start count while 4 is kept, and the music setting stays false.
            Write(player.Phone, "save.json", """
                {"S_BGMusic": false, "S_GoldNum": -500, "S_RedBagNum": -1000000,
                 "S_PropNumList": {"1": -3, "2": 4, "x": 1}}
                """);
            // Three kinds of unusable value: a negative balance, text where a whole number
            // belongs, and a real that is not a number. The diamond balance of 7 is valid and must
            // remain.
            Write(player.Phone, "preferences.json", """
                {"CV_RED_BALANCE": {"Int": -99912}, "CV_DIAMOND_BALANCE": {"Int": 7},
                 "CV_GOLD_BALANCE": {"Text": "500"}, "wdb": {"Real": "NaN"}}
                """);
        });

        // The second pass follows another restart, so the defaults must hold beyond the run that
        // first met the damage.
        for (var run = 1; run <= 2; run++)
        {
            var wallet = new RedBag();
            Assert.Equal((false, 0, 0f), (Saver.musicBg, Saver.GoldNum, Saver.RedBagNum));
            Assert.Equal((StartCount(ePropType.eBomb), 4), (Saver.GetPropNum(1), Saver.GetPropNum(2)));
            Assert.Equal((0, 7, 0, 0f), (wallet.Balance, wallet.Diamond, wallet.Gold, Storage.getFloat("wdb")));
            player.Restart();
        }

        const string Dropped = "held what it can never hold, which now reads as the default";
        // Sorting puts preferences.json before save.json whatever order they were logged in. The
        // prop list is quoted whole, including its valid entry, and the list of two allows no
        // repeat from the later restarts.
        Assert.Equal(
            [
                $"preferences.json {Dropped}: CV_RED_BALANCE -99912, CV_GOLD_BALANCE \"500\", wdb NaN.",
                $"save.json {Dropped}: S_GoldNum -500, S_RedBagNum -1000000, "
                    + """S_PropNumList {"1": -3, "2": 4, "x": 1}.""",
            ],
            player.Phone.Log.Lines.Where(line => line.Contains(Dropped, StringComparison.Ordinal)).Order());
    }

    [Fact]
    public void AReturningPlayersDamagedWalletReadsZeroAndTheGameGoesOn()
    {
        using var player = Player.StartPlaying();
        // Without a balance above or below zero here, the zero read after the damage would prove
        // nothing.
        Assert.NotEqual(0, CorvaneSDK.RedBag.Balance);

        player.Restart(() =>
            Edit(player.Phone, "preferences.json", stored => stored["CV_RED_BALANCE"]!["Int"] = -99912));
        player.EnterMain();

        Assert.Equal(0, CorvaneSDK.RedBag.Balance);
        Assert.Single(player.Phone.Log.Lines, line => line.Contains("CV_RED_BALANCE -99912", StringComparison.Ordinal));
    }

    /// <summary>
    /// In the patterns, {0} is the full id and {1} its first 16 characters; null stands for a
    /// directory in the file's place. A trailing line break is tolerated silently, and an id inside
    /// other text is recovered with a log line. A doubled, shortened or absent id makes a new
    /// player.
    /// </summary>
    [Theory]
    [InlineData("{0}\r\n", true, null)]
    [InlineData("id: \"{0}\"", true, $"{SetAside}; the id in it was kept.")]
    [InlineData("{0}{0}", false, NewPlayer)]
    [InlineData("{1}", false, NewPlayer)]
    [InlineData("", false, NewPlayer)]
    [InlineData(null, false, NewPlayer)]
    public void ADamagedDeviceIdKeepsThePlayerWhenItsIdCanStillBeRead(string? damaged, bool isKept, string? line)
    {
        using var player = Player.StartEmpty();
        var file = Path.Combine(player.Phone.DataFolder, "device-id");
        // Read before the restart, since afterwards Handset.Current may report a new id.
        var id = Handset.Current.DeviceId;
        var text = damaged is null ? null : string.Format(damaged, id, id[..16]);

        player.Restart(() =>
        {
            // The old file has to go first, because a directory cannot be created where a file has
            // the same name.
            File.Delete(file);
            if (text is null)
            {
                Directory.CreateDirectory(file);
            }
            else
            {
                File.WriteAllText(file, text);
            }
        });

        Assert.Equal(isKept, Handset.Current.DeviceId == id);
        // Whether kept or new, the id in use must also be the one on disk, or the next start would
        // change players.
        Assert.Equal(Handset.Current.DeviceId, File.ReadAllText(file).Trim());
        Assert.Equal(line is null ? [] : [line], player.Phone.Log.Lines.Where(logged => logged.Contains("device-id")));
        if (line is not null)
        {
            // The damaged text must be preserved word for word in the file set aside. For a
            // directory there is no such file, so both sides are empty.
            Assert.Equal(text ?? "", File.Exists(file + ".damaged-1") ? File.ReadAllText(file + ".damaged-1") : "");
        }
    }

    /// <summary>
    /// Takes the expected default from the game's own prop table, so the test follows changes to
    /// it. The prop must have an entry there.
    /// </summary>
    private static int StartCount(ePropType prop) => PropInfoInfo.GetInfoById((int)prop)!.m_startNum;

    private static void Write(Phone phone, string name, string text) =>
        File.WriteAllText(Path.Combine(phone.DataFolder, name), text);

    /// <summary>
    /// Changes one part of a stored JSON object and leaves the rest as the game wrote it. The file
    /// must already exist and hold an object.
    /// </summary>
    private static void Edit(Phone phone, string name, Action<JsonObject> change)
    {
        var path = Path.Combine(phone.DataFolder, name);
        var stored = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        change(stored);
        File.WriteAllText(path, stored.ToJsonString());
    }
}
