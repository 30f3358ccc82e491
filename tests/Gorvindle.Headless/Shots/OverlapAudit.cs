namespace Gorvindle.Headless;

/// <summary>Finds widgets that lie over others which are meant to be seen.</summary>
public static partial class ScreenAudit
{
    /// <summary>In canvas units: edges that merely touch, or the soft margin of a text box, are no overlap.</summary>
    private const float Touch = 6;

    /// <summary>What a panel's dimmer leaves to be read of the stage screen: its counters and buttons.</summary>
    private static readonly string[] ShowThrough =
        ["/topbar/Row/Pill", "/EntryRow/RedBagBtn", "/Counter/Balls", "/PropBar/Props/", "/BottomBar/"];

    /// <summary>
    /// What only passes over the screen (a passing message, a reward's flight), stands where an ad would (the promotion
    /// banner, the host's ads) or is no part of the game (the developer's tools).
    /// </summary>
    private static readonly string[] PassingOver =
        ["ToastTip/", "/UIAnim/", "/PushGames/", "HostAdLayer/", "DevTools/"];

    /// <summary>
    /// What one widget lays over another that is meant to be seen: its text, its plate or its button over those of
    /// another of its screen, or over the stage screen's counters and buttons, unless a ground that keeps the pointer
    /// from what lies behind (a card, a sheet, a tip that opens over its card) hides the lower one there. The dimmer
    /// hides nothing, a pointing hand only passes over, a card's ribbon crowns the card as its ground does, a badge
    /// sits on what it marks, and the parts of one row or figure belong together. And as the play-money line speaks
    /// for the whole screen, it is drawn once.
    /// </summary>
    private static IEnumerable<string> OverlapFaults()
    {
        var drawn = InDrawingOrder();
        var marks = MarksAmong(drawn);
        for (var upper = 0; upper < marks.Count; upper++)
        {
            for (var lower = 0; lower < upper; lower++)
            {
                var (top, under) = (marks[upper], marks[lower]);
                if (top.Widget.IsWithin(under.Widget) || under.Widget.IsWithin(top.Widget) || !IsInSight(top, under))
                {
                    continue;
                }

                var overlap = Intersection(top.Bounds, under.Bounds);
                if (overlap.Width > Touch && overlap.Height > Touch && !IsHidden(under, top, overlap, drawn))
                {
                    yield return $"{top.Widget.Path} lies over {under.Widget.Path}";
                }
                else if (top.IsPlayMoney && under.IsPlayMoney && !IsHidden(under, top, under.Bounds, drawn))
                {
                    yield return $"{top.Widget.Path}: the play-money line is drawn twice, with {under.Widget.Path}";
                }
            }
        }
    }

    private static bool IsInSight(Mark top, Mark under)
    {
        if (PassingOver.Any(part => top.Widget.Path.Contains(part, StringComparison.Ordinal)))
        {
            return false;
        }

        if (under.Widget.IsWithin(ScreenOf(top.Widget)))
        {
            var common = CommonAncestor(top.Widget, under.Widget);
            return top.Widget.Name != "Badge" && !IsOneWidget(common, ScreenOf(top.Widget));
        }

        return top.Widget.Name != "Ribbon"
            && (under.IsPlayMoney
                || ShowThrough.Any(part => under.Widget.Path.Contains(part, StringComparison.Ordinal)));
    }

    /// <summary>A row on its tile or a drawn figure, whose parts may lie over one another.</summary>
    private static bool IsOneWidget(Node? node, Node screen)
    {
        if (node?.GetInParents<ClipPlayer>() is not null)
        {
            return true;
        }

        for (; node is not null && node.IsWithin(screen); node = node.Parent)
        {
            if (node.Get<Graphic>() is Image picture)
            {
                return !picture.BlocksPointer;
            }
        }

        return false;
    }

    private static Node? CommonAncestor(Node a, Node b)
    {
        for (var node = a; node is not null; node = node.Parent)
        {
            if (b.IsWithin(node))
            {
                return node;
            }
        }

        return null;
    }

    /// <summary>Something meant to be seen, and where its parts begin and end in the drawing order.</summary>
    private sealed record Mark(Node Widget, Rect Bounds, int First, int Last, bool IsPlayMoney);

    private sealed record Drawn(Graphic Graphic, Rect Bounds);

