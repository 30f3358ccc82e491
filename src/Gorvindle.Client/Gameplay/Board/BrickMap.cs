namespace Gorvindle.Client.Gameplay;

/// <summary>The bricks on the board, each under its lowest, leftmost cell. Row 0, the bottom, stays empty.</summary>
public sealed class BrickMap
{
    private readonly Dictionary<(int X, int Y), BaseChess> _bricks = [];

    /// <summary>For walking the bricks without changing the board.</summary>
    public Dictionary<(int X, int Y), BaseChess>.ValueCollection Bricks => _bricks.Values;

    /// <summary>The largest integer on an empty board.</summary>
    public int LowestRow => _bricks.Count == 0 ? int.MaxValue : _bricks.Keys.Min(cell => cell.Y);

    public BaseChess? At(int x, int y) => _bricks.GetValueOrDefault((x, y));

    /// <summary>A new list, column by column from the bottom.</summary>
    public List<BaseChess> All() => [.. _bricks.Values.OrderBy(brick => (brick.X, brick.Y))];

    public void Put(BaseChess brick) => _bricks[(brick.X, brick.Y)] = brick;

    /// <summary>False when that very brick is not on the board.</summary>
    public bool Remove(BaseChess brick) => At(brick.X, brick.Y) == brick && _bricks.Remove((brick.X, brick.Y));
}
