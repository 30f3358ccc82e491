using System.Globalization;

namespace Gorvindle.Client.Activities;

public sealed partial class ShopNewComp
{
    private const float FadeDistance = 0.1f;

    /// <summary>The scroll position at which each of <see cref="listModifyAlphe"/> fades or disappears.</summary>
    public List<float> listModifyAlpheProccess { get; } = [];

    public List<Node> listModifyAlphe { get; } = [];

    /// <summary>How often a day each video item pays.</summary>
    public List<int> listModifyActiveTimes { get; } = [];

    public List<int> listModifyActiveIndex { get; } = [];

    public List<Node> listModifyActive { get; } = [];

    /// <summary>What stands in the place of each video item once it is used up.</summary>
    public List<Node> listModifyActiveReverse { get; } = [];

    public Node? itemRemoveAd { get; set; }

    public Node? itemReplaceRemoveAd { get; set; }

    /// <summary>The rows that pay double until they are first bought.</summary>
    public List<int> listDiamondFirstBuyIndex { get; } = [];

    public List<Node?> listDiamondFirstBuy { get; } = [];

    public void SetBtnEnable(int index, bool value)
    {
        if (listDiamondFirstBuyIndex.Contains(index))
        {
            Storage.setBool(LOCALKEY.NEW_SHOP_FIRST_BUY + index, value);
        }

        if (listModifyActiveIndex.Contains(index))
        {
            RingStorage.day.addInt(LOCALKEY.NEW_SHOP_VIDEO_TIMES + index);
        }

        UpdateView();
    }

    /// <remarks>
    /// The rows are walked by index: a query over pairs of numbers compiles its iterator the first time it runs, which
    /// took 3 ms of the shop's first frame.
    /// </remarks>
    public void UpdateView()
    {
        itemRemoveAd?.Active = !IsAdRemoved;
        itemReplaceRemoveAd?.Active = IsAdRemoved;
        for (var i = 0; i < Math.Min(listDiamondFirstBuy.Count, listDiamondFirstBuyIndex.Count); i++)
        {
            listDiamondFirstBuy[i]?.Active = !WasBought(listDiamondFirstBuyIndex[i]);
        }

        var rows = Math.Min(Math.Min(listModifyActiveTimes.Count, listModifyActiveIndex.Count), listModifyActive.Count);
        for (var i = 0; i < Math.Min(rows, listModifyActiveReverse.Count); i++)
        {
            var (item, usedUp) = (listModifyActive[i], listModifyActiveReverse[i]);
            var used = RingStorage.day.getInt(LOCALKEY.NEW_SHOP_VIDEO_TIMES + listModifyActiveIndex[i]);
            var remaining = listModifyActiveTimes[i] - used;
            item.Find("ImagYuan/Amount")?.Require<Label>().Text = remaining.ToString(CultureInfo.InvariantCulture);
            (item.Active, usedUp.Active) = (remaining > 0, remaining <= 0);
        }
    }

    public void OnScrollRectValueChange(float pos)
    {
        for (var i = 0; i < Math.Min(listModifyAlphe.Count, listModifyAlpheProccess.Count); i++)
        {
            var threshold = listModifyAlpheProccess[i];
            if (listModifyAlphe[i].Get<CanvasGroup>() is { } group)
            {
                group.Alpha = Math.Clamp(threshold + (pos - threshold) / FadeDistance, 0, 1);
            }
            else
            {
                listModifyAlphe[i].Active = pos > threshold;
            }
        }
    }

    private static bool WasBought(int row) => Storage.getBool(LOCALKEY.NEW_SHOP_FIRST_BUY + row);
}
