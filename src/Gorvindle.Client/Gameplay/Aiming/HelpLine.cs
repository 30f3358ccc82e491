namespace Gorvindle.Client.Gameplay;

/// <summary>The dotted guide: up to the first thing that a ball would hit, and a little beyond the bounce.</summary>
public sealed class HelpLine : Component
{
    private const float reflectMaxDistance = 160;
    private const float directDistance = 3000;
    private const int InitLinePointCount = 40;
    private const float linePointInterval = 30;

    private readonly List<Node> useList = [];
    private int listIndex;
    private int lastListIndex;
    private float rootScaleX = 1;

    /// <summary>The ghost ball where the aim first hits.</summary>
    public Node hitBall { get; set; } = null!;

    /// <summary>The ghost ball of the mirrored aim.</summary>
    public Node hitBall2 { get; set; } = null!;

    public Node twoBallLeft { get; set; } = null!;

    public Node twoBallRight { get; set; } = null!;

    /// <summary>Holds the dots, in the same space as the launch point.</summary>
    public Node linePointParent { get; set; } = null!;

    public bool isDraw { get; private set; }

    public void InitHelpLine()
    {
        while (useList.Count < InitLinePointCount)
        {
            AddDot();
        }

        rootScaleX = Node.Root.LocalScale.X;
    }

    /// <param name="leavesAt">When the first ball would leave, in game time, so that the guide meets sliding and
    /// turning bricks where the ball will.</param>
    public void DrawHelpLine(Node startPoint, Vector2 targetDir, bool isTwoHelpLine, double leavesAt)
    {
        (isDraw, listIndex) = (true, 0);
        DrawAim(startPoint, targetDir, hitBall, leavesAt);
        if (isTwoHelpLine)
        {
            var mirrored = targetDir with { X = -targetDir.X };
            DrawAim(startPoint, mirrored, hitBall2, leavesAt);
            (twoBallLeft.Up, twoBallRight.Up) = (targetDir, mirrored);
        }

        if (listIndex > 0)
        {
            ShowUsedDots();
        }
    }

    public void StopDrawHelpLine()
    {
        (isDraw, listIndex) = (false, 0);
        hitBall.Active = hitBall2.Active = false;
        ShowUsedDots();
    }

    /// <summary>A trigger that turns the ball is where its path ends; a pickup lets it fly on.</summary>
    private static bool TurnsBall(Collider trigger) => trigger.Node.Get<ScatterChessObj>() is not null;

    private void DrawAim(Node startPoint, Vector2 aim, Node ghost, double leavesAt)
    {
        var direction = aim.Normalized();
        var (radius, mask) = (rootScaleX * ChessData.ballRadius, ChessData.WallLayer | ChessData.BrickLayer);
        var (origin, speed) = (startPoint.Position, ChessData.ballSpeed);
        if (!Physics.CircleCast(
                origin, radius, direction, directDistance, mask, TurnsBall, leavesAt, speed, out var hit))
        {
            return;
        }

        (ghost.Active, ghost.Position, ghost.Up) = (true, hit.Centroid, direction);
        var (start, bounce) = (startPoint.LocalPosition, startPoint.Parent!.ToLocal(hit.Centroid));
        GenerateLine(start, direction, Vector2.Distance(start, bounce));

        // A scatter sends the ball on at random, so no way on is drawn past it.
        if (!hit.Collider.IsTrigger)
        {
            GenerateLine(bounce, Vector2.Reflect(direction, hit.Normal), reflectMaxDistance);
        }
    }

    private void GenerateLine(Vector2 point, Vector2 dir, float distance)
    {
        for (var i = 0; i < (int)(distance / linePointInterval); i++, listIndex++)
        {
            var dot = listIndex < useList.Count ? useList[listIndex] : AddDot();
            (dot.LocalPosition, dot.Up) = (point + dir * (linePointInterval * (i + 0.5f)), dir);
        }
    }

    /// <summary>Switches only the dots whose state differs from the last drawing.</summary>
    private void ShowUsedDots()
    {
        for (var i = Math.Min(listIndex, lastListIndex); i < Math.Max(listIndex, lastListIndex); i++)
        {
            useList[i].Active = i < listIndex;
        }

        lastListIndex = listIndex;
    }

    private Node AddDot()
    {
        useList.Add(CommonFunction.InstanceTemplate(ResourceId.linePoint, linePointParent)!.Hidden());
        return useList[^1];
    }
}
