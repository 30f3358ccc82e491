namespace Gorvindle.Client.DevTools;

/// <summary>The developer scene's top canvas: the cheat grid, the log console and the frame counter.</summary>
internal static class DevToolsTemplate
{
    private const float ConsoleWidth = 1040, ConsoleHeight = 420;

    public static void Build(Node canvas)
    {
        Console(canvas.Child("Console").Sized(ConsoleWidth, ConsoleHeight).Pinned(Align.Bottom, 0, 220));
        var rate = canvas.Child("FPS").Sized(300, 100).Pinned(Align.BottomLeft, 30, 0);
        rate.Add(new Image { Color = Color.Black.WithAlpha(0.55f), CornerRadius = 12 });
        canvas.Add(new ShowFPS { m_Label = Text(rate.Child("Rate").Stretched(10), Align.Left) });
        canvas.Child("DevAssistant").Stretched().Add<DevAssistantGUI>();
    }

    private static void Console(Node box)
    {
        box.Add(new Image { Color = Color.Black.WithAlpha(0.75f), CornerRadius = 12 });
        var list = ScrollView.AddTo(box.Child("Viewport").Stretched(12));
        var label = Text(list.Content.Child("Lines").Stretched(), Align.BottomLeft);

        // Printed lines are shown as they were written, never read as markup.
        label.ReadsTags = false;
        box.Add(new CanvasConsole { m_UIlabel = label, m_Box = box, Lines = list });
    }

    private static Label Text(Node node, Align align) => node.Add(new Label
    {
        FontSize = 28,
        Color = Color.Rgb(0x4CFF4C),
        Align = align,
    });
}
