/*
 * Tests the developer's cheat grid by tapping its buttons and pressing its keys in a game begun
 * with Player.StartDeveloping, then reading the game state they change. Readings maps a short name
 * to a number taken from that state; the theory reads it before and after a tap and compares the
 * difference. The cheat buttons start out hidden behind the switch, so Open, which taps the
 * switch, has to come before a tap on one of them. The server buttons are checked in the sandbox
 * database.
 */
using Dapper;
using Gorvindle.Client.DevTools;

namespace Gorvindle.Client.Tests.DevTools;

public sealed class CheatOverlayTests
{
    /// <summary>
    /// Where a button moves two counters, both are packed into one number, so a single difference
    /// checks the pair. For sign, -1001 is -1 * 1000 - 1, both down by one; for videos, 10,001,000
    /// is 1000 * 10,000 + 1000, both up by 1000. Cash is read in hundredths.
    /// </summary>
    private static readonly Dictionary<string, Func<double>> Readings = new()
    {
        ["speed"] = () => Time.Scale,
        ["sign"] = () => Data.Instance.signDay * 1000 + Data.Instance.TotalSignDay,
        ["passed"] = () => Data.Instance.ToDayPassStage,
        ["videos"] = () => Data.Instance.todayLookViedoTimes * 10_000 + Data.Instance.lookVideoTimes,
        ["clock"] = () => NetworkTime.Now,
        ["stage"] = () => Data.Instance.CurrentMaxLevel * 1000 + Data.Instance.ToDayPassStage,
        ["yesterday"] = () => Data.Instance.yesterdayLookVideoTimes,
        ["day"] = () => Data.Instance.GameStartDay,
        ["activity"] = () => Data.Instance.ToDayActiveValue * 1000 + Data.Instance.WeekActiveValue,
        ["gold"] = () => Saver.GoldNum,
        ["cash"] = () => Math.Round(redbagConfig.getRealMoney() * 100),
    };

    [Fact]
    public void A_fresh_grid_shows_its_switch_alone_and_the_show_keys_hide_all_of_it()
    {
        using var player = Player.StartDeveloping();
        var grid = Scenes.Find<DevAssistantGUI>()!;
        Assert.Equal((270, 80, 266, 76, 28), (grid.x, grid.y, grid.w, grid.h, grid.FontSize));
        Assert.Equal(40, grid.Buttons.Count);
        Assert.False(grid.Buttons[1].Node.IsActiveInTree);

        player.Tap(grid.SwitchButton);
        Assert.True(grid.Buttons[1].Node.IsActiveInTree);
        // A third of the grid's w: 266 / 3.
        Assert.Equal(88.666664f, grid.SwitchButton.Node.Size.X, 3);

        player.PressKey(Key.Space);
        Assert.False(grid.SwitchButton.Node.IsActiveInTree || grid.Buttons[1].Node.IsActiveInTree);
        // Hiding the grid does not fold it up: the buttons come back along with the switch. After
        // the tap below has folded them, the show keys bring back the switch alone.
        player.PressKey(Key.Enter);
        Assert.True(grid.Buttons[1].Node.IsActiveInTree);
        player.Tap(grid.SwitchButton);
        player.PressKey(Key.Escape);
        player.PressKey(Key.Escape);
        Assert.True(grid.SwitchButton.Node.IsActiveInTree && !grid.Buttons[1].Node.IsActiveInTree);
        player.PressKey(Key.Pause);
        Assert.False(grid.SwitchButton.Node.IsActiveInTree);
        player.PressKey(Key.Menu);
        Assert.True(grid.SwitchButton.Node.IsActiveInTree);
    }

    [Fact]
    public void Keys_typed_into_a_field_do_not_reach_the_grid()
    {
        using var player = Player.StartDeveloping();
        var grid = Scenes.Find<DevAssistantGUI>()!;
        player.Tap(player.Stage.btn_unit);
        player.WaitUntil(() => Scenes.Find<UIGM>() is { IsRunning: true });
        var field = Scenes.Find<UIGM>()!.stage_input;
        player.Tap(field);
        Assert.True(field.HasFocus);

        // While the field has the focus, the space must not reach the grid, which it would
        // otherwise hide as in the test above.
        player.PressKey(Key.Space);
        player.Type(" ");
        Assert.True(grid.isShow);
    }

