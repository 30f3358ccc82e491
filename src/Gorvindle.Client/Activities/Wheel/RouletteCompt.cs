/*
 * Readies the wheel panel at its opening, lays out the slots, and keeps the spin count and
 * progress on display. onInit clears the state of the last spin, builds the slots if there are
 * none yet, and puts the type back to the wheel's own button, so a type set before it is lost. The
 * type picks the daily counter that remainTimes reads and a spin raises. onShow may then start a
 * spin by itself, and its end comes back to ShowProgress.
 */
namespace Gorvindle.Client.Activities;

/// <summary>The lucky wheel: eight prizes, and so many spins a day.</summary>
public sealed partial class RouletteCompt : Panel, IForcedVideo
{
    public const int maxItemNum = 8;

    /// <summary>
    /// Comes to 45 degrees. BuildSlots turns slot 3 by 135, and a spin that draws 3 turns the disc
    /// to -(2160 + 135), which brings that slot upright under the pointer.
    /// </summary>
    private const float SlotDegrees = 360f / maxItemNum;
    private const float RestingDegrees = 180;
    private const int OwnButton = 1;

    /// <summary>
    /// Being empty is the sign that the slots are still to be built.
    /// </summary>
    private readonly List<RouletteAwardInfo> config = [];
    private int _type = OwnButton;

    public Node itemPrefab { get; set; } = null!;

    public Node content { get; set; } = null!;

    public Node roule { get; set; } = null!;

    public CanvasGroup rouleMask { get; set; } = null!;

    public Button startBtn { get; set; } = null!;

    public Button adStartBtn { get; set; } = null!;

    public Button wxTipsBtn { get; set; } = null!;

    public Button BtnHelp { get; set; } = null!;

    public Image progressBar { get; set; } = null!;

    public Label progressLabel { get; set; } = null!;

    public Label remainTimesLabel { get; set; } = null!;

    public Label tipsLab { get; set; } = null!;

    public Node AdIcon { get; set; } = null!;

    /// <summary>
    /// The order must match getAwardItemIconIndex, whose highest index is 9.
    /// </summary>
    public Picture[] Icons { get; set; } = [];

    /// <summary>The way to the wallet's target, which starts at one half.</summary>
    public float progress => Thousandths / 1000f;

    public int remainTimes => SpinsLeft(_type);

    /// <summary>
    /// Found by its path at each use, so the node names in that path must stay as they are.
    /// </summary>
    private TopBar Wallet => ui.Find("SceneObject/TopBar")!.Require<TopBar>();

    /// <summary>
    /// A target of 1000 with a balance of 500 gives 500 + 250 = 750; a balance equal to the target
    /// fills the bar at 1000. The long factor keeps the product from overflowing, and the clamp
    /// holds the result within the bar. With no configuration, or a target of zero or less, the bar
    /// rests at 500.
    /// </summary>
    private static int Thousandths => CorvaneSDK.RedBag.Config is { TargetAmount: > 0 and var target }
        ? (int)Math.Clamp(500 + CorvaneSDK.RedBag.Balance * 500L / target, 0, 1000)
        : 500;

    /// <summary>For an opener to ask before it plays a video of its own.</summary>
    public static int SpinsLeft(int type) =>
        Math.Max(0, (CorvaneSDK.Config?.DzpDailyMaxContLimit ?? 0) - RingStorage.day.getInt(CounterOf(type)));

    /// <summary>
    /// PROP1 to PROP4 take 4 to 7; a prop above those, like any other type not named here, falls
    /// back to picture 0.
    /// </summary>
    public static int getAwardItemIconIndex(DzpRewardType serverType) => serverType switch
    {
        DzpRewardType.RedbagDraw => 1,
        DzpRewardType.Coin => 2,
        DzpRewardType.PG => 3,
        >= DzpRewardType.PROP1 and <= DzpRewardType.PROP4 => 4 + (serverType - DzpRewardType.PROP1),
        DzpRewardType.Diamond => 9,
        _ => 0,
    };

    public Picture GetSpriteByType(DzpRewardType type) => Icons[getAwardItemIconIndex(type)];

    public Picture getAwardIconByType(int propType) => GetSpriteByType((DzpRewardType)propType);

