namespace Gorvindle.Client.Sdk;

/// <summary>Destroys its node when the back key goes down.</summary>
public sealed class GameExitManager : Component
{
    protected override void EachFrame()
    {
        if (Keyboard.WasPressed(Key.Escape))
        {
            Node.Destroy();
        }
    }
}
