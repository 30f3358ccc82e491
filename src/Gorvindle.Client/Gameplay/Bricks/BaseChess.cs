namespace Gorvindle.Client.Gameplay;

/// <summary>What every brick has: a cell, hit points, a colour, and the flags of its kind.</summary>
public abstract partial class BaseChess : Component
{
    private StageItem m_info = null!;

    /// <summary>Shows the hit points; kinds that have none to show leave it out.</summary>
    public Label? num { get; set; }

    public Image chess_bg { get; set; } = null!;

    /// <summary>Flashes over the brick at every hit.</summary>
    public Image? chess_light { get; set; }

    public int X { get; set; }

    public int Y { get; set; }

    public int MoveStep { get; set; } = 1;

    /// <summary>Tells this placement from every other of the stage.</summary>
    public int ChessId { get; private set; }

    public bool IsCanMove => Kind.m_isMove;

    public bool isChangeColor => Kind.m_isChangeColor;

    public bool IsIntercept => Kind.m_isIntercept;

    public bool isResponseBomb => Kind.m_isResponseBomb;

    public bool isResponseFlyWheel => Kind.m_isResponseFlyWheel;

    public bool isResponseChessBomb => Kind.m_isResponseChessBomb;

    private ChessInfoInfo Kind => ChessData.GetChessConfigInfo(m_info.type)!;

    public eChessType GetChessType() => (eChessType)m_info.type;

    public eBallDamageType GetBallHitType() => Kind.m_ballDamageType;

    public bool IsExistPass() => Kind.m_isExistPass;

    /// <summary>The size in cells; (0, 0) for a single cell.</summary>
    public (int W, int H) GetSizeType() => m_info.info.Footprint;

    public void SetInfo(StageItem info) => m_info = info;

    /// <summary>Sets a pooled brick up for an item. The board then places it and fits its collider.</summary>
    public virtual void UpdateItem(StageItem info)
    {
        var source = info.info.num;
        TakeItem(info, (int)MathF.Ceiling(ChessData.GetChessHPFactorByHP(source) * source));
        ChessId = ChessData.chessId++;
        UpdateHP();
        if (ChessData.isSpecialStage && source == 1)
        {
            num?.Text = "";
        }

        lightAnim?.Stop();
        chess_light?.Alpha = 0;
    }

    /// <summary>Centres the brick over its cells. Cell (0, 0) lies on the parent's origin.</summary>
    public virtual void SetChessPosAndSize(float singleWidth, float singleHeight, float interval)
    {
        var pitch = new Vector2(singleWidth + interval, singleHeight + interval);
        Node.Size = pitch * Cells - new Vector2(interval);
        Node.LocalPosition = Centre(pitch);
    }

    public virtual void AfreshColliderSize(StageItem info)
    {
    }

    protected void TakeItem(StageItem info, int hitPoints)
    {
        (m_info, m_num, X, Y) = (info, hitPoints, info.x, info.y);
        chess_bg.Color = info.info.color;
        StopSliding();
    }

    protected Vector2 Cells => Vector2.Max(Vector2.One, new Vector2(GetSizeType().W, GetSizeType().H));

    private Vector2 Centre(Vector2 pitch) => pitch * (new Vector2(X, Y) + (Cells - Vector2.One) / 2);
}
