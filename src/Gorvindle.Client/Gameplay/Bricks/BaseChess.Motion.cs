namespace Gorvindle.Client.Gameplay;

// Bricks that slide or turn tell the physics how, so that the guide meets them where a ball would.
public abstract partial class BaseChess : IKnownMotion
{
    private const float SlideSeconds = 0.2f;

    private Tween? _slide;
    private float _slideFrom;
    private float _slideTo;

    /// <summary>Whether the brick turns for ever.</summary>
    protected virtual bool IsTurning => false;

    /// <summary>Glides to the row that it is now in.</summary>
    public void SlideToRow(float rowPitch)
    {
        _slide?.Stop();
        (_slideFrom, _slideTo) = (Node.LocalPosition.Y, Centre(new Vector2(rowPitch)).Y);
        _slide = Node.MoveYTo(_slideTo, SlideSeconds).Then(FollowMotion);
        MoveStep = 1;
        FollowMotion();
    }

    public (Vector2 Position, float Rotation) PlacementAt(double time)
    {
        var position = Node.LocalPosition;
        if (_slide is { IsPlaying: true } slide)
        {
            position.Y = float.Lerp(_slideFrom, _slideTo, slide.ProgressAt(time));
        }

        return (position, AngleAt(time));
    }

    protected virtual float AngleAt(double time) => Node.LocalRotation;

    /// <summary>Tells the collider whether the brick moves now.</summary>
    protected void FollowMotion()
    {
        if (Node.Get<Collider>() is { } shape)
        {
            shape.Motion = IsTurning || _slide is { IsPlaying: true } ? this : null;
        }
    }

    private void StopSliding()
    {
        _slide?.Stop();
        FollowMotion();
    }
}
