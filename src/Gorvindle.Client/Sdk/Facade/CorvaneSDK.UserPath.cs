/*
 * Walks the player through the end of the start-up until the game is released and the main
 * screen's buttons may set themselves up. _initUser picks the branch: a new user goes through
 * _initNewUser and is finished by _initOver, while others go through _initOldUser. Both meet in
 * EndUserPath, which releases the game and records that the path has ended. Static flags carry the
 * progress between these steps, since panels, timers and a late configuration re-enter them at
 * different times. Config must be loaded before _initUser runs.
 */
namespace Gorvindle.Client.Sdk;

public sealed partial class CorvaneSDK
{
    private const float NoticeDelay = 3;

    private static bool _isShowingVerifiedView;
    private static bool _hasUserPathEnded;
    private static bool _isMainScreenReady;
    private static bool _hasSentInitOver;

    /// <summary>The user's path has been walked once.</summary>
    public static bool IsLoaded { get; private set; }

    /// <summary>The main screen's entry buttons are listening, so they can be told when to set themselves up.</summary>
    public static void OnMainScreenReady()
    {
        _isMainScreenReady = true;
        SendInitOverWhenDue();
    }

    private static void _initUser()
    {
        CommFun.Log($"_initUser : {(IsLoaded ? 1 : 0)},{(IsNewUser ? 1 : 0)}");
        if (IsNewUser && !IsLoaded)
        {
            // Returns without setting IsLoaded: for a new user _initOver sets it, and it must
            // still find it false there to end the path.
            _initNewUser();
            return;
        }

        if (Config!.IsOpenYSXY)
        {
            _jumpToGame();
        }
        else
        {
            _setYSXY(true);
            _initOldUser();
        }

        // Set last, so a later walk by a player who is still IsNewUser takes the branch below the
        // first check instead of starting over as new.
        IsLoaded = true;
    }

    private static void _initNewUser()
    {
        CommFun.Log("新用户!");
        ReportMilestone("pb_dl_qd_init_newuser");
        if (Config!.IsOpenYSXY)
        {
            UIMgr.ins.showUI<Panel>(PanelDefined.YSPanel, onHide: _jumpToGame);
        }
        else
        {
            _setYSXY(true);
            _execRedBagStep();
        }
    }

    private static void _initOldUser()
    {
        if (Ic.Length == 0)
        {
            SyncIns.requestIC(null);
        }

        RequestRanks();
        AdsMgr.Init();
        AdsMgr.Splash.Init();
        PreloadAdsUnlessDeferred();
        if (RuntimeData.IsShowNotify())
        {
            // The condition is tested again when the timer fires, because it may have changed
            // during the three seconds.
            Timers.After(NoticeDelay, ShowNoticeIfStillDue, unscaled: true);
        }

        EndUserPath();
    }

    /// <summary>A late configuration walks the path again, and may ask for the same notice.</summary>
    private static void ShowNoticeIfStillDue()
    {
        if (RuntimeData.IsShowNotify() && !UIMgr.ins.IsOpened(PanelDefined.NotifyPanel))
        {
            UIMgr.ins.ShowNotifyPanel();
        }
    }

    private static void _execVerified()
    {
        var isVerified = CommFun.IsVerified;
        CommFun.Log($"_execVerified,CommFun.IsVerified={isVerified} | {IsNewUser} | {NewUserRBState}");
        // A new user is asked only once the first bag is closed; an old user is asked whenever
        // unverified.
        if (!isVerified && (!IsNewUser || NewUserRBState == FirstBagClosed))
        {
            _showVerified();
        }
    }

    private static void _showVerified()
    {
        CommFun.Log($"_showVerified,_isShowingVerifiedView={_isShowingVerifiedView}");
        if (_isShowingVerifiedView)
        {
            return;
        }

        _isShowingVerifiedView = true;
        UIMgr.ins.showUI<Panel>(PanelDefined.VerifiedPanel, null, () => ReportMilestone("pb_dl_sm_enter"), () =>
        {
            if (CommFun.IsVerified)
            {
                _initOver();
            }
        });
    }

    private static void PreloadAdsUnlessDeferred()
    {
        // A null Config fails the pattern too, so nothing is preloaded before a configuration
        // exists.
        if (Config is { IsInGamePreloadAD: false })
        {
            AdsMgr.preLoadAds();
        }
    }

    private static void _initOver()
    {
        if (Storage.getInt(LOCALKEY.NEW_USER) == 0)
        {
            // InitLocal takes a stored 0 for a new player, so this timestamp makes the next launch
            // an old user's. IsNewUser keeps its value for this run.
            Storage.setInt(LOCALKEY.NEW_USER, DataTimeHelper.getTimestamp());
        }

        CommFun.Log("初始化完成!");
        if (CommFun.IsVerified)
        {
            AdsMgr.Init();
            PreloadAdsUnlessDeferred();
        }

        if (!IsLoaded)
        {
            RequestRanks();
            EndUserPath();
        }

        IsLoaded = true;
        ReportMilestone("pb_dl_qd_init_end");
    }

    private static void EndUserPath()
    {
        _hasUserPathEnded = true;
        _jumpToGame();
        SendInitOverWhenDue();
    }

    private static void _jumpToGame()
    {
        if (InitialUserHideCallBack is { } release)
        {
            // Cleared before the call, so a release that leads back here finds null and cannot run
            // twice.
            InitialUserHideCallBack = null;
            release();
            SendInitOver();
        }
    }

    private static void SendInitOverWhenDue()
    {
        // The two conditions can come true in either order, so both EndUserPath and
        // OnMainScreenReady call this; whichever comes second sends the event.
        if (_hasUserPathEnded && _isMainScreenReady && !_hasSentInitOver)
        {
            _hasSentInitOver = true;
            SendInitOver();
        }
    }

    /// <summary>Tells the main screen's buttons to set themselves up, and has what they open made ahead.</summary>
    private static void SendInitOver()
    {
        EventMgr.ins.send(EVENT_KEY.INIT_OVER);
        MakeMainScreenPanelsAhead();
    }
}
