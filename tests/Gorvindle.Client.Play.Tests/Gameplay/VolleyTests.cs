/*
 * Fires volleys on small boards and checks aim, flight, timing, landing point and recall. Fire
 * leaves the balls under way so that a test can step in, whereas PlayVolley serves where only the
 * outcome counts. Angles are measured from straight up, with positive ones to the left. The
 * stage's isCanShoot tells that a volley is over and the next may start.
 */
using static Gorvindle.Client.Tests.Gameplay.StagePlay;

namespace Gorvindle.Client.Tests.Gameplay;

public sealed class VolleyTests
{
    [Fact]
    public void Letting_go_in_the_cancel_area_fires_nothing_and_the_next_aim_does()
    {
        using var player = Start(OpenBoard);
        var (stage, cancel) = (player.Stage, player.Stage.bg_canelShoot.Node.Position);

        // The finger stays down, because the guide line and the cancel area show only while
        // aiming.
        player.Drag(player.AimPoint(0), cancel, release: false);
        Assert.True(stage.line.isDraw && stage.canelAreaGo.Active);
        player.Release(cancel);
        Assert.True(stage.isCanShoot);
        Assert.False(stage.line.isDraw || stage.canelAreaGo.Active);

        player.Fire(90);
        player.WaitUntil(() => player.Balls().Count == 1);
        var direction = player.Balls()[0].Node.Up;
        // A shot aimed level at 90 degrees is raised to a slope of 0.1, about 5.7 degrees above
        // the horizontal. The minus sign makes the leftward direction count as positive.
        Assert.Equal(0.1f, direction.Y / -direction.X, 0.001f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(17)]
    [InlineData(-24)]
    [InlineData(-65)]
    public void The_ball_flies_along_the_guide(float degrees)
    {
        using var player = Start(". . ◥9 ◤9 ◢9 . . | . | .");
        var point = player.AimPoint(degrees);
        player.Drag(point, point, release: false);
        var ghost = player.Stage.line.hitBall.Position;
        var dots = player.Stage.line.linePointParent.GetAllInTree<Image>();
        // The last dot lies behind the bend in the guide, so it points the way the ball should
        // take after the hit.
        var onward = dots.Last().Node.Up;

        player.Release(point);
        // Waits for the ball to turn into the predicted direction; 0.9999 allows less than one
        // degree of difference.
        player.WaitUntil(() => player.Balls() is [var flying] && Vector2.Dot(flying.Node.Up, onward) > 0.9999f);
        player.Step();

        var flown = player.Balls()[0].Node.Position - ghost;
        // The cross product is the distance of the ball from the line through the ghost ball along
        // that direction. How far it has flown along the line does not matter.
        Assert.Equal(0, flown.X * onward.Y - flown.Y * onward.X, 1f);
    }

    [Fact]
    public void Thirty_balls_leave_in_two_point_four_seconds()
    {
        using var player = Start(OpenBoard, balls: 30);
        // The shield keeps early balls from landing, so that all thirty can be in the air at once
        // for the count.
        player.UseProp(ePropType.eRainBow);
        player.Fire(0);
        var start = Time.Now;

        player.WaitUntil(() => player.Balls().Count == 30);

        Assert.Equal(2.4, Time.Now - start, 0.04);
        Assert.Equal("x0", player.Stage.CurBallsText.Text);
    }

    [Fact]
    public void The_next_volley_starts_where_the_first_ball_landed()
    {
        using var player = Start(OpenBoard, balls: 3);

        player.PlayVolley(-5);

        // Up to the ceiling and down to the floor, less the launch height and the ball's radius.
        var landing = (2 * player.Stage.chess_content.Size.Y - 25 - 3 * 18) * MathF.Tan(float.DegreesToRadians(5));
        // At -5 degrees the ball drifts to the right by about 0.087 per unit of height, on the way
        // up and down alike. The two balls that follow must not move the launch point again.
        Assert.Equal(landing, player.Stage.ballStartPoint.Position.X, 1f);
        Assert.Equal(player.Stage.ballUI.Position, player.Stage.ballStartPoint.Position);
        Assert.Equal("x3", player.Stage.CurBallsText.Text);
    }

    [Fact]
    public void A_long_volley_speeds_up_until_it_ends()
    {
        using var player = Start(OpenBoard, balls: 100);

        player.Fire(0);
        // Stops 0.1 seconds short of the threshold; the next wait ends 0.1 seconds past it.
        player.Wait(PilkuWebConfig.BallAddSpeedTime - 0.1f);
        Assert.Equal(1, Time.Scale);
        player.Wait(0.2f);
        Assert.Equal((2, true), (Time.Scale, player.Stage.speedIcon.Node.Active));
        player.WaitUntil(() => player.Stage.isCanShoot);
        Assert.Equal((1, false), (Time.Scale, player.Stage.speedIcon.Node.Active));
    }

    [Fact]
    public void Recalled_balls_do_no_damage_and_the_volley_ends_as_usual()
    {
        using var player = Start("99 99 99 99 99 99 . | . | . | . | .", balls: 20);
        player.Fire(-55);
        player.Wait(1.2f);

        player.Tap(player.Stage.btn_backBall);
        // Taken after the tap, so damage done before the recall is included and any later hit
        // would show as a difference.
        var before = player.Board();
        player.Wait(0.6f);

        // Only the row may change: the bricks step down from 5 to 4 as after a normal volley, with
        // their hit points kept.
        Assert.Equal(before.Replace(",5:", ",4:"), player.Board());
        Assert.True(player.Stage.isCanShoot);
        Assert.Empty(player.Balls());
        Assert.Equal("x20", player.Stage.CurBallsText.Text);
    }

    [Fact]
    public void An_early_recall_keeps_the_launch_point_of_a_new_board_in_the_middle()
    {
        using var player = Start(OpenBoard);
        player.PlayVolley(-5);
        // The volley before has moved the launch point off the middle. The restart must centre it,
        // and a recall with no landed ball must not bring the old place back.
        Raise(GameEventEnum.restartStage);

        player.SkipVolley();

        Assert.True(player.Stage.isCanShoot);
        Assert.Equal((0, 0), (player.Stage.ballStartPoint.Position.X, player.Stage.ballUI.Position.X));
    }

    [Fact]
    public void A_win_during_a_recall_leaves_the_recall_button_usable()
    {
        using var player = Start("1 . . . . . . | . | .", balls: 40);
        player.Fire(0);
        player.Wait(0.3f);
        player.Tap(player.Stage.btn_backBall);

        // As a prop that lands in the middle of the glide would.
        player.Brick(0, 3).ToDie(isSendEvent: true);
        player.Tap(player.AwaitResult().btn_next);

        // Start puts the board on stage 2 and supplies OpenBoard as stage 3, so going on has a
        // stage to load.
        Assert.Equal(3, player.Stage.startStageLv);
        Assert.True(player.Stage.btn_backBall.Interactable && player.Stage.IsReadyToAim);
        Assert.Empty(player.Balls());
    }
}
