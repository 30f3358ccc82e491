/*
 * Builds a text field's nodes and keeps them in step with the editor. Refresh compares a Look of
 * all that affects the placing with the last one and calls PlaceParts only on a difference, while
 * the caret's blinking is worked out on each call. PlaceParts measures the text as shown, masked
 * or not, and scrolls to keep the caret in the window. IndexAt goes the other way, from a point to
 * an index in Text.
 */
namespace Gorvindle.Engine;

public sealed partial class TextField
{
    private const float CaretWidth = 3;
    private const float CaretHeightInFontSizes = 1.2f;
    private const double BlinkSeconds = 1;

    private double _blinkStart;
    private float _scroll;

    /// <summary>
    /// The default Look has a null Text, which differs from the editor's, so the first Refresh
    /// places the parts.
    /// </summary>
    [NotCloned]
    private Look _shown;

    /// <summary>Shows the text. Set its colour and size, but not its text.</summary>
    public Label Label { get; private set; } = null!;

    /// <summary>Shown while the field is empty.</summary>
    public Label Placeholder { get; private set; } = null!;

    public Image Caret { get; private set; } = null!;

    /// <summary>Lies behind the selection, and behind what an input method is composing.</summary>
    public Image Highlight { get; private set; } = null!;

    private Node Window => Label.Node.Parent!;

    /// <summary>Makes a node a text field, with its parts inside the padding.</summary>
    public static TextField AddTo(Node node, Insets padding = default)
    {
        var window = node.Child("Window").Stretched(padding).Add<Clipper>().Node;
        var hint = new Label { Align = Align.Left, Wraps = false, Color = Color.Black.WithAlpha(0.4f) };
        var text = new Label { Align = Align.Left, Wraps = false, Color = Color.Black, ReadsTags = false };
        // Initializers run in the order written, so Highlight becomes the window's first child and
        // the text comes after it.
        return node.Add(new TextField
        {
            Highlight = Part(nameof(Highlight)).Hidden().Add(new Image { Color = Color.Black.WithAlpha(0.2f) }),
            Placeholder = window.Child(nameof(Placeholder)).Stretched().Add(hint),
            Label = Part("Text").Add(text),
            Caret = Part(nameof(Caret)).Hidden().Add(new Image { Color = Color.Black }),
        });

        Node Part(string name) => window.Child(name).Pinned(Align.Left);
    }

    /// <summary>
    /// Writes one star per rune, so a surrogate pair shows, and measures, as a single character.
    /// </summary>
    private string Masked(string text) => IsMasked ? new string('*', LineEditor.CountCharacters(text)) : text;

    private float WidthOf(string text) => Label.Measure(Masked(text));

    private int IndexAt(Vector2 worldPoint)
    {
        var x = Label.Node.ToLocal(worldPoint).X;
        var index = 0;
        // Steps on while the point is past the middle of the next character. With edges at 0, 10
        // and 30, an x of 12 passes 5 but not 20, giving index 1.
        while (index < Text.Length && x > (WidthOf(Text[..index]) + WidthOf(Text[.._editor.After(index)])) / 2)
        {
            index = _editor.After(index);
        }

        return index;
    }

    private void Refresh()
    {
        var look = new Look(
            Text, _composition, _editor.Caret, _editor.Anchor, HasFocus, IsMasked, Label.FontSize, Window.Size.X);
        if (look != _shown)
        {
            _shown = look;
            PlaceParts();
        }

        Caret.Node.Active = HasFocus && (Time.UnscaledNow - _blinkStart) % BlinkSeconds < BlinkSeconds / 2;
    }

    private void PlaceParts()
    {
        var isComposing = _composition.Length > 0;
        var head = Text[.._editor.SelectionStart];
        var marked = isComposing ? _composition : _editor.Selection;
        // The composition takes the selection's place in what is shown, while Text stays as it is.
        var whole = head + marked + Text[_editor.SelectionEnd..];
        var (from, to) = (WidthOf(head), WidthOf(head + marked));
        var caret = isComposing || _editor.Caret == _editor.SelectionEnd ? to : from;

        // Sets the caret's width aside, so that it still fits in the window after the last
        // character.
        var room = Math.Max(0, Window.Size.X - CaretWidth);
        // Scrolls no further than the caret needs: with a room of 100 and the caret at 130, a
        // scroll of 0 becomes 30 but 50 stays.
        _scroll = HasFocus ? Math.Clamp(_scroll, caret - room, caret) : 0;
        // Closes the gap on the right when the text gets shorter: a width of 120 in a room of 100
        // allows a scroll of 20 at most.
        _scroll = Math.Clamp(_scroll, 0, Math.Max(0, WidthOf(whole) - room));

        var height = Label.FontSize * CaretHeightInFontSizes;
        Label.At(-_scroll, 0).Text = Masked(whole);
        Caret.At(caret - _scroll, 0).Sized(CaretWidth, height);
        Highlight.At(from - _scroll, 0).Sized(to - from, height).Node.Active = HasFocus && marked.Length > 0;
        Placeholder.Node.Active = whole.Length == 0;
    }

    private readonly record struct Look(
        string Text, string Composition, int Caret, int Anchor, bool Focused, bool Masked, float FontSize, float Width);
}
