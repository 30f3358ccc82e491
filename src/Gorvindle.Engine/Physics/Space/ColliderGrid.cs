using System.Runtime.InteropServices;

namespace Gorvindle.Engine;

/// <summary>What the collider space has noted about one collider.</summary>
[NotCloned]
internal sealed class GridEntry
{
    public Bounds FiledUnder { get; set; } = Bounds.Empty;

    public bool IsChanged { get; set; }

    public long LastSearch { get; set; }
}

/// <summary>Files colliders in square cells. The cells wrap around, so the grid needs no edges.</summary>
internal sealed class ColliderGrid
{
    private const int Side = 32;
    private const float CellSize = 96;
    private const int CellCapacity = 16;

    private readonly List<Collider>?[] _cells = new List<Collider>?[Side * Side];
    private readonly List<Collider> _found = [];
    private long _searches;

    /// <summary>Moves a collider to the cells under those bounds; empty bounds take it out.</summary>
    public void File(Collider collider, Bounds bounds)
    {
        var (before, after) = (CellsUnder(collider.Entry.FiledUnder), CellsUnder(bounds));
        collider.Entry.FiledUnder = bounds;
        if (before == after)
        {
            return;
        }

        for (var y = before.Bottom; y <= before.Top; y++)
        {
            for (var x = before.Left; x <= before.Right; x++)
            {
                Cell(x, y)?.Remove(collider);
            }
        }

        for (var y = after.Bottom; y <= after.Top; y++)
        {
            for (var x = after.Left; x <= after.Right; x++)
            {
                (Cell(x, y) ??= new List<Collider>(CellCapacity)).Add(collider);
            }
        }
    }

    /// <summary>The colliders whose bounds overlap those. The next search overwrites the result.</summary>
    public ReadOnlySpan<Collider> Search(scoped in Bounds bounds)
    {
        var cells = CellsUnder(bounds);
        _searches++;
        _found.Clear();
        for (var y = cells.Bottom; y <= cells.Top; y++)
        {
            for (var x = cells.Left; x <= cells.Right; x++)
            {
                foreach (var collider in CollectionsMarshal.AsSpan(Cell(x, y)))
                {
                    var entry = collider.Entry;
                    if (entry.FiledUnder.Overlaps(bounds) && entry.LastSearch != _searches)
                    {
                        entry.LastSearch = _searches;
                        _found.Add(collider);
                    }
                }
            }
        }

        return CollectionsMarshal.AsSpan(_found);
    }

    private static (int Left, int Bottom, int Right, int Top) CellsUnder(in Bounds bounds)
    {
        var (left, bottom) = (Index(bounds.Min.X), Index(bounds.Min.Y));
        var (right, top) = (Index(bounds.Max.X), Index(bounds.Max.Y));
        return (left, bottom, Math.Min(right, left + Side - 1), Math.Min(top, bottom + Side - 1));
    }

    /// <summary>Clamped so that an endless cast cannot overflow the arithmetic on cells.</summary>
    private static int Index(float coordinate) =>
        Math.Clamp((int)MathF.Floor(coordinate * (1 / CellSize)), short.MinValue, short.MaxValue);

    private ref List<Collider>? Cell(int x, int y) => ref _cells[(y & (Side - 1)) * Side + (x & (Side - 1))];
}
