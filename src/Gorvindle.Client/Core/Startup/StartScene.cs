namespace Gorvindle.Client.Core;

/// <summary>Makes every run go through the first scene, whichever scene was opened.</summary>
public static class StartScene
{
    public static void Initialize()
    {
        if (Scenes.Active.Name != GameScenes.Init)
        {
            Scenes.Load(GameScenes.Init);
        }
    }
}
