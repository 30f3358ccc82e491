namespace Gorvindle.Client;

/// <summary>The entry that the window and the headless player both start the game through.</summary>
public static partial class GorvindleGame
{
    public const string Title = "Gorvindle";

    public static Picture Icon => Icons.Coin;

    /// <summary>Declares the game's assets and bundles in the current world.</summary>
    public static void Declare(Handset handset)
    {
        Handset.Current = handset;
        StoredAmounts.Expect();
        GameAssets.Register();
        ScreenBundle.Define();
        PanelBundle.Define();
    }

    /// <summary>Opens the first scene, from which the start-up runs by itself.</summary>
    /// <param name="isDev">Plays the developer's variant of the stage scene.</param>
    public static void Launch(Handset handset, bool isDev = false)
    {
        Declare(handset);
        GameScenes.IsDevVariant = isDev;
        GameScenes.Define();
        Scenes.Open(Scenes.Names[0]);
        StartScene.Initialize();
    }
}
