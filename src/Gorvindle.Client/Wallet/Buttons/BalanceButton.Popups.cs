namespace Gorvindle.Client.Wallet;

// The panels that the button opens by itself.
public abstract partial class BalanceButton
{
    protected const int NoRung = -1;

    private const int TaskCount = 3;
    private const int FirstTaskCell = 2;
    private const string SignInKey = "AutoPopSign";

    protected static bool IsScreenFree => !UIMgr.ins.IsHavaOpendUI();

    /// <summary>Opens the balance panel when the next rung's tasks are met, or as soon as the screen is free.</summary>
    protected void onAutoOpenBalanceView(EventParam? _)
    {
        if (RuntimeData.GetFirstStepTask() is not { } row || !AreTasksMet(row) || Storage.getBool(OpenedKey(row[0])))
        {
            return;
        }

        if (IsScreenFree)
        {
            OpenOnceFor(row[0]);
        }
        else
        {
            RuntimeData.NeedOpenBalanceId = CommFun.Str2Int(row[0]);
        }
    }

    /// <summary>False when the waiting rung has had its opening already.</summary>
    protected bool OpenForWaitingRung() => OpenOnceFor($"{RuntimeData.NeedOpenBalanceId}");

    /// <summary>Opens what is due now that a panel has hidden. True leaves the sign-in panel for another time.</summary>
    protected abstract bool OpenWhatIsDue(string? hiddenPanel, bool allowsPopups);

    private static string OpenedKey(string position) => "AutoOpenStep_" + position;

    private static bool AreTasksMet(string[] row) => Enumerable.Range(0, TaskCount)
        .All(task => CommFun.GetStepTaskProgByType(task) >= CommFun.Str2Int(row[FirstTaskCell + task]));

    private static void InviteToSignIn(ConfigData config)
    {
        var videos = RingStorage.day.getInt(LOCALKEY.DAILY_SHOW_REWARDAD_COUNT)
            - RingStorage.day.getInt(LOCALKEY.TEMP_SIGN_COUNT);
        if (Storage.getBool(SignInKey, true)
            && videos >= config.DailyTasksFirstNeedTimes
            && Storage.getInt(LOCALKEY.CONTINUOUS_SIGN_COUNT) == 0)
        {
            CorvaneSDK.Report.SubmitEvent("pb_gk_qd_fst");
            CorvaneSDK.OpenSignView();
            RuntimeData.IsAutoPopSignView = false;
            Storage.setBool(SignInKey, false);
        }
    }

    private bool OpenOnceFor(string position)
    {
        if (Storage.getBool(OpenedKey(position)))
        {
            return false;
        }

        onOpenRedBag();
        Storage.setBool(OpenedKey(position), true);
        return true;
    }

    private void onUIHide(EventParam? p)
    {
        var hidden = p?.p1 as string;
        if (CorvaneSDK.Config is { IsOpenRedBag: true } config
            && IsScreenFree
            && !OpenWhatIsDue(hidden, allowsPopups: p?.p2 is true)
            && IsScreenFree
            && hidden != PanelDefined.SignInPanel)
        {
            InviteToSignIn(config);
        }
    }
}
