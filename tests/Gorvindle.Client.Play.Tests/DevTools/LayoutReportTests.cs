/*
 * Checks that the text of LayoutReport is exact enough to tap by. The tests split its
 * tab-separated button lines into Listed records and turn a button's middle back into world
 * coordinates, for a hit test or a tap. They also follow a popup from showing to shown to closed,
 * and compare which buttons are listed at each stage.
 */
using System.Globalization;

namespace Gorvindle.Client.Tests.DevTools;

public sealed class LayoutReportTests : IDisposable
{
    private const string Prompt = PanelDefined.PromptPanel;

    // A window of 360 × 640 points, with two pixels to a point.
    private const float Density = 2;
    private static readonly Viewport Window = new(720, 1280);

    private readonly Player _player = Player.StartPlaying();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_tap_on_the_middle_of_every_listed_button_reaches_that_button()
    {
        var report = Report();
        Assert.Equal("window\t360\t640", report[0]);
        var buttons = Buttons(report);
        // Assert.All passes on an empty list, so a known button has to be found first.
        Assert.Contains(buttons, button => button.Path.EndsWith("/topbar/Row/Pause", StringComparison.Ordinal));
        Assert.All(buttons, button =>
            Assert.True(HitTest.Top(ToWorld(button.Middle))?.IsWithin(Scenes.Find(button.Path)!), button.Path));
    }

    [Fact]
    public void A_popup_covers_the_screen_at_once_and_lists_its_visible_buttons_once_it_has_shown()
    {
        UIMgr.ins.ShowPromptDialog("Sure?");
        _player.Step();
        var showing = Report();
        Assert.Contains($"panel\t{Prompt}\tshowing", showing);
        // Until the popup has shown, not even the buttons beneath it are listed.
        Assert.Empty(Buttons(showing));

        _player.AwaitPanel<PromptCompt>(Prompt);
        var shown = Report();
        Assert.Contains($"panel\t{Prompt}\tshown", shown);
        Assert.Equal(
            ["Close", "Confirm"],
            Buttons(shown).Where(button => button.Path.Contains($"/{Prompt}/", StringComparison.Ordinal))
                .Select(button => button.Name)
                .Order());

        _player.Tap(ToWorld(Buttons(shown).Single(button => button.Name == "Close").Middle));
        _player.AwaitClosed(Prompt);
        Assert.DoesNotContain(Report(), line => line.StartsWith("panel", StringComparison.Ordinal));
        Assert.Contains(Buttons(Report()), button => button.Name == "Pause");
    }

    private static string[] Report() => LayoutReport.Describe(Window, Density).Split('\n', StringSplitOptions.RemoveEmptyEntries);

    private static List<Listed> Buttons(string[] report) =>
    [
        .. report.Select(line => line.Split('\t')).Where(fields => fields[0] == "button").Select(fields =>
        {
            // The fields are kind, name, x, y, width, height and path. A box of 10, 20, 41, 30 has
            // its middle at (30.5, 35); dividing by 2f keeps the half.
            var box = fields[2..6].Select(field => int.Parse(field, CultureInfo.InvariantCulture)).ToArray();
            return new Listed(fields[1], fields[6], new Vector2(box[0] + (box[2] / 2f), box[1] + (box[3] / 2f)));
        }),
    ];

    /// <summary>
    /// The report is in points and the viewport in pixels: (180, 320) becomes (360, 640), the
    /// middle of the window.
    /// </summary>
    private static Vector2 ToWorld(Vector2 point) => Window.ToWorld(point * Density);

    private sealed record Listed(string Name, string Path, Vector2 Middle);
}
