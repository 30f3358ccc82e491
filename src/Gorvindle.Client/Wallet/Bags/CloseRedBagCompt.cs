/*
 * Draws an amount for each showing and hands it to the opened bag once a rewarded video has been
 * watched. onInit puts the amount in a new Contents, onOpenRedBag starts the video, and HandOver
 * opens RewardRedBagCompt with that amount. Nothing is credited here: the opened bag does that
 * when it is taken.
 */
namespace Gorvindle.Client.Wallet;

/// <summary>The closed red bag, which a rewarded video turns into an opened one.</summary>
public sealed class CloseRedBagCompt : RedBagPanel, IForcedVideo
{
    private const string FirstBagKey = "FirstCloseRedBag";

    private Contents _contents = new(0);

    public Label Lb_Tips { get; set; } = null!;

    public Node Go_BtnClose { get; set; } = null!;

    public Node Go_VideoIcon { get; set; } = null!;

    public DogHandAni DogHandAni { get; set; } = null!;

    public void ForcedStart() => onOpenRedBag();

    public void onOpenRedBag()
    {
        // Captured before the video starts, because a later showing replaces the field; the
        // callback must pay out the bag that the video was started for.
        var contents = _contents;
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        CorvaneSDK.AdsMgr.ShowRewardVideo(null, AD_FROM.CLOSE_RB, isRewarded =>
        {
            CommFun.Log($"onOpenRedBag ShowRewardVideo : {isRewarded}");
            // Two taps can start two videos for one bag; IsTaken lets only the first rewarded one
            // hand it over.
            if (isRewarded && !contents.IsTaken)
            {
                HandOver(contents);
            }
        });
    }

    protected override void onInit()
    {
        _contents = new Contents(CorvaneSDK.RedBag.getAmount());
        CommFun.SetLabel(Lb_Title, Language.G_TITLE_1);
        ShowTip(_contents.Amount);
        Go_BtnClose.Active = false;
        StartCountDown(Go_BtnClose);
        Go_VideoIcon.Active = CorvaneSDK.Config is not { IsHideVideoIcon: true };
    }

    protected override void onShow() => DogHandAni.aniOnOff(true);

    protected override void onHide()
    {
        StopCountDown();
        DogHandAni.aniOnOff(false);
    }

    private void ShowTip(int amount)
    {
        // Shown for the first bag ever, then only for amounts above the configured target: with a
        // target of 500, 500 hides the tip and 501 shows it. Without a configuration the
        // comparison is false.
        Lb_Tips.Node.Active = Storage.getBool(FirstBagKey, true) || CorvaneSDK.Config?.CloseRBShowTipsTarget < amount;
        if (Lb_Tips.Node.Active)
        {
            Storage.setBool(FirstBagKey, false);
            CommFun.SetLabel(Lb_Tips, Language.G_CLOSE_RED_TIPS, CommFun.ConvertToYuan(amount));
        }
    }

    /// <summary>The reward comes a moment after its video, and is still due if the bag was closed meanwhile.</summary>
    private void HandOver(Contents contents)
    {
        contents.IsTaken = true;
        // If the panel has closed or shows another bag, its hide callback and its visibility
        // belong to that state and stay untouched.
        var isOnScreen = contents == _contents && !IsDestroyed && Node.Active && !IsHiding;
        UIMgr.ins.showUI<RewardRedBagCompt>(
            PanelDefined.RewardRedBagPanel,
            opened =>
            {
                opened.setAmount(contents.Amount, isHideAddBalance: true);
                // Makes CanMultiply false in the opened bag, so this amount cannot be multiplied
                // by a second video.
                opened.IsShowVideo = true;
            },
            onHide: isOnScreen ? TakeHideCallback() : null);
        if (isOnScreen)
        {
            IsShowVideo = true;
            hide(isFromClick: false);
        }
    }

    /// <summary>What one showing of the panel holds, in fen.</summary>
    private sealed class Contents(int amount)
    {
        public int Amount => amount;

        public bool IsTaken { get; set; }
    }
}
