/*
 * Builds the step dialog around a new StepCountPanel, created first so that its close and video
 * handlers can be bound. The panel is given no nodes, since the texts are picked here, as the tree
 * is built, and not set again by it.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Activities;

/// <summary>The step panel: a rocket over a line of text and the video button.</summary>
internal static class StepCountTemplate
{
    private static readonly Picture Rocket = Picture.Asset("third_party/noto-emoji/rocket");

    public static void Build(Node root)
    {
        var panel = new StepCountPanel();
        var card = root.PanelBody(panel).Dialog(Pick("步数", "Moves"), 640, panel.OnCloseClick);
        card.Hero(Rocket, 200).At(0, 110);
        card.Body(Pick("看一段短视频，为下一关加油！", "Watch a short video and cheer on your next stage!"), 480, 80)
            .Named("Tips").At(0, -70);
        card.VideoButton(Pick("看视频", "Watch"), panel.onAddStepCount).Named("Watch").At(0, -200);
    }
}
