/*
 * Fires at small boards and checks what each kind of brick does to the balls, and what the balls
 * do to it. Start lays the written rows and sets the number of balls. PlayVolley returns once the
 * volley is over and the bricks have moved down, while Fire returns with balls still to fly, so
 * tests that look at a flight use it with a wait.
 */
using static Gorvindle.Client.Tests.Gameplay.StagePlay;

namespace Gorvindle.Client.Tests.Gameplay;

public sealed class BrickTests
{
    /// <summary>
    /// The first brick destroyed in a volley scores 10, the second 20, and so on: four give 10 + 20
    /// + 30 + 40 = 100, and a chain of blasts that takes six gives 210. A brick caught by two
    /// blasts must count once, or the sum would be higher.
    /// </summary>
    [Theory]
    [InlineData(". . . 5 . . .", 3, "3,2:2", 0)]
    [InlineData(". . . F5 . . .", 3, "3,3:2", 0)]
    [InlineData("9 . . 1 . . . | . . . 1 . . . | . . . 1 . . . | . . . 1 . . .", 4, "0,5:9", 100)]
    [InlineData(". 9 9 B1 F9 9 . | . . + . . . .", 1, "1,3:9 2,3:1 5,3:9", 60)]
    [InlineData("9 . 9 B9 B9 9 . | . . . B1 B9 . .", 1, "0,3:9", 210)]
    public void A_volley_wears_blasts_and_scores_each_brick_once(string rows, int balls, string left, int score)
    {
        using var player = Start(rows + " | . | .", balls);

        player.PlayVolley(0);

        Assert.Equal((left, score), (player.Board(), player.Stage.totalScore));
        Assert.Equal($"{score}", player.Stage.scoreText.Text);
    }

    [Theory]
    [InlineData("◣", 0, -1)]
    [InlineData("◢", 0, -1)]
    [InlineData("◥", -1, 0)]
    [InlineData("◤", 1, 0)]
    public void A_triangle_deflects_by_its_shape(string mark, int x, int y)
    {
        using var player = Start($". . . {mark}5 . . . | . | .");

        player.Fire(0);
        player.WaitUntil(() => player.Brick(3, 3).HP == 4);

        // Two unit vectors have a dot product of 1 only when they point the same way, so this
        // compares the ball's heading with the expected one.
        Assert.Equal(1, Vector2.Dot(player.Balls()[0].Node.Up, new Vector2(x, y)), 0.001f);
    }

    [Fact]
    public void A_pickup_earns_one_ball_and_lets_all_pass()
    {
        using var player = Start(". . . 9 . . . | . . . + . . . | . | .", balls: 3);

        player.PlayVolley(0);

        // Three balls pass the pickup and each wears the brick behind it, from 9 to 6, but only
        // one ball is earned.
        Assert.Equal(("3,3:6", "x4"), (player.Board(), player.Stage.CurBallsText.Text));
    }

    [Fact]
    public void A_scatter_fans_the_balls_out_and_goes_with_the_volley_unscored()
    {
        // The 99 outlasts the volley, so the board is not won when the scatter goes. The scatter
        // lies in row 1, where a brick that moves down would lose the game.
        using var player = Start("99 . . . . . . | . | . | . | . | . | . . . * . . .", balls: 5);

        player.Fire(0);
        player.Wait(0.5f);
        Assert.True(player.Balls().DistinctBy(ball => ball.Node.Up).Count() > 2);
        Assert.True(player.Brick(3, 1).IsRunning);
        player.WaitUntil(() => player.Stage.isCanShoot);

        Assert.Equal((null, 0), (player.Stage.chessDict.At(3, 1), player.Stage.totalScore));
    }

    [Fact]
    public void The_bar_deflects_balls_unharmed_and_traps_none()
    {
        using var player = Start("999 . . . . . . | . | . | . | . . . / . . . | .", balls: 60);

        player.Fire(0);
        player.WaitUntil(() => player.Balls().Exists(ball => Math.Abs(ball.Node.Up.X) > 0.2f));
        // A trapped ball would keep the volley from ending, so this wait would time out.
        player.WaitUntil(() => player.Stage.isCanShoot, timeoutSeconds: 60);

        Assert.Equal(1, player.Brick(3, 2).HP);
    }
}
