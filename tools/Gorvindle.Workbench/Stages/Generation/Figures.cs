/*
 * Turns a family's formula into weighted bricks on a draft. Draw collects the positive tones by
 * board cell, drops stray bricks from slanted figures, ranks what is left into weights and finally
 * cuts corners into triangles. The random draws come from the caller's dice, so adding, skipping
 * or moving one changes whatever is drawn later for the same stage.
 */
namespace Gorvindle.Workbench;

/// <summary>Draws a family's figure on a draft.</summary>
internal static class Figures
{
    /// <summary>Weights that fall in different colour bands.</summary>
    private static readonly double[] Shades = [0.8, 1.6, 3.2, 5, 7, 9];

    public static void Draw(Draft draft, Family family, Plan plan, int lowestRow, int height, Random dice)
    {
        var half = draft.Middle - (plan.Number == 1 || (draft.Columns > 7 && dice.Next(5) == 0) ? 1 : 0);
        var (variant, isFlipped) = (dice.Next(3), family.Flips && dice.Next(2) == 0);
        var tones = new Dictionary<(int X, int Y), int>();
        for (var y = 0; y < height; y++)
        {
            for (var x = -half; x <= half; x++)
            {
                var tone = family.Tone(new Spot(x, isFlipped ? height - 1 - y : y, half, height, variant));
                if (tone > 0)
                {
                    tones[(draft.Middle + x, lowestRow + y)] = tone;
                }
            }
        }

        if (family.IsSlanted)
        {
            DropCrumbs(tones, draft.Middle);
        }

        // Ranking comes after the crumbs are gone, so a tone that only they had takes up no shade.
        // Tones 1, 4 and 9 get ranks 0, 1 and 2.
        var ranks = tones.Values.Distinct().Order().ToList();
        foreach (var (cell, tone) in tones)
        {
            draft.Pieces[cell] = new Piece(eChessType.eNormal, Shade(ranks.IndexOf(tone), ranks.Count));
        }

        if (plan.Knows(Feature.Triangles) && (family.IsSlanted || dice.Next(3) == 0))
        {
            CutCorners(draft, tones.Keys, family.IsSlanted);
        }
    }

    /// <summary>Removes the lone bricks that are left where the figure's edge cuts a slope off.</summary>
    private static void DropCrumbs(Dictionary<(int X, int Y), int> tones, int middle)
    {
        // The list is a copy, because cells are removed during the loop. Lone bricks on the middle
        // column stay.
        foreach (var (x, y) in tones.Keys.Where(cell => cell.X != middle).ToList())
        {
            if (!tones.Keys.Any(other => Math.Abs(other.X - x) + Math.Abs(other.Y - y) == 1))
            {
                tones.Remove((x, y));
            }
        }
    }

    private static double Shade(int rank, int ranks)
    {
        // With fewer ranks than shades the lightest is skipped. Three ranks pick indexes 1, 3 and
        // 5, so weights 1.6, 5 and 9; a single rank gets 1.6, and Max avoids dividing by zero.
        var lightest = ranks < Shades.Length ? 1 : 0;
        return Shades[lightest + rank * (Shades.Length - 1 - lightest) / Math.Max(1, ranks - 1)];
    }

    /// <summary>Turns the bricks on outer corners into triangles, which makes slopes of steps.</summary>
    private static void CutCorners(Draft draft, ICollection<(int X, int Y)> cells, bool cutsThinParts)
    {
        foreach (var (x, y) in cells)
        {
            int Filled(int dx, int dy) => cells.Contains((x + dx, y + dy)) ? 1 : 0;

            var (right, up) = (Filled(1, 0) - Filled(-1, 0), Filled(0, 1) - Filled(0, -1));
            // The cell at x - right is the open side, so a brick whose open side is the board's
            // edge stays square.
            var isAtWall = x - right < 0 || x - right >= draft.Columns;
            if (right == 0 || up == 0 || isAtWall || !(cutsThinParts || cells.Contains((x + right, y + up))))
            {
                continue;
            }

            var kind = (right > 0, up > 0) switch
            {
                (true, true) => eChessType.eRightTop,
                (true, false) => eChessType.eRightDown,
                (false, true) => eChessType.eLeftTop,
                (false, false) => eChessType.eLeftDown,
            };
            draft.Pieces[(x, y)] = draft.Pieces[(x, y)] with { Kind = kind };
        }
    }
}
