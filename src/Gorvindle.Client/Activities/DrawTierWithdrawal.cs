namespace Gorvindle.Client.Activities;

/// <summary>
/// A tier of a flash draw, withdrawn: the hourly draw and the level-pass draw reserve, show a video and withdraw alike,
/// and report the same results. What the server answered spends the try; what stopped before the server, at the login,
/// the video or a reservation that got no answer, keeps it, and so does a result that is not known yet.
/// </summary>
internal sealed class DrawTierWithdrawal
{
    /// <summary>The "Rst" codes that both draws report for a withdrawal.</summary>
    public const int Paid = 0;
    public const int NotReserved = 2;
    public const int Refused = 3;
    public const int VideoNotWatched = 4;

    /// <summary>One for all of the draw's tiers, since they share its tries: a pending one is settled first.</summary>
    public required string Slot { get; init; }

    /// <summary>The panel whose failure tips a refusal shows.</summary>
    public required string Panel { get; init; }

    public required AD_FROM Video { get; init; }

    /// <summary>Reports a result code with the amount in fen.</summary>
    public required Action<int, int> Report { get; init; }

    /// <summary>Lets go of the busy guard, spending nothing.</summary>
    public required Action Release { get; init; }

    /// <summary>Spends the try for an answer that was no payment, and shows the failure with the server's code.</summary>
    public required Action<int> Fail { get; init; }

    /// <summary>Spends the try for a payment, before its success panel shows, so that a quit there cannot keep it.</summary>
    public required Action Spend { get; init; }

    /// <summary>What follows the success panel.</summary>
    public required Action AfterPaid { get; init; }

    public void Start(string? actId, string? rewardId, int fen)
    {
        var plan = new WithdrawalPlan(Slot, actId, rewardId, fen)
        {
            Reserves = true,
            Video = Video,
            OnPaid = paid =>
            {
                Spend();
                Report(Paid, paid.Fen);
            },
        };
        Withdrawal.Start(plan, result => Ended(result, result.Withdrawal?.Fen ?? fen));
    }

    private void Ended(WithdrawalResult result, int fen)
    {
        switch (result.End)
        {
            case WithdrawalEnd.Paid:
                AfterPaid();
                break;
            case WithdrawalEnd.Declined:
                UIMgr.ins.ShowToastTip(Language.G_TIPS_107);
                Release();
                break;
            case WithdrawalEnd.NotReserved when result.IsUnanswered:
                // Nothing was sent, so the try is kept.
                Release();
                UIMgr.ins.ShowTXFail(result.ErrCode, Panel);
                Report(NotReserved, fen);
                break;
            case WithdrawalEnd.NotReserved:
                Fail(result.ErrCode);
                Report(NotReserved, fen);
                break;
            case WithdrawalEnd.VideoNotWatched:
                Release();
                Report(VideoNotWatched, fen);
                break;
            case WithdrawalEnd.Refused:
                Fail(result.ErrCode);
                Report(Refused, fen);
                break;
            default:
                Release();
                break;
        }
    }
}
