/*
 * Acts as a trigger that balls fly through: the first contact with one deactivates the node and
 * raises the wipe-out event, while a looped tween pulses the glow.
 */
namespace Gorvindle.Client.Gameplay;

/// <summary>A pickup: the first ball through it earns one more ball for the later volleys.</summary>
public sealed class AddBallChessObj : BaseChess
{
    private const float BrightestGlow = 0.7f;

    public Image animLight { get; set; } = null!;

    public float animTime { get; set; } = 1;

    /// <summary>
    /// The circle follows the picture, not the cell: a picture 70 wide gives a radius of 35.
    /// </summary>
    public override void AfreshColliderSize(StageItem info) =>
        Node.Require<CircleShape>().Radius = Math.Abs(chess_bg.Node.Size.X) / 2;

    public override void WhenTriggerEntered(Contact contact)
    {
        if (ballObj.Of(contact) is not null)
        {
            ToDie(isSendEvent: true);
        }
    }

    protected override void WhenStarted()
    {
        animLight.Color = Color.White.WithAlpha(0);
        new Sequence().Append(animLight.FadeTo(BrightestGlow, animTime)).Append(animLight.FadeTo(0, animTime)).Looped();
    }
}
