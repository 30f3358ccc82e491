namespace Gorvindle.Engine;

/// <summary>
/// Shows a text in its node's rectangle: wrapped, and shrunk when that isn't enough. A side of length 0 sets no
/// limit, so a label without a size is simply as large as its text.
/// </summary>
public sealed class Label : Graphic
{
    private const float ShrinkStep = 0.04f;
    private const float Tolerance = 0.5f;

    private string? _text = "";
    private int? _number;
    private DigitRow? _digits;
    private Fitting _fittedFor;
    private TextLayout? _layout;
    private TextPicture.Style _style;
    private TextPicture? _picture;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => _text ??= $"{_number}";
        set => (_text, _number) = (value ?? "", null);
    }

    public float FontSize { get; set; } = 32;

    /// <summary>The size down to which the text shrinks to fit; 0 never shrinks it.</summary>
    public float MinFontSize { get; set; }

    public Align Align { get; set; } = Align.Center;

    public bool Wraps { get; set; } = true;

    public float LineSpacing { get; set; } = 1;

    public Outline Outline { get; set; }

    /// <summary>
    /// Degrees by which the text leans anticlockwise, painted into its picture. A lasting lean drawn so is copied
    /// like any upright picture, where a turned node is drawn through a rotation in every frame, which costs.
    /// </summary>
    public float Tilt { get; set; }

    /// <summary>Whether colour and size tags are obeyed. Off for anything that another player wrote.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>The text without its tags.</summary>
    public string PlainText => ReadsTags ? Markup.Strip(Text) : Text;

    /// <summary>The width of the text unwrapped, and its height when wrapped to the present width.</summary>
    public override Vector2 PreferredSize => new(Measure(Text), Lay(Text, 1, WrapWidth).Size.Y);

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => FontSize * FindShrink();

    /// <summary>Where the text is, in the node's space.</summary>
    public Rect TextBox => Node.Rect.Place(Layout.Size, Align);

    /// <summary>The text is larger than its rectangle even when shrunk.</summary>
    public bool Overflows => !Fits(Layout);

    private float WrapWidth => Wraps && Node.Size.X > 0 ? Node.Size.X : float.PositiveInfinity;

    private TextLayout Layout
    {
        get
        {
            var fitting = new Fitting(Text, FontSize, MinFontSize, Node.Size, Wraps, LineSpacing, ReadsTags);
            if (_layout is null || fitting != _fittedFor)
            {
                (_layout, _fittedFor) = (Lay(Text, FindShrink(), WrapWidth), fitting);
            }

            return _layout;
        }
    }

    /// <summary>How wide a text would be in this label, unwrapped and unshrunk.</summary>
    public float Measure(string text) => Lay(text, 1, float.PositiveInfinity).Size.X;

    /// <summary>
    /// Shows a number that changes all the time. In a label without a size or an outline that makes no garbage.
    /// </summary>
    public void ShowNumber(int number) => (_text, _number) = (null, number);

    /// <summary>The number as separate digits; null when the label has to be drawn in one piece.</summary>
    internal DigitRow? AsDigits()
    {
        if (_number is not (>= 0 and var number)
            || Outline is not { Width: 0, Drop: 0 }
            || Tilt != 0
            || Node.Size != Vector2.Zero)
        {
            return null;
        }

        _digits ??= new DigitRow();
        _digits.Arrange(number, FontSize, Color.WithAlpha(1), Node.Rect, Align);
        return _digits;
    }

    internal override bool TryDescribe(out Art art)
    {
        var style = new TextPicture.Style(Layout, Align.Fraction().X, Color.WithAlpha(1), Outline, Tilt);
        if (_picture is null || style != _style)
        {
            (_picture, _style) = (TextPicture.For(style), style);
        }

        art = new Art(_picture, Node.Rect.Place(_picture.Size, Align), Color.White);
        return Text.Length > 0;
    }

    private TextLayout Lay(string text, float shrink, float width) =>
        TextLayout.For(new TextLayout.Request(text, FontSize, shrink, width, LineSpacing, ReadsTags));

    private float FindShrink()
    {
        var least = MinFontSize > 0 ? Math.Min(1, MinFontSize / FontSize) : 1;
        for (var shrink = 1f; shrink > least; shrink -= ShrinkStep)
        {
            if (Lay(Text, shrink, WrapWidth) is { SplitsWord: false } layout && Fits(layout))
            {
                return shrink;
            }
        }

        return least;
    }

    private bool Fits(TextLayout layout)
    {
        var room = Node.Size;
        return (room.X <= 0 || layout.Size.X <= room.X + Tolerance)
            && (room.Y <= 0 || layout.Size.Y <= room.Y + Tolerance);
    }

    private readonly record struct Fitting(
        string Text, float FontSize, float MinFontSize, Vector2 Room, bool Wraps, float LineSpacing, bool ReadsTags);
}
