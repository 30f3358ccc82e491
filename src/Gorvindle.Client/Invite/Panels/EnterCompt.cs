namespace Gorvindle.Client.Invite;

/// <summary>
/// The money-making hub: the invite panel with a line of the player's ad levels, shortcuts to the other earning
/// features, and an apprentice tab of at most ten rows. It keeps lists of its own.
/// </summary>
public sealed class EnterCompt : ApprenticeCompt
{
    private const int LevelCount = 21;
    private const int DefaultAverageLevel = 20;

    /// <summary>"Lv.", the level of the last video's eCPM, ",", the level of the average one.</summary>
    public Label Lb_Lv { get; set; } = null!;

    public static new List<IncomeBreakdownInfo> incomeBreakdownData { get; set; } = [];

    public static new List<MyApprenticeInfo> myApprenticeData { get; set; } = [];

    protected override List<IncomeBreakdownInfo> IncomeList
    {
        get => incomeBreakdownData;
        set => incomeBreakdownData = value;
    }

    protected override List<MyApprenticeInfo> ApprenticeList
    {
        get => myApprenticeData;
        set => myApprenticeData = value;
    }

    /// <summary>The level line: the eCPM levels count down from 20, so a better ad shows a higher number.</summary>
    public static string LevelLine()
    {
        var last = CommFun.Str2Int(CommFun.GetEcpmLv(Storage.getInt(LOCALKEY.ECPM, -1)));
        var sum = Storage.getInt(LOCALKEY.ECPM_COUNT, 1);
        var count = Storage.getInt(LOCALKEY.LOADED_AD_CT);
        var average = DefaultAverageLevel;
        if (count != 0)
        {
            CommFun.Log($"_updateLv: {sum},{count},{sum / count}");
            average = CommFun.Str2Int(CommFun.GetEcpmLv(sum / count));
        }

        return $"Lv.{Shown(last)},{Shown(average)}";
    }

    public void onClickHelp() => UIMgr.ins.showUI<Panel>(PanelDefined.WxTipPanel);

    public void onClickCQG() => UIMgr.ins.showUI<Panel>(PanelDefined.CQGPanel);

    public void onClickMiaosha() => CorvaneSDK.OpenHourlyKillView();

    public void onClickZhuanpan() => CorvaneSDK.OpenRouletteView(1);

    public void onClickQiandao() => CorvaneSDK.OpenSignView();

    public void onClickHongbao() => UIMgr.ins.showUI<Panel>(PanelDefined.RedBagBalancePanel);

    protected override void onInit()
    {
        _updateLv();
        base.onInit();
    }

    public override List<ApprenticeItem> _createList(ApprenticeToggleObj toggleObj, int count)
    {
        var rows = base._createList(toggleObj, count);
        rows.ForEach(row => row.setApprenticeCompt());
        return rows;
    }

    protected override IEnumerable<MyApprenticeInfo> ApprenticeRows(List<MyApprenticeInfo> list) =>
        list.Take(maxItemListSize);

    private static int Shown(int level) => level == -1 ? 1 : LevelCount - level;

    private void _updateLv() => Lb_Lv.Text = LevelLine();
}
