/*
 * Takes a player through the first red bag and on to FinishOrVerify, which calls _initOver or
 * _showVerified. Logout, onAuth and ContinueWithConsent lead into _execRedBagStep, which waits 0.3
 * s and shows the panel; hiding the panel moves the flow on. NewUserRBState guards the chain: only
 * 0 starts the bag, and ChangedToRedBagModel puts it back to 0 so that it can start again.
 */
namespace Gorvindle.Client.Sdk;

public sealed partial class CorvaneSDK
{
    private const int FirstBagShowing = 1;
    private const int FirstBagClosed = 2;
    private const float FirstBagDelay = 0.3f;

    /// <summary>The first red bag: 0 not begun, 1 on its way or showing, 2 closed.</summary>
    public static int NewUserRBState { get; private set; }

    /// <summary>Forgets everything about the player, and starts over with the first red bag.</summary>
    public static void Logout()
    {
        Storage.removeAll();
        RedBag.CleanAll();
        // Written after the wipe, which would erase it. A missing value is read as 1 by
        // GetCurrentMaxLevel, so the 0 has to be explicit; it stands until the post's callback
        // sets 1.
        Storage.setInt(LOCALKEY.MAX_LEVEL, 0);
        SyncIns.post(
            _ =>
            {
                Storage.setInt(LOCALKEY.MAX_LEVEL, 1);
                _execRedBagStep();
            },
            3);
    }

    private static void onAuth(EventParam? p)
    {
        // The event can come before the configuration, which _execRedBagStep uses without a null
        // check.
        if (IsNewUser && Config is not null)
        {
            _execRedBagStep();
        }
    }

    private static void _execRedBagStep()
    {
        if (!Config!.IsOpenFirstRedbag || RuntimeData.IsHava58RB || !(Config.IsOpenRedBag || Config.isScoreModel))
        {
            FinishOrVerify();
        }
        else if (NewUserRBState == 0)
        {
            // Set before the timer starts, so a second call within the 0.3 s finds 1 and schedules
            // no second panel.
            NewUserRBState = FirstBagShowing;
            Timers.After(FirstBagDelay, _showInitRedBag, unscaled: true);
        }
    }

    private static void _showInitRedBag()
    {
        RedBag.AddBalance(RedBag.ResetMarker);
        CommFun.Log("_showInitRedBag!!!");
        ReportMilestone("pb_dl_xrhb_show");
        UIMgr.ins.showUI<RewardRedBagCompt>(PanelDefined.RewardRedBagPanel, FillFirstBag, OnShown, OnHidden);

        static void OnShown()
        {
            CommFun.Log("初始h-b on show!");
            ReportMilestone("pb_dl_xrhb_enter");
        }

        static void OnHidden()
        {
            CommFun.Log("初始h-b on hide!");
            ReportMilestone("pb_dl_xrhb_cl");
            NewUserRBState = FirstBagClosed;
            FinishOrVerify();
        }
    }

    /// <summary>It pays as it opens, so quitting with it on the screen loses nothing.</summary>
    private static void FillFirstBag(RewardRedBagCompt panel)
    {
        CommFun.Log("初始h-b on init!");
        ReportMilestone("pb_dl_xrhb_init");
        // Without a red bag configuration the panel still opens, showing 0, and the flag below is
        // stored all the same.
        var amount = RedBag.Config?.InitialAmount ?? 0;
        (panel.IsAutoPop, panel.IsAutoOpenRedBag) = (false, false);
        panel.setAmount(amount, false);
        RedBag.AddBalance(amount);
        Storage.setBool("IsHava58RB", true);
    }

    private static void FinishOrVerify()
    {
        if (CommFun.IsVerified)
        {
            _initOver();
        }
        else
        {
            _showVerified();
        }
    }
}
