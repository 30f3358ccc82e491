/*
 * Compares two frames' draw lists by position and gathers the bounds of differing items into a
 * short list of areas. Compare starts afresh and feeds Add, which merges overlaps; SetTo replaces
 * the list with one given area.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Gorvindle.Engine;

/// <summary>The parts of the screen in which two frames differ, as a few rectangles that don't overlap.</summary>
internal sealed class Damage
{
    private const int MaxAreas = 8;

    private readonly List<SKRectI> _areas = [];

    /// <summary>
    /// A view of the list's own storage, so read it before the next SetTo or Compare changes the
    /// list.
    /// </summary>
    public ReadOnlySpan<SKRectI> Areas => CollectionsMarshal.AsSpan(_areas);

    public void SetTo(SKRectI area)
    {
        _areas.Clear();
        _areas.Add(area);
    }

    public void Compare(ReadOnlySpan<DrawItem> before, ReadOnlySpan<DrawItem> after)
    {
        _areas.Clear();

        // Lining the lists up at both ends keeps one inserted item from making all later ones look changed.
        while (before.Length > 0 && after.Length > 0 && before[^1] == after[^1])
        {
            // With A B C before and A X B C after, this leaves A against A X, so only X counts as
            // changed.
            before = before[..^1];
            after = after[..^1];
        }

        for (var i = 0; i < Math.Max(before.Length, after.Length); i++)
        {
            if (i < before.Length && i < after.Length && before[i] == after[i])
            {
                continue;
            }

            // A moved item adds both its old bounds, to uncover what lay behind, and its new ones.
            if (i < before.Length)
            {
                Add(before[i].Bounds);
            }

            if (i < after.Length)
            {
                Add(after[i].Bounds);
            }
        }
    }

    private void Add(SKRectI area)
    {
        for (var i = 0; i < _areas.Count; i++)
        {
            if (_areas[i].Contains(area))
            {
                return;
            }

            if (_areas[i].IntersectsWith(area))
            {
                area = SKRectI.Union(area, _areas[i]);
                _areas.RemoveAt(i);
                // The grown area may now reach rectangles already passed, so the search restarts
                // at 0.
                i = -1;
            }
        }

        _areas.Add(area);
        // A ninth area collapses all nine into their union.
        if (_areas.Count > MaxAreas)
        {
            foreach (var other in _areas)
            {
                area = SKRectI.Union(area, other);
            }

            SetTo(area);
        }
    }
}
