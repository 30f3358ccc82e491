/*
 * Describes the node trees from which ChessSpwan makes bricks. All pairs each kind with a builder,
 * and Kind names the template and gives the root its size and layer before the builder runs, so
 * that a builder can still change them, as Bar does. Block adds a box collider and gloss, then
 * goes through Solid, which adds the face, flash and number. The sizes here are a start only,
 * since a brick is fitted to its cells when it is placed.
 */
namespace Gorvindle.Client.Gameplay;

/// <summary>The eleven kinds of brick, at the size of a cell of a nine-column board.</summary>
internal static class BrickTemplates
{
    private const float Cell = ChessData.normalChessSizeX;

    public static IEnumerable<Template> All() =>
    [
        Kind(eChessType.eNormal, Normal),
        Kind(eChessType.eLeftDown, root => Triangle(root, new Vector2(-1, -1))),
        Kind(eChessType.eRightTop, root => Triangle(root, new Vector2(1, 1))),
        Kind(eChessType.eLeftTop, root => Triangle(root, new Vector2(-1, 1))),
        Kind(eChessType.eRightDown, root => Triangle(root, new Vector2(1, -1))),
        Kind(eChessType.eAddBall, AddBall),
        Kind(eChessType.eScattering, Scatter),
        Kind(eChessType.eBomb, Bomb),
        Kind(eChessType.eFixedNormal, root => Block(root, new ChessObj(), BrickArt.Steel)),
        Kind(eChessType.eRotationPick, Bar),
        Kind(eChessType.eAllSceneBomb, BigBomb),
    ];

    private static Template Kind(eChessType kind, Action<Node> build) => new(ChessSpwan.TemplateOf(kind), root =>
    {
        root.Sized(Cell, Cell).Layer = ChessData.BrickLayer;
        build(root);
    });

    private static void Normal(Node root)
    {
        var brick = Block(root, new ChessObj(), BrickArt.Plain);
        // Stays hidden until ShowRedbag turns it on. The other templates leave redbag null, which
        // ShowRedbag allows for.
        brick.redbag = root.Icon(Icons.RedBag, 50).Pinned(Align.TopRight).Hidden().Node;
    }

    private static void Bomb(Node root)
    {
        var brick = Block(root, new ChessObj(), BrickArt.Hot);
        brick.bomb = root.Icon(BrickArt.Bomb, Cell).Node;
        WhiteOnTop(brick.num!, 36).At(-4, -8);
    }

    private static void BigBomb(Node root)
    {
        var brick = Block(root, new AllSceneBombChessObj(), BrickArt.Hazard);
        root.Icon(BrickArt.Bomb, Cell).Stretched(18);
        WhiteOnTop(brick.num!, 52).At(-7, -14);
    }

    private static void Triangle(Node root, Vector2 corner)
    {
        var brick = Solid(root, new TriangleChessObj(), BrickArt.Triangle(corner), BrickArt.TriangleFlash(corner));
        // Corner (-1, -1) gives (-1, -1), (1, -1) and (-1, 1): the corner and its two neighbours.
        // AfreshColliderSize uses only the signs of these points and scales them to the node.
        root.Add(new PolygonShape { Points = [corner, corner with { X = -corner.X }, corner with { Y = -corner.Y }] });
        brick.num!.FontSize = 30;
        // Shifts the number towards the filled corner: for (-1, -1) the anchor is (0.34, 0.26).
        brick.num.Node.AnchorMin = brick.num.Node.AnchorMax = new Vector2(0.5f) + corner * new Vector2(0.16f, 0.24f);
    }

    private static void AddBall(Node root)
    {
        var glow = root.Surface("Glow", BrickArt.PickupGlow).Stretched(-14);
        root.Add(new AddBallChessObj { animLight = glow, chess_bg = root.Icon(BrickArt.ExtraBall, 70) });
        // The radius is left to AfreshColliderSize, which takes it from the icon.
        root.Add(new CircleShape { IsTrigger = true });
    }

    private static void Scatter(Node root)
    {
        root.Add(new ScatterChessObj { chess_bg = root.Icon(BrickArt.Scatter, Cell).Stretched(4) });
        root.Add(new CircleShape { IsTrigger = true });
    }

    private static void Bar(Node root)
    {
        root.Sized(Cell, 22).Add(new RotationPickChess { chess_bg = root.Add(new Image { Picture = BrickArt.Bar }) });
        root.Add<BoxShape>();
    }

    private static T Block<T>(Node root, T brick, Picture face)
        where T : BaseChess
    {
        root.Add<BoxShape>();
        // Added before the children that Solid makes, so that the flash and the number lie over
        // it.
        root.Surface("Gloss", BrickArt.Gloss).Stretched();
        return Solid(root, brick, face, BrickArt.Flash);
    }

    private static T Solid<T>(Node root, T brick, Picture face, Picture flash)
        where T : BaseChess
    {
        brick.chess_bg = root.Add(new Image { Picture = face });
        brick.chess_light = root.Surface("Light", flash).Stretched();
        brick.num = root.Child("Number")
            .Add(new Label { FontSize = BrickArt.NumberSize(1), Color = BrickArt.Ink, ReadsTags = false });
        // The brick joins the node last, when its images and label are already set.
        return root.Add(brick);
    }

    private static Label WhiteOnTop(Label number, float size)
    {
        (number.Color, number.FontSize) = (Color.White, size);
        // The bomb icon was added after the number and would otherwise cover it.
        number.Node.BringToFront();
        return number;
    }
}
