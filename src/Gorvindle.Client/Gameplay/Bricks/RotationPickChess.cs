/*
 * Keeps a bar spinning with a looped tween and bounces balls off it without damage. WhenStarted
 * notes the first angle, starts the turn and calls FollowMotion, which hands the brick to its
 * collider as a known motion, with AngleAt giving the rotation at a given time.
 */
namespace Gorvindle.Client.Gameplay;

/// <summary>A bar that turns for ever and deflects balls. It cannot be destroyed.</summary>
public sealed class RotationPickChess : BaseChess
{
    private const float SecondsPerTurn = 2;

    private Tween? _turn;
    private float _firstAngle;

    protected override bool IsTurning => _turn is not null;

    public override void UpdateItem(StageItem info) => TakeItem(info, info.info.num);

    public override void SetChessPosAndSize(float singleWidth, float singleHeight, float interval)
    {
        // Read first, because the base call overwrites the size with that of the whole cell.
        var before = Node.Size;
        base.SetChessPosAndSize(singleWidth, singleHeight, interval);
        Node.Require<BoxShape>().Size = Node.Size = new Vector2(singleWidth, before.X / singleWidth * before.Y);
    }

    public override void WhenContactBegins(Contact contact)
    {
        if (ballObj.Of(contact) is { } ball)
        {
            ball.ForgetLastBrick();
            AudioControl.PlayAudioDic("BallHit");
            ball.Bounce(contact.Normal);
        }
    }

    /// <summary>
    /// Left empty so that a lasting contact doesn't bounce the ball again.
    /// </summary>
    public override void WhenContactPersists(Contact contact)
    {
    }

    /// <summary>
    /// From a first angle of 0, a progress of 0.25 gives -90.
    /// </summary>
    protected override float AngleAt(double time) =>
        _turn is null ? Node.LocalRotation : _firstAngle - 360 * _turn.ProgressAt(time);

    protected override void WhenStarted()
    {
        _firstAngle = Node.LocalRotation;
        _turn = Node.TurnBy(-360, SecondsPerTurn).Eased(Ease.Linear).Looped();
        // Has to come after _turn is set, since IsTurning tests it.
        FollowMotion();
    }
}
