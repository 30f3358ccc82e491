using System.Text;

namespace Gorvindle.Headless;

/// <summary>Finds what would make the present screen look or feel unfinished.</summary>
public static partial class ScreenAudit
{
    /// <summary>In canvas units; anything smaller can't be read in a small window.</summary>
    private const float SmallestText = 28;

    /// <summary>Leaves room for a label that is caught in the middle of a pulse.</summary>
    private const float PulseAllowance = 0.88f;

    /// <summary>How far in from a card's outline its cream begins, in the card's own units.</summary>
    private const float CardFrame = 12;

    public static List<string> FindFaults() =>
    [
        .. Scenes.FindAll<Label>().Where(label => label.Text != "" && Player.IsDrawn(label)).SelectMany(FaultsOf),
        .. Scenes.FindAll<Image>()
            .Where(image => image.Picture is { IsMissing: true })
            .Select(image => $"{image.Node.Path}: the picture {image.Picture} is missing"),
        .. Scenes.FindAll<Button>()
            .Where(button => button is { IsRunning: true, HasHandler: false })
            .Select(button => $"{button.Node.Path}: the button has no handler"),
        .. Scenes.FindAll<Label>().Where(label => label.Node.Name == "PlayMoney" && Player.IsDrawn(label))
            .SelectMany(PlayMoneyFaults),
        .. OverlapFaults(),
    ];

    private static IEnumerable<string> FaultsOf(Label label)
    {
        var subject = $"{label.Node.Path}: \"{label.PlainText}\"";
        if (label.Overflows || IsOffScreen(label))
        {
            yield return $"{subject} is clipped";
        }

        if (label.ShownFontSize * Math.Abs(label.Node.WorldScale.Y) < SmallestText * PulseAllowance)
        {
            yield return $"{subject} is too small to read";
        }

        var missing = label.PlainText.EnumerateRunes()
            .Where(rune => !Rune.IsControl(rune) && !Typeface.HasGlyph(rune.Value));
        foreach (var rune in missing.Distinct())
        {
            yield return $"{subject} needs the missing glyph U+{rune.Value:X4}";
        }
    }

    /// <summary>
    /// The play-money line either hangs clear under its card or sits in the card's foot; either way nothing of its
    /// panel may lie under it, nor the bottom bar that shows through below a tall card.
    /// </summary>
    private static IEnumerable<string> PlayMoneyFaults(Label note)
    {
        var subject = $"{note.Node.Path}: the play-money line";
        var box = note.TextBox.Transformed(note.Node.LocalToWorld);
        var card = note.Node.Parent is { Name: "Card" } parent ? parent : null;
        var inside = card is not null && Contains(card.WorldRect.Grown(-CardFrame * Scale(card)), box);
        if (card is not null && !inside && card.WorldRect.Overlaps(box))
        {
            yield return $"{subject} lies on the card's edge";
        }

        // Inside the card only the card's own widgets can be in the way; outside it, the rest of its screen's, and the
        // bottom bar's unless a ground of that screen covers the bar there.
        var scope = inside ? card! : ScreenOf(note.Node);
        var drawn = Scenes.FindAll<Graphic>()
            .Where(graphic => graphic != note && !note.Node.IsWithin(graphic.Node) && Player.IsDrawn(graphic))
            .Where(graphic => graphic is not Label { PlainText: "" } && !IsDimmer(graphic.Node))
            .Where(graphic => graphic.Node.GetInParents<DogHandAni>() is null) // A pointing hand only passes over.
            .Select(graphic => (graphic.Node, Bounds: Seen(graphic.Node, BoundsOf(graphic))))
            .Where(seen => seen.Bounds.Overlaps(box))
            .ToList();
        var grounds = drawn.Where(seen => seen.Node.IsWithin(scope) && Contains(seen.Bounds, box)).ToList();
        var inTheWay = drawn.Where(seen => seen.Node.IsWithin(scope)
            ? !grounds.Contains(seen)
            : !inside && grounds.Count == 0 && seen.Node.Path.Contains("/BottomBar/", StringComparison.Ordinal));
        foreach (var (node, _) in inTheWay)
        {
            yield return $"{subject} lies over {node.Path}";
        }
    }

    /// <summary>The panel that a node belongs to, or else the screen that stands on a layer of its canvas.</summary>
    private static Node ScreenOf(Node node)
    {
        if (node.GetInParents<Panel>() is { } panel)
        {
            return panel.Node;
        }

        while (node.Parent is { Parent: { } layers } parent && layers.Get<Canvas>() is null)
        {
            node = parent;
        }

        return node;
    }

    private static bool IsDimmer(Node node) =>
        node.Name.Equals("Mask", StringComparison.OrdinalIgnoreCase) || node.Name == "Backdrop";

    private static Rect BoundsOf(Graphic graphic) => graphic is Label label
        ? label.TextBox.Transformed(label.Node.LocalToWorld)
        : graphic.Node.WorldRect;

    /// <summary>The part of a rectangle that its clippers leave in view, or an empty one.</summary>
    private static Rect Seen(Node node, Rect bounds)
    {
        for (var clipper = node.GetInParents<Clipper>(); clipper is not null;
             clipper = clipper.Node.Parent?.GetInParents<Clipper>())
        {
            var view = clipper.Node.WorldRect;
            var min = Vector2.Max(bounds.Min, view.Min);
            var max = Vector2.Max(min, Vector2.Min(bounds.Max, view.Max));
            bounds = new Rect(min, max - min);
        }

        return bounds;
    }

    private static float Scale(Node node) => Math.Abs(node.WorldScale.Y);

    private static bool Contains(Rect outer, Rect inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Right <= outer.Right && inner.Top <= outer.Top;

    /// <summary>Text under a clipper is meant to scroll out of view.</summary>
    private static bool IsOffScreen(Label label)
    {
        var box = label.TextBox.Transformed(label.Node.LocalToWorld);
        var screen = Screen.Bounds.Grown(1);
        return label.Node.GetInParents<Clipper>() is null && !(screen.Contains(box.Min) && screen.Contains(box.Max));
    }
}
