using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Activities;

/// <summary>
/// The piggy bank: three withdraw tiers that fill first with the videos watched and then with the bank's balance,
/// which the server raises for videos. A full tier is withdrawn without a video.
/// </summary>
public sealed partial class CqgCompt : Panel
{
    public const int TierCount = 3;

    /// <summary>Each tier's amount beside its red bag.</summary>
    public Label[] Lbs_rb { get; set; } = [];

    /// <summary>Each tier's line over its bar: what it pays.</summary>
    public Label[] Lbs_pg { get; set; } = [];

    public Label[] Text_progress { get; set; } = [];

    public Image[] Img_progress { get; set; } = [];

    public Button[] Btn_tx { get; set; } = [];

    public Button Btn_ShowADBtn { get; set; } = null!;

    public Label Lb_Lv { get; set; } = null!;

    public Label Lbs_CD { get; set; } = null!;

    /// <summary>What the bank holds.</summary>
    public Label Lb_Balance { get; set; } = null!;

    /// <summary>The coins in the pig, which rise with the fullest tier.</summary>
    public Image Img_Coins { get; set; } = null!;

    public Label? shuomingText { get; set; }

    /// <summary>The bank's balance in whole fen.</summary>
    public static int BalanceFen => CommFun.ConvertToFen(UserInfo.ins.wdb);

    /// <summary>Videos shown since the last withdrawal used some up.</summary>
    public static int VideosSinceWithdrawal =>
        Storage.getInt(LOCALKEY.SHOW_AD_CT) - Storage.getInt(LOCALKEY.CQG_SHOWED_AD);

    public void onClick1() => _tx(0);

    public void onClick2() => _tx(1);

    public void onClick3() => _tx(2);

    /// <summary>Sends "ShowEnterView", on which an open hourly draw gives way to its registration; nothing calls it.</summary>
    public void _showEnterView() => EventMgr.ins.send(EVENT_KEY.ShowEnterView);

    protected override void onInit()
    {
        shuomingText ??= ui.Find("shuoming")?.Get<Label>();
        CommFun.SetLabel(shuomingText, Language.G_TIPS_112);
        _isTxing = false;
        foreach (var button in Btn_tx)
        {
            CommFun.SetLabel(button.Face.Caption, "%t");
        }

        _initView();
        if (_cdProgress != 0)
        {
            _countDown(_cdProgress);
        }
        else
        {
            _countDownEnd();
        }

        SettlePending();
    }

    protected override void WhenStarted() => EventMgr.ins.register(EVENT_KEY.UPDATE_CQG, _updateView, this);

    protected override void WhenDestroyed()
    {
        _cdTimer?.Cancel();
        EventMgr.ins.unRegister(EVENT_KEY.UPDATE_CQG, _updateView, this);
        base.WhenDestroyed();
    }

    private void _updateView(EventParam? param = null)
    {
        if (Node.Active)
        {
            _initView();
        }
    }

    private void _initView()
    {
        _updateLv();
        CommFun.SetLabel(Lb_Balance, $"{Pick("已存", "Saved")} {MoneyText.OfFen(BalanceFen)}");

        // A key that has no row, or a row that cannot be read, leaves its tier out.
        var (videos, balance, fullest) = (VideosSinceWithdrawal, BalanceFen, 0f);
        var tiers = PiggyTier.AllIn(CorvaneSDK.Config, TierCount);
        for (var key = 0; key < TierCount; key++)
        {
            var shown = tiers[key] is { } tier && ShowTier(key, tier, tier.FillWith(videos, balance));
            TierNode(key).Active = shown;
            if (shown)
            {
                fullest = Math.Max(fullest, Img_progress[key].FillAmount);
            }
        }

        Img_Coins.FillAmount = fullest;
    }

    /// <summary>Returns whether the tier shows at all.</summary>
    private bool ShowTier(int key, PiggyTier tier, TierFill fill)
    {
        var digits = MoneyText.Digits(tier.Fen / 100m);
        CommFun.SetLabel(Lbs_rb[key], MoneyText.OfFen(tier.Fen));
        CommFun.SetLabel(Lbs_pg[key], Pick(
            $"提 <color=#ff0000>{digits}</color> %y", $"%t <color=#ff0000>{digits}</color>%y"));
        Img_progress[key].FillAmount = fill.Bar;
        Text_progress[key].Text = $"{fill.Percent}%";
        Btn_tx[key].Node.Require<UIGray>().isGray = !fill.IsFull;
        Btn_tx[key].Interactable = fill.IsFull;
        return tier.ShownFrom is not { } least || fill.Percent >= least;
    }

    /// <summary>The tile that holds the tier's bar, two levels above it.</summary>
    private Node TierNode(int key) => Img_progress[key].Node.Parent!.Parent!;

    private void _updateLv()
    {
        var lv1 = CommFun.Str2Int(CommFun.GetEcpmLv(Storage.getInt(LOCALKEY.ECPM, -1)));
        var lv2 = 20;
        var (sum, count) = (Storage.getInt(LOCALKEY.ECPM_COUNT, 1), Storage.getInt(LOCALKEY.LOADED_AD_CT));
        if (count != 0)
        {
            var average = sum / count;
            lv2 = CommFun.Str2Int(CommFun.GetEcpmLv(average));
            CommFun.Log($"_updateLv: {sum},{count},{average}");
        }

        Lb_Lv.Text = $"Lv.{(lv1 == -1 ? 1 : 21 - lv1)},{(lv2 == -1 ? 1 : 21 - lv2)}";
    }
}
