namespace Gorvindle.Client.Wallet;

/// <summary>
/// The one way that activities withdraw: a video loaded, a reservation, the video watched, then the request, with each
/// step taken only where the activity's plan asks for it. The withdrawal is kept as pending before its request goes
/// out, and only a definite answer clears it: a payment, or a refusal that the server gave. While one is pending in a
/// slot, the next try there skips every step and sends that same withdrawal again, so that a lost reply can never
/// become a second payment, nor a failure that may be untrue.
/// </summary>
public static class Withdrawal
{
    /// <summary>The ids of the withdrawals whose requests are out and not yet answered.</summary>
    private static HashSet<string>? _sending;

    private static HashSet<string> Sending => _sending ??= [];

    /// <summary>Whether a withdrawal in this slot waits for its result.</summary>
    public static bool IsPending(string slot) => PendingWithdrawal.In(slot) is not null;

    public static void Start(WithdrawalPlan plan, Action<WithdrawalResult> ended)
    {
        var pending = PendingWithdrawal.In(plan.Slot);
        if (pending is not null && Sending.Contains(pending.Wid))
        {
            // Its answer is on the way to the try that sent it; sending it beside that would answer both.
            UIMgr.ins.ShowToastTip(Language.G_TIPS_12);
            ended(new WithdrawalResult(WithdrawalEnd.Unknown, pending));
        }
        else if (pending is not null)
        {
            CommFun.Log($"再次发送未确认的提现：{pending.Slot}");
            Send(plan, pending, ended);
        }
        else if (plan is { Video: not null, LoadsVideoFirst: true })
        {
            VideoGate.WhenLoaded(
                () => Reserve(plan, ended), () => ended(new WithdrawalResult(WithdrawalEnd.VideoNotLoaded, null)));
        }
        else
        {
            Reserve(plan, ended);
        }
    }

    private static void Reserve(WithdrawalPlan plan, Action<WithdrawalResult> ended)
    {
        if (!plan.Reserves)
        {
            AfterVideo(plan, plan.Token, ended);
            return;
        }

        CorvaneSDK.WithTxReserve(plan.ActId, plan.RewardId, plan.Fen, reservation =>
        {
            if (reservation.IsDeclined)
            {
                ended(new WithdrawalResult(WithdrawalEnd.Declined, null, TXResp.NotBound));
            }
            else if (reservation.IsUnanswered)
            {
                // No video for a server that is not there.
                ended(new WithdrawalResult(WithdrawalEnd.NotReserved, null, reservation.errCode) { IsUnanswered = true });
            }
            else
            {
                AfterVideo(plan, reservation.token, ended, reservation.errCode);
            }
        });
    }

    private static void AfterVideo(WithdrawalPlan plan, string? token, Action<WithdrawalResult> ended, int reserved = -1)
    {
        if (plan.HostVideo is { } hostPlacement)
        {
            videoManage.i.ShowRewardVideoAd(() => SendNew(plan, token, ended, reserved), hostPlacement);
            return;
        }

        if (plan.Video is not { } placement)
        {
            SendNew(plan, token, ended, reserved);
            return;
        }

        CorvaneSDK.AdsMgr.ShowRewardVideo(null, placement, isRewarded =>
        {
            if (isRewarded)
            {
                SendNew(plan, token, ended, reserved);
            }
            else
            {
                ended(new WithdrawalResult(WithdrawalEnd.VideoNotWatched, null));
            }
        });
    }

    private static void SendNew(WithdrawalPlan plan, string? token, Action<WithdrawalResult> ended, int reserved)
    {
        // A reservation that gave no token was refused, whatever it said.
        if (plan.Reserves && string.IsNullOrEmpty(token))
        {
            ended(new WithdrawalResult(WithdrawalEnd.NotReserved, null, reserved));
            return;
        }

        // Another try took the slot while this one reserved and watched: only one of them may go out.
        if (PendingWithdrawal.In(plan.Slot) is { } other)
        {
            UIMgr.ins.ShowToastTip(Language.G_TIPS_12);
            ended(new WithdrawalResult(WithdrawalEnd.Unknown, other));
            return;
        }

        var withdrawal = new PendingWithdrawal(
            plan.Slot, plan.ActId, plan.RewardId, plan.Fen, plan.Route.NewWid(), token, plan.Claim);
        withdrawal.Keep();
        Send(plan, withdrawal, ended, isFirst: true);
    }

    private static void Send(
        WithdrawalPlan plan, PendingWithdrawal withdrawal, Action<WithdrawalResult> ended, bool isFirst = false)
    {
        Sending.Add(withdrawal.Wid);
        plan.Route.Send(withdrawal, Paid, Answered);

        void Paid()
        {
            withdrawal.Forget();
            plan.OnPaid?.Invoke(withdrawal);
        }

        void Answered(RouteAnswer answer)
        {
            Sending.Remove(withdrawal.Wid);
            var result = answer switch
            {
                { Err: null } => new WithdrawalResult(WithdrawalEnd.Paid, withdrawal) { InviteBalance = answer.InviteBalance },
                { IsDeclined: true } => new WithdrawalResult(WithdrawalEnd.Declined, withdrawal, answer.ErrCode),
                { IsUnanswered: true } => new WithdrawalResult(WithdrawalEnd.Unknown, withdrawal, answer.ErrCode),
                _ => new WithdrawalResult(WithdrawalEnd.Refused, withdrawal, answer.ErrCode),
            };
            // A login declined before the first sending leaves nothing that could have been paid.
            if (result.End is WithdrawalEnd.Refused || (result.End is WithdrawalEnd.Declined && isFirst))
            {
                withdrawal.Forget();
            }
            else if (result.End is WithdrawalEnd.Unknown)
            {
                CommFun.Log($"提现结果未知，保留待下次确认：{withdrawal.Slot}");
                UIMgr.ins.ShowToastTip(Language.G_TX_UNKNOWN, duration: 2);
            }

            ended(result);
        }
    }
}
