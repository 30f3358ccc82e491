namespace Gorvindle.Client.Wallet;

/// <summary>Gives a window the shape of the screen, keeping the standard width or, on a wide one, height.</summary>
public sealed class CanvasFullScreen : MyBehaviour
{
    private const float TallRatio = 1.7734375f;

    public float standard_width { get; init; } = 1080;

    public float standard_heidth { get; init; } = 1920;

    public float device_width { get; private set; }

    public float device_height { get; private set; }

    public void Fit(Vector2 screen)
    {
        (device_width, device_height) = (screen.X, screen.Y);
        if (screen.Y / screen.X < TallRatio)
        {
            Node.Sized(standard_heidth * screen.X / screen.Y, standard_heidth);
            return;
        }

        (device_width, device_height) = (standard_width, standard_width / screen.X * screen.Y);
        Node.Sized(device_width, device_height);
    }

    protected override void OnAwake() => Fit(Screen.Size);
}
