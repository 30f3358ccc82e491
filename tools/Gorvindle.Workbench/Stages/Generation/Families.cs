/*
 * Maps a cell of a figure to a number for how tough its brick is, with 0 or less for no brick.
 * Each entry pairs a name with a formula over a Spot, written in place or as a method below, and
 * Figures.Draw calls it once per cell with a variant from 0 to 2. The formulas keep no state and
 * see only their own cell. Above 0 only the order of the tones counts, because Figures.Draw ranks
 * the distinct ones, so gaps between them do no harm.
 */
namespace Gorvindle.Workbench;

/// <summary>The figures that stages are drawn from, in the order in which a player first meets them.</summary>
internal static class Families
{
    /// <summary>
    /// The generator's first round follows this order and the held-back figure is picked by index,
    /// so adding, removing or moving an entry changes the stages that come out.
    /// </summary>
    public static readonly IReadOnlyList<Family> All =
    [
        new("wall", Wall),
        new("towers", Towers, Flips: true),
        new("pyramid", s => s.Down + 1 - s.Out + s.Variant / 2, IsSlanted: true, Flips: true),
        new("gate", Gate),
        new("diamond", Diamond, IsSlanted: true),
        new("funnel", s => If(s.Out > s.Variant / 2, s.Y + 2 - s.In), IsSlanted: true),
        new("frames", Frames),
        new("chevrons", s => Stripe(s.Y + s.Out, 4 + s.Variant / 2, 2 + s.Variant % 2), IsSlanted: true, Flips: true),
        new("checker", Checker),
        new("ring", Ring, IsSlanted: true),
        new("fortress", Fortress),
        new("hourglass", s => s.Off + 1 + s.Variant / 2 - s.Out + If(s.Variant == 1, 1), IsSlanted: true),
        new("chimney", Chimney),
        new("waves", Waves, IsSlanted: true, Flips: true),
        new("cross", Cross),
        new("butterfly", Butterfly, IsSlanted: true),
        new("pockets", Pockets),
        new("arch", Arch, IsSlanted: true),
        new("spiral", Spiral, Flips: true),
        new("saltire", s => If(Math.Abs(s.Out - s.Off) <= (s.Variant + 1) / 2, 1 + s.Half - s.Off), IsSlanted: true),
        new("shelves", Shelves),
        new("crown", Crown, IsSlanted: true, Flips: true),
        new("windows", s => If(s.Out % (2 + s.Variant % 2) != s.Variant / 2 || s.Y % 2 == 0, s.Steps + 1)),
        new("twins", s => s.Reach + 1 - Math.Abs(s.Out - (s.Half + 1) / 2 - s.Variant % 2) - s.Off, IsSlanted: true),
        new("stairs", s => Stripe(s.Y + s.X + s.Half, 4 + s.Variant, 2 + s.Variant / 2), IsSlanted: true, Flips: true),
        new("comb", s => If(s.Down == 0 || ((s.Out + s.Variant) % 2 == 0 && s.Y >= s.In / 2), s.Y + 1), Flips: true),
        new("tree", s => If(s.Y == 0 ? s.Out <= s.Variant / 2 : s.Out <= Bough(s), s.In + 1), IsSlanted: true),
        new("lattice", s => If(s.Steps % 3 != s.Variant, s.Half + s.Reach + 1 - s.Steps)),
    ];

    /// <summary>
    /// A filled cell can still come out empty, because the tone itself may be 0 or less, as in the
    /// funnel's Y + 2 - In.
    /// </summary>
    private static int If(bool isFilled, int tone) => isFilled ? tone : 0;

    /// <summary>
    /// Position must not be negative, which is why the stairs add Half to X. With period 4 and
    /// thickness 2, position 5 gives 1 + 1 + 1 = 3 and position 6 gives 0.
    /// </summary>
    private static int Stripe(int position, int period, int thickness) =>
        If(position % period < thickness, 1 + position % period + position / period);

    /// <summary>
    /// The reach grows with Down but pauses every third row, which makes tiers: Down 0 to 4 gives
    /// 0, 1, 2, 2, 3 at variant 0.
    /// </summary>
    private static int Bough(Spot s) => s.Down - s.Down / 3 + s.Variant % 2;

    private static int Wall(Spot s) =>
        If(s.Y % 4 != 3 && (s.Height < 4 || s.Out != (s.Variant + 2 * (s.Y / 4)) % s.Half), s.Y % 4 + s.In + 1);

    private static int Towers(Spot s) => s.Variant switch
    {
        0 => If(s.In % 2 == 0, s.Y + 1),
        1 => If(s.Out % 3 != 0 && s.Down >= s.In / 2, s.Y + 1),
        _ => If(s.Out % 4 != 2 && s.Down >= s.Out / 3, s.Y + 1),
    };

    private static int Gate(Spot s) =>
        If(s.Down < 2 || s.In < 2 || (s.Variant == 1 && s.Out == 0 && s.Y > 0), s.Variant == 2 ? s.In + 1 : s.Y + 1);

