namespace Gorvindle.Client.Activities;

/// <summary>The kinds of prize, numbered as the server sends them.</summary>
public enum DzpRewardType
{
    None = 0,
    Coin = 1,
    Diamond = 2,
    GameCoin = 3,

    /// <summary>A red bag that is credited to the balance.</summary>
    RedbagAdd = 4,
    RedbagFull = 5,

    /// <summary>Cash that is withdrawn at once.</summary>
    RedbagDraw = 6,
    Real = 7,
    HW = 8,
    PG = 9,
    PROP1 = 10,
    PROP2,
    PROP3,
    PROP4,
    PROP5,
    PROP6,
    PROP7,
    PROP8,
    PROP9,
    PROP10,
    PACK1 = 20,
    PACK2,
    PACK3,
    PACK4,
    PACK5,
    PACK6,
    PACK7,
    PACK8,
    PACK9,
    PACK10,
    SCORE = 30,
    END = 31,
}
