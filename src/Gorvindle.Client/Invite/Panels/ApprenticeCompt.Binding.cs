using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Invite;

// Binding the player to a master, taking another player as apprentice, and the player's own chat group.
public partial class ApprenticeCompt
{
    private const float ShortToast = 1;
    private const float LongToast = 1.5f;
    private const float RefreshDelay = 0.1f;
    private const int OwnOrOwnApprentice = -31;
    private const int HasMaster = -20;

    public static string WrongCode => Pick("您输入的邀请码有误，请重新输入!", "That invite code is wrong, please check it!");

    public static string VerifyFailed => Pick("拜师码验证失败!", "The apprentice code could not be checked!");

    /// <summary>
    /// Sends the binding of the request's user, <see cref="RuntimeData.SpecifiedUID"/> when set, to the master with
    /// that invite code. A second binding sent before the first reply takes that reply.
    /// </summary>
    public static void ApprenticeSetParentInviteCode(string? pic, Action<ParentInviteCodeData?, int> cb)
    {
        if (CorvaneSDK.Apprentice is not { } apprentice)
        {
            RuntimeData.SpecifiedUID = null;
            cb(null, 0);
            return;
        }

        apprentice.onCompleteSetParentInviteCode = cb;
        apprentice.exe(ApprenticeCmd.setParentInviteCode, pic: pic);
    }

    /// <summary>Takes the player whose apprentice code was pasted into <see cref="BSCode"/> as apprentice.</summary>
    public void onShouTuClick()
    {
        if (BSCode.Text == "")
        {
            UIMgr.ins.ShowToastTip(Pick("请填入拜师码!", "Paste an apprentice code first!"), duration: ShortToast);
            return;
        }

        var typed = BSCode.Text;
        BSCode.Text = "";
        if (ApprenticeCode.Read(typed, CvAppConfig.Ins.ApprenticeCodeKey) is not { } code)
        {
            UIMgr.ins.ShowToastTip(ApprenticeCode.Malformed, duration: ShortToast);
            return;
        }

        if (!code.IsValidAt(DataTimeHelper.getTimestamp(), CorvaneSDK.Config?.BsCodeExptime ?? 0))
        {
            UIMgr.ins.ShowToastTip(ApprenticeCode.Expired, duration: ShortToast);
            return;
        }

        // The code's invite code must be the one the server knows for that player, so that no id can be made up.
        RuntimeData.SpecifiedUID = code.UserId;
        CorvaneSDK.SyncIns.get(reply =>
        {
            if (IsDestroyed)
            {
                return;
            }

            if (reply?["ic"]?.ToString() != code.InviteCode)
            {
                UIMgr.ins.ShowToastTip(VerifyFailed, duration: ShortToast);
                return;
            }

            RuntimeData.SpecifiedUID = code.UserId;
            ApprenticeSetParentInviteCode(CorvaneSDK.Ic, _onApprenticeTaken);
        });
    }

    /// <summary>Binds the player to the master whose invite code he typed.</summary>
    public void onMasterInvitCodeEndInput()
    {
        var typed = masterInvitationCode.Text;
        if (!masterInvitationCode.Interactable)
        {
            return;
        }

        CommFun.Log("师傅邀请码输入完毕--》验证师傅邀请码:" + typed);
        ApprenticeSetParentInviteCode(typed, (binding, _) =>
        {
            if (IsDestroyed)
            {
                return;
            }

            if (binding is null)
            {
                masterInvitationCode.Text = "";
                UIMgr.ins.ShowToastTip(WrongCode, duration: LongToast);
                return;
            }

            UserInfo.ins.pid = typed;
            _lockMasterCode(true);
            TaskMgr.Ins.SaveProgressByType(TaskType.Master, 1);
        });
    }

    /// <summary>Stores the player's chat group and tells the server.</summary>
    public void onMyQQQEndInput()
    {
        if (myQQQ.Text == "")
        {
            return;
        }

        UserInfo.ins.setQQQ(myQQQ.Text, reply =>
        {
            UIMgr.ins.ShowToastTip(reply is null ? Pick("设置失败!", "Not saved!") : Pick("设置成功!", "Saved!"),
                duration: ShortToast);
            if (!IsDestroyed)
            {
                Btn_SelfQQQCopy.Active = !string.IsNullOrEmpty(UserInfo.ins.qqq);
            }
        });
    }

    private void _onApprenticeTaken(ParentInviteCodeData? binding, int errCode)
    {
        if (binding is not null)
        {
            CorvaneSDK.InvitChildrenData = null;
            UIMgr.ins.ShowToastTip(Pick("收徒成功!", "You have a new apprentice!"), duration: ShortToast);
            Timers.After(RefreshDelay, () =>
            {
                if (!IsDestroyed)
                {
                    _requestInvitChildren();
                }
            });
            return;
        }

        var message = errCode switch
        {
            OwnOrOwnApprentice => Pick("不能设置你的徒弟或者自己为师父！", "You cannot be your own master, nor your apprentice's!"),
            HasMaster => Pick("此徒弟已经有师傅啦，不能收他为徒哦！", "That player has a master already!"),
            _ => WrongCode,
        };
        UIMgr.ins.ShowToastTip(message, duration: LongToast);
    }
}
