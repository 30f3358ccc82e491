/*
 * Builds the node tree of the play area and hands its parts to UIMain. Build goes from the board
 * and its walls to the brick parent, the guide, the effects and the launcher; Launcher fills in
 * main.line, so the guide has to exist by then. BuildBall and BuildDot instead dress a single root
 * node, and share Round with the rest.
 */
namespace Gorvindle.Client.Gameplay;

/// <summary>The board with its walls, floor, launcher, guide and effects, and the small pooled pieces.</summary>
internal static class BoardTemplate
{
    public const float Width = 1048;
    public const float Height = 1240;

    private const float CentreY = 80;
    private const float WallThickness = 200;

    public static void Build(Node root, UIMain main)
    {
        var board = root.Surface("Board", BoardArt.Ground(9, 4)).Sized(Width, Height).At(0, CentreY).Node;
        main.chess_content = board;
        board.Child("Touch").Stretched(new Insets(-16, 0, -16, -40)).Add<ButtonTouchListener>();
        Walls(board, main);
        main.speedIcon = board.Icon(BoardArt.Speed, 220).Named("Speed").Hidden();
        main.failWaringGo = board.Surface("Warning", BoardArt.Warning).Stretched().Hidden().Node;

        main.chess_parent = root.Child("Bricks");
        main.line = root.Child("Guide").Add(new HelpLine());
        // HelpLine sets the dots' local positions from the launch point's local position. That
        // works because Guide and LaunchPoint are both children of root; moving or scaling Guide
        // would shift the dots off the aim.
        main.line.linePointParent = main.line.Node;
        main.line.hitBall = Round(main.line.Node.Child("Ghost"), BoardArt.Ghost).Hidden();
        main.line.hitBall2 = Round(main.line.Node.Child("Ghost2"), BoardArt.Ghost).Hidden();
        main.animCtrl = EffectsTemplate.Build(root.Child("Effects").Sized(Width, Height).At(0, CentreY));

        // Last, so that the shield along the floor never hides a ball.
        Launcher(root, main);
    }

    public static void BuildBall(Node root)
    {
        // ballObj.Of checks this layer before it looks for the component, so without it the floor
        // would ignore the ball.
        Round(root, BoardArt.Ball).Layer = ChessData.BallLayer;
        root.Add(new BallBody { Radius = ChessData.ballRadius });
        root.Add<ballObj>();
    }

    public static void BuildDot(Node root) => Round(root, BoardArt.Dot);

    private static void Walls(Node board, UIMain main)
    {
        var walls = board.Child("Walls");
        main.envCollider = walls.Add<EnvResetBoxCollider>();
        // Puts the inner faces on the board's edges: the side walls are centred at (1048 + 200) /
        // 2 = 624, and half their thickness brings the face back to 524, half the board's width.
        var (side, end) = ((Width + WallThickness) / 2, (Height + WallThickness) / 2);
        Wall("Left", WallThickness, Height + 2 * WallThickness).At(-side, 0).Layer = ChessData.WallLayer;
        Wall("Right", WallThickness, Height + 2 * WallThickness).At(side, 0).Layer = ChessData.WallLayer;
        Wall("Top", Width + 2 * WallThickness, WallThickness).At(0, end).Layer = ChessData.WallLayer;

        var shield = board.Icon(BoardArt.Shield, 84).Named("Shield").Pinned(Align.BottomRight, -16, 30).Hidden().Node;
        // The floor isn't given WallLayer: ballObj bounces off that layer by itself, which would
        // compete with RecycleBall, and the guide's cast would end on the floor.
        main.recycleBall = Wall("Floor", Width + 2 * WallThickness, WallThickness).At(0, -end).Add(new RecycleBall
        {
            rainbowGo = shield,
            rainBowHp_text = shield.Outlined("", 34, Theme.Calm).At(0, 4),
        });

        // The size goes to the node; EnvResetBoxCollider.ResetCollider copies it to the shape.
        Node Wall(string name, float width, float height) =>
            walls.Child(name).Sized(width, height).Add<BoxShape>().Node;
    }

    private static void Launcher(Node root, UIMain main)
    {
        main.twoBallGo = root.Child("TwoBalls").Hidden();
        main.line.twoBallLeft = main.twoBallGo.Icon(BoardArt.Pointer, 170).Turned(30).Node;
        main.line.twoBallRight = main.twoBallGo.Icon(BoardArt.Pointer, 170).Turned(-30).Node;
        main.ballUI = Round(root.Child("Counter"), BoardArt.Ball);
        main.CurBallsText = main.ballUI.Outlined("", 32, Theme.Royal).Named("Balls").At(0, -48);
        main.CurBallsText.Node.Add<KeepOnScreen>();
        main.ballStartPoint = root.Child("LaunchPoint");
    }

    private static Node Round(Node node, Picture picture)
    {
        // The picture has to be set before SetNativeSize, which sizes the node from it: 36 across
        // for a ball of radius 18.
        node.Add(new Image { Picture = picture, IsUpright = true }).SetNativeSize();
        return node;
    }
}
