namespace Gorvindle.Client.UI;

/// <summary>Turns its node from one angle to another, in degrees.</summary>
public sealed class AddLocalRotate : TimedMotion
{
    protected override void Launch(float time)
    {
        Begin();
        Show(form);
    }

    protected override void Show(float value) => Node.LocalRotation = value;
}
