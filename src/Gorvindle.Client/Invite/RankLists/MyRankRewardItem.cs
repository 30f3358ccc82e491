namespace Gorvindle.Client.Invite;

/// <summary>
/// A rank reward of the player's: what it pays, the day it was won, and the button that claims it, behind the account
/// check and, when the configuration says so, a video. The reward is the very record of the rank store, so a claim is
/// seen by every reader of the store's list.
/// </summary>
public sealed class MyRankRewardItem : Component
{
    private bool _isTxing;

    public Label Amount { get; set; } = null!;

    public Label TimeStp { get; set; } = null!;

    /// <summary>The button's caption, which the template writes.</summary>
    public Label BtnText { get; set; } = null!;

    /// <summary>Interactable and in colour exactly while the reward can be claimed.</summary>
    public Button BtnTx { get; set; } = null!;

    public RankRewardData? _data { get; private set; }

    public void Init(RankRewardData data)
    {
        _data = data;
        _updateDisplay();
    }

    public void OnTxBtnClick()
    {
        if (_isTxing || _data is not { AwardState: RankRewardData.Unclaimed } reward)
        {
            return;
        }

        // Busy from the tap, so that a second tap cannot start a second video; it is not greyed, as nothing is lost.
        _isTxing = true;
        BtnTx.Interactable = false;
        CorvaneSDK.CheckWxLogin(Fen(reward), isBound =>
        {
            if (!isBound)
            {
                Release();
            }
            else if (CorvaneSDK.Config?.IsMyRankRewardShowAD == true)
            {
                CorvaneSDK.AdsMgr.ShowRewardVideo(null, AD_FROM.MYRANK_REWARD, isRewarded =>
                {
                    if (isRewarded)
                    {
                        _tx();
                    }
                    else
                    {
                        Release();
                    }
                });
            }
            else
            {
                _tx();
            }
        });
    }

    /// <summary>The reward in whole fen, to the nearest: the binding prompt shows it.</summary>
    private static int Fen(RankRewardData reward) => (int)RankRowText.Fen(RankRowText.Exact(reward.ObjCount));

    /// <summary>
    /// Sends the claim. The server pays a reward once and answers a repeat with success, so a claim whose answer was
    /// lost may simply be tried again; until the server says it paid, the reward stays claimable.
    /// </summary>
    private void _tx()
    {
        if (_data is not { AwardState: RankRewardData.Unclaimed } reward)
        {
            Release();
            return;
        }

        CorvaneSDK.Rank!.requestMyRankTx(
            reward.UserAwardId,
            _ =>
            {
                reward.AwardState = RankRewardData.Claimed;
                Release();
            },
            Release);
    }

    private void Release()
    {
        _isTxing = false;
        if (!IsDestroyed)
        {
            _updateDisplay();
        }
    }

    private void _updateDisplay()
    {
        if (_data is not { } reward)
        {
            return;
        }

        CommFun.SetLabel(Amount, RankRowText.AmountTemplate, RankRowText.YuanText(RankRowText.Exact(reward.ObjCount)));
        TimeStp.Text = DataTimeHelper.DateBySec(reward.AwardTime);
        var isClaimable = reward.AwardState == RankRewardData.Unclaimed;
        BtnTx.Interactable = isClaimable && !_isTxing;
        BtnTx.Node.GetOrAdd<UIGray>().isGray = !isClaimable;
    }
}
