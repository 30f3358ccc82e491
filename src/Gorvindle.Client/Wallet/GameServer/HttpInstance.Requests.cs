namespace Gorvindle.Client.Wallet;

// What can be asked of the game server.
public sealed partial class HttpInstance
{
    private const string InviteDoneKey = "isinviteSucc";
    private const string SignTimeDoneKey = "getServerSign";

    private static (string, object) Game => ("gameName", Pilku.gameName);

    /// <summary>The task and withdrawal paths know the game by another name, and on another channel.</summary>
    private static (string, object) TaskGame => ("gameName", "tovrashen");

    private static (string, object) TaskChannel => ("channel", "ios");

    private static (string, object) Channel => ("channel", Pilku.Gamechanel);

    private static (string, object) OpenId => ("openid", Pilku.openId);

    private static (string, object) Id => ("id", Data.Instance.UsedId);

    public void sendInviteView()
    {
        if (Pilku.byInviteCode != "" && !LocalData.GetBool(InviteDoneKey))
        {
            Send(requestType.inviteFriend, "InvitCodeView/getInvii",
                Game, Id, ("ic", Pilku.byInviteCode), ("region", ""), ("channel", ""));
        }
    }

    public void getUserSignTime()
    {
        if (Pilku.openId != "" && !LocalData.GetBool(SignTimeDoneKey))
        {
            Send(requestType.getUserSignTime, "RedBagUser/getWithId", Game, Id, OpenId, Channel, ("wtype", 1));
        }
    }

    public void TaskDataReportReq() => Send(requestType.taskDataReport, "task/report",
        TaskGame, OpenId, TaskChannel,
        ("adTimes", Data.Instance.lookVideoTimes), ("pushLevel", Data.Instance.CurrentMaxLevel));

    public void ReportECPMLevel(int eCPMLevel) => Send(requestType.reportECPMLevel, "task/ecpm",
        TaskGame, TaskChannel, OpenId, ("ecpm", eCPMLevel), ("adProfit", Data.Instance.GetAdProfit(eCPMLevel)));

    public void ClearPlayDataReq() =>
        Send(requestType.clearPlayData, "user/clearData", ("userName", Pilku.openName), Game, OpenId);

    /// <summary>
    /// Withdraws yuan; whoever asked listens for the reply under the kind's name. A stage withdrawal names its tier;
    /// any other names the day, week or draw that it is for in <paramref name="claim"/>, so that the server pays it
    /// once however often it is asked.
    /// </summary>
    public void NewComWithDrawReq(float money, requestType type, string claim = "")
    {
        CanvasWithLoading.Show(Locale.Pick("提现请求中...", "Requesting withdrawal..."), LayerControl.LayerPopUI);
        (string, object)[] tier =
            type == requestType.PassStage ? [("progressId", Data.Instance.GetPassStageRedBagIndex + 1)]
            : claim != "" ? [("claim", $"{type}/{claim}")]
            : [];
        Send(type, "adProfit/withdraw",
        [
            OpenId, TaskGame, TaskChannel,
            ("uName", Pilku.openName), ("userId", Data.Instance.UsedId), ("money", money), .. tier,
        ]);
    }

    public void GetPassStageIndexReq() => Send(requestType.GetProgressId, "adProfit/getProgressId",
        TaskGame, OpenId, TaskChannel, ("userId", Data.Instance.UsedId));

    public void TaskCompleteReq() => Send(requestType.taskComplete, "task/complete", TaskGame, OpenId, TaskChannel);

    public void PlayLoginReq() => Send(requestType.playLogin, "ecpmUser/loginDays", TaskGame, OpenId, TaskChannel);

    public void getIsluck(int luckvalue) =>
        SendAsPlayer(requestType.luckTurntable, "WinningRecord/getisWinningRecord", ("luckvalue", luckvalue));

    public void getWithdrawalResult() => SendAsPlayer(requestType.checkWithdrawal, "withDrawal/getUserMoney");

    public void sendRedBagUser() => SendAsPlayer(requestType.getinviteCode, "RedBagUser/getName");

    public void getFriendCount() =>
        SendAsPlayer(requestType.getFriendCount, "InvitCodeView/FriendCount", ("ic", Pilku.inviteCode));

    public void getRedbagConfig() => SendAsPlayer(requestType.redbagConfig, "SerConfig/RedConfig");

    public void sendOnhourPar(int level) =>
        SendAsPlayer(requestType.redbagOnhourParticipate, "Onhour/addOnhor", ("level", level));

    public void sendOnhourResult() => SendAsPlayer(requestType.redbagOnhourResult, "Onhour/getOnhor");

    public void getUserWithdrawId(int witype) =>
        SendAsPlayer(requestType.getUserWithId, "RedBagUser/getWithId", ("wtype", witype));

    public void sendAddress(string add, string name, string tel) =>
        SendAsPlayer(requestType.address, "WinningRecord/winnerInfo", ("address", add), ("name", name), ("tel", tel));

    public void sendTurntableDraw() => SendAsPlayer(requestType.turntableDraw, "WinningRecord/gift");

    public void sendRecord() => SendAsPlayer(requestType.iphoneRecord, "WinningRecord/materialrecord");

    public void sendTurntableRecord() =>
        SendAsPlayer(requestType.turntableRecord, "withDrawal/getOverLimitMoneyRecord");

    private void SendAsPlayer(requestType kind, string path, params (string, object)[] more) =>
        Send(kind, path, [Game, Id, OpenId, Channel, .. more]);
}
