/*
 * Places a stage's special bricks by changing the draft in place. Add runs the steps in a fixed
 * order, and each one works on what the earlier ones left: large bricks and bombs replace plain
 * pairs, while bars, scatterers and extra balls go into cells that are still free. Most steps
 * filter the shuffled cells and hand the first match to PutAtFirst. When Add returns false, the
 * generator drops the draft and tries another design.
 */
namespace Gorvindle.Workbench;

/// <summary>Adds the special bricks to a figure, in mirrored pairs or on its middle column.</summary>
internal sealed class Trimmings(Draft draft, Plan plan, Random dice)
{
    /// <summary>Bricks drop through a standing piece, so one any lower would end a stage without a warning.</summary>
    private const int LowestStandingRow = 3;

    /// <summary>
    /// The sizes are tried in this order at each cell, so a larger brick wins over a smaller one
    /// where both fit.
    /// </summary>
    private static readonly (int Width, int Height)[] LargeSizes = [(3, 3), (3, 2), (2, 2), (2, 3)];

    /// <summary>Returns false when the figure has no place for what the stage must introduce.</summary>
    public bool Add() =>
        Try(Feature.BoardBomb, 0.07, AddBoardBomb)
        && Try(Feature.LargeBricks, 0.45, AddLargeBricks)
        && Try(Feature.Bombs, 0.35, AddBombs)
        && Try(Feature.FixedBricks, 0.25, AddFixedBricks)
        && Try(Feature.Bars, 0.15, () => Stand(eChessType.eRotationPick, neighbours => neighbours == 0))
        && Try(Feature.Scatter, 0.22, () => Stand(eChessType.eScattering, neighbours => neighbours < 3))
        && Try(Feature.ExtraBalls, 0.55, AddExtraBalls);

    /// <summary>
    /// A step that finds no place fails the figure only on the stage that introduces its feature;
    /// elsewhere the stage goes without it.
    /// </summary>
    private bool Try(Feature feature, double chance, Func<bool> add) =>
        !plan.Uses(feature, chance, dice) || add() || !plan.Introduces(feature);

    /// <summary>The cells of the left half and the middle column, below the top row, in a random order.</summary>
    private (int X, int Y)[] Cells()
    {
        var cells = Enumerable.Range(LowestStandingRow, draft.TopRow - LowestStandingRow)
            .SelectMany(y => Enumerable.Range(0, draft.Middle + 1).Select(x => (x, y))).ToArray();
        // Later sorting by neighbours or blast is stable, so this shuffle still decides between
        // equal cells.
        dice.Shuffle(cells);
        return cells;
    }

    private bool IsPlainPair(int x, int y) =>
        draft.At(x, y) is { IsPlain: true } && draft.At(draft.Mirror(x), y) is { IsPlain: true };

    private bool CanStand(int x) => draft.HasRoomToStand(x) && draft.HasRoomToStand(draft.Mirror(x));

    private bool PutAtFirst(IEnumerable<(int X, int Y)> cells, Piece piece)
    {
        var found = cells.Take(1).ToList();
        found.ForEach(cell => draft.PutPair(cell.X, cell.Y, piece));
        return found.Count > 0;
    }

    private bool AddBoardBomb() => !draft.HoldsRowsBack && PutAtFirst(
        Cells().Where(cell => cell.X == draft.Middle && IsPlainPair(cell.X, cell.Y))
            .Where(cell => draft.Pieces.Keys.Any(other => other.X == cell.X && other.Y < cell.Y))
            .OrderByDescending(cell => draft.Neighbours(cell.X, cell.Y)),
        new Piece(eChessType.eAllSceneBomb, 12));

    private bool AddBombs() => PutAtFirst(
        Cells().Where(cell => IsPlainPair(cell.X, cell.Y)).OrderByDescending(BricksInBlast),
        new Piece(eChessType.eBomb, 5));

    /// <summary>
    /// Counts the bomb's own cell as well. A large brick counts only if its lower left cell is in
    /// range, as that is its one key.
    /// </summary>
    private int BricksInBlast((int X, int Y) bomb) =>
        draft.Pieces.Keys.Count(cell => Math.Abs(cell.X - bomb.X) <= 1 && Math.Abs(cell.Y - bomb.Y) <= 1);

    /// <summary>A fixed brick holds its stack up, which leaves no room for held-back rows to enter.</summary>
    private bool AddFixedBricks() => !draft.HoldsRowsBack && PutAtFirst(
        Cells().Where(cell => IsPlainPair(cell.X, cell.Y) && CanStand(cell.X) && !draft.IsTaken(cell.X, cell.Y - 1)),
        new Piece(eChessType.eFixedNormal, 7));

    /// <summary>
    /// The single bar is deliberate: both calls run even when the first succeeds, so a stage can
    /// get two pairs, and one is enough for success.
    /// </summary>
    private bool AddExtraBalls() =>
        Stand(eChessType.eAddBall, neighbours => neighbours is 2 or 3)
        | Stand(eChessType.eAddBall, neighbours => neighbours is 1 or 2);

    private bool Stand(eChessType kind, Func<int, bool> suitsNeighbours) => PutAtFirst(
        Cells().Where(cell => cell.X > 0 && cell.Y < draft.LastRow && CanStand(cell.X)
            && !draft.IsTaken(cell.X, cell.Y) && !draft.IsTaken(draft.Mirror(cell.X), cell.Y)
            && suitsNeighbours(draft.Neighbours(cell.X, cell.Y))),
        new Piece(kind));

    private bool AddLargeBricks()
    {
        var places = Cells().SelectMany(cell => LargeSizes.Select(size => (cell.X, cell.Y, size.Width, size.Height)));
        foreach (var (x, y, width, height) in places)
        {
            // The twin is the left column of the mirrored brick. It equals x when the brick sits
            // centred, which is the only way a brick three wide is allowed; one two wide may also
            // form a pair that does not overlap.
            var twin = draft.Mirror(x + width - 1);
            var covered =
                Enumerable.Range(0, width * height).Select(i => (X: x + i % width, Y: y + i / width)).ToList();
            var isApart = twin == x || (width == 2 && twin >= x + width);
            if (!isApart || y + height - 1 > draft.TopRow || !covered.All(cell => IsPlainPair(cell.X, cell.Y)))
            {
                continue;
            }

            // Must be read before the covered bricks are removed. The new brick outweighs the
            // toughest of them by 2.
            var weight = covered.Max(cell => draft.Pieces[cell].Weight) + 2;
            foreach (var cell in covered)
            {
                draft.Pieces.Remove(cell);
                draft.Pieces.Remove((draft.Mirror(cell.X), cell.Y));
            }

            // For a centred brick both keys are the same, so just one piece is stored.
            draft.Pieces[(x, y)] = draft.Pieces[(twin, y)] =
                new Piece(eChessType.eNormal, weight) { Width = width, Height = height };
            return true;
        }

        return false;
    }
}
