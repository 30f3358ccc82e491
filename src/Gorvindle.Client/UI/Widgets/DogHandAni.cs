namespace Gorvindle.Client.UI;

/// <summary>A hand that keeps tapping towards the button which the player should press next.</summary>
public sealed class DogHandAni : Component
{
    private const float Beat = 0.16f;
    private const float RestSeconds = 0.88f;

    private const float HandSize = 190;

    private static readonly Picture Upright = Picture.Asset("third_party/noto-emoji/backhand-index-pointing-up");

    /// <summary>Leaning in its picture, so that the hand is drawn as a copy while it fades.</summary>
    private static readonly Picture Hand = Upright.Turned(30);

    private Tween? _seq;
    private bool _currentOpt;

    public CanvasGroup hand { get; set; } = null!;

    public CanvasGroup circle { get; set; } = null!;

    /// <summary>Makes the node a hand that is switched off.</summary>
    public static DogHandAni Create(Node node)
    {
        var circle = node.Surface("Circle", Surfaces.Badge(Theme.Chosen)).Sized(44, 44).At(-20, 42).Node;
        var hand = node.Child("Finger");
        hand.Icon(Hand, HandSize * Hand.Size.X / Upright.Size.X);
        return node.Hidden().Add(new DogHandAni { hand = hand.Add<CanvasGroup>(), circle = circle.Add<CanvasGroup>() });
    }

    public void aniOnOff(bool isOn)
    {
        if (isOn == _currentOpt)
        {
            return;
        }

        Node.Active = _currentOpt = isOn;
        _seq?.Stop();
        if (isOn)
        {
            Tap();
        }
    }

    protected override void WhenDestroyed() => _seq?.Stop();

    private void Tap()
    {
        hand.Node.Scaled(2);
        circle.Node.Scaled(1);
        hand.Alpha = circle.Alpha = 0;
        _seq = new Sequence()
            .Append(hand.FadeTo(1, Beat))
            .Append(hand.Node.ScaleTo(0.5f, Beat))
            .Append(new Sequence().Append(circle.FadeTo(1, Beat)).Wait(Beat).Append(circle.FadeTo(0, Beat)))
            .Join(circle.Node.ScaleTo(1.5f, 2 * Beat).Eased(Ease.OutSine))
            .Append(hand.FadeTo(0, 2 * Beat))
            .Wait(RestSeconds)
            .Call(() => hand.Node.Scaled(2))
            .Looped()
            .Unscaled()
            .Ambient();
    }
}