    /// <summary>
    /// Every button, and every text with the plate that it sits on (a ribbon, a pill, a well, a row), as one widget.
    /// </summary>
    private static List<Mark> MarksAmong(List<Drawn> drawn)
    {
        var index = drawn.Select((item, at) => (item.Graphic, at)).ToDictionary(pair => pair.Graphic, pair => pair.at);
        var widgets = new List<(Node Widget, Rect Bounds, bool IsPlayMoney)>();
        foreach (var (graphic, bounds) in drawn)
        {
            if (graphic is Label { PlainText: not "" } label && label.Node.GetInParents<Button>() is null)
            {
                widgets.Add(PlateOf(label, drawn) is { } plate
                    ? (plate.Graphic.Node, plate.Bounds, false)
                    : (label.Node, bounds, label.Node.Name == "PlayMoney"));
            }
        }

        foreach (var button in Scenes.FindAll<Button>().Where(button => button.IsRunning && !IsDimmer(button.Node)))
        {
            if (drawn.Any(item => item.Graphic.Node.IsWithin(button.Node)))
            {
                widgets.Add((button.Node, Seen(button.Node, button.Node.WorldRect), false));
            }
        }

        return
        [
            .. widgets.DistinctBy(widget => widget.Widget)
                .Where(widget => widget.Bounds is { Width: > 0, Height: > 0 })
                .Select(widget =>
                {
                    var parts = drawn.Where(item => item.Graphic.Node.IsWithin(widget.Widget))
                        .Select(item => index[item.Graphic]).ToList();
                    return new Mark(widget.Widget, widget.Bounds, parts.Min(), parts.Max(), widget.IsPlayMoney);
                })
                .OrderBy(mark => mark.First),
        ];
    }

    /// <summary>The picture right under a text that frames it, unless that is a ground.</summary>
    private static Drawn? PlateOf(Label label, List<Drawn> drawn) =>
        label.Node.Parent is { } parent && parent.Get<Graphic>() is Image { BlocksPointer: false } plate
            ? drawn.FirstOrDefault(item => item.Graphic == plate && Contains(item.Bounds.Grown(Touch), BoundsOf(label)))
            : null;

    /// <summary>
    /// Whether a ground between the two, in drawing order, covers the lower one where they meet or covers the most of
    /// it, so that it is gone from view; or a picture over it, the upper one's plate among them, covers it whole.
    /// </summary>
    private static bool IsHidden(Mark under, Mark top, Rect area, List<Drawn> drawn) =>
        drawn.Skip(under.Last + 1).Take(top.First - under.Last).Any(item =>
            item.Graphic is Image picture
            && !IsDimmer(picture.Node)
            && (picture.Node == top.Widget || !picture.Node.IsWithin(top.Widget))
            && (Contains(item.Bounds, under.Bounds) || (picture.BlocksPointer && Covers(item.Bounds, under, area))));

    private static bool Covers(Rect ground, Mark under, Rect area) =>
        Contains(ground, area) || AreaOf(Intersection(ground, under.Bounds)) * 2 > AreaOf(under.Bounds);

    private static float AreaOf(Rect rect) => rect.Width * rect.Height;

    /// <summary>What is drawn, back to front, as far as its clippers leave it in view.</summary>
    private static List<Drawn> InDrawingOrder()
    {
        var drawn = new List<Drawn>();
        var canvases = Scenes.FindAll<Canvas>().Where(canvas => canvas.IsRunning).OrderBy(canvas => canvas.Order);
        foreach (var canvas in canvases)
        {
            Visit(canvas.Node);
        }

        return drawn;

        void Visit(Node node)
        {
            if (node.Get<Graphic>() is { } graphic && Player.IsDrawn(graphic)
                && graphic is not Label { PlainText: "" }
                && node.GetInParents<DogHandAni>() is null)
            {
                drawn.Add(new Drawn(graphic, Seen(node, BoundsOf(graphic))));
            }

            foreach (var child in node.Children.Where(child => child.IsActiveInTree && child.Get<Canvas>() is null))
            {
                Visit(child);
            }
        }
    }

    private static Rect Intersection(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        var max = Vector2.Max(min, Vector2.Min(a.Max, b.Max));
        return new Rect(min, max - min);
    }
}
