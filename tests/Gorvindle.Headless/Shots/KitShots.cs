/*
 * Supplies shots of the gallery's home page and of the dialogs that open from it. Page puts a new
 * KitGallery on the player's canvas, then runs the action that leads to the wanted view.
 */
namespace Gorvindle.Headless;

/// <summary>The pages of the kit's gallery.</summary>
public sealed class KitShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
    [
        Page("KitGallery", player => player.Step()),
        Page("KitGallery-reward", player => player.TapText(Locale.Pick("礼包", "Gift"))),
        Page("KitGallery-tasks", player => OpenTab(player, 0)),
        Page("KitGallery-ranks", player => OpenTab(player, 1)),
        Page("KitGallery-empty", player => OpenTab(player, 2)),
        Page("KitGallery-form", player => player.Tap("Settings")),
    ];

    private static Shot Page(string name, Action<Player> open) => new(name, player =>
    {
        KitGallery.Template.Instantiate(player.Canvas);
        open(player);
    })
    {
        Start = Player.StartEmpty,
    };

    /// <summary>
    /// The dialog must be open before its tab can be tapped by node name; 2 taps Tab2, the empty
    /// history page.
    /// </summary>
    private static void OpenTab(Player player, int tab)
    {
        player.TapText(Locale.Pick("任务", "Tasks"));
        player.Tap($"Tab{tab}");
    }
}
