/*
 * Animates a label's text between two numbers by handing each in-between value to a formatter. The
 * public overloads differ in number type and in whether they wrap the number in a prefix and
 * suffix; all end in Count, which runs the tween and ties it to the label.
 */
namespace Gorvindle.Client.Gameplay;

/// <summary>Counts a label from one number to another, in unscaled time.</summary>
public static class NumberTween
{
    public static void TweenNumber(
        Label text, string prefix, string suffix, float oldScore, float newScore, float tweenTime)
    {
        text.Text = $"{prefix}{oldScore}{suffix}";
        Count(text, oldScore, newScore, tweenTime, value => $"{prefix}{value:N2} {suffix}");
    }

    public static void TweenNumber(Label text, float oldScore, float newScore, float tweenTime) =>
        Count(text, oldScore, newScore, tweenTime, value => $"{value:N2} ");

    public static void TweenNumber(
        Label text, string prefix, string suffix, int oldScore, int newScore, float tweenTime)
    {
        text.Text = $"{prefix}{oldScore}{suffix}";
        // Flooring keeps the count whole: on the way from 10 to 20, a value of 12.7 shows as 12.
        Count(text, oldScore, newScore, tweenTime, value => $"{prefix}{(int)MathF.Floor(value)}{suffix}");
    }

    public static void TweenNumber(Label text, int oldScore, int newScore, float tweenTime) =>
        Count(text, oldScore, newScore, tweenTime, value => $"{(int)MathF.Floor(value)}");

    private static void Count(Label text, float from, float to, float seconds, Func<float, string> write)
    {
        // Equal ends start no tween, so the overloads without a prefix then leave the label's text
        // untouched.
        if (from != to)
        {
            Tween.Value(from, to, seconds, value => text.Text = write(value)).OwnedBy(text).Unscaled();
        }
    }
}