    /// <summary>Who opened it: 1 a wheel button, 2 and 4 a stage's reward, 3 the shaking bag, 5 the ladder.</summary>
    public void SetType(int type)
    {
        _type = type;
        // The new type may count on another counter, so the label has to be drawn again.
        ShowSpinsLeft();
    }

    public void onWxTipBtn()
    {
        CorvaneSDK.Report.SubmitEvent("pb_zp_pt_cl");
        UIMgr.ins.showUI<WxTipPanel>(PanelDefined.WxTipPanel);
        CommFun.PlaySound(Sound.BUTTON_CLICK);
    }

    public void OnHelpClick()
    {
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        UIMgr.ins.showUI<PromptCompt>(PanelDefined.PromptPanel, prompt =>
        {
            prompt.init(Language.G_TIPS_113);
            prompt.setFontSize(29);
            prompt.setAlignment(Align.Left);
        });
    }

    protected override void onInit()
    {
        (IsRouletting, _reqData, IsShowPushGame) = (false, null, true);
        // A tap while a cash prize waits for its result only settles that prize, with no video. The panel closes
        // after every settling, so the next opening shows the mark afresh.
        VideoMark.Show(AdIcon, !CommFun.IsPrizePending(LotteryType));
        wxTipsBtn.Node.Active = CorvaneSDK.Config is { IsOpenHelp: true };
        Wallet.Node.Active = !MoneyLook.IsPoints;
        Wallet.ShowWallet();
        // The slots outlive a closing, and building them again would lay a second set over the
        // first.
        if (config.Count == 0)
        {
            BuildSlots();
        }

        ShowProgress();
        SetType(OwnButton);
        (roule.LocalRotation, rouleMask.Alpha) = (RestingDegrees, 0);
        CommFun.PlaySound(Sound.DZP_OPEN);
        ShowTip();
    }

    /// <summary>
    /// Types other than the own button share one counter, and the daily limit holds for each
    /// counter apart: with a limit of 5, the button allows 5 spins and the other openers 5 between
    /// them.
    /// </summary>
    private static string CounterOf(int type) =>
        type == OwnButton ? LOCALKEY.DZP_USETIMES : LOCALKEY.DZP_LVREWARD_USETIMES;

    private void BuildSlots()
    {
        for (var id = 0; id < maxItemNum; id++)
        {
            // A missing row leaves a gap on the disc rather than moving the rest up, since the
            // draw names a slot by its id. Without row 2, slot 3 still stands at 135 degrees,
            // though it is then config[2].
            if (CorvaneSDK.Config?.DzpAwards?.GetValueOrDefault(id) is not { } row)
            {
                continue;
            }

            var award = new RouletteAwardInfo(row);
            config.Add(award);
            var slot = CommFun.CreateItem(itemPrefab, content).Turned(SlotDegrees * id);
            // The copy comes from a hidden model, so it has to be switched on.
            slot.Active = true;
            CommFun.SetLabel(slot.Find("Label")!.Require<Label>(), award.finalDesc);
            var icon = slot.Find("AwardIcon")!.Require<RawImage>();
            // The picture for the type is set first, so that the slot has one whether or not a
            // download follows.
            icon.Picture = GetSpriteByType(award.awardType);
            if (!string.IsNullOrEmpty(award.awardIcon))
            {
                new AsyncDownload(this).SetAsyncImage(award.awardIcon, icon);
            }
        }
    }

    private void ShowProgress() => (progressBar.FillAmount, progressLabel.Text) = (progress, $"{Thousandths}/1000");

    private void ShowSpinsLeft() =>
        CommFun.SetLabel(remainTimesLabel, Locale.Pick("今日剩余次数：%s", "Spins left today: %s"), remainTimes);

    private void ShowTip()
    {
        // A balance outside these ranges hides the label.
        var tip = CorvaneSDK.RedBag.Balance switch
        {
            >= 9990 and <= 9995 => Language.G_ROU_TIPS(0),
            9997 or 9998 => Language.G_ROU_TIPS(1),
            _ => null,
        };
        tipsLab.Node.Active = tip is not null;
        CommFun.SetLabel(tipsLab, tip ?? "");
    }
}
