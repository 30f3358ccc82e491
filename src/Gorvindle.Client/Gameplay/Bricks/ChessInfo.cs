namespace Gorvindle.Client.Gameplay;

/// <summary>The kinds of brick. The value is the key in "ChessInfo" and the ending of the template's name.</summary>
public enum eChessType
{
    eNormal = 1,

    // The triangles are named after the corner that they fill.
    eLeftDown = 2,
    eRightTop = 3,
    eLeftTop = 4,
    eRightDown = 5,

    eAddBall = 8,
    eScattering = 10,
    eBomb = 11,
    eFixedNormal = 12,
    eRotationPick = 20,
    eAllSceneBomb = 37,
}

/// <summary>What a ball does to a kind of brick; only <see cref="eCan"/> loses hit points.</summary>
public enum eBallDamageType
{
    eInvincible,
    eCan,
    eBoutend,
}

/// <summary>The table of brick kinds.</summary>
public sealed class ChessInfo : Table<ChessInfoInfo>;

/// <summary>How one kind of brick takes part in the rules.</summary>
public sealed class ChessInfoInfo : TableRow<ChessInfo, ChessInfoInfo>
{
    public string m_des { get; init; } = "";

    public bool m_isMove { get; init; }

    /// <summary>It takes the colour of its band.</summary>
    public bool m_isChangeColor { get; init; }

    /// <summary>If it doesn't move, it holds up the bricks stacked on it.</summary>
    public bool m_isIntercept { get; init; }

    /// <summary>The bomb prop wears it down.</summary>
    public bool m_isResponseBomb { get; init; }

    /// <summary>The saw destroys it.</summary>
    public bool m_isResponseFlyWheel { get; init; }

    /// <summary>The stage can be won while it stands.</summary>
    public bool m_isExistPass { get; init; }

    public eBallDamageType m_ballDamageType { get; init; }

    /// <summary>The blasts of bomb bricks destroy it.</summary>
    public bool m_isResponseChessBomb { get; init; }
}
