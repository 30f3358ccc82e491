using System.Text;

namespace Gorvindle.Headless;

/// <summary>Finds what would make the present screen look or feel unfinished.</summary>
public static class ScreenAudit
{
    /// <summary>In canvas units; anything smaller can't be read in a small window.</summary>
    private const float SmallestText = 28;

    /// <summary>Leaves room for a label that is caught in the middle of a pulse.</summary>
    private const float PulseAllowance = 0.88f;

    public static List<string> FindFaults() =>
    [
        .. Scenes.FindAll<Label>().Where(label => label.Text != "" && Player.IsDrawn(label)).SelectMany(FaultsOf),
        .. Scenes.FindAll<Image>()
            .Where(image => image.Picture is { IsMissing: true })
            .Select(image => $"{image.Node.Path}: the picture {image.Picture} is missing"),
        .. Scenes.FindAll<Button>()
            .Where(button => button is { IsRunning: true, HasHandler: false })
            .Select(button => $"{button.Node.Path}: the button has no handler"),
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

    /// <summary>Text under a clipper is meant to scroll out of view.</summary>
    private static bool IsOffScreen(Label label)
    {
        var box = label.TextBox.Transformed(label.Node.LocalToWorld);
        var screen = Screen.Bounds.Grown(1);
        return label.Node.GetInParents<Clipper>() is null && !(screen.Contains(box.Min) && screen.Contains(box.Max));
    }
}
