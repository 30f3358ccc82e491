namespace Gorvindle.Workbench;

/// <summary>The real game on a full board of eleven columns, with a volley that the floor's shield keeps up.</summary>
internal sealed class BusyScene : IDisposable
{
    private const int StageNumber = 1;
    private const int Columns = 11;
    private const int Rows = 12;
    private const int MostHitPoints = 9999;
    private const int FramesToSpread = 20;

    private readonly Player _player = Player.StartPlaying();
    private readonly Random _random = new(1);

    public BusyScene() => (GMData.instance.isOpenTest, GMData.instance.rainBowNotDamage) = (true, true);

    public int HitPoints => _player.Stage.chessDict.Bricks.Sum(brick => brick.HP);

    /// <summary>Reads and lays out a board with numbers of its own, and draws it.</summary>
    public void Build()
    {
        var rows = Enumerable.Range(0, Rows).Select(_ =>
            string.Join(' ', Enumerable.Range(0, Columns).Select(_ => MostHitPoints - _random.Next(2000))));
        _player.PlayBoard($"stage {StageNumber} balls 1\n{string.Join('\n', rows)}");
        Draw();
    }

    /// <summary>Fires, waits for the game to speed up, and adds balls until there are so many.</summary>
    public void Launch(int balls)
    {
        _player.Stage.UpdateCurBallsCount(1);
        _player.Stage.recycleBall.ShowRainBowProp(1);
        _player.Fire(30);
        _player.WaitUntil(() => ChessData.isSpeed);
        for (var i = 1; i < balls; i++)
        {
            _player.Stage.shootBall(Vector2.UnitY.Rotated(_random.NextSingle() * 150 - 75));
        }

        for (var i = 0; i < FramesToSpread; i++)
        {
            Frame();
        }
    }

    public void Frame()
    {
        _player.Step();
        Draw();
    }

    /// <summary>Throws unless the scene is still as busy as it claims to be.</summary>
    public void Verify(int balls)
    {
        var flying = Scenes.FindAll<BallBody>().Count(ball => ball.IsRunning && ball.Velocity != Vector2.Zero);
        var bricks = _player.Stage.chessDict.Bricks.Count;
        if (flying != balls || bricks != Columns * Rows || Time.Scale != ChessData.SpeedTimeScale)
        {
            throw new InvalidOperationException($"{flying} balls fly among {bricks} bricks at speed {Time.Scale}.");
        }
    }

    public void Dispose() => _player.Dispose();

    // The whole screen, like the floor: redrawing only the strip that the balls are in would flatter the engine.
    private void Draw()
    {
        _player.Camera.Renderer.Invalidate();
        _player.Camera.Draw();
    }
}