    [Theory]
    [InlineData(0, "speed", 0)]
    [InlineData(3, "speed", 7)]
    [InlineData(7, "speed", -0.99)]
    [InlineData(8, "sign", -1001)]
    [InlineData(9, "sign", 1001)]
    [InlineData(10, "passed", -1)]
    [InlineData(11, "passed", 1)]
    [InlineData(12, "videos", -10_001)]
    [InlineData(15, "videos", 10_001_000)]
    [InlineData(16, "clock", -3600)]
    [InlineData(19, "clock", 86_400)]
    [InlineData(20, "stage", -1001)]
    [InlineData(21, "stage", 1001)]
    [InlineData(27, "cash", 100)]
    [InlineData(29, "yesterday", 10)]
    [InlineData(30, "day", 1)]
    [InlineData(31, "day", -1)]
    [InlineData(34, "activity", 10_010)]
    [InlineData(35, "gold", 100)]
    [InlineData(36, "gold", -100)]
    public void Each_button_changes_what_its_caption_names(int button, string reading, double change)
    {
        using var player = Player.StartDeveloping();
        // The counters begin above zero, and the gold at 500, so the buttons that lower them have
        // something to take from.
        Data.Instance.signDay = Data.Instance.TotalSignDay = 3;
        Data.Instance.ToDayPassStage = Data.Instance.CurrentMaxLevel = 5;
        Saver.GoldNum = 500;
        var grid = Open(player);
        var read = Readings[reading];
        var before = read();

        // One element comes ahead of button 0 in the list, so button 27 is Buttons[28]. CaptionOf
        // takes the number without this shift.
        player.Tap(grid.Buttons[button + 1]);

        // Compared to two decimals because the speed changes in fractions: from a scale of 1, a
        // change of -0.99 leaves 0.01.
        Assert.Equal(change, read() - before, 2);
    }

    [Fact]
    public void The_captions_follow_their_values_and_the_flags_switch()
    {
        using var player = Player.StartDeveloping();
        var grid = Open(player);
        player.Tap(grid.Buttons[10]);
        player.Step();
        Assert.Equal($"当日通关次数+1({Data.Instance.ToDayPassStage})", grid.CaptionOf(11));

        player.Tap(grid.Buttons[25 + 1]);
        Assert.True(Data.Instance.isturntableDev);
        player.Tap(grid.Buttons[37 + 1]);
        Assert.True(Data.Instance.isJumpAdv);
        player.Step();
        Assert.Equal("关闭免广告 (True)", grid.CaptionOf(38));
        player.Tap(grid.Buttons[38 + 1]);
        Assert.False(Data.Instance.isJumpAdv);

        player.Tap(grid.Buttons[22 + 1]);
        player.Step();
        var id = Data.Instance.PhoneUUID;
        // The caption shortens the id to its first six and last six characters.
        Assert.Equal($"UUID:\n{id[..6]}…{id[^6..]}", grid.CaptionOf(22));
    }

    [Fact]
    public void Cash_that_would_reach_the_limit_stays_as_it_was_but_the_bar_is_still_told()
    {
        using var player = Player.StartDeveloping();
        Data.Instance.RedBagMoney = 95;
        var refreshes = new List<object?>();
        DispathMethod.registerEvent(ImageSkillNum.BUTTOMSKILLREFRESH, list => refreshes.Add(list));
        var grid = Open(player);

        player.Tap(grid.Buttons[28 + 1]);

        Assert.Equal(95, redbagConfig.getRealMoney());
        // One event arrived, carrying false, although the cash did not move: the refresh does not
        // depend on the money having gone up.
        Assert.Equal([false], refreshes);
    }

    [Fact]
    public void The_server_buttons_report_an_ecpm_level_of_1_and_wipe_what_the_game_server_keeps()
    {
        using var player = Player.StartDeveloping();
        // Has to match the openid in the query of Kept, and is set before the first report goes
        // out.
        ConfigPilku.i!.openId = "tester";
        var grid = Open(player);
        Assert.Equal(("清除玩家数据", "上报eCPM 1"), (grid.CaptionOf(32), grid.CaptionOf(33)));

        player.Tap(grid.Buttons[33 + 1]);
        // Waiting here keeps the two reports apart. A level of 1 adds 1 to the sum and 1 to the
        // count, so the second report makes it (2, 2).
        player.WaitUntil(() => Kept(player) == (1, 1));
        player.Tap(grid.Buttons[33 + 1]);
        player.WaitUntil(() => Kept(player) == (2, 2));

        player.Tap(grid.Buttons[32 + 1]);
        // Kept gives null when the player has no row, so this asks for the row to be gone and not
        // merely set to zero.
        player.WaitUntil(() => Kept(player) is null);
    }

    /// <summary>The sum and the count of the eCPM levels that the game server keeps for the player.</summary>
    private static (long Sum, long Count)? Kept(Player player) => player.Phone.Sandbox.Backend.Database.Transact(
        db => db.QuerySingleOrDefault<(long, long)?>(
            "SELECT ecpm_sum, ecpm_count FROM game_players WHERE openid = 'tester'"));

    private static DevAssistantGUI Open(Player player)
    {
        var grid = Scenes.Find<DevAssistantGUI>()!;
        player.Tap(grid.SwitchButton);
        return grid;
    }
}
