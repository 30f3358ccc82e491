using static Gorvindle.Client.Tests.Gameplay.StagePlay;

namespace Gorvindle.Client.Tests.Gameplay;

public sealed class GuideTests
{
    private const int AimsPerStage = 50;
    private const int SlideFrames = 12;

    // Plain boards, early and late, among those with turning bars, scatters and pickups.
    private static readonly int[] Stages =
        [1, 14, 24, 26, 34, 38, 41, 53, 82, 99, 104, 123, 128, 183, 250, 259, 314, 400, 439, 498];

    [Fact]
    public void The_ghost_ball_stands_where_the_first_ball_first_meets_something()
    {
        using var player = Player.StartPlaying();
        var chance = new Random(11);
        List<string> misses = [];
        foreach (var stage in Stages)
        {
            player.GoToStage(stage);
            for (var aim = 0; aim < AimsPerStage; aim++)
            {
                // Half the aims are let go while the bricks still slide down after the volley before.
                var frames = chance.Next(2) == 0 ? chance.Next(SlideFrames) : 2 * SlideFrames;
                player.Step(frames);
                var degrees = (2 * chance.NextSingle() - 1) * IAimer.Widest;
                var (ghost, contact) = Shoot(player, degrees);
                if (ghost is not { } shown || !(Vector2.Distance(shown, contact) <= 1))
                {
                    misses.Add($"stage {stage}, {degrees:0.0}° after {frames} frames: ghost {ghost}, ball {contact}");
                }

                CallBack(player, stage);
            }
        }

        var aims = Stages.Length * AimsPerStage;
        Assert.True(misses.Count == 0, $"{misses.Count} of {aims} ghosts are off:\n{string.Join('\n', misses)}");
    }

    [Fact]
    public void The_guide_ends_at_a_scatter_and_draws_no_bounce_off_it()
    {
        using var player = Start(". . . * . . . | . | .");
        var point = player.AimPoint(0);

        player.Drag(point, point, release: false);

        var scatter = player.Brick(3, 3).Node;
        var (line, reach) = (player.Stage.line, scatter.Require<CircleShape>().Radius + ChessData.ballRadius);
        Assert.True(Vector2.Distance(scatter.Position - reach * Vector2.UnitY, line.hitBall.Position) < 0.01f);
        Assert.All(line.linePointParent.GetAllInTree<Image>(), dot => Assert.True(dot.Node.Up.Y > 0.9999f));
    }

    /// <summary>The ghost that the guide showed as the finger lifted, and where the first ball met something.</summary>
    private static (Vector2? Ghost, Vector2 Contact) Shoot(Player player, float degrees)
    {
        var (point, ghost) = (player.AimPoint(degrees), player.Stage.line.hitBall);
        player.Press(point);
        Vector2? shown = ghost.Active ? ghost.Position : null;
        player.Release(point);
        player.WaitUntil(() => player.Balls().Count > 0, timeoutSeconds: 1);

        // Fitted before the ball's first step.
        var probe = player.Balls()[0].Node.Add(new FirstContact());
        player.WaitUntil(() => probe.Centre is not null, timeoutSeconds: 5);
        probe.Remove();
        return (shown, probe.Centre!.Value);
    }

    /// <summary>Ends the volley at once, which moves the bricks down as any volley's end does.</summary>
    private static void CallBack(Player player, int stage)
    {
        player.Tap(player.Stage.btn_backBall);
        player.WaitUntil(() => player.Stage.isCanShoot || player.Stage.m_gameState == EGameState.eOver);
        if (player.Stage.m_gameState == EGameState.eOver)
        {
            player.Step();
            UIManager.Instance.HideUIForms(ConfigUIName.UI_StagePass);
            player.GoToStage(stage);
        }
    }

    /// <summary>Notes where its ball is at its first contact that can turn it; a pickup lets it pass.</summary>
    private sealed class FirstContact : Component, IContactBeginHandler, ITriggerHandler
    {
        public Vector2? Centre { get; private set; }

        public void WhenContactBegins(Contact contact) => Note(contact);

        public void WhenTriggerEntered(Contact contact) => Note(contact);

        private void Note(Contact contact)
        {
            if (Centre is null && contact.Other.Get<AddBallChessObj>() is null)
            {
                Centre = Node.Position;
            }
        }
    }
}