    private static int Diamond(Spot s)
    {
        // Negative values lie outside the diamond. Variant 1 turns -1 and -2 into -1 and 0, an
        // empty border, and -3 into 1, which fills the corners.
        var inside = Math.Min(s.Half, s.Reach + 1) - s.Steps;
        return s.Variant switch
        {
            0 => inside + 1,
            1 => inside >= 0 ? inside + 1 : -inside - 2,
            _ => If(inside >= 0, s.Steps + 1),
        };
    }

    private static int Frames(Spot s)
    {
        var isDoor = s.Depth == 0 && s.Variant switch { 0 => s.Out == 0 && s.Y == 0, 1 => s.Out == 0, _ => s.Off == 0 };
        return If(s.Depth != 1 && !isDoor, 1 + s.Depth + s.Y / 2);
    }

    private static int Checker(Spot s) => s.Variant switch
    {
        0 => If((s.Out + s.Y) % 2 == 0, s.Y + 1),
        1 => If(((s.Out + 1) / 2 + s.Y / 2) % 2 == 0, s.Y / 2 + 1),
        _ => If(((s.Out + 1) / 3 + s.Y / 2) % 2 == 0, s.In + 1),
    };

    private static int Ring(Spot s)
    {
        var inside = Math.Min(s.Half, s.Reach + 1) + 0.3 - s.Radius;
        var isDoor = s.Out == 0 && s.Y < s.Reach && s.Variant > 0;
        return s.Steps == 0 ? s.Height : If(inside is >= 0 and < 1.9 && !isDoor, s.Variant == 2 ? s.Off + 1 : s.Y + 1);
    }

    private static int Fortress(Spot s)
    {
        var roof = s.In == 0 || s.Out <= s.Variant % 2 ? 0 : 2 - s.Out % 2;
        return If(s.Down >= roof && (s.Out > s.Variant / 2 || s.Y > 1), 1 + s.Depth + If(s.Down < 2, 2));
    }

    private static int Chimney(Spot s)
    {
        var flue = s.Variant switch { 0 => 0, 1 => s.Half, _ => s.Half / 2 };
        var isAttic = s.Down == 1 && (s.In > 0 || s.Variant == 1);
        return If(s.Down == 0 || (s.Out != flue && !isAttic), 1 + Math.Abs(s.Out - flue));
    }

    private static int Waves(Spot s) => Stripe(s.Y + s.Zigzag(2 + s.Variant % 2), 4 + s.Variant / 2, 2);

    private static int Cross(Spot s)
    {
        var arm = Math.Min(s.Out, s.Off);
        return s.Variant == 0
            ? If(arm > 0, s.Steps)
            : If(arm != Math.Min(s.Variant, s.Reach - 1), s.Half + s.Reach + 1 - s.Steps);
    }

    private static int Butterfly(Spot s) =>
        If(s.Off <= s.Out && (s.Variant != 1 || s.Out > 0) && (s.Variant != 2 || s.In + s.Off > 1), s.Out - s.Off + 1);

    private static int Pockets(Spot s)
    {
        // Across 0 is a shaft that is open from below and shut only by the top row, or the top two
        // at variant 2. Across 2 is a solid wall, and the columns between have bricks on every
        // fourth row, so their hollows open onto the shaft.
        var across = (s.Out + 2 * (s.Variant % 2)) % 4;
        var isHollow = across != 2 && s.Y > 0 && s.Down > s.Variant / 2 && s.Y % 4 != 0;
        return If(!isHollow && (across != 0 || s.Down <= s.Variant / 2), s.Y + 1);
    }

    private static int Arch(Spot s)
    {
        // Rise is 0 in rows at least Half below the top, which gives straight legs; above them the
        // outline follows a circle.
        var rise = Math.Max(0, s.Half - s.Down);
        var inside = s.Half + 0.4 - Math.Sqrt(s.Out * s.Out + rise * rise);
        var isPillar = s.Variant == 1 && inside >= 3.4;
        return If(inside >= 0 && (inside < 2 || isPillar), s.Variant == 2 ? s.Y + 1 : 1 + (int)inside);
    }

    private static int Spiral(Spot s)
    {
        // Nested frames become one wall when each is cut near a corner and joined to the next.
        var fromLeft = s.Half + (s.Variant == 1 ? -s.X : s.X);
        // A joint is the cell just above a frame's lower corner, on the left or, at variant 1, on
        // the right. It inverts the rule below: a filled frame is cut there, and an empty one gets
        // the brick that links its neighbours.
        var isJoint = s.Y == fromLeft + 1 && s.Y <= s.Reach && fromLeft == s.Depth;
        return If(s.Depth % 2 == 0 != isJoint, s.Variant == 2 ? s.Y + 1 : s.Depth + 1);
    }

    private static int Crown(Spot s) => If(s.Down >= s.Zigzag(2) + If(s.Variant == 1, s.In / 2), s.Down + 1);

    private static int Shelves(Spot s)
    {
        var isOpen = s.Y % 4 == 0 ? s.Out <= s.Variant % 2 : s.In <= s.Variant / 2;
        return If(s.Y % 2 == 0 && !isOpen, s.Y + 1 + s.In / 2);
    }
}
