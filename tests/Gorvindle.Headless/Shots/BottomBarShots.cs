/*
 * Arranges two full states of the main screen, one with five activities switched on and one after
 * two taps on the cash button. Both end in FloatBubbles.
 */
namespace Gorvindle.Headless;

/// <summary>The foot of the main screen when it is at its fullest.</summary>
public sealed class BottomBarShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
    [
        new("mainScene_UIMain-activities", player =>
        {
            foreach (var key in new[] { "IsOpenQD", "IsOpenDZP", "IsOpenGG", "IsOpenST", "IsOpenMS" })
            {
                CorvaneSDK.Config!.ManuallySetConf(key, 1);
            }

            // Sent after the loop, so that listeners find all five settings already made.
            DispathMethod.dispathEvent("refreshConfig");
            FloatBubbles(player);
        }),
        new("mainScene_UIMain-bubbles", player =>
        {
            player.Tap("Dock/ClickCash");
            player.Tap("Dock/ClickCash");
            FloatBubbles(player);
        }),
    ];

    private static void FloatBubbles(Player player)
    {
        // The board comes first because it builds the stage afresh.
        player.PlayBoard(StageShots.Showcase);
        for (var i = 0; i < 3; i++)
        {
            GEM.instance.OnEvent(GameEventEnum.AddRedBagBubble);
        }
    }
}
