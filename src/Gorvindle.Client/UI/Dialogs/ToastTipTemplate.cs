namespace Gorvindle.Client.UI;

/// <summary>The toast: a dark plate that takes the size of its text and lets clicks through.</summary>
internal static class ToastTipTemplate
{
    public static void Build(Node root)
    {
        // On a canvas of its own, so that a panel which opens after it cannot cover it.
        root.Hidden().Add(new Canvas { Order = GameScenes.ToastOrder });
        var padding = new Insets(36, 26);
        var plate = root.Surface("Plate", Surfaces.Tile(Theme.Night, Theme.ButtonRadius)).Node;
        var text = plate.Body("").Inked(Theme.LightInk).Stretched(padding);
        text.FontSize = Theme.HeadingSize;
        plate.Add(new TextFit { Padding = padding, MaxWidth = Theme.ContentWidth, MaxHeight = 400 });
        root.Add(new ToastTipCompt { alphaGroup = root.Add<CanvasGroup>(), Lb_Tips = text });
    }
}
