namespace Gorvindle.Client.Gameplay;

/// <summary>A brick that, once a ball has passed it, is removed when the volley ends.</summary>
public interface ITriggerElimInterface
{
    bool IsWipOut { get; set; }

    void OnTriggerElimCallBack()
    {
    }
}

/// <summary>Sends every ball that passes upwards at a random angle.</summary>
public sealed class ScatterChessObj : BaseChess, ITriggerElimInterface
{
    private const int WidestAngle = 45;

    public bool IsWipOut { get; set; }

    public override void UpdateItem(StageItem info)
    {
        IsWipOut = false;
        base.UpdateItem(info);
    }

    public override void AfreshColliderSize(StageItem info) => Node.Require<CircleShape>().Radius = Node.Size.X / 2;

    public override void WhenTriggerEntered(Contact contact)
    {
        base.WhenTriggerEntered(contact);
        ballObj.Of(contact)?.Fly(Vector2.UnitY.Rotated(Chance.Game.Next(-WidestAngle, WidestAngle)));
    }
}
