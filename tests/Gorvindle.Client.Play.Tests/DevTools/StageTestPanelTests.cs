/*
 * Checks the developer panel UIGM: its stage loader and the three cheats it switches in GMData.
 * Open taps the stage's btn_unit, which is active only in test mode, and waits until the panel
 * runs. The cheat tests set flags, load a board and fire volleys, then compare with a normal start
 * where the same flags are set directly. A flag must therefore count only together with test mode.
 */
using Gorvindle.Client.DevTools;
using Gorvindle.Client.Tests.Gameplay;

namespace Gorvindle.Client.Tests.DevTools;

public sealed class StageTestPanelTests
{
    [Fact]
    public void A_normal_start_has_no_test_mode_and_no_developer_tools()
    {
        using var player = Player.StartPlaying();
        Assert.False(GMData.instance.isOpenTest || player.Stage.btn_unit.Node.Active);
        Assert.Null(Scenes.Find<DevAssistantGUI>());
        Assert.Null(Scenes.Find<ShowFPS>());
        Assert.Null(CanvasConsole.Instance);
    }

    /// <summary>
    /// A null loaded stands for a refusal. Spaces around a number are accepted, while 99999999999
    /// is above the int maximum of 2147483647 and must be refused as a wrong number, not wrapped or
    /// thrown.
    /// </summary>
    [Theory]
    [InlineData(" 12 ", 12)]
    [InlineData("abc", null)]
    [InlineData("", null)]
    [InlineData("0", null)]
    [InlineData("-3", null)]
    [InlineData("99999999999", null)]
    public void Go_loads_a_stage_of_1_or_more_and_refuses_anything_else(string typed, int? loaded)
    {
        using var player = Player.StartDeveloping();
        var loads = new List<int>();
        // Records each load event, so the list tells one load from none or from two after a single
        // tap.
        GEM.instance.AddEvent<int>(GameEventEnum.GM_LoadStage, loads.Add);
        var panel = Open(player);
        Assert.Equal($"{Data.Instance.CurrentMaxLevel}", panel.stage_input.Text);

        panel.stage_input.Text = typed;
        player.Tap(panel.btn_go);

        Assert.Equal(loaded is { } stage ? [stage] : [], loads);
        // A refused entry leaves the level at 1, where this start has it.
        Assert.Equal(loaded ?? 1, Data.Instance.CurrentMaxLevel);
        Assert.Equal(loaded is null, player.Sees(UIGM.WrongNumberTip));
    }

    [Fact]
    public void Each_switch_flips_its_cheat_and_a_new_showing_reads_the_cheats_back()
    {
        using var player = Player.StartDeveloping();
        var panel = Open(player);
        player.Tap(panel.rainBowNotDamage);
        // Tapped twice, so the flag must come back to false; a switch that only turned its cheat
        // on would fail here.
        player.Tap(panel.chessNotMove);
        player.Tap(panel.chessNotMove);
        player.Tap(panel.chessNotDamage);
        var flags = GMData.instance;
        Assert.Equal((true, false, true), (flags.rainBowNotDamage, flags.chessNotMove, flags.chessNotDamage));

        player.Tap(panel.btn_close);
        // Changed while the panel is closed, so only reading the flags at the next showing can set
        // this switch. The last assert then makes sure that setting the switches did not flip the
        // flags in turn.
        flags.chessNotMove = true;
        Open(player);
        Assert.Equal((true, true, true), (panel.rainBowNotDamage.IsOn, panel.chessNotMove.IsOn, panel.chessNotDamage.IsOn));
        Assert.True(flags is { rainBowNotDamage: true, chessNotMove: true, chessNotDamage: true });
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void In_test_mode_the_cheats_keep_the_bricks_whole_and_in_place(bool isDev, bool isCheating)
    {
        using var player = isDev ? Player.StartDeveloping() : Player.StartPlaying();
        if (isDev)
        {
            var panel = Open(player);
            if (isCheating)
            {
                player.Tap(panel.chessNotDamage);
                player.Tap(panel.chessNotMove);
            }

            // The panel is closed before the board is loaded, so the cheats must outlast both the
            // panel and the change of stage.
            player.Tap(panel.btn_close);
        }
        else
        {
            // Left on from a test run, the cheats must not reach a normal game.
            GMData.instance.chessNotDamage = GMData.instance.chessNotMove = isCheating;
        }

        player.GoToStage(StagePlay.Supply("9 9 9 | . . . | . . . | . . .", balls: 3, stage: 4));
        var before = player.Board();

        player.PlayVolley(0);
        player.PlayVolley(0);

        // The board text holds each brick's cell and hit points, so it stays equal only if the
        // bricks neither moved nor lost a point in two volleys.
        Assert.Equal(isDev && isCheating, before == player.Board());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void In_test_mode_the_shield_cheat_keeps_the_shield_whole_however_often_it_is_hit(bool isDev)
    {
        using var player = isDev ? Player.StartDeveloping() : Player.StartPlaying();
        if (isDev)
        {
            var panel = Open(player);
            player.Tap(panel.rainBowNotDamage);
            player.Tap(panel.btn_close);
        }
        else
        {
            // Set on the flag itself, because the button that opens the panel is not active in a
            // normal game.
            GMData.instance.rainBowNotDamage = true;
        }

        player.GoToStage(StagePlay.Supply(". . . 99 . . . | . | . | .", stage: 4));
        player.UseProp(ePropType.eRainBow);
        var floor = player.Stage.recycleBall;
        player.Fire(0);

        // Each bounce off the shield hits the brick once more; an ordinary shield breaks after 50.
        player.WaitUntil(() => player.Stage.isCanShoot || player.Stage.chessDict.All().Single().HP <= 30, 300);

        // A brick worn from 99 to 30 has taken 69 hits, more than the 50 an ordinary shield bears,
        // and the volley is still running. Without test mode the shield breaks first and the
        // volley ends by itself.
        Assert.Equal(isDev, !player.Stage.isCanShoot);
        Assert.Equal(isDev ? (50, "50", true) : (0, "0", false),
            (floor.rainBowHP, floor.rainBowHp_text.Text, floor.rainbowGo.Active));
        if (isDev)
        {
            // The cheated shield would keep the balls bouncing, so they are called back to end the
            // volley.
            player.Tap(player.Stage.btn_backBall);
            player.WaitUntil(() => player.Stage.isCanShoot);
        }
    }

    /// <summary>
    /// Needs a start in test mode. Waiting for IsRunning matters because the panel is not ready for
    /// taps in the moment its button is pressed.
    /// </summary>
    private static UIGM Open(Player player)
    {
        player.Tap(player.Stage.btn_unit);
        player.WaitUntil(() => Scenes.Find<UIGM>() is { IsRunning: true });
        return Scenes.Find<UIGM>()!;
    }
}
