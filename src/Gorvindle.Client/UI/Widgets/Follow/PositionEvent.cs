namespace Gorvindle.Client.UI;

/// <summary>The names under which a moving parent gathers the objects that move with it.</summary>
public enum PositionEvent
{
    EventDef = 0,

    /// <summary>The guide's hand, which moves with the board.</summary>
    引导棋盘坐标 = 1,
}
