namespace Gorvindle.Client.Gameplay;

public sealed partial class UIMain
{
    /// <summary>The least upward part of an aim.</summary>
    private const float moveLimitY = 0.1f;

    /// <summary>Where the pointer is while it aims.</summary>
    private Vector2? _aimedAt;

    public HelpLine line { get; set; } = null!;

    /// <summary>Letting go over this area fires nothing.</summary>
    public Node canelAreaGo { get; set; } = null!;

    public Image bg_canelShoot { get; set; } = null!;

    public Image icon_canelShoot { get; set; } = null!;

    /// <summary>The stage is being played and no volley is under way.</summary>
    public bool IsReadyToAim => isCanShoot && IsPlaying;

    private void OnLanuchDown(PointerEvent pointer)
    {
        if (startStageLv == 1)
        {
            animCtrl.HideGuideAnim();
        }

        OnLanuchMove(pointer);
    }

    private void OnLanuchMove(PointerEvent pointer)
    {
        if (!IsReadyToAim)
        {
            return;
        }

        _aimedAt = pointer.Position;
        canelAreaGo.Active = true;
        var (plate, icon) = bg_canelShoot.Node.Contains(pointer.Position)
            ? (ResourceId.bg_canelShoot, ResourceId.icon_canelShoot)
            : (ResourceId.bg_canelShoot2, ResourceId.icon_canelShoot2);
        CommonFunction.SetSprite(bg_canelShoot, plate);
        CommonFunction.SetSprite(icon_canelShoot, icon);
    }

    private void OnLanuchUp(PointerEvent pointer)
    {
        // A press that began during a volley and never showed a guide is no aim.
        var wasAiming = _aimedAt is not null && IsReadyToAim;
        StopAiming();
        if (!wasAiming)
        {
            return;
        }

        if (bg_canelShoot.Node.Contains(pointer.Position))
        {
            Log.Info("取消发射");
        }
        else
        {
            LanuchBall(AimTowards(pointer.Position));
        }
    }

    /// <summary>Every frame, since bricks slide and bars turn under a pointer that rests.</summary>
    private void RedrawAim()
    {
        if (_aimedAt is { } point)
        {
            line.DrawHelpLine(ballStartPoint, AimTowards(point), isTwoShoot, FirstBallLeaves());
        }
    }

    /// <summary>
    /// When the first ball would leave if the finger lifted now: the lift is read in the next frame, and the ball
    /// leaves in the first frame a launch interval after it. Frames are taken to be as long as this one.
    /// </summary>
    private static double FirstBallLeaves()
    {
        const double Slack = 1e-5;
        var frame = Time.Delta > 0 ? Time.Delta : Physics.StepSeconds;
        return Time.Now + frame * (1 + Math.Ceiling((LaunchInterval - Slack) / frame));
    }

    private void StopAiming()
    {
        _aimedAt = null;
        canelAreaGo.Active = false;
        line.StopDrawHelpLine();
    }

    private Vector2 AimTowards(Vector2 point)
    {
        var direction = (point - ballStartPoint.Position).Normalized();
        return direction with { Y = Math.Max(direction.Y, moveLimitY) };
    }
}
