namespace Gorvindle.Client.UI;

/// <summary>Scales its node from one size to another; given no time, it changes nothing.</summary>
public sealed class AddLocalScale : TimedMotion
{
    public static void Play(Node go, float form, float to, float time, float delay = 0) =>
        go.Add<AddLocalScale>().OnPlay(form, to, time, delay);

    protected override void Launch(float time)
    {
        if (time > 0)
        {
            Begin();
        }
        else
        {
            Remove();
        }
    }

    protected override void Show(float value) => Node.Scaled(value);
}
