/*
 * Shows the piggy bank panel in its different states by writing stored counters, the balance and a
 * config switch before the panel opens. Open does that for the panel shots and returns the panel,
 * so that some of them can go on to tap its video button. The main-screen button is brought up by
 * sending INIT_OVER instead.
 */
namespace Gorvindle.Headless;

/// <summary>
/// The piggy bank empty, part way, with a tier to withdraw, asking before a video and resting after one; and its
/// main-screen button.
/// </summary>
public sealed class PiggyBankShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
    [
        new(PanelDefined.CQGPanel, player => Open(player, videos: 0, fen: 0)),
        new($"{PanelDefined.CQGPanel}-filling", player => Open(player, videos: 6, fen: 15)),
        new($"{PanelDefined.CQGPanel}-full", player => Open(player, videos: 12, fen: 65)),
        new($"{PanelDefined.CQGPanel}-points", player =>
        {
            PointsMode.Enter();
            Open(player, videos: 6, fen: 15);
        }),
        new($"{PanelDefined.CQGPanel}-resting", player =>
        {
            RingStorage.day.setInt(LOCALKEY.WDBShowCt, 3);
            player.Tap(Open(player, videos: 2, fen: 10).Btn_ShowADBtn);
            player.WatchVideo();
            // The panel is looked up afresh on each check, so the wait doesn't lean on the
            // instance that Open returned before the video.
            player.WaitUntil(() => UIMgr.ins.getExistUI<CqgCompt>(PanelDefined.CQGPanel)!.Lbs_CD.Node.Active);
        }),
        new($"{PanelDefined.CQGPanel}-prompt", player =>
        {
            player.Tap(Open(player, videos: 2, fen: 10).Btn_ShowADBtn);
            player.AwaitPanel<PromptCompt>(PanelDefined.PromptPanel);
        }),
        new("mainScene_UIMain-piggy", player =>
        {
            Storage.setInt(LOCALKEY.SHOW_AD_CT, 2);
            CorvaneSDK.Config!.ManuallySetConf("IsOpenCQG", 1);
            EventMgr.ins.send(EVENT_KEY.INIT_OVER);
            player.Wait(0.2f);
        }),
    ];

    private static CqgCompt Open(Player player, int videos, int fen)
    {
        Storage.setInt(LOCALKEY.SHOW_AD_CT, videos);
        // The balance takes hundredths: fen 15 becomes 0.15, and 65 becomes 0.65.
        UserInfo.ins.wdb = fen / 100f;
        CorvaneSDK.Config!.ManuallySetConf("IsOpenCQG", 1);
        CorvaneSDK.OpenCQG();
        return player.AwaitPanel<CqgCompt>(PanelDefined.CQGPanel);
    }
}
