namespace Gorvindle.Headless;

/// <summary>A brick as a forecast sees it: what is left of it, and what harming it is worth.</summary>
internal sealed class Target(BaseChess brick)
{
    /// <summary>Casts pass through this layer, so the real colliders can stand for a board with holes in it.</summary>
    private static readonly Layer Broken = Layer.Named("Broken");

    private readonly Layer _layer = brick.Node.Layer;

    public BaseChess Brick => brick;

    public eChessType Kind { get; } = brick.GetChessType();

    public Vector2 Centre { get; } = brick.Node.Position;

    public bool TakesHits { get; } = brick.GetBallHitType() == eBallDamageType.eCan;

    /// <summary>Grows steeply as the brick nears the floor.</summary>
    public float Urgency { get; } = brick.IsCanMove || ChessData.isSpecialStage ? 1 + 24f / (brick.Y * brick.Y) : 1;

    public int Left { get; private set; } = brick.HP;

    /// <summary>Takes hit points away, and tells whether that broke the brick.</summary>
    public bool Wear(int hits)
    {
        if (Left == 0)
        {
            return false;
        }

        Left = Math.Max(0, Left - hits);
        if (Left == 0)
        {
            brick.Node.Layer = Broken;
        }

        return Left == 0;
    }

    public void Restore() => (Left, brick.Node.Layer) = (brick.HP, _layer);
}
