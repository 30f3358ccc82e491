namespace Gorvindle.Client.Gameplay;

/// <summary>A brick that fills half its cell; the template's polygon says which half.</summary>
public sealed class TriangleChessObj : BaseChess
{
    public override void AfreshColliderSize(StageItem info)
    {
        var shape = Node.Require<PolygonShape>();
        var corners = shape.Points.Select(point => new Vector2(Math.Sign(point.X), Math.Sign(point.Y)));
        shape.Points = [.. corners.Select(corner => corner * Node.Size / 2)];
    }
}
