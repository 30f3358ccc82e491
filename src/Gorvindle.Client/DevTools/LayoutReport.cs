using System.Globalization;
using System.Text;

namespace Gorvindle.Client.DevTools;

/// <summary>
/// Describes the screen as the pointer finds it, in lines of tab-separated fields, so that a script that drives the
/// window can tap a button by its name and wait for a panel by its name, wherever the layout puts them:
/// <c>window WIDTH HEIGHT</c>; <c>panel NAME showing|shown|hiding</c> for each open popup; <c>screen NAME</c> for each
/// of the game's own screens that is switched on, covered or not; <c>button NAME LEFT TOP WIDTH HEIGHT PATH</c> for each
/// button that a tap on its middle would reach now. Places and sizes are in the units that the window reports the
/// pointer in, from its upper left corner.
/// </summary>
public static class LayoutReport
{
    /// <param name="viewport">Where the game lies in the window's pixels.</param>
    /// <param name="pixelsPerUnit">Pixels for each unit that the window reports the pointer in.</param>
    public static string Describe(Viewport viewport, float pixelsPerUnit = 1)
    {
        var text = new StringBuilder();
        Line(text, "window", Round(viewport.Width / pixelsPerUnit), Round(viewport.Height / pixelsPerUnit));
        foreach (var panel in Scenes.FindAll<Panel>())
        {
            Line(text, "panel", panel.Node.Name, panel.IsShown ? "shown" : panel.IsHiding ? "hiding" : "showing");
        }

        foreach (var screen in Scenes.FindAll<UIBase>())
        {
            Line(text, "screen", screen.Node.Name);
        }

        foreach (var button in Scenes.FindAll<Button>())
        {
            if (IsTappable(button))
            {
                var box = button.Node.WorldRect;
                var corner = viewport.ToPixel(new Vector2(box.X, box.Top)) / pixelsPerUnit;
                var size = box.Size * viewport.PixelsPerUnit / pixelsPerUnit;
                Line(
                    text,
                    "button",
                    button.Node.Name,
                    Round(corner.X),
                    Round(corner.Y),
                    Round(size.X),
                    Round(size.Y),
                    button.Node.Path);
            }
        }

        return text.ToString();
    }

    /// <summary>
    /// Operable, under no popup that is coming or going, since those take no click, and what the pointer finds first
    /// at its middle: nothing covers it, it is not scaled away, and it lies on the screen.
    /// </summary>
    private static bool IsTappable(Button button) =>
        button.IsOperable
        && button.Node.GetInParents<Panel>() is null or { IsShown: true }
        && HitTest.Top(button.Node.WorldRect.Center) is { } hit
        && hit.IsWithin(button.Node);

    private static string Round(float value) => ((int)MathF.Round(value)).ToString(CultureInfo.InvariantCulture);

    private static void Line(StringBuilder text, params string[] fields) =>
        text.AppendJoin('\t', fields.Select(field => field.Replace('\t', ' ').Replace('\n', ' '))).Append('\n');
}
