/*
 * Pairs each shot's name with an action that brings a player to the state to be pictured. The four
 * panel shots differ in what happens around opening the box: nothing, a sign-up made just before,
 * a sign-up stored as a day old, or that plus the opening animation. The main-screen shot opens no
 * panel: it sets the stored time and two switches, sends INIT_OVER and then waits.
 */
namespace Gorvindle.Headless;

/// <summary>The surprise box before the sign-up, while it waits, once it may be opened and as it opens; its button.</summary>
public sealed class SurpriseBoxShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
    [
        new(PanelDefined.SurpriseBox, player => Open(player)),
        new($"{PanelDefined.SurpriseBox}-waiting", player =>
        {
            SurpriseAppointment.Register();
            SurpriseAppointment.BuyDraw();
            Open(player);
        }),
        new($"{PanelDefined.SurpriseBox}-open", player =>
        {
            SignUpYesterdayAndOpenAt(player, 20, 30);
            Open(player);
        }),
        new($"{PanelDefined.SurpriseBox}-opening", player =>
        {
            SignUpYesterdayAndOpenAt(player, 20, 30);
            Open(player).Box.Play("opening");
        }),
        new("mainScene_UIMain-surprise", player =>
        {
            SignUpYesterdayAndOpenAt(player, 20, 30);
            CorvaneSDK.Config!.ManuallySetConf("IsOpenMH", 1);
            CorvaneSDK.Config.ManuallySetConf("IsOpenHelp", 1);
            EventMgr.ins.send(EVENT_KEY.INIT_OVER);
            player.Wait(5.1f);
        }),
    ];

    private static void SignUpYesterdayAndOpenAt(Player player, int hour, int minute)
    {
        var clock = player.Phone.Clock;
        // Only the time of day changes, so 20 and 30 give 20:30 on the clock's current date. This
        // comes first because the stored sign-up time is counted back from it.
        clock.Now = new DateTimeOffset(clock.Now.Date.AddHours(hour).AddMinutes(minute), clock.Now.Offset);
        Storage.setInt(LOCALKEY.SURPRISE_BOX_ENTER_TIME, (int)clock.Now.AddDays(-1).ToUnixTimeSeconds());
    }

    private static SurpriseBoxCompt Open(Player player)
    {
        CorvaneSDK.Config!.ManuallySetConf("IsOpenMH", 1);
        CorvaneSDK.OpenSurpriseBox();
        return player.AwaitPanel<SurpriseBoxCompt>(PanelDefined.SurpriseBox);
    }
}
