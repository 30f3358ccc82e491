namespace Gorvindle.Client.UI;

/// <summary>Builds what every panel's template must have.</summary>
public static class PanelFrame
{
    extension(Node root)
    {
        /// <summary>Adds the panel, its "Mask", and "UI", which it returns to build the dialog in.</summary>
        public Node PanelBody(Panel panel)
        {
            root.Stretched().Hidden().Add<CanvasGroup>();
            root.Add(panel);
            var mask = root.Child("Mask").Stretched().Add(new Image { Color = Theme.Dim, BlocksPointer = true });
            mask.Node.Add<Button>().Clicked += panel.OnMaskClick;

            // The dialog grows in and shrinks away as one picture, far cheaper than stretching each of its pieces.
            return root.Child("UI").Stretched().Add<ScalesAsOne>().Node;
        }
    }
}
