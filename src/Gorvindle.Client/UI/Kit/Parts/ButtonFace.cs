namespace Gorvindle.Client.UI;

/// <summary>Keeps a button's look in step with its state, size and caption.</summary>
public sealed class ButtonFace : Component
{
    private State? _shown;

    /// <summary>With none the button has no plate, and its caption is plain.</summary>
    public Tone? Tone { get; set; }

    public Button Button { get; internal set; } = null!;

    /// <summary>What sinks with the face; put any further decoration here.</summary>
    public Node Content { get; internal set; } = null!;

    public Label? Caption { get; internal set; }

    public Image? Icon { get; internal set; }

    /// <summary>An entry button's red dot, which starts hidden.</summary>
    public Node? Dot { get; internal set; }

    internal Image Plate { get; set; } = null!;

    internal Image? GlyphShadow { get; set; }

    internal float Radius { get; set; }

    internal bool CentresContent { get; set; }

    protected override void WhenEnabled() => Refresh();

    protected override void AfterFrame() => Refresh();

    private void Refresh()
    {
        var hasIcon = Icon is { Node.Active: true };
        var state = new State(Tone, Button.Interactable, Button.IsPressed, Node.Size, Caption?.Text, hasIcon);
        if (state == _shown)
        {
            return;
        }

        _shown = state;
        Paint(Button.Interactable || Tone is null ? Tone : Theme.Disabled);
        if (CentresContent && Caption is not null && Icon is not null)
        {
            Centre(Caption, Icon.Node);
        }
    }

    private void Paint(Tone? tone)
    {
        var depth = ControlPainter.Depth(Node.Size.Y);
        Content.At(0, (tone is null ? 0 : depth / 2) - (Button.IsPressed ? depth / 2 : 0));
        Plate.Picture = tone is null ? null : Surfaces.Button(tone, Radius, Button.IsPressed);
        Plate.Alpha = tone is null ? 0 : 1;
        Icon?.IsGrey = !Button.Interactable;
        GlyphShadow?.Color = tone?.Edge ?? Color.Clear;
        Caption?.Outline = tone is null ? default : TextKit.Edge(tone, Caption.FontSize);
        Caption?.Color = tone is not null ? Theme.LightInk : Button.Interactable ? Theme.SoftInk : Theme.Disabled.Main;
    }

    // The icon and the caption stand side by side, and are centred as one.
    private void Centre(Label caption, Node icon)
    {
        var lead = icon.Active ? icon.Size.X + caption.FontSize * 0.3f : 0;
        var room = Node.Size.X - caption.FontSize - lead;
        var width = Math.Min(room, caption.Measure(caption.Text));
        caption.Sized(room, 0).At(lead / 2, 0);
        icon.At((icon.Size.X - lead - width) / 2, 0);
    }

    private readonly record struct State(
        Tone? Tone, bool Interactable, bool IsPressed, Vector2 Size, string? Caption, bool HasIcon);
}
