namespace Gorvindle.Client;

/// <summary>The entry that the window and the headless player both start the game through.</summary>
public static class GorvindleGame
{
    public const string Title = "Gorvindle";

    public static Picture Icon => Icons.Coin;

    /// <summary>Declares the game's scenes in the current world and opens the first one.</summary>
    public static void Launch()
    {
        GameAssets.Register();
        Scenes.Define("gallery", scene => KitGallery.Template.Instantiate(scene.AddCanvas("Canvas")));
        Scenes.Open("gallery");
    }
}
