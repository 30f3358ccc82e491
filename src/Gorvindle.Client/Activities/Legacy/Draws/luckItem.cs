namespace Gorvindle.Client.Activities;

/// <summary>A cell of the lucky-day wheel: gold or a red bag, and how much.</summary>
public sealed class luckItem : Component
{
    public required Image icon { get; init; }

    public required Label valueLabel { get; init; }

    /// <summary>Type 1 is gold and type 2 a red bag; any other type leaves the cell as it is.</summary>
    public void initeveryDayLuck(LotteryInfo info)
    {
        switch (info.type)
        {
            case 1:
                CommonFunction.SetSprite(icon, ResourceId.icon_active_1);
                valueLabel.Text = Locale.Pick($"{info.val}金币", $"{info.val} gold");
                break;
            case 2:
                CommonFunction.SetSprite(icon, ResourceId.icon_redbag);
                valueLabel.Text = MoneyText.Of(info.val);
                break;
        }
    }
}
