namespace Gorvindle.Client.UI;

/// <summary>The older sound player, with one music source and one effect source; the game does not create it.</summary>
public sealed class soundController : Singleton<soundController>
{
    public Speaker Music { get; private set; } = null!;

    public Speaker Effect { get; private set; } = null!;

    public void playBg()
    {
        if (Saver.musicBg && Music.Clip is not null)
        {
            Music.Play();
        }
    }

    public void StopBg() => Music.Stop();

    public void StopEffect()
    {
        Effect.Stop();
        Effect.Clip = null;
    }

    protected override void WhenWoken()
    {
        base.WhenWoken();
        Music = Node.Add(new Speaker { Loops = true });
        Effect = Node.Add<Speaker>();
    }
}
