/*
 * Lays out a number as a row of ready digit pictures, built from the right. Arrange picks the
 * pictures when the number or style changes and places the row in its room on every call; Describe
 * then turns an entry of Digits into art at its place in Box, so Arrange has to come first. The
 * picture sets are static and shared between rows of the same size and colour.
 */
namespace Gorvindle.Engine;

/// <summary>
/// A number put together from the pictures of its digits, so that no value has to be laid out or baked.
/// </summary>
[NotCloned]
internal sealed class DigitRow
{
    /// <summary>
    /// The largest int, 2147483647, has ten digits.
    /// </summary>
    private const int MostDigits = 10;

    private static readonly RecentCache<(float Size, Color Color), TextPicture[]> Sets = new(50, MakeSet);

    private readonly Digit[] _digits = new Digit[MostDigits];
    private (int Number, float Size, Color Color)? _shown;
    private int _count;

    /// <summary>From the last digit to the first.</summary>
    public Span<Digit> Digits => _digits.AsSpan(0, _count);

    public Rect Box { get; private set; }

    public void Arrange(int number, float fontSize, Color color, Rect room, Align align)
    {
        var size = Box.Size;
        if (_shown != (number, fontSize, color))
        {
            _shown = (number, fontSize, color);
            var set = Sets[(fontSize, color)];
            (size, _count) = (Vector2.Zero, 0);
            // Runs at least once, so that 0 shows a digit. 305 is stored as 5, 0, 3, each with the
            // width from its left edge to the row's right end. The number must not be negative,
            // since the remainder is an index. Slot is not touched and stays with its position.
            do
            {
                var picture = set[number % 10];
                size = picture.Size with { X = size.X + picture.Size.X };
                (_digits[_count].Picture, _digits[_count].FromRight) = (picture, size.X);
                _count++;
                number /= 10;
            }
            while (number > 0);
        }

        Box = room.Place(size, align);
    }

    public Art Describe(in Digit digit) =>
        new(digit.Picture, new Rect(Box.Min with { X = Box.Right - digit.FromRight }, digit.Picture.Size), Color.White);

    /// <summary>
    /// The order matters: Arrange looks a picture up by the digit's value.
    /// </summary>
    private static TextPicture[] MakeSet((float Size, Color Color) style) =>
    [
        .. Enumerable.Range(0, 10)
            .Select(digit => new TextLayout.Request($"{digit}", style.Size, 1, float.PositiveInfinity, 1, false))
            .Select(request => TextPicture.For(new(TextLayout.For(request), 0, style.Color, default))),
    ];

    public struct Digit
    {
        public TextPicture Picture;
        public float FromRight;
        public BakeSlot Slot;
    }
}
