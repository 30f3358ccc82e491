namespace Gorvindle.Client.Gameplay;

/// <summary>A brick as the move-down sees it. Its size is (0, 0) when it is a single cell.</summary>
public readonly record struct MovingBrick(int X, int Y, (int W, int H) Size, bool CanMove, bool Intercepts);

/// <summary>
/// Works out where the bricks go after a volley. A movable brick falls one row, and through fixed bricks that don't
/// intercept; a stack that rests on one that does stays.
/// </summary>
public sealed class MoveDown
{
    private readonly ChessMoveData[,] _grid;
    private readonly List<(int X, int Y, int Rows)> _moves = [];

    public MoveDown(IReadOnlyCollection<MovingBrick> bricks, int columns)
    {
        _grid = new ChessMoveData[columns, bricks.Select(brick => brick.Y + Math.Max(1, brick.Size.H)).Append(0).Max()];
        foreach (var brick in bricks)
        {
            _grid[brick.X, brick.Y] = new ChessMoveData(IsOccupied: true, brick.CanMove, brick.Intercepts, brick.Size);
        }

        foreach (var block in bricks.Where(brick => brick.Size != default))
        {
            CoverFootprint(block, bricks);
        }

        HoldStacks();
        IsLost = !FindTargets();
        IsLastShot &= !IsLost;
    }

    /// <summary>A brick would have to enter row 0. Nothing moves then.</summary>
    public bool IsLost { get; }

    /// <summary>A brick falls from row 2 to row 1.</summary>
    public bool IsLastShot { get; private set; }

    /// <summary>Each brick that moves, by its present cell, lower ones first.</summary>
    public IReadOnlyList<(int X, int Y, int Rows)> Moves => IsLost ? [] : _moves;

    private int Columns => _grid.GetLength(0);

    private int Rows => _grid.GetLength(1);

    private static IEnumerable<(int X, int Y)> Cells(int x, int y, (int W, int H) size) =>
        from column in Enumerable.Range(x, size.W)
        from row in Enumerable.Range(y, size.H)
        select (column, row);

    private void CoverFootprint(MovingBrick block, IEnumerable<MovingBrick> bricks)
    {
        var intercepts = !block.CanMove
            ? block.Intercepts
            : bricks.Any(other => other is { CanMove: false, Intercepts: true }
                && other.Y <= block.Y && other.X >= block.X && other.X < block.X + block.Size.W);
        var canMove = block.CanMove && !intercepts;

        // The anchor takes the block's flags too, so that a holding brick under any of its columns holds it.
        _grid[block.X, block.Y] = _grid[block.X, block.Y] with { isCanMove = canMove, isIntercept = intercepts };
        foreach (var (x, y) in Cells(block.X, block.Y, block.Size).Skip(1))
        {
            _grid[x, y] = new ChessMoveData(IsOccupied: true, canMove, intercepts, isPlaceHolder: true);
        }
    }

    private void HoldStacks()
    {
        for (var x = 0; x < Columns; x++)
        {
            var isHeld = false;
            for (var y = 0; y < Rows; y++)
            {
                var cell = _grid[x, y];
                isHeld = cell.IsOccupied && (isHeld || cell is { isCanMove: false, isIntercept: true });
                _grid[x, y] = cell with { isCanMove = cell.isCanMove && !isHeld };
            }
        }
    }

    /// <summary>From the bottom up, so that a brick finds the cells below it already vacated.</summary>
    private bool FindTargets()
    {
        for (var y = 1; y < Rows; y++)
        {
            for (var x = 0; x < Columns; x++)
            {
                if (_grid[x, y] is { isCanMove: true, isPlaceHolder: false } cell && !Drop(x, y, cell.sizeType))
                {
                    return false;
                }
            }
        }

        return true;
    }

    private bool Drop(int x, int y, (int W, int H) sizeType)
    {
        IsLastShot |= y == 2;
        var size = sizeType == default ? (W: 1, H: 1) : sizeType;
        var rows = 1;
        if (CheckSizeTypeHasOther(x, y - 1, (size.W, 1)))
        {
            // It clears the obstacle with its whole height, and goes on to the first place that is free.
            rows += size.H;
            while (rows < y && CheckSizeTypeHasOther(x, y - rows, size))
            {
                rows++;
            }
        }

        if (rows >= y)
        {
            return false;
        }

        foreach (var (column, row) in Cells(x, y, size))
        {
            (_grid[column, row - rows], _grid[column, row]) = (_grid[column, row], default);
        }

        _moves.Add((x, y, rows));
        return true;
    }

    private bool CheckSizeTypeHasOther(int x, int y, (int W, int H) size) =>
        Cells(x, y, size).Any(cell => _grid[cell.X, cell.Y].IsOccupied);

    /// <summary>One cell. A place holder is a cell that a larger brick covers, other than its anchor.</summary>
    private readonly record struct ChessMoveData(
        bool IsOccupied,
        bool isCanMove,
        bool isIntercept,
        (int W, int H) sizeType = default,
        bool isPlaceHolder = false);
}
