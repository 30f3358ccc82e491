namespace Gorvindle.Client.Activities;

/// <summary>
/// The stored cycle of the level-pass draw: a player registers, waits for the next full hour of the device's clock,
/// and ends the registration with one withdrawal attempt.
/// </summary>
public static class GuogKillState
{
    /// <summary>Epoch seconds of the registration; 0 without one.</summary>
    public static int EnterTime => Storage.getInt(LOCALKEY.GUOG_KILL_ENTER_TIME);

    public static bool IsRegistered => EnterTime != 0;

    /// <summary>The withdraw panel has been reached for this registration.</summary>
    public static bool IsOpen
    {
        get => Storage.getBool(LOCALKEY.GUOG_OPEN);
        set => Storage.setBool(LOCALKEY.GUOG_OPEN, value);
    }

    /// <summary>Shown only, and never below 0: nothing refuses an attempt when none is left.</summary>
    public static int LeftToday =>
        Math.Max(0, (CorvaneSDK.Config?.GuogKillCountLimit ?? 0) - RingStorage.day.getInt(LOCALKEY.GUOG_KILL_COUNT));

    /// <summary>An amount in fen as yuan, exactly, so that no amount shows a rounding error.</summary>
    public static decimal Yuan(int fen) => fen / 100m;

    /// <summary>A fresh registration waits for its own hour, whatever an earlier one had reached.</summary>
    public static void Register()
    {
        Storage.setInt(LOCALKEY.GUOG_KILL_ENTER_TIME, DataTimeHelper.getTimestamp());
        IsOpen = false;
    }

    /// <summary>Every attempt that got past its video ends the registration and counts for the day.</summary>
    public static void EndAttempt()
    {
        Storage.removeStorage(LOCALKEY.GUOG_OPEN);
        Storage.removeStorage(LOCALKEY.GUOG_KILL_ENTER_TIME);
        RingStorage.day.addInt(LOCALKEY.GUOG_KILL_COUNT);
    }

    /// <summary>
    /// Opens the registration panel, or the withdraw panel once the hour of day has changed since the registration.
    /// The date is not compared.
    /// </summary>
    public static void OpenNext()
    {
        if (!IsRegistered)
        {
            IsOpen = false;
            UIMgr.ins.showUI<Panel>(PanelDefined.GuogKillEnter);
        }
        else if (IsOpen || CommFun.isHourly(EnterTime))
        {
            IsOpen = true;
            UIMgr.ins.showUI<Panel>(PanelDefined.GuogKillTxPanel);
        }
        else
        {
            UIMgr.ins.showUI<Panel>(PanelDefined.GuogKillEnter);
        }
    }
}
