using System.Globalization;

namespace Gorvindle.Client.Activities;

/// <summary>
/// The older lucky-day wheel: up to twenty spins a day, each after a video, that pay gold or a red bag into the
/// game-side purse.
/// </summary>
public sealed partial class CanvasEveryDayluck : MyBehaviour
{
    public const string timesTipText = "<size=40><color=#FFFFFF>今日剩余{0}/{1}次</color></size>";

    private bool _isClosing;

    public required Button videoBtn { get; init; }

    public required Button closeBtn { get; init; }

    public required Node parentTran { get; init; }

    public required Label tipTextTimes { get; init; }

    /// <summary>The disc that carries the cells; it turns under a fixed pointer.</summary>
    public required Node roolPointer { get; init; }

    /// <summary>The entry of the last draw, counted from 1; 0 before the first.</summary>
    public int luckNumId { get; private set; }

    public static CanvasEveryDayluck Create() => CommonFunction.InstanceTemplate<CanvasEveryDayluck>(
        ResourceId.CanvasEveryDayluck, LayerControl.LayerWindowUI)!;

    /// <summary>The degrees by which the cell of an entry is turned, which is also where the disc stops for it.</summary>
    public static int CellDegrees(int entry, int count) => count == 0 ? 0 : entry * 360 / count;

    public void SetInit()
    {
        var entries = PilkuWebConfig.LotteryInfoList();
        foreach (var cell in parentTran.Children.ToList())
        {
            cell.Destroy();
        }

        foreach (var (index, entry) in entries.Index())
        {
            if (CommonFunction.InstanceTemplate<luckItem>(ResourceId.luckItem, parentTran) is not { } cell)
            {
                Log.Error("luckItem  == null");
                continue;
            }

            cell.Node.LocalPosition = Vector2.Zero;
            cell.Node.LocalScale = Vector2.One;
            cell.initeveryDayLuck(entry);
            cell.Node.LocalRotation = CellDegrees(index + 1, entries.Count);
        }

        ShowTip();
        redbagConfig.sendUmengEvent("zhuanpan_open", ConfigPilku.i?.openName ?? "");
        LocalData.SetBool("everydayLuckOpen", true);
        aliyuData.Instance?.sendSystemLog(aliyunSystemT.systemtype_spin, true);
        aliyuData.Instance?.sendAdlog(adlogT.adlog_spin, adlogClick.adstate_exposure);
    }

    public void UpdateButton()
    {
    }

    public void Btn_Close()
    {
        if (_isClosing || !this.IsAlive())
        {
            return;
        }

        _isClosing = true;
        aliyuData.Instance?.sendSystemLog(aliyunSystemT.systemtype_spin, false);
        PanelClose();
        DispathMethod.dispathEvent("refreshConfig");
        redbagConfig.Instance?.CheckGameLauchWindowPop();
    }

    private void ShowTip()
    {
        var left = Math.Max(0, Data.ToDayLotteryMaxCount - Data.i.ToDayUsedTurntable);
        tipTextTimes.Text = Locale.Pick(
            string.Format(CultureInfo.InvariantCulture, timesTipText, left, Data.ToDayLotteryMaxCount),
            $"<size=40><color=#FFFFFF>{left}/{Data.ToDayLotteryMaxCount} spins left today</color></size>");
    }
}
