/*
 * Lays out the key art from back to front: the wall, two mirrored volleys, the launcher, and last
 * the prizes that cover the route's end. It only adds nodes; the movement comes from the
 * TitleVolley that AddVolley attaches with its route, balls and flashes. Wall, Route and Struck
 * share one middle with y pointing up, so moving the brick grid means moving the route's corners
 * and the struck bricks with it.
 */
namespace Gorvindle.Client.UI;

/// <summary>The title's picture: two volleys bounce between walls of bricks, and prizes burst out.</summary>
internal static class KeyArtTemplate
{
    /// <summary>
    /// TitlePictures.PaintNight centres its glow and rays on this height too, so the light follows
    /// the prize.
    /// </summary>
    public const float BurstY = 110;

    private const float Pitch = 88;
    private const float TopRowY = 236;
    private const int HitsPerBand = 10;
    private const int BallsPerVolley = 8;

    private static readonly Color NumberInk = Color.Rgb(0x1B1452);

    /// <summary>The hit counts, row by row; 0 is a gap.</summary>
    private static readonly int[][] Wall =
    [
        [58, 45, 0, 0, 0, 0, 48, 55],
        [42, 36, 0, 0, 0, 0, 32, 40],
        [28, 24, 0, 0, 0, 0, 21, 26],
        [16, 12, 0, 0, 0, 0, 15, 18],
        [8, 0, 0, 0, 0, 0, 0, 5],
    ];

    /// <summary>The way of the volley that sets off to the right; the other one mirrors it.</summary>
    private static readonly Vector2[] Route = [new(0, -262), new(253, -140), new(-165, 50), new(0, 125)];

    /// <summary>The middle of the brick that is hit at each corner of the route.</summary>
    private static readonly Vector2[] Struck = [new(308, -116), new(-220, 60)];

    public static void Build(Node art)
    {
        AddWall(art);
        AddVolley(art, side: 1, headStart: 60);
        // The head starts differ by 620, half of TitleVolley's lap of 1240, so the volleys set off
        // in turn.
        AddVolley(art, side: -1, headStart: 680);
        art.Surface("Launcher", Surfaces.Button(Theme.Royal, Theme.Capsule)).Sized(76, 80).At(0, Route[0].Y - 3);
        art.Icon(TitlePictures.Ball, 84).At(0, Route[0].Y);
        AddPrizes(art);
    }

    private static void AddWall(Node art)
    {
        foreach (var (row, counts) in Wall.Index())
        {
            // Columns are numbered before the gaps are dropped, so the bricks right of a gap keep
            // their places.
            foreach (var (column, hits) in counts.Index().Where(cell => cell.Item > 0))
            {
                // Whole tens pick the picture: 58 gives band 5 and 8 gives band 0. There are six
                // pictures, so a count of 60 would run past the end.
                var brick = AddBrick(art, hits / HitsPerBand);
                // Eight columns centre on 3.5: column 7 of row 4 lands at (308, -116), the first
                // brick in Struck.
                brick.At((column - 3.5f) * Pitch, TopRowY - row * Pitch);
                brick.Node.Heading($"{hits}", TitlePictures.BrickSize).Inked(NumberInk).At(0, 4).FontSize = 36;
            }
        }
    }

    private static Image AddBrick(Node art, int band) =>
        art.Icon(TitlePictures.Bricks[band], TitlePictures.BrickSize).Named("Brick");

    private static void AddVolley(Node art, int side, float headStart)
    {
        var node = art.Child("Volley");
        Vector2[] route = [.. Route.Select(point => point with { X = point.X * side })];
        foreach (var (from, to) in route.Zip(route.Skip(1)))
        {
            var dots = (int)(Vector2.Distance(from, to) / 24);
            // Stops short of the leg's end, because the next leg puts its first dot on that
            // corner.
            for (var i = 0; i < dots; i++)
            {
                var spot = Vector2.Lerp(from, to, (float)i / dots);
                node.Icon(TitlePictures.Ball, 14).Named("Dot").At(spot.X, spot.Y).Alpha = 0.5f;
            }
        }

        // Flashes are made before balls, so the balls pass over them. Each flash needs a route
        // point after it: four points leave two corners for the two struck bricks.
        node.Add(new TitleVolley
        {
            Route = route,
            HeadStart = headStart,
            Flashes = [.. Struck.Select(
                brick => node.Icon(TitlePictures.Flash, TitlePictures.BrickSize).At(brick.X * side, brick.Y))],
            Balls = [.. Enumerable.Range(0, BallsPerVolley).Select(_ => node.Icon(TitlePictures.Ball, 60).Node)],
        });
    }

    private static void AddPrizes(Node art)
    {
        AddBrick(art, 5).Scaled(0.34f).At(-150, 128).Turned(28);
        AddBrick(art, 1).Scaled(0.28f).At(148, 104).Turned(-20);
        AddBrick(art, 0).Scaled(0.22f).At(-66, 292).Turned(40);
        art.Icon(MoneyLook.Token, 104).At(-124, 226).Turned(24);
        art.Icon(MoneyLook.Token, 96).At(126, 232).Turned(-22);
        art.Icon(Icons.Coin, 54).At(-14, 276).Turned(14);
        art.Icon(Icons.Coin, 40).At(52, 268).Turned(-24);
        art.Icon(Icons.Coin, 52).At(140, 154).Turned(-16);
        art.Icon(Icons.Coin, 38).At(-128, 84).Turned(20);
        art.Icon(MoneyLook.Reward, 250).Named("Prize").At(0, BurstY);
        art.Icon(Icons.Sparkle, 52).At(-92, 160);
        art.Icon(Icons.Sparkle, 42).At(104, 44);
    }
}
