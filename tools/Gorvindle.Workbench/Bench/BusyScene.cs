namespace Gorvindle.Workbench;

/// <summary>
/// The real game on a full board of eleven columns, played in volleys that end: a shield keeps 300 balls up for a
/// while and then gives way, the balls land or are called back, the board moves down, the player aims while the
/// praise plays, and the next volley leaves. Bricks break all along, so their shards, the score pops, the praise and
/// the colour bands are in the frames too.
/// </summary>
internal sealed class BusyScene : IDisposable
{
    private const int StageNumber = 1;
    private const int Columns = 11;

    /// <summary>The rows that are laid out on an eleven-column board; the lowest stay empty for the move-downs.</summary>
    private const int ShownRows = 12;
    private const int EmptyRows = 3;

    /// <summary>The rows above the board, one of which enters at each move-down.</summary>
    private const int RowsAbove = 6;

    /// <summary>Spread evenly on a log scale, so that some bricks break early and some late.</summary>
    private const int LeastHitPoints = 5;
    private const int MostHitPoints = 5000;

    /// <summary>The cells left empty, through which balls get in among the bricks and above them.</summary>
    private const double HoleShare = 0.15;

    private const int ShieldedFrames = 240;

    /// <summary>The frames that the balls are given to land before the player calls back the rest.</summary>
    private const int LandingFrames = 40;

    private const float AimDegrees = 30;
    private const int FramesToSpread = 20;

    /// <summary>A volley whose balls all leave at once has no wait to cut, so the speed-up comes at once.</summary>
    private const string SpeedUpSeconds = "0";

    private readonly Player _player = Player.StartPlaying();
    private readonly Random _random = new(1);
    private Volley _volley = Volley.Ended;
    private int _balls;
    private int _framesInPhase;
    private Tally _tally = new();

    public BusyScene()
    {
        (GMData.instance.isOpenTest, GMData.instance.rainBowNotDamage) = (true, true);
        PilkuWebConfig.dic["BallAddSpeedTime"].WebConfig = SpeedUpSeconds;
        GEM.instance.AddEvent<int>(GameEventEnum.ScoreUpdate, _ => _tally.Kills++);
    }

    private enum Volley
    {
        Aiming,
        Leaving,
        Shielded,
        Landing,
        Ended,
    }

    /// <summary>What the frames since the last launch held.</summary>
    public Tally Seen => _tally;

    /// <summary>Reads and lays out a board with numbers of its own, and draws it.</summary>
    public void Build()
    {
        var rows = Enumerable.Range(0, ShownRows + RowsAbove - EmptyRows).Select(_ => string.Join(' ',
            Enumerable.Range(0, Columns).Select(_ => CellOfOne())));
        var empty = Enumerable.Repeat(string.Join(' ', Enumerable.Repeat(".", Columns)), EmptyRows);
        _player.PlayBoard($"stage {StageNumber} balls 1\n{string.Join('\n', rows.Concat(empty))}");
        Draw();
    }

    /// <summary>Fires the first volley of a board, and plays until it is fast and its balls are spread.</summary>
    public void Launch(int balls)
    {
        (_balls, _volley) = (balls, Volley.Ended);
        _player.WaitUntil(() => _player.Stage.IsReadyToAim);
        _player.WaitUntil(() =>
        {
            Frame();
            return _volley == Volley.Shielded && IsSpeeded;
        });
        for (var i = 0; i < FramesToSpread; i++)
        {
            Frame();
        }

        _tally = new Tally { HitPoints = HitPoints };
    }

    /// <summary>One frame of play, with a press or a lift when the volley calls for one, and the whole screen drawn.</summary>
    public void Frame()
    {
        Play();
        Draw();
    }

    /// <summary>Counts what the frame just played held. Kept out of the frame, since it is not the game's work.</summary>
    public void Look()
    {
        var (flying, hitPoints) = (Flying, HitPoints);
        _tally.Frames++;
        _tally.Flying += flying;
        _tally.MostFlying = Math.Max(_tally.MostFlying, flying);
        _tally.Bricks += _player.Stage.chessDict.Bricks.Count;
        _tally.InFlight += flying > 0 ? 1 : 0;
        _tally.Sped += flying > 0 && IsSpeeded ? 1 : 0;

        // Bricks that enter at a move-down bring hit points; only a fall counts as hits.
        _tally.Hits += Math.Max(0, _tally.HitPoints - hitPoints);
        _tally.HitPoints = hitPoints;
    }

