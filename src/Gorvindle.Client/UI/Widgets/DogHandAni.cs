namespace Gorvindle.Client.UI;

/// <summary>A hand that keeps tapping towards the button which the player should press next.</summary>
public sealed class DogHandAni : Component
{
    private const float TapSeconds = 0.4f;

    private static readonly Picture Hand = Picture.Asset("third_party/noto-emoji/backhand-index-pointing-up");

    private Tween? _tapping;

    /// <summary>Makes the node a hand that is switched off.</summary>
    public static DogHandAni Create(Node node)
    {
        node.Icon(Hand, 110).Node.LocalRotation = 30;
        return node.Hidden().Add<DogHandAni>();
    }

    public void aniOnOff(bool isOn)
    {
        if (isOn == Node.Active)
        {
            return;
        }

        Node.Active = isOn;
        _tapping?.Stop();
        if (isOn)
        {
            _tapping = new Sequence()
                .Append(Node.Scaled(1).ScaleTo(0.82f, TapSeconds))
                .Append(Node.ScaleTo(1, TapSeconds))
                .Looped()
                .Unscaled();
        }
    }

    protected override void WhenDestroyed() => _tapping?.Stop();
}
