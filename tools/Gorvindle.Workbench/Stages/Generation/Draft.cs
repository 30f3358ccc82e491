namespace Gorvindle.Workbench;

/// <summary>A stage in the making: pieces by their lowest, leftmost cell, with rows counted from 1.</summary>
internal sealed class Draft(string title, int columns)
{
    public string Title => title;

    public int Columns => columns;

    public int Middle => columns / 2;

    /// <summary>The highest row on the board; those above it are held back.</summary>
    public int TopRow => TopRowOf(columns);

    public Dictionary<(int X, int Y), Piece> Pieces { get; } = [];

    /// <summary>The colours of a picture, each as "a=RRGGBB".</summary>
    public IReadOnlyList<string> Colors { get; init; } = [];

    public int LastRow => Pieces.Max(entry => entry.Key.Y + entry.Value.Height - 1);

    public bool HoldsRowsBack => LastRow > TopRow;

    /// <summary>Which kind lies where, whatever its hit points.</summary>
    public string Layout => $"{columns} " + string.Join(' ', Pieces.OrderBy(entry => entry.Key)
        .Select(entry => $"{entry.Key}{entry.Value.Kind}{entry.Value.Width}{entry.Value.Color}"));

    public static int TopRowOf(int columns) => columns == 11 ? 12 : columns;

    public Piece? At(int x, int y) => Pieces.GetValueOrDefault((x, y));

    public int Mirror(int x) => columns - 1 - x;

    public bool IsTaken(int x, int y) =>
        InColumn(x).Any(entry => y >= entry.Key.Y && y < entry.Key.Y + entry.Value.Height);

    /// <summary>A column has room for one standing piece, and for none under a large brick, which would jump it.</summary>
    public bool HasRoomToStand(int x) => !InColumn(x).Any(entry => entry.Value.IsLarge || entry.Value.StandsStill);

    /// <summary>How many of the four cells beside this one are taken.</summary>
    public int Neighbours(int x, int y) =>
        new[] { IsTaken(x - 1, y), IsTaken(x + 1, y), IsTaken(x, y - 1), IsTaken(x, y + 1) }.Count(taken => taken);

    public void PutPair(int x, int y, Piece piece) => Pieces[(x, y)] = Pieces[(Mirror(x), y)] = piece;

    private IEnumerable<KeyValuePair<(int X, int Y), Piece>> InColumn(int x) =>
        Pieces.Where(entry => x >= entry.Key.X && x < entry.Key.X + entry.Value.Width);
}
