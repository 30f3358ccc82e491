namespace Gorvindle.Engine.Headless;

public partial class Driver
{
    private Camera? _camera;

    /// <summary>Draws the world in a window of 720 × 1280 pixels.</summary>
    public Camera Camera => _camera ??= new Camera(new Viewport(720, 1280));

    /// <summary>The active node of that name or path.</summary>
    public Node Find(string path) =>
        Scenes.Find(path) ?? throw new InvalidOperationException($"No active node {path}.");

    /// <summary>What the first label on or under that node says.</summary>
    public string Read(string path) =>
        Find(path).GetInTree<Label>()?.PlainText ?? throw new InvalidOperationException($"{path} has no label.");

    /// <summary>What every label that is drawn says.</summary>
    public List<string> Texts() => [.. VisibleLabels().Select(label => label.PlainText)];

    /// <summary>Whether some label that is drawn contains the text.</summary>
    public bool Sees(string text) => Texts().Exists(shown => shown.Contains(text));

    public IEnumerable<Label> VisibleLabels() =>
        Scenes.FindAll<Label>().Where(label => label.Text != "" && IsDrawn(label));

    /// <summary>
    /// On a canvas, and neither faded out nor scaled away. It may still be covered or scrolled out of view.
    /// </summary>
    public static bool IsDrawn(Graphic graphic)
    {
        var alpha = graphic.Alpha;
        for (var node = graphic.Node; node is not null; node = node.Parent)
        {
            alpha *= node.Get<CanvasGroup>()?.Alpha ?? 1;
        }

        return graphic.IsRunning
            && alpha > 0.01f
            && graphic.Node.WorldScale is { X: not 0, Y: not 0 }
            && graphic.Node.GetInParents<Canvas>() is not null;
    }

    /// <summary>Drawn whole: its label is drawn and no clipper above it cuts any of it off.</summary>
    public static bool IsWhollyInView(Node node)
    {
        var box = node.WorldRect;
        for (var clipper = node.GetInParents<Clipper>(); clipper is not null;
             clipper = clipper.Node.Parent?.GetInParents<Clipper>())
        {
            var view = clipper.Node.WorldRect.Grown(0.5f);
            if (box.X < view.X || box.Y < view.Y || box.Right > view.Right || box.Top > view.Top)
            {
                return false;
            }
        }

        return node.GetInTree<Label>() is { } label && IsDrawn(label);
    }
}