    /// <summary>Throws unless the frames since the launch were as busy as the bench claims.</summary>
    public void Verify(int balls, bool volleysEnd)
    {
        var seen = _tally;
        var problems = new List<string>();
        Expect(seen.MostFlying <= balls, $"{seen.MostFlying} balls flew at once, more than {balls}");
        Expect(seen.Flying >= 0.6 * balls * seen.Frames, $"only {seen.Flying / seen.Frames:0} balls flew on average");
        Expect(seen.Sped >= 0.95 * seen.InFlight, $"only {seen.Sped} of {seen.InFlight} frames with balls were at speed");
        Expect(seen.Bricks >= 40 * seen.Frames, $"only {seen.Bricks / seen.Frames:0} bricks stood on average");
        Expect(seen.Hits > 0, "no brick was hit");
        Expect(!volleysEnd || seen.Kills > 0, "no brick broke");
        Expect(!volleysEnd || seen.VolleysEnded > 0, "no volley ended");
        Expect(_player.Stage.m_gameState == EGameState.ePlayering, "the stage is over");
        if (problems.Count > 0)
        {
            throw new InvalidOperationException($"The busy scene was not busy: {string.Join("; ", problems)}.");
        }

        void Expect(bool condition, string problem)
        {
            if (!condition)
            {
                problems.Add(problem);
            }
        }
    }

    public void Dispose() => _player.Dispose();

    private int HitPoints => _player.Stage.chessDict.Bricks.Sum(brick => brick.HP);

    private bool IsSpeeded => ChessData.isSpeed && Time.Scale == ChessData.SpeedTimeScale;

    /// <summary>The balls on their way now. Asked within a frame, so it makes no garbage.</summary>
    private int Flying
    {
        get
        {
            var (balls, count) = (_player.Stage.ballStartPoint.Children, 0);
            for (var i = 0; i < balls.Count; i++)
            {
                count += balls[i].Active && balls[i].Get<BallBody>() is { IsAsleep: false } ? 1 : 0;
            }

            return count;
        }
    }

    private string CellOfOne() => _random.NextDouble() < HoleShare
        ? "."
        : $"{(int)(LeastHitPoints * Math.Pow((double)MostHitPoints / LeastHitPoints, _random.NextDouble()))}";

    private void Play()
    {
        var stage = _player.Stage;
        _framesInPhase++;
        switch (_volley)
        {
            case Volley.Shielded or Volley.Landing or Volley.Ended when stage.IsReadyToAim:
                // A volley of one ball, which the rest join as soon as it has left.
                _tally.VolleysEnded++;
                stage.recycleBall.ShowRainBowProp(1);
                stage.UpdateCurBallsCount(1);
                _player.Press(_player.AimPoint(AimDegrees));
                Enter(Volley.Aiming);
                break;
            case Volley.Aiming when stage.animCtrl.combo.Node.Active:
                // The player aims while the praise for the last volley plays. In the game the balls leave one by one,
                // so few of them are out before it ends; all of them at once on top of it is a frame it never has.
                _player.Step();
                break;
            case Volley.Aiming:
                _player.Release(_player.AimPoint(AimDegrees));
                Enter(Volley.Leaving);
                break;
            case Volley.Leaving when Flying > 0:
                stage.UpdateCurBallsCount(_balls);
                for (var i = 1; i < _balls; i++)
                {
                    stage.shootBall(Vector2.UnitY.Rotated(_random.NextSingle() * 150 - 75));
                }

                Enter(Volley.Shielded);
                _player.Step();
                break;
            case Volley.Shielded when _framesInPhase > ShieldedFrames:
                // As when its last hit is spent.
                stage.recycleBall.HideRainBow();
                GEM.instance.OnEvent(GameEventEnum.hideRainBow);
                Enter(Volley.Landing);
                _player.Step();
                break;
            case Volley.Landing when _framesInPhase > LandingFrames:
                _player.Press(RecallButton);
                Enter(Volley.Ended);
                break;
            case Volley.Ended when _framesInPhase == 1:
                _player.Release(RecallButton);
                break;
            default:
                _player.Step();
                break;
        }
    }

    private Vector2 RecallButton => _player.Stage.btn_backBall.Node.WorldRect.Center;

    private void Enter(Volley volley) => (_volley, _framesInPhase) = (volley, 0);

    // The whole screen, like the floor: redrawing only the strip that the balls are in would flatter the engine.
    private void Draw()
    {
        _player.Camera.Renderer.Invalidate();
        _player.Camera.Draw();
    }

    /// <summary>The counts of some frames of the busy scene. Balls and bricks are summed over the frames.</summary>
    public sealed record Tally
    {
        public int Frames { get; set; }

        public long Flying { get; set; }

        public int MostFlying { get; set; }

        public long Bricks { get; set; }

        public int InFlight { get; set; }

        public int Sped { get; set; }

        public long Hits { get; set; }

        public int HitPoints { get; set; }

        public int Kills { get; set; }

        public int VolleysEnded { get; set; }
    }
}
