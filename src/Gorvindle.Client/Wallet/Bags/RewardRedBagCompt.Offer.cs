/*
 * Multiplies the opened bag's amount after a rewarded video. PrepareOffer, called from onInit,
 * keeps one configuration row in _ratio for both caption and multiplier; onDoubleReward starts the
 * video, and OnDoubleVideoClosed raises the amount, credits it and schedules the hide.
 */
namespace Gorvindle.Client.Wallet;

// The offer to multiply the amount by watching a video.
public sealed partial class RewardRedBagCompt
{
    private const int DefaultMultiplier = 2;
    private const int UnknownEcpm = -1;
    private const float AdmireSeconds = 0.5f;

    /// <summary>The lowest eCPM, the multiplier and the button's caption.</summary>
    private string[]? _ratio;

    public Button Btn_DoubleBtn { get; set; } = null!;

    public Label Lb_DoubleText { get; set; } = null!;

    public Node Go_AdIcon { get; set; } = null!;

    /// <summary>
    /// Checked at the tap and again when the video ends, since the bag may have been closed or
    /// multiplied in between.
    /// </summary>
    private bool CanMultiply => !IsShowVideo && !_isPlaying && !IsClosing;

    public void ForcedStart() => onDoubleReward();

    public void onDoubleReward()
    {
        if (CanMultiply)
        {
            CommFun.PlaySound(Sound.BUTTON_CLICK);
            CorvaneSDK.AdsMgr.ShowRewardVideo(null, AD_FROM.RB_DOUBLE_REWARD, OnDoubleVideoClosed);
        }
    }

    public void OnDoubleVideoClosed(bool isRewarded)
    {
        if (!isRewarded || !CanMultiply)
        {
            return;
        }

        // With the row "30,3,Triple" an amount of 120 becomes 360. A multiplier below 1 counts as
        // 1, and a missing row or cell gives 2.
        _amount *= _ratio is [_, var multiplier, ..] ? Math.Max(1, CommFun.Str2Int(multiplier)) : DefaultMultiplier;
        IsShowVideo = true;
        ShowAmount();
        // Must follow the multiplication: Bank credits once, so the Bank call in the later hide
        // adds nothing.
        Bank();
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        Timers.After(AdmireSeconds, ForThisBag(onContinue));
    }

    private static string[]? _currentRatio()
    {
        var rows = CorvaneSDK.Config?.RewardRBRatio ?? [];
        CommFun.Log("_currentRatio : " + string.Join(';', rows));
        var ecpm = Storage.getInt(LOCALKEY.ECPM, UnknownEcpm);
        var cells = rows.Where(row => row != "").Select(row => row.Split(','));
        // The last matching row wins, so rows should ascend: thresholds 0, 30 and 100 with an eCPM
        // of 50 pick 30.
        return ecpm == UnknownEcpm
            ? cells.FirstOrDefault()
            : cells.LastOrDefault(row => CommFun.Str2Int(row[0]) <= ecpm);
    }

    private void PrepareOffer()
    {
        _ratio = _currentRatio();
        Go_AdIcon.Active = CorvaneSDK.Config is not { IsHideVideoIcon: true };
        var text = _ratio is [_, _, var caption, ..] ? caption : Locale.Pick("双倍领取", "Double it");
        CommFun.SetLabel(Lb_DoubleText, text);
    }
}
