/*
 * Uses props on small boards and reads the effect back as board text, score, stock and tips.
 * UseProp sets the stock to two and taps the button, so a stock of one afterwards means that one
 * use was charged. PlayVolley and SkipVolley then show whether an effect outlives its volley. Bomb
 * and flywheel need time to strike, so their tests wait StrikeSeconds before they look.
 */
using static Gorvindle.Client.Tests.Gameplay.StagePlay;

namespace Gorvindle.Client.Tests.Gameplay;

public sealed class PropTests
{
    private const float StrikeSeconds = 3;

    [Fact]
    public void The_bomb_wears_every_brick_and_its_kills_do_not_carry_over()
    {
        using var player = Start("1 1 + 2 5 10 . | . | .");

        player.UseProp(ePropType.eBomb);
        player.Wait(StrikeSeconds);
        // Damage grows with the hit points: 2 loses 1, 5 loses 2 and 10 loses 4. The two bricks
        // with 1 die for 10 + 20 points, and the + piece in column 2 stays.
        Assert.Equal(("2,3:1 3,3:1 4,3:3 5,3:6", 30), (player.Board(), player.Stage.totalScore));
        Assert.Equal(("1", "6"), (player.Stage.prop_textList[0].Text, player.Brick(5, 3).num!.Text));

        player.PlayVolley(0);
        // The volley kills the brick in column 3 for 10 points. Had the bomb's two kills counted,
        // it would have been worth 30.
        Assert.Equal(40, player.Stage.totalScore);
    }

    [Fact]
    public void The_saw_cuts_the_lowest_row_and_its_kills_count_towards_the_next_volley()
    {
        using var player = Start("9 . . 1 . . . | 9 9 F9 . . . / | . . . . . . + | .");

        player.UseProp(ePropType.eFlywheel);
        player.Wait(StrikeSeconds);
        // Row 2 holds only a + piece, so the saw takes the bricks of row 3 and leaves the / there.
        // Three kills give 10 + 20 + 30 points.
        Assert.Equal(("0,4:9 3,4:1 6,2:1 6,3:1", 60), (player.Board(), player.Stage.totalScore));

        player.PlayVolley(0);
        // The brick in column 3 is the fourth kill in the run and adds 40 to the 60.
        Assert.Equal(100, player.Stage.totalScore);
        Assert.Equal((1, 1), (LevelLogManager.instance.info.useProp4, LevelLogManager.instance.info.shotCount));
    }

    [Fact]
    public void Two_balls_mirror_one_volley()
    {
        using var player = Start(". . 9 . 9 . . | . | .", balls: 3);

        player.UseProp(ePropType.eTwoShoot);
        Assert.Equal("x3(+3)", player.Stage.CurBallsText.Text);
        player.PlayVolley(18);
        // Three balls fly to either side, so both bricks fall from 9 to 6, and the bonus is gone
        // from the text.
        Assert.Equal(("2,2:6 4,2:6", "x3"), (player.Board(), player.Stage.CurBallsText.Text));

        player.Fire(0);
        player.Wait(0.1f);
        Assert.Single(player.Balls());
    }

    [Fact]
    public void The_shield_bounces_fifty_times_and_lasts_one_volley()
    {
        using var player = Start(". . . 99 . . . | . | . | .");

        player.UseProp(ePropType.eRainBow);
        player.PlayVolley(0);
        // One ball hits once after launch and once after each of fifty bounces: 99 - 51 = 48.
        Assert.Equal("3,3:48", player.Board());

        player.UseProp(ePropType.eRainBow);
        player.SkipVolley();
        Assert.Equal(0, player.Stage.recycleBall.rainBowHP);
    }

    [Theory]
    [InlineData(ePropType.eTwoShoot, "无法重复使用该道具")]
    [InlineData(ePropType.eRainBow, "无法重复使用该道具")]
    [InlineData(ePropType.eFlywheel, "您点击的太频繁了")]
    public void A_prop_that_is_still_at_work_is_refused_and_kept(ePropType kind, string refusal)
    {
        using var player = Start(OpenBoard);
        List<string> tips = [];
        GEM.instance.AddEvent<string>(GameEventEnum.showTips, tips.Add);

        player.UseProp(kind);
        // This second tap comes while the first use is still at work, so it must leave the
        // remaining prop in stock.
        player.Tap(player.Stage.prop_btnList[(int)kind - 1]);

        Assert.Equal([refusal], tips);
        Assert.Equal(1, Saver.GetPropNum((int)kind));
    }

    [Theory]
    [InlineData(ePropType.eBomb)]
    [InlineData(ePropType.eFlywheel)]
    public void A_prop_in_flight_at_a_restart_spares_the_new_board(ePropType kind)
    {
        using var player = Start(OpenBoard);
        player.UseProp(kind);

        Raise(GameEventEnum.restartStage);
        player.Wait(StrikeSeconds);
        Assert.Equal("0,6:99", player.Board());

        // UseProp refills the stock to two, so one left shows that the restart also freed the prop
        // for use.
        player.UseProp(kind);
        Assert.Equal(1, Saver.GetPropNum((int)kind));
    }
}
