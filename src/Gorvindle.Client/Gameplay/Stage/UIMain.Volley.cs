namespace Gorvindle.Client.Gameplay;

public sealed partial class UIMain
{
    private const int StartOfferBalls = 10;
    private const float LaunchInterval = 0.08f;
    private const float StalledSpeed = 1;

    /// <summary>The launch point's height above the floor.</summary>
    private const float shootOffset = 25;

    /// <summary>The balls at hand: counting down while they leave, then up as they come back.</summary>
    private int m_holdBallsCount;

    /// <summary>The balls earned in this volley.</summary>
    private int needAddBalls;

    private bool isStartRecycleBall;
    private float m_nextStartShootPointX;
    private Routine? shootBallIE;

    /// <summary>False from a launch until the volley has ended.</summary>
    public bool isCanShoot { get; private set; } = true;

    public int m_curBallsCount { get; private set; }

    /// <summary>The launch point, and the parent of the balls.</summary>
    public Node ballStartPoint { get; set; } = null!;

    /// <summary>The ball counter. It goes to where the first ball lands.</summary>
    public Node ballUI { get; set; } = null!;

    public Label CurBallsText { get; set; } = null!;

    public RecycleBall recycleBall { get; set; } = null!;

    /// <summary>The prop buttons, which give way to the recall button during a volley.</summary>
    public Node buttomBtnlistGo { get; set; } = null!;

    public Button btn_backBall { get; set; } = null!;

    public void UpdateCurBallsCount(int count) => CurBallsText.Text = NumberTexts.Count(m_curBallsCount = count);

    public void shootBall(Vector2 direction)
    {
        Take(ballsPool, ResourceId.ball, ballStartPoint).Require<ballObj>().Launch(direction);
        if (!isStartRecycleBall)
        {
            m_holdBallsCount--;
            UpdateHoldBallCount();
        }
    }

    private void LanuchBall(Vector2 direction)
    {
        SetCanShoot(false);
        LevelLogManager.instance.AddShot();
        shootBallIE = StartRoutine(LaunchOneByOne(direction));
        speedTimeIE = StartRoutine(SpeedUpAfter(PilkuWebConfig.BallAddSpeedTime));
    }

    private IEnumerator<Wait> LaunchOneByOne(Vector2 direction)
    {
        for (var i = 0; i < m_curBallsCount; i++)
        {
            yield return Wait.Seconds(LaunchInterval);
            shootBall(direction);
            if (isTwoShoot)
            {
                shootBall(direction with { X = -direction.X });
            }
        }

        twoBallGo.Active = false;
    }

    private void TurnStalledBalls()
    {
        if (isCanShoot || !IsPlaying)
        {
            return;
        }

        foreach (var node in ballsPool.GetActiveList())
        {
            var ball = node.Require<ballObj>();
            if (ball.m_rigidbody2d is { IsAsleep: false } body && body.Velocity.Length() <= StalledSpeed)
            {
                ball.Fly(-node.Up);
            }
        }
    }

    /// <summary>The volley's share of a board reset.</summary>
    private void ResetVolley()
    {
        ResetSpeed();
        StopAiming();
        SetCanShoot(true);
        isTwoShoot = twoBallGo.Active = isStartRecycleBall = false;
        (needAddBalls, m_holdBallsCount, m_nextStartShootPointX) = (0, 0, 0);
        MoveAlongFloor(ballUI);
        MoveAlongFloor(twoBallGo);
        MoveAlongFloor(ballStartPoint);
    }

    private void SetCanShoot(bool canShoot)
    {
        isCanShoot = buttomBtnlistGo.Active = canShoot;
        btn_backBall.Node.Active = !canShoot;
        btn_backBall.Interactable = true;
    }

    private void SetVolleySize(int balls) => UpdateCurBallsCount(m_holdBallsCount = balls);

    private void StartAddBalls() => SetVolleySize(m_curBallsCount + StartOfferBalls);

    /// <summary>With two balls a shot, the prop's own label stays until the first is back.</summary>
    private void UpdateHoldBallCount()
    {
        if (!isTwoShoot || isStartRecycleBall)
        {
            CurBallsText.Text = NumberTexts.Count(m_holdBallsCount);
        }
    }

    private void MoveAlongFloor(Node node) =>
        node.LocalPosition = node.LocalPosition with { X = m_nextStartShootPointX };

    private void PutAway(Node ball) => ballsPool.Put(ball.Turned(0).Hidden());
}
