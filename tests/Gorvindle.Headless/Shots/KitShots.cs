namespace Gorvindle.Headless;

/// <summary>The pages of the kit's gallery.</summary>
public sealed class KitShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
    [
        new("KitGallery", player => player.Step()),
        new("KitGallery-reward", player => player.TapText(Locale.Pick("礼包", "Gift"))),
        new("KitGallery-tasks", player => OpenTab(player, 0)),
        new("KitGallery-ranks", player => OpenTab(player, 1)),
        new("KitGallery-empty", player => OpenTab(player, 2)),
        new("KitGallery-form", player => player.Tap("Settings")),
    ];

    private static void OpenTab(Player player, int tab)
    {
        player.TapText(Locale.Pick("任务", "Tasks"));
        player.Tap($"Tab{tab}");
    }
}
